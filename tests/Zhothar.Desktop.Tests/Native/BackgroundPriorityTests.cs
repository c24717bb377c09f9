using Xunit;
using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Tests.Native;

/// <summary>The painters' threads go below the window's: on Linux the thread's own niceness is raised, and no
/// other thread's.</summary>
public class BackgroundPriorityTests
{
    [Fact]
    public void A_lowered_thread_runs_at_niceness_ten_and_leaves_the_others_alone()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        int lowered = -1, other = -1;
        var worker = new Thread(() =>
        {
            BackgroundPriority.Lower();
            lowered = NicenessOfThisThread();
        });
        worker.Start();
        worker.Join();
        other = NicenessOfThisThread();

        Assert.Equal(10, lowered);
        Assert.NotEqual(10, other);
    }

    /// <summary>Field 19 of the thread's stat line, counted after the command name's closing parenthesis.</summary>
    private static int NicenessOfThisThread()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16], System.Globalization.CultureInfo.InvariantCulture);
    }
}
