using Zhothar.Platform.Diagnostics;

namespace Zhothar.Platform.Tests.Diagnostics;

/// <summary>The console is the last place a message can go: when it cannot take a line (a closed pipe, or
/// no descriptor left for its first use), the line is dropped and the run goes on, and the next line is
/// tried again.</summary>
public sealed class ConsoleLogSinkTests
{
    public static TheoryData<string> Failures => new() { "io", "closed", "not loaded" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_console_that_refuses_a_line_never_throws_and_takes_the_next_when_it_can(string failure)
    {
        var output = new FlakyWriter(failure);
        var error = new FlakyWriter(failure);
        var sink = new ConsoleLogSink(output, error);

        foreach (var level in new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error })
        {
            sink.Write(level, "lost");
        }

        output.Works = error.Works = true;
        sink.Write(LogLevel.Warning, "kept");
        sink.Write(LogLevel.Error, "kept too");

        Assert.Equal("[warning] kept" + Environment.NewLine, output.ToString());
        Assert.Equal("[error] kept too" + Environment.NewLine, error.ToString());
    }

    private sealed class FlakyWriter(string failure) : StringWriter(System.Globalization.CultureInfo.InvariantCulture)
    {
        public bool Works { get; set; }

        public override void WriteLine(string? value)
        {
            if (!Works)
            {
                throw failure switch
                {
                    "io" => new IOException("Broken pipe"),
                    "closed" => new ObjectDisposedException("Console"),
                    _ => new FileNotFoundException("Could not load file or assembly 'Microsoft.Win32.Primitives'"),
                };
            }

            base.WriteLine(value);
        }
    }
}
