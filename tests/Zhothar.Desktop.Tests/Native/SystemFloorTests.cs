using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Tests.Native;

/// <summary>The floors the window and the runtime stand on: the glibc raylib was built against, read from what
/// the C library says of itself, and ICU, looked for without asking any culture.</summary>
public class SystemFloorTests
{
    public static TheoryData<string?, bool> Versions => new()
    {
        { "2.31", true },   // Debian 11
        { "2.34", true },   // pthread moved into libc, but raylib's hypot is 2.35's
        { "2.4", true },    // read as numbers, not as text, where "2.4" > "2.35"
        { "2.35", false },  // Ubuntu 22.04
        { "2.36", false },  // Debian 12
        { "2.100", false },
        { "3.0", false },
        { "2.41.9000", false }, // a development snapshot's third number
        { "", false },
        { "unknown", false },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void Only_a_glibc_older_than_raylibs_refuses_the_window(string? version, bool refused)
    {
        var why = GlibcFloor.WhyTooOld(version);

        Assert.Equal(refused, why is not null);
        if (why is not null)
        {
            Assert.Contains("glibc " + version, why, StringComparison.Ordinal);
            Assert.Contains("needs glibc 2.35 or later", why, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void This_systems_glibc_is_read_and_opens_the_window()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var version = GlibcFloor.RunningVersion();
        Assert.NotNull(version);
        Assert.Matches(@"^\d+\.\d+", version);
        Assert.Null(GlibcFloor.WhyNoWindow());
    }

    [Theory]
    [InlineData(50, "libicuuc.so.50")]
    [InlineData(72, "libicuuc.so.72")]
    [InlineData(100, "libicuuc.so.100")]
    [InlineData(255, "libicuuc.so.255")]
    public void Icu_library_names_are_written_without_a_culture(int major, string name) =>
        Assert.Equal(name, IcuProbe.LibraryName("libicuuc.so.", major));

    [Fact]
    public void The_icu_this_system_has_is_found()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(IcuProbe.WhyMissing());
            return;
        }

        Assert.InRange(IcuProbe.FoundMajor(), IcuProbe.OldestMajor, IcuProbe.NewestMajor);
        Assert.Null(IcuProbe.WhyMissing());
    }
}
