using Color = Zhothar.Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>The game's float colours as raylib's bytes, premultiplied, as every texture we upload is.</summary>
internal static class ColorBytes
{
    public static RlColor Premultiplied(Color c, float alpha = 1f)
    {
        var a = Clamp01(c.A * alpha);
        return new RlColor(ToByte(Clamp01(c.R) * a), ToByte(Clamp01(c.G) * a), ToByte(Clamp01(c.B) * a), ToByte(a));
    }

    /// <summary>0 to 1, with NaN as 0.</summary>
    public static float Clamp01(float v) => v > 0f ? (v < 1f ? v : 1f) : 0f;

    private static byte ToByte(float v) => (byte)((Clamp01(v) * 255f) + 0.5f);
}
