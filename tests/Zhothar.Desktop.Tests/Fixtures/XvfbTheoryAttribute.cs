namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>A test that draws the game's frames in a real window on a virtual X display (xvfb-run, as CI has it);
/// skipped, saying what to install, where there is none.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "The window's frames are drawn under a virtual X display, which only Linux has here.";
        }
        else if (!OnPath("xvfb-run"))
        {
            Skip = "The window's frames are drawn under a virtual X display: install xvfb and xauth (xvfb-run) to run this test.";
        }
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
