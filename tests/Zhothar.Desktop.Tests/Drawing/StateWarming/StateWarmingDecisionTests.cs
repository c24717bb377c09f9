using Zhothar.Desktop.Drawing.StateWarming;

namespace Zhothar.Desktop.Tests.Drawing.StateWarming;

/// <summary>The helper is started only under Mesa's software rasteriser, with its disk cache on, and only until a warm-up
/// has finished for this very renderer and version.</summary>
public sealed class StateWarmingDecisionTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Version = "3.3 (Core Profile) Mesa 22.3.6";

    /// <summary>GL_RENDERER, GL_VERSION, the marker's text, the cache switch's value, and whether the helper starts.</summary>
    public static TheoryData<string?, string?, string?, string?, bool> Cases => new()
    {
        { Llvmpipe, Version, null, null, true },
        { Llvmpipe, Version, Llvmpipe + "\n" + Version + "\n", null, false },
        { Llvmpipe, Version, Llvmpipe + "\r\n" + Version + "\r\n", null, false },
        { Llvmpipe, Version, Llvmpipe + "\n3.3 (Core Profile) Mesa 23.0.0\n", null, true },
        { Llvmpipe, Version, "llvmpipe (LLVM 14.0.6, 256 bits)\n" + Version + "\n", null, true },
        { Llvmpipe, Version, Llvmpipe + "\n", null, true },
        { Llvmpipe, Version, "", null, true },
        { "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Version, null, null, false },
        { "softpipe", Version, null, null, false },
        { null, Version, null, null, false },
        { Llvmpipe, null, null, null, false },
        { Llvmpipe, Version, null, "true", false },
        { Llvmpipe, Version, null, "1", false },
        { Llvmpipe, Version, null, "YES", false },
        { Llvmpipe, Version, null, "0", true },
        { Llvmpipe, Version, null, "false", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_helper_starts_where_it_fills_a_cache_the_window_reads(string? renderer, string? version, string? marker, string? cacheSwitch, bool starts) =>
        Assert.Equal(starts, StateWarmingDecision.ShouldStart(renderer, version, marker, cacheSwitch));
}
