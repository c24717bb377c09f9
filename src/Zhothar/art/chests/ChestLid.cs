/*
 * Paints the closed lid in layers from back to front, so the order of the calls in Draw decides
 * what hides what. The light leak and shadow go down first, then wood, velvet for a rich chest,
 * and the shading from Gleam. Straps, studs, outline and seam band come on top, taking their
 * positions from ChestShape.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The closed barrel lid, its straps and trim, with the treasure's light leaking from the seam.</summary>
internal static class ChestLid
{
    public static void Draw(SKCanvas canvas, ChestStyle style)
    {
        // A rich lid leaks Eldritch rather than the style's own Glow.
        var leak = style.Rich ? ArtPalette.Eldritch : style.Glow;
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(leak, 0.75f), 9f))
        {
            // The lid covers nearly all of this bar, so it shows mainly as a blurred fringe. Drawn
            // after the lid it would be a solid stripe.
            canvas.DrawRect(new SKRect(ChestShape.Left - 8f, ChestShape.Seam - 16f, ChestShape.Right + 8f, ChestShape.Seam + 4f), glow);
        }

        using var lid = ChestShape.ClosedLid();
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.5f), 8f))
        {
            canvas.Save();
            canvas.Translate(6f, 6f);
            canvas.DrawPath(lid, shadow);
            canvas.Restore();
        }

        ChestWood.Fill(canvas, lid, style.Wood, [156f, 128f, 106f], style.Seed + 7u, style.Rich);
        if (style.Rich)
        {
            Velvet(canvas, lid);
        }

        RimLight.Draw(canvas, lid, ArtPalette.CandleGlow, 5f, 5f, 0.55f);
        Gleam(canvas, lid);

        var s = ChestShape.Straps;
        // The strap starts at 60, above the lid's crown at about 90, and the clip inside Strap
        // trims its top to the curve.
        ChestGold.Strap(canvas, lid, s[0], s[1], 60f, ChestShape.Seam);
        ChestGold.Strap(canvas, lid, s[2], s[3], 60f, ChestShape.Seam);
        if (style.Rich)
        {
            ChestGem.Draw(canvas, (s[0] + s[1]) / 2f, 140f, 8f, ArtPalette.CandyPink);
            ChestGem.Draw(canvas, (s[2] + s[3]) / 2f, 140f, 8f, ArtPalette.CandyPink);
        }
        else
        {
            ChestGold.Rivet(canvas, (s[0] + s[1]) / 2f, 150f, 4f);
            ChestGold.Rivet(canvas, (s[2] + s[3]) / 2f, 150f, 4f);
        }

        ArtKit.Outline(canvas, lid, ChestShape.Outline);
        // The band spans 179 to 201, so it has to follow the straps to cover their lower ends.
        ChestTrim.Draw(canvas, style, ChestTrim.Band);
        InterfaceKit.Twinkle(canvas, s[0] + 7f, 112f, 9f, ArtKit.Alpha(SKColors.White, 0.9f));
        if (!style.Rich)
        {
            // A peppermint for a knob on top.
            CandyDrops.Round(canvas, ChestShape.CentreX, 94f, 14f, ArtPalette.CandyPink, 20f, 3f);
        }
    }

    /// <summary>The rounded top of the lid catches the candle light in a soft band.</summary>
    private static void Gleam(SKCanvas canvas, SKPath lid)
    {
        canvas.Save();
        canvas.ClipPath(lid, SKClipOperation.Intersect, true);
        using (var gleam = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.16f), 12f))
        {
            // The oval is centred at x 170, left of the lid's middle at 210, which puts the light
            // on the upper left. The clip keeps its blur off the background.
            canvas.DrawOval(new SKRect(ChestShape.Left + 10f, 96f, ChestShape.Right - 90f, 128f), gleam);
        }

        using (var shoulder = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.3f), 10f))
        {
            canvas.DrawRect(new SKRect(ChestShape.Left - 10f, ChestShape.Seam - 30f, ChestShape.Right + 10f, ChestShape.Seam + 10f), shoulder);
        }

        canvas.Restore();
    }

    /// <summary>The middle of the bonus lid is upholstered in pink velvet, piped with gold.</summary>
    private static void Velvet(SKCanvas canvas, SKPath lid)
    {
        var s = ChestShape.Straps;
        using var panel = new SKPath();
        panel.AddRoundRect(new SKRoundRect(new SKRect(s[1] + 8f, 70f, s[2] - 8f, ChestShape.Seam - 20f), 10f));
        // The panel's top at 70 lies above the lid, so the intersection gives it the lid's curve.
        // Op returns null when it fails; the uncut panel is then copied, so that each using
        // disposes a path of its own.
        using var shape = panel.Op(lid, SKPathOp.Intersect) ?? new SKPath(panel);
        using (var inset = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 4f))
        {
            canvas.DrawPath(shape, inset);
        }

        ChestVelvet.Fill(canvas, shape, 30f, 1f);
        using var piping = InterfaceKit.GoldStroke(shape.Bounds, 4f);
        canvas.DrawPath(shape, piping);
        ArtKit.Outline(canvas, shape, 1.8f);
    }
}
