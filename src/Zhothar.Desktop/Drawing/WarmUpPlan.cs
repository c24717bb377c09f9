using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The drawing states the frames use, in the order the warm-up takes them: what the covers show first as they lift
/// (text, pictures and fills, premultiplied), then a hovered button's added glow, and last the still layer (drawn
/// into, then copied), which is first baked a second or so after the covers begin to lift. raylib's own blending is
/// left out: past the first frame nothing is drawn with it.
/// </summary>
internal static class WarmUpPlan
{
    private static readonly WarmUpTexture[] Pictures =
    [
        WarmUpTexture.Shapes,
        WarmUpTexture.PlainPowerOfTwo,
        WarmUpTexture.PlainOddHeight,
        WarmUpTexture.PlainOddSides,
        WarmUpTexture.MipmappedPowerOfTwo,
        WarmUpTexture.MipmappedOddHeight,
        WarmUpTexture.MipmappedOddSides,
    ];

    private static readonly WarmUpTexture[] Text =
    [
        WarmUpTexture.GlyphsPowerOfTwo,
        WarmUpTexture.GlyphsOddHeight,
        WarmUpTexture.OutlinesPowerOfTwo,
        WarmUpTexture.OutlinesOddHeight,
    ];

    public static IReadOnlyList<WarmUpStep> Steps { get; } = Make();

    private static WarmUpStep[] Make()
    {
        var steps = new List<WarmUpStep>();
        foreach (var texture in Text)
        {
            steps.Add(new WarmUpStep(WarmUpTarget.Window, texture, BlendMode.AlphaPremultiply));
        }

        foreach (var texture in Pictures)
        {
            steps.Add(new WarmUpStep(WarmUpTarget.Window, texture, BlendMode.AlphaPremultiply));
        }

        // A glow adds a button's own picture, or a fill: any kind of picture but the shape of the fonts' atlases.
        foreach (var texture in Pictures)
        {
            if (texture is not (WarmUpTexture.PlainOddHeight or WarmUpTexture.MipmappedOddHeight))
            {
                steps.Add(new WarmUpStep(WarmUpTarget.Window, texture, BlendMode.AddColors));
            }
        }

        // The layer holds the bars (a clear), the wings and the backdrop: pictures odd on both sides, mipmapped but for
        // a backdrop shown at half its size or more, premultiplied.
        steps.Add(new WarmUpStep(WarmUpTarget.Layer, WarmUpTexture.MipmappedOddSides, BlendMode.AlphaPremultiply));
        steps.Add(new WarmUpStep(WarmUpTarget.Layer, WarmUpTexture.PlainOddSides, BlendMode.AlphaPremultiply));

        steps.Add(new WarmUpStep(WarmUpTarget.LayerCopy, WarmUpTexture.Shapes, BlendMode.Alpha));
        return [.. steps];
    }
}
