/*
 * Paints the lower box of a large chest from back to front, taking its geometry from ChestShape
 * and its wood and richness from the style. Draw lays the ground shadow and feet first, so the box
 * hides the tops of the feet, then adds wood, shading, straps, fittings and corner caps. A rich
 * style gets a gold trim, strap gems and clawed feet, and a plain one gets rivets and rounded
 * feet. Some heights are fixed canvas values, so moving the box in ChestShape means moving them
 * too.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The box of a large chest: planked wood on little gold feet, strapped and capped with gold.</summary>
internal static class ChestBody
{
    public static void Draw(SKCanvas canvas, ChestStyle style)
    {
        ArtKit.GroundShadow(canvas, new SKRect(ChestShape.Left - 22f, ChestShape.Bottom - 12f, ChestShape.Right + 22f, ChestShape.Bottom + 26f), 0.7f, 8f);
        Feet(canvas, style);

        using var box = ChestShape.Box();
        ChestWood.Fill(canvas, box, ArtKit.Shade(style.Wood, -0.08f), [236f, 276f], style.Seed, style.Rich);

        canvas.Save();
        // The blurred rectangles below reach 10 to 20 past the box, and the clip stops them from
        // smudging the background.
        canvas.ClipPath(box, SKClipOperation.Intersect, true);

        // The foot of the box sinks into its own shadow; the candle catches its left side.
        using (var shade = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), 14f))
        {
            canvas.DrawRect(new SKRect(ChestShape.Left - 10f, ChestShape.Bottom - 22f, ChestShape.Right + 10f, ChestShape.Bottom + 20f), shade);
            canvas.DrawRect(new SKRect(ChestShape.Right - 26f, ChestShape.Seam - 20f, ChestShape.Right + 20f, ChestShape.Bottom + 10f), shade);
        }

        canvas.Restore();
        RimLight.Draw(canvas, box, ArtPalette.CandleGlow, 4f, 4f, 0.5f);

        // The array holds the straps' left and right edges in pairs: entries 0 and 1 for one
        // strap, 2 and 3 for the other. At least four entries are needed.
        var s = ChestShape.Straps;
        ChestGold.Strap(canvas, box, s[0], s[1], ChestShape.Seam - 4f, ChestShape.Bottom);
        ChestGold.Strap(canvas, box, s[2], s[3], ChestShape.Seam - 4f, ChestShape.Bottom);
        if (style.Rich)
        {
            // The trim goes on after the straps, so it crosses their feet.
            Trim(canvas);
            ChestGem.Draw(canvas, (s[0] + s[1]) / 2f, 258f, 8f, ArtPalette.CandyTeal);
            ChestGem.Draw(canvas, (s[2] + s[3]) / 2f, 258f, 8f, ArtPalette.CandyTeal);
        }
        else
        {
            // Stepping by two visits the pairs at 0 and 2, with the rivets centred between each
            // strap's edges.
            for (var i = 0; i < 4; i += 2)
            {
                var mid = (s[i] + s[i + 1]) / 2f;
                ChestGold.Rivet(canvas, mid, 220f, 4f);
                ChestGold.Rivet(canvas, mid, 256f, 4f);
                ChestGold.Rivet(canvas, mid, 292f, 4f);
            }
        }

        // The corner caps follow the rounded corners of the box.
        var corner = style.Rich ? 44f : 34f;
        canvas.Save();
        canvas.ClipPath(box, SKClipOperation.Intersect, true);
        // The last two arguments are signs pointing from the corner into the box: right and up
        // here, left and up for the other cap.
        ChestGold.Corner(canvas, ChestShape.Left, ChestShape.Bottom, corner, 1f, -1f);
        ChestGold.Corner(canvas, ChestShape.Right, ChestShape.Bottom, corner, -1f, -1f);
        canvas.Restore();
        // The outline is drawn after Restore, since the clip would cut off whatever part of the
        // line falls outside the box. Coming last, it also covers the raw ends of the straps and
        // caps.
        ArtKit.Outline(canvas, box, ChestShape.Outline);
    }

    /// <summary>The bonus chest is edged all round its foot with a band of gold.</summary>
    private static void Trim(SKCanvas canvas)
    {
        ChestGold.Rect(canvas, new SKRect(ChestShape.Left + 2f, ChestShape.Bottom - 16f, ChestShape.Right - 2f, ChestShape.Bottom - 2f), 5f);
        using var ridge = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.8f), 1.5f);
        for (var x = ChestShape.Left + 20f; x < ChestShape.Right - 12f; x += 16f)
        {
            canvas.DrawLine(x, ChestShape.Bottom - 13f, x, ChestShape.Bottom - 5f, ridge);
        }
    }

    private static void Feet(SKCanvas canvas, ChestStyle style)
    {
        // The feet are centred 26 in from the sides and begin 6 or 8 above the box's bottom, so no
        // gap shows beneath it.
        foreach (var x in new[] { ChestShape.Left + 26f, ChestShape.Right - 26f })
        {
            using var foot = new SKPath();
            if (style.Rich)
            {
                // Little gold claws gripping a pearl.
                foot.MoveTo(x - 20f, ChestShape.Bottom - 6f);
                foot.QuadTo(x - 22f, ChestShape.Bottom + 14f, x - 10f, ChestShape.Bottom + 18f);
                foot.LineTo(x + 10f, ChestShape.Bottom + 18f);
                foot.QuadTo(x + 22f, ChestShape.Bottom + 14f, x + 20f, ChestShape.Bottom - 6f);
                foot.Close();
            }
            else
            {
                foot.AddRoundRect(new SKRoundRect(new SKRect(x - 16f, ChestShape.Bottom - 8f, x + 16f, ChestShape.Bottom + 15f), 8f));
            }

            ChestGold.Fill(canvas, foot, 3f);
        }
    }
}
