namespace Zhothar.Desktop.Hosting;

/// <summary>What the process's exit code says about the run; `--help` lists them.</summary>
internal static class ExitCodes
{
    /// <summary>The game ran and quit normally (its progress saved where it could be).</summary>
    public const int Success = 0;

    /// <summary>The game could not start or crashed, or a screenshot or soak check asked for failed.</summary>
    public const int Failure = 1;

    /// <summary>The command line was not understood.</summary>
    public const int UsageError = 2;

    /// <summary>Another copy of the game is running on the same data folder; this one touched nothing.</summary>
    public const int DataFolderInUse = 3;

    /// <summary>No window could be opened (no display, no OpenGL, a C library older than raylib's), or the
    /// system lacks ICU, without which nothing runs.</summary>
    public const int NoWindow = 4;

    /// <summary>The lines `--help` shows them in.</summary>
    public const string Help =
        "Exit codes:\n"
        + "  0  the game quit normally\n"
        + "  1  it could not start or crashed, or a screenshot or soak check failed\n"
        + "  2  the command line was not understood\n"
        + "  3  another copy of the game is using the data folder\n"
        + "  4  no window could be opened (no display, no OpenGL, glibc older than 2.35), or ICU is missing";
}
