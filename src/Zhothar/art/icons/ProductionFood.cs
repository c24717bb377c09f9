/*
 * Draws four food pictograms, each by its own method, which paints fixed coordinates onto the
 * canvas it is given and keeps nothing between calls. ProductionIcons holds the methods as motifs
 * and calls them while its tile clip is in force. Shapes are laid from back to front, so moving a
 * call changes what hides what. Where a detail must stop at the edge of a shape, the method saves
 * the canvas, clips to that shape, paints and restores, and outlines meant to be seen whole are
 * drawn after the restore.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The things to eat, or not, among the production pictograms: a rotten apple, a tentacle pie, pills, an empty plate.</summary>
internal static class ProductionFood
{
    private static readonly SKColor Crust = new(0xf0, 0xb0, 0x5c);
    /// <summary>
    /// Shared by the plate, the fork and the knife, so that the setting looks like one material.
    /// </summary>
    private static readonly SKColor Plate = new(0xf4, 0xf0, 0xfc);

    /// <summary>A bruised apple with a bite gone, a worm looking out and a stink rising.</summary>
    public static void RottenApple(SKCanvas canvas)
    {
        using (var stink = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.EldritchPale, 0.8f), 2.5f))
        {
            for (var i = 0; i < 3; i++)
            {
                // The three wisps rise from x 44, 60 and 76. Each bends left and then right, by
                // opposite control points, to make an S.
                var x = 44f + (i * 16f);
                using var wave = new SKPath();
                wave.MoveTo(x, 30f);
                wave.QuadTo(x - 5f, 24f, x, 19f);
                wave.QuadTo(x + 5f, 14f, x, 9f);
                canvas.DrawPath(wave, stink);
            }
        }

        using var apple = new SKPath();
        apple.MoveTo(62f, 42f);
        apple.CubicTo(80f, 30f, 104f, 42f, 100f, 70f);
        apple.CubicTo(96f, 96f, 76f, 106f, 62f, 98f);
        apple.CubicTo(48f, 106f, 26f, 96f, 24f, 70f);
        apple.CubicTo(22f, 42f, 46f, 30f, 62f, 42f);
        apple.Close();
        using var bite = new SKPath();
        bite.AddCircle(104f, 74f, 13f);
        // Path operations in SkiaSharp return null when they fail. The fallback is a copy of the
        // whole apple, so the drawing goes on without a bite, and this variable owns a path
        // separate from the one above.
        using var bitten = apple.Op(bite, SKPathOp.Difference) ?? new SKPath(apple);

        using (var stem = ArtKit.Stroke(new SKColor(0x5a, 0x36, 0x2a), 4f))
        {
            // Stem and leaf are drawn before the apple, whose top then covers the foot of the
            // stem.
            canvas.DrawLine(62f, 44f, 66f, 28f, stem);
        }

        using (var leaf = new SKPath())
        {
            leaf.MoveTo(66f, 32f);
            leaf.QuadTo(78f, 20f, 86f, 30f);
            leaf.QuadTo(76f, 38f, 66f, 32f);
            leaf.Close();
            IconShapes.Paint(canvas, leaf, new SKColor(0x8a, 0x8a, 0x3a), 0.3f, 0.3f, 2f);
        }

        IconShapes.Paint(canvas, bitten, new SKColor(0xb8, 0x5c, 0x3c), 0.3f, 0.45f, 3f);
        canvas.Save();
        // Clipping to the bitten shape keeps the rot and the flesh inside the skin and out of the
        // bite.
        canvas.ClipPath(bitten, SKClipOperation.Intersect, true);
        using (var rot = ArtKit.Fill(ArtKit.Alpha(new SKColor(0x5c, 0x4a, 0x22), 0.85f)))
        {
            canvas.DrawOval(new SKRect(34f, 70f, 50f, 82f), rot);
            canvas.DrawOval(new SKRect(56f, 84f, 66f, 92f), rot);
            canvas.DrawOval(new SKRect(72f, 50f, 80f, 56f), rot);
        }

        using (var flesh = ArtKit.Fill(new SKColor(0xf4, 0xe0, 0xa8)))
        {
            // Shares its centre with the bite but has radius 16 against 13. The clip removes the
            // inner part, so what is left is a band of pale flesh 3 wide along the bitten edge.
            canvas.DrawCircle(104f, 74f, 16f, flesh);
        }

        canvas.Restore();
        IconShapes.Shine(canvas, 40f, 52f, 6f, 3.5f);

        // The worm, out of its hole.
        IconShapes.Circle(canvas, 46f, 62f, 6f, new SKColor(0x2a, 0x14, 0x1c), 0f, 0f, 2f);
        using (var worm = new SKPath())
        {
            // The worm starts within the hole just painted, and so seems to come out of it. Two
            // strokes of 9 and 5.5 leave a dark border of 1.75 on each side.
            worm.MoveTo(46f, 63f);
            worm.CubicTo(40f, 54f, 32f, 56f, 30f, 48f);
            using var under = ArtKit.Stroke(ArtPalette.Outline, 9f);
            canvas.DrawPath(worm, under);
            using var body = ArtKit.Stroke(ArtPalette.CandyRose, 5.5f);
            canvas.DrawPath(worm, body);
        }

        using var eye = ArtKit.Fill(ArtPalette.Outline);
        // The eyes sit around (30, 48), where the worm's curve ends. They do not follow the curve
        // if it is changed.
        canvas.DrawCircle(29f, 46.5f, 1.4f, eye);
        canvas.DrawCircle(32.5f, 46f, 1.4f, eye);
    }

    /// <summary>A lattice pie with a tentacle curling out of it.</summary>
    public static void TentaclePie(SKCanvas canvas)
    {
        IconShapes.Oval(canvas, new SKRect(20f, 66f, 108f, 102f), new SKColor(0xc8, 0x72, 0xc8), 0.3f, 0.5f, 3f);
        var top = new SKRect(24f, 60f, 104f, 90f);
        IconShapes.Oval(canvas, top, Crust, 0.4f, 0.3f, 2.5f);
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddOval(top);
            // The canvas keeps the clip after the path is disposed, so it holds for the filling
            // and the slats until Restore.
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var filling = ArtKit.Fill(new SKColor(0x8a, 0x2c, 0x6a)))
        {
            canvas.DrawOval(new SKRect(32f, 64f, 96f, 86f), filling);
        }

        using (var lattice = ArtKit.Stroke(ArtKit.Shade(Crust, 0.15f), 5f))
        using (var edge = ArtKit.Stroke(ArtKit.Shade(Crust, -0.45f), 7f))
        {
            // Eight slats, from x 20 to x 118. They begin and end beyond the crust, which spans y
            // 60 to 90, and the clip trims them to its curve.
            for (var x = 20f; x < 120f; x += 14f)
            {
                // The 7 wide edge under the 5 wide slat shows as a line of 1 along both sides.
                canvas.DrawLine(x, 58f, x - 16f, 92f, edge);
                canvas.DrawLine(x, 58f, x - 16f, 92f, lattice);
            }
        }

        canvas.Restore();
        using (var rim = ArtKit.Stroke(ArtKit.Shade(Crust, -0.2f), 6f))
        {
            // Drawn once the clip is gone. The oval is 2 inside the crust and the stroke reaches 3
            // to either side, so the rim passes the crust's edge by 1, and the outline drawn next
            // runs over that.
            canvas.DrawOval(new SKRect(26f, 62f, 102f, 88f), rim);
        }

        using (var ring = new SKPath())
        {
            ring.AddOval(top);
            ArtKit.Outline(canvas, ring, 2.5f);
        }

        // The tentacle goes on last so that it rises in front of the rim, and its suckers follow
        // its body so that they are not painted over.
        using var tentacle = new Tentacle(60f, 78f, -84f, 76f, 28f, 210f, 2.4f);
        tentacle.Draw(canvas, new SKColor(0xb0, 0x6a, 0xf0), ArtPalette.CandyRose, ArtPalette.Outline, 2.5f);
        tentacle.DrawSuckers(canvas, ArtPalette.CandyRose, ArtPalette.Outline);
    }

    /// <summary>A two-tone capsule and a round tablet.</summary>
    public static void Pills(SKCanvas canvas)
    {
        IconShapes.Circle(canvas, 38f, 84f, 15f, InterfacePalette.Bone, 0.4f, 0.35f);
        IconShapes.Stick(canvas, 29f, 90f, 47f, 78f, ArtKit.Shade(InterfacePalette.BoneShade, -0.1f), 2f, 0f);

        canvas.Save();
        canvas.Translate(70f, 54f);
        canvas.RotateDegrees(-38f);
        // The capsule is laid out flat about the origin, and the transform above places and tilts
        // it. A corner radius of 13, half the height of 26, makes the ends full half circles.
        var capsule = new SKRoundRect(new SKRect(-32f, -13f, 32f, 13f), 13f);
        using (var whole = new SKPath())
        {
            whole.AddRoundRect(capsule);
            IconShapes.Paint(canvas, whole, InterfacePalette.Bone, 0.4f, 0.35f, 0f);
            canvas.Save();
            // Limits the second coat to the right of x 0, which makes the two tones meet exactly
            // at the middle. The other sides of the rectangle lie beyond the capsule and cut
            // nothing.
            canvas.ClipRect(new SKRect(0f, -20f, 40f, 20f));
            IconShapes.Paint(canvas, whole, new SKColor(0xff, 0x4a, 0x78), 0.4f, 0.4f, 0f);
            canvas.Restore();
            // Outlined after the inner Restore, as the clip would otherwise leave the line round
            // the right half only.
            ArtKit.Outline(canvas, whole, 3f);
        }

        using (var seam = ArtKit.Stroke(ArtPalette.Outline, 2f))
        {
            canvas.DrawLine(0f, -12f, 0f, 12f, seam);
        }

        // The highlights are still inside the outer Save, so they tilt with the capsule.
        IconShapes.Shine(canvas, -14f, -6f, 10f, 3f);
        IconShapes.Shine(canvas, 16f, -6f, 10f, 3f);
        canvas.Restore();
    }

    /// <summary>A clean, empty plate between a fork and a knife.</summary>
    public static void EmptyPlate(SKCanvas canvas)
    {
        IconShapes.Circle(canvas, 64f, 62f, 32f, Plate, 0.3f, 0.3f, 3f);
        using (var well = ArtKit.Stroke(ArtKit.Alpha(new SKColor(0x9c, 0x8c, 0xc0), 0.8f), 2f))
        {
            canvas.DrawCircle(64f, 62f, 22f, well);
        }

        using (var hollow = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xd4, 0xcc, 0xec), 0.7f)))
        {
            // Set off by 1 to the right and down from the plate's centre, so the tint looks like a
            // shadow cast in the well.
            canvas.DrawCircle(65f, 63f, 20f, hollow);
        }

        IconShapes.Shine(canvas, 50f, 44f, 7f, 3f);
        using (var crumb = ArtKit.Fill(new SKColor(0xc8, 0x8a, 0x4a)))
        {
            canvas.DrawCircle(70f, 68f, 1.6f, crumb);
            canvas.DrawCircle(60f, 72f, 1.2f, crumb);
        }

        // The fork.
        IconShapes.Stick(canvas, 21f, 56f, 21f, 96f, Plate, 4.5f);
        using (var tines = ArtKit.Stroke(ArtPalette.Outline, 6f))
        using (var metal = ArtKit.Stroke(Plate, 2.5f))
        using (var head = new SKPath())
        {
            // The path has two contours: a U that gives the outer tines and the neck, and a line
            // for the middle tine.
            head.MoveTo(15f, 28f);
            head.LineTo(15f, 48f);
            head.QuadTo(15f, 56f, 21f, 58f);
            head.QuadTo(27f, 56f, 27f, 48f);
            head.LineTo(27f, 28f);
            head.MoveTo(21f, 28f);
            head.LineTo(21f, 56f);
            // The whole fork head is stroked dark before any metal, so no dark line crosses the
            // joins. The tines are 6 apart and the dark stroke is 6 wide, which fills the gaps
            // between them.
            canvas.DrawPath(head, tines);
            canvas.DrawPath(head, metal);
        }

        // The knife.
        IconShapes.Stick(canvas, 107f, 64f, 107f, 96f, Plate, 4.5f);
        using var blade = new SKPath();
        // The foot of the blade at y 66 overlaps the handle, which starts at y 64, so the two join
        // without a gap.
        blade.MoveTo(104f, 66f);
        blade.LineTo(104f, 34f);
        blade.QuadTo(112f, 26f, 111f, 40f);
        blade.LineTo(110f, 66f);
        blade.Close();
        IconShapes.Paint(canvas, blade, Plate, 0.3f, 0.35f, 2.5f);
    }
}
