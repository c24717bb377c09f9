/*
 * Draws the worm's hole as two layers with its body between them. ChthonianDrawing calls DrawPit
 * before the body and DrawLip after it, so the dirt and stones cover the place where the body is
 * clipped at the floor. Both layers centre on (0, 0) and use the same r of 1.6 body radii, so a
 * change to one needs the other.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The hole the burrower comes up through: a dark pit, and a lip of dirt and broken stone.</summary>
internal static class ChthonianBurrow
{
    public static void DrawPit(SKCanvas canvas, ChthonianPose pose)
    {
        var r = pose.Radius * 1.6f;
        using var pit = ArtKit.Blurred(ChthonianPalette.Hole, pose.Line);
        canvas.DrawOval(new SKRect(-r, -r * 0.34f, r, r * 0.1f), pit);
    }

    public static void DrawLip(SKCanvas canvas, ChthonianPose pose)
    {
        var r = pose.Radius * 1.6f;
        // The seed depends on the look alone. Lumps, crumbs and stones take their numbers from it
        // in turn, so an extra draw early on alters what follows.
        var random = new ArtRandom(0xd1au + (uint)pose.Look);

        // A lumpy mound of dirt thrown up round the front of the hole.
        using (var mound = new SKPath())
        {
            const int Lumps = 7;
            mound.MoveTo(-r * 1.3f, r * 0.06f);
            for (var i = 0; i < Lumps; i++)
            {
                var x0 = -r * 1.3f + (r * 2.6f * i / Lumps);
                var x1 = -r * 1.3f + (r * 2.6f * (i + 1) / Lumps);
                // A parabola over the mound's width: the middle lump has rise 1 and a top near
                // -0.28r, the outermost about 0.27 and -0.12r, before the random factor.
                var rise = 1f - MathF.Pow(((x0 + x1) / 2f) / (r * 1.3f), 2f);
                var top = -r * ((0.06f + (0.22f * rise)) * random.Range(0.85f, 1.15f));
                mound.QuadTo((x0 + x1) / 2f, top - (r * 0.08f), x1, top * 0.6f);
            }

            mound.LineTo(r * 1.3f, r * 0.06f);
            mound.QuadTo(0f, r * 0.2f, -r * 1.3f, r * 0.06f);
            mound.Close();
            ArtKit.FillLit(canvas, mound, ArtKit.Lerp(ChthonianPalette.Dirt, ArtPalette.StoneDusk, 0.35f), 0.3f, 0.45f);
            using var crumbs = ArtKit.Fill(ArtKit.Alpha(ArtKit.Shade(ChthonianPalette.Dirt, -0.4f), 0.8f));
            for (var i = 0; i < 12; i++)
            {
                canvas.DrawCircle(random.Range(-r, r), random.Range(-r * 0.1f, r * 0.08f), r * random.Range(0.015f, 0.03f), crumbs);
            }

            ArtKit.Outline(canvas, mound, pose.Line);
        }

        // Stones heaved up round the rim, more of them as the hole grows.
        var stones = 4 + (pose.Look / 2);
        Span<SKPoint> corners = stackalloc SKPoint[5];
        for (var i = 0; i < stones; i++)
        {
            var t = (i + 0.5f) / stones;
            // Runs from left to right through the lower half circle, the near side of the rim;
            // four stones sit at 157.5, 112.5, 67.5 and 22.5 degrees.
            var a = 180f - (t * 180f);
            var p = new SKPoint(MathF.Cos(a * MathF.PI / 180f) * r * 1.1f, (MathF.Sin(a * MathF.PI / 180f) * r * 0.1f) - (r * 0.04f));
            var size = r * random.Range(0.1f, 0.18f);
            for (var k = 0; k < corners.Length; k++)
            {
                // Corners are 72 degrees apart with at most 30 of jitter, so neighbours stay at
                // least 42 apart and in order, and the outline can't cross itself.
                corners[k] = ArtKit.Polar(p.X, p.Y - (size * 0.3f), size * random.Range(0.7f, 1.1f), (k * 72f) + random.Range(0f, 30f));
            }

            using var stone = ArtKit.RoundedPolygon(corners, size * 0.35f);
            ArtKit.FillLit(canvas, stone, i % 2 == 0 ? ArtPalette.StoneViolet : ArtPalette.StoneDusk, 0.35f, 0.4f);
            ArtKit.Outline(canvas, stone, pose.Line * 0.8f);
        }
    }
}
