/*
 * Draws the cape and its stand-up collar in the pose's own units, where y grows downward and the
 * feet stand at zero. MinionDrawing.Draw calls the two halves separately, with the wings between
 * them, so the wings cover the cape and the collar covers the wings. Both halves go from fill to
 * clipped details, gold edge and dark outline. The edge curves are written out again for the
 * trims, so a change of shape has to be made in both places.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The general's plum cape, lined in candy pink, swinging out behind it to the floor.</summary>
internal static class MinionCape
{
    public static void Draw(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var b = pose.Bottom;
        var h = pose.Height;
        // Half-width of the hem as a multiple of the body's: 1.4 at look 5, where the cape first
        // appears, and 1.5 at look 7.
        var flare = 1.4f + (0.05f * (pose.Look - 5));
        var shoulder = pose.Top + (h * 0.4f);

        using var cape = new SKPath();
        cape.MoveTo(-hw * 0.8f, shoulder);
        cape.QuadTo(-hw * 1.15f, b - (h * 0.45f), -hw * flare, b + 1f);
        cape.QuadTo(-hw * 0.7f, b + 5f, 0f, b + 3f);
        cape.QuadTo(hw * 0.8f, b + 5f, hw * (flare + 0.12f), b - 2f);
        cape.QuadTo(hw * 1.2f, b - (h * 0.45f), hw * 0.8f, shoulder);
        cape.Close();

        // Goes down before the fill, which covers its middle and leaves only a pale rim.
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(MinionPalette.Rim, 0.3f), hw * 0.1f))
        {
            canvas.DrawPath(cape, halo);
        }

        ArtKit.FillLit(canvas, cape, MinionPalette.Cape, 0.25f, 0.5f);
        canvas.Save();
        canvas.ClipPath(cape, SKClipOperation.Intersect, true);

        // The pink lining shows where the hem turns out at the corners.
        using (var lining = new SKPath())
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Matches the hem corners of the cape path, where the right one swings 0.12
                // half-widths further out. The other points are symmetrical, and the clip trims
                // what hangs past the hem.
                var x = side * hw * (flare + (side > 0 ? 0.12f : 0f));
                lining.MoveTo(x, b + 2f);
                lining.QuadTo(side * hw * 1.42f, b - (h * 0.1f), side * hw * 1.36f, b - (h * 0.26f));
                lining.QuadTo(side * hw * 1.3f, b - (h * 0.06f), side * hw * 1.12f, b + 4f);
                lining.Close();
            }

            ArtKit.FillLit(canvas, lining, ArtPalette.CandyRose, 0.3f, 0.35f);
            ArtKit.Outline(canvas, lining, pose.Line * 0.7f);
        }

        using (var fold = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Abyss, 0.35f), pose.Line * 1.2f))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                canvas.DrawLine(side * hw * 1.02f, shoulder + (h * 0.3f), side * hw * 1.22f, b - 1f, fold);
            }
        }

        canvas.Restore();

        using (var trim = ArtKit.Stroke(ArtPalette.Gold, pose.Line * 1.4f))
        {
            // An open copy of the cape's two lower curves, so the gold runs along the hem and not
            // up the sides.
            using var hem = new SKPath();
            hem.MoveTo(-hw * flare, b + 1f);
            hem.QuadTo(-hw * 0.7f, b + 5f, 0f, b + 3f);
            hem.QuadTo(hw * 0.8f, b + 5f, hw * (flare + 0.12f), b - 2f);
            canvas.DrawPath(hem, trim);
        }

        ArtKit.Outline(canvas, cape, pose.Line);
    }

    /// <summary>The cape's tall collar, standing up behind its head, pink side out.</summary>
    public static void DrawCollar(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var top = pose.Top;
        var h = pose.Height;
        foreach (var side in new[] { -1f, 1f })
        {
            using var flap = new SKPath();
            flap.MoveTo(side * hw * 0.45f, top + (h * 0.3f));
            flap.QuadTo(side * hw * 0.62f, top + (h * 0.02f), side * hw * 1.02f, top - (h * 0.04f));
            flap.QuadTo(side * hw * 0.98f, top + (h * 0.22f), side * hw * 1.05f, top + (h * 0.46f));
            flap.Close();
            ArtKit.FillLit(canvas, flap, MinionPalette.Cape, 0.35f, 0.4f);
            canvas.Save();
            canvas.ClipPath(flap, SKClipOperation.Intersect, true);
            // Centred on the flap's inner edge and clipped to the flap, so only half of the stroke
            // shows, about 0.06 half-widths.
            using (var lining = ArtKit.Stroke(ArtPalette.CandyRose, hw * 0.12f))
            {
                using var inner = new SKPath();
                inner.MoveTo(side * hw * 0.45f, top + (h * 0.3f));
                inner.QuadTo(side * hw * 0.62f, top + (h * 0.02f), side * hw * 1.02f, top - (h * 0.04f));
                canvas.DrawPath(inner, lining);
            }

            canvas.Restore();
            using (var edge = ArtKit.Stroke(ArtPalette.Gold, pose.Line * 1.3f))
            {
                // The outer edge alone, stroked after the clip is dropped so that its full width
                // shows.
                using var rim = new SKPath();
                rim.MoveTo(side * hw * 1.02f, top - (h * 0.04f));
                rim.QuadTo(side * hw * 0.98f, top + (h * 0.22f), side * hw * 1.05f, top + (h * 0.46f));
                canvas.DrawPath(rim, edge);
            }

            ArtKit.Outline(canvas, flap, pose.Line);
        }
    }
}
