namespace Zhothar.Desktop.CommandLine;

/// <summary>
/// What reading the command line came to: options to run with, or an exit right away (after help,
/// with <see cref="Output"/> for standard output, or after mistakes, with <see cref="Errors"/> for
/// standard error).
/// </summary>
internal sealed record CommandLineOutcome
{
    /// <summary>The exit code for a command line that could not be understood.</summary>
    public const int UsageErrorExitCode = Hosting.ExitCodes.UsageError;

    public HostOptions? Options { get; init; }

    public int ExitCode { get; init; }

    public string Output { get; init; } = string.Empty;

    public IReadOnlyList<string> Errors { get; init; } = [];

    public bool ShouldRun => Options is not null;

    public static CommandLineOutcome Run(HostOptions options) => new() { Options = options };

    public static CommandLineOutcome Exit(int exitCode, string output) => new() { ExitCode = exitCode, Output = output };

    public static CommandLineOutcome Failed(IReadOnlyList<string> errors) => new() { ExitCode = UsageErrorExitCode, Errors = errors };
}
