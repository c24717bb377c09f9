namespace Zhothar.Desktop.Drawing.StateWarming;

/// <summary>
/// Whether a launch starts the helper that compiles the drawing states in a process of its own. Only Mesa's software
/// rasteriser compiles them on the window's thread at a frame's cost each (a GPU's driver has its own caches), and
/// only where its disk cache keeps what the helper compiles for the window to read back. The marker, written once a
/// warm-up has finished, names the renderer and version it was for: a new Mesa or LLVM compiles everything again.
/// </summary>
internal static class StateWarmingDecision
{
    /// <summary>The variables that turn Mesa's disk cache off: the older name still counts.</summary>
    public static readonly string[] CacheSwitches = ["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE"];

    public static bool IsSoftware(string? renderer) =>
        renderer is not null && renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase);

    /// <summary>What the marker holds for this renderer and version.</summary>
    public static string MarkerText(string renderer, string version) => renderer + "\n" + version + "\n";

    /// <param name="renderer">GL_RENDERER of the window's context, null if it could not be read.</param>
    /// <param name="version">GL_VERSION of it.</param>
    /// <param name="marker">The marker file's text, null when there is none (or it does not read).</param>
    /// <param name="cacheSwitch">The value of the first of <see cref="CacheSwitches"/> that is set, else null.</param>
    public static bool ShouldStart(string? renderer, string? version, string? marker, string? cacheSwitch)
    {
        if (!IsSoftware(renderer) || version is null || IsOn(cacheSwitch))
        {
            return false;
        }

        return marker is null || !string.Equals(marker.ReplaceLineEndings("\n"), MarkerText(renderer!, version), StringComparison.Ordinal);
    }

    /// <summary>As Mesa reads its switches: 1, y, yes or true (any case) turn the cache off; anything else leaves it on.</summary>
    private static bool IsOn(string? value) =>
        value?.Trim().ToUpperInvariant() is "1" or "Y" or "YES" or "TRUE";
}
