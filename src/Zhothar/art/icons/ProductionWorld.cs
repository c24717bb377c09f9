/*
 * Paints five disaster pictograms at fixed coordinates on the caller's canvas, from back to front.
 * CarCrash is assembled with Wheel and Burst, IceCube is finished with Snowflake, and both world
 * pictures start from Globe and add their damage on top. Helpers take a centre, and all but Wheel
 * a radius too, so they can be placed anywhere. Every method that turns, scales or clips the
 * canvas restores it, so calls do not affect one another.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The disasters among the production pictograms: a crash, a wrecking ball, an ice age, a broken sky, a dead world.</summary>
internal static class ProductionWorld
{
    /// <summary>
    /// Ocean and Land colour the cracked world only; the dead one passes its own duller pair to
    /// Globe.
    /// </summary>
    private static readonly SKColor Ocean = new(0x3c, 0x9c, 0xe8);
    private static readonly SKColor Land = new(0x7a, 0xd8, 0x6a);

    /// <summary>A little red car nose-first into a burst of "crash".</summary>
    public static void CarCrash(SKCanvas canvas)
    {
        canvas.Save();
        // Tips the whole car 8 degrees clockwise about (64, 70), which pushes the nose down: the
        // corner at (98, 62) drops to about y 66.8.
        canvas.RotateDegrees(8f, 64f, 70f);
        var paint = new SKColor(0xff, 0x4e, 0x6a);
        using (var cabin = new SKPath())
        {
            cabin.MoveTo(30f, 62f);
            cabin.LineTo(40f, 42f);
            cabin.QuadTo(42f, 38f, 48f, 38f);
            cabin.LineTo(70f, 38f);
            cabin.QuadTo(75f, 38f, 78f, 43f);
            cabin.LineTo(88f, 62f);
            cabin.Close();
            IconShapes.Paint(canvas, cabin, paint, 0.35f, 0.35f, 3f);
        }

        using (var glass = ArtKit.Fill(new SKColor(0xb4, 0xee, 0xff)))
        {
            using var front = new SKPath();
            // Both windows end at y 60, below the body's top edge at 58. The body is painted after
            // them and after the cabin, so it trims their lower edges in one straight line.
            front.MoveTo(62f, 44f);
            front.LineTo(74f, 44f);
            front.LineTo(81f, 60f);
            front.LineTo(62f, 60f);
            front.Close();
            canvas.DrawPath(front, glass);
            using var back = new SKPath();
            back.MoveTo(44f, 44f);
            back.LineTo(57f, 44f);
            back.LineTo(57f, 60f);
            back.LineTo(37f, 60f);
            back.Close();
            canvas.DrawPath(back, glass);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(20f, 64f);
            body.QuadTo(20f, 58f, 28f, 58f);
            body.LineTo(92f, 58f);
            // From here to (98, 82) the front edge zigzags between x 94 and 100, which makes the
            // crumpled nose.
            body.LineTo(98f, 62f);
            body.LineTo(94f, 67f);
            body.LineTo(100f, 71f);
            body.LineTo(95f, 76f);
            body.LineTo(98f, 82f);
            body.LineTo(26f, 84f);
            body.QuadTo(20f, 84f, 20f, 78f);
            body.Close();
            IconShapes.Paint(canvas, body, paint, 0.35f, 0.4f, 3f);
        }

        IconShapes.Box(canvas, new SKRect(16f, 70f, 26f, 76f), 2f, ArtPalette.CandyOrange, 0.4f, 0.3f, 2f);
        // The wheels come after the body, to overlap its lower edge, and before Restore, to tilt
        // with the car.
        Wheel(canvas, 38f, 85f);
        Wheel(canvas, 80f, 85f);
        canvas.Restore();

        // Drawn after Restore so the star stays upright, and last so it covers the crushed nose.
        Burst(canvas, 104f, 60f, 20f);
    }

    /// <summary>An iron ball swinging on its chain.</summary>
    public static void WreckingBall(SKCanvas canvas)
    {
        using (var chain = ArtKit.Stroke(ArtPalette.Outline, 6f))
        using (var link = ArtKit.Stroke(new SKColor(0xd8, 0xd8, 0xea), 3f))
        {
            for (var i = 0; i < 6; i++)
            {
                // Dividing by 6 with i ending at 5 stops t at 5/6, so the last link sits near
                // (61.7, 38.7), just short of the collar that starts at (64, 42).
                var t = i / 6f;
                var x = 40f + (t * 26f);
                var y = 2f + (t * 44f);
                canvas.Save();
                // Each link turns about its own centre. The chain runs at about 59 degrees, so odd
                // links at 60 lie along it and even ones at -30 lie across it.
                canvas.RotateDegrees(-30f + (i % 2 == 0 ? 0f : 90f), x, y);
                var r = new SKRect(x - 6f, y - 3.5f, x + 6f, y + 3.5f);
                // Outline and metal are drawn link by link, so each link overlaps the one before
                // it, dark edge included. Two separate passes would merge the links.
                canvas.DrawOval(r, chain);
                canvas.DrawOval(r, link);
                canvas.Restore();
            }
        }

        using (var swish = ArtKit.Stroke(ArtKit.Alpha(InterfacePalette.Bone, 0.75f), 3f))
        {
            // 120 to 160 degrees is the lower left of the circle, clear of the ball, whose left
            // edge is at x 45.
            canvas.DrawArc(new SKRect(12f, 28f, 92f, 108f), 120f, 40f, false, swish);
            canvas.DrawArc(new SKRect(4f, 22f, 96f, 114f), 125f, 30f, false, swish);
        }

        // The collar reaches y 52 and the ball's top is at 49, so the ball painted next covers the
        // join.
        IconShapes.Box(canvas, new SKRect(64f, 42f, 76f, 52f), 3f, new SKColor(0x6a, 0x66, 0x86), 0.4f, 0.3f, 2.5f);
        var iron = new SKColor(0x4a, 0x46, 0x62);
        IconShapes.Circle(canvas, 72f, 76f, 27f, iron, 0.45f, 0.5f, 3f);
        using (var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.6f), 2f))
        {
            canvas.DrawArc(new SKRect(49f, 53f, 95f, 99f), 200f, 70f, false, rim);
        }

        IconShapes.Shine(canvas, 61f, 64f, 7f, 4f);
    }

    /// <summary>A glassy ice cube with a snowflake on it.</summary>
    public static void IceCube(SKCanvas canvas)
    {
        var cx = 64f;
        var top = 24f;
        var side = 34f;
        var drop = 18f;
        var depth = 42f;
        // The three faces are built from the same five numbers so that they share corners. The lid
        // is (64, 24), (98, 42), (64, 60), (30, 42), and the front corner (64, 60) belongs to all
        // three. Changing a number moves every face together.
        using var lid = ArtKit.RoundedPolygon([new(cx, top), new(cx + side, top + drop), new(cx, top + (drop * 2f)), new(cx - side, top + drop)], 4f);
        using var left = ArtKit.RoundedPolygon([new(cx - side, top + drop), new(cx, top + (drop * 2f)), new(cx, top + (drop * 2f) + depth), new(cx - side, top + drop + depth)], 4f);
        using var right = ArtKit.RoundedPolygon([new(cx + side, top + drop), new(cx, top + (drop * 2f)), new(cx, top + (drop * 2f) + depth), new(cx + side, top + drop + depth)], 4f);
        ArtKit.Glow(canvas, cx, 66f, 48f, new SKColor(0xc8, 0xf8, 0xff), 0.35f);
        IconShapes.Paint(canvas, left, new SKColor(0x8c, 0xd4, 0xf4), 0.3f, 0.2f, 0f);
        IconShapes.Paint(canvas, right, new SKColor(0x5c, 0xa8, 0xe4), 0.25f, 0.2f, 0f);
        IconShapes.Paint(canvas, lid, new SKColor(0xd4, 0xf6, 0xff), 0.3f, 0.1f, 0f);
        using (var edge = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.8f), 1.5f))
        {
            canvas.DrawLine(cx, top + (drop * 2f) + 2f, cx, top + (drop * 2f) + depth - 3f, edge);
        }

        // The outlines wait until all three faces are filled; otherwise a neighbour's fill would
        // cover half of a shared edge.
        ArtKit.Outline(canvas, lid, 2.5f);
        ArtKit.Outline(canvas, left, 2.5f);
        ArtKit.Outline(canvas, right, 2.5f);
        using (var bubble = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.7f), 1.5f))
        {
            canvas.DrawCircle(46f, 74f, 3f, bubble);
            canvas.DrawCircle(52f, 86f, 2f, bubble);
            canvas.DrawCircle(82f, 80f, 2.5f, bubble);
        }

        // The centre of the lid is (cx, top + drop), here (64, 42), so the flake follows if the
        // cube is resized.
        Snowflake(canvas, cx, top + drop, 11f);
        InterfaceKit.Twinkle(canvas, 32f, 44f, 6f, SKColors.White);
    }

    /// <summary>The world with a crack across it and a hole torn in its sky.</summary>
    public static void CrackedGlobe(SKCanvas canvas)
    {
        Globe(canvas, 64f, 64f, 32f, Ocean, Land);
        using (var sky = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.9f), 3f))
        {
            // The arc runs 8 units outside the globe. It starts at -20 degrees and sweeps 290,
            // ending at the top, which leaves a 70 degree hole at the upper right for the sun's
            // rays.
            canvas.DrawArc(new SKRect(24f, 24f, 104f, 104f), -20f, 290f, false, sky);
        }

        // The sun glares in through the hole in the sky.
        using (var ray = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyYellow, 0.9f), 3f))
        {
            canvas.DrawLine(96f, 30f, 84f, 40f, ray);
            canvas.DrawLine(92f, 22f, 78f, 34f, ray);
            canvas.DrawLine(102f, 38f, 88f, 46f, ray);
        }

        IconShapes.Circle(canvas, 104f, 20f, 9f, ArtPalette.CandyYellow, 0.5f, 0.2f, 2f);
        using var crack = new SKPath();
        // The crack is not clipped, so its ends are placed by hand on the globe's rim, at y 32 and
        // 96.
        crack.MoveTo(58f, 32f);
        crack.LineTo(66f, 46f);
        crack.LineTo(56f, 58f);
        crack.LineTo(70f, 70f);
        crack.LineTo(62f, 84f);
        crack.LineTo(68f, 96f);
        // Each side branch is a new contour that starts on a corner of the main crack, here (56,
        // 58) and below (70, 70). Moving those corners means moving the branches.
        crack.MoveTo(56f, 58f);
        crack.LineTo(42f, 62f);
        crack.MoveTo(70f, 70f);
        crack.LineTo(86f, 66f);
        // The wider light stroke goes first; the dark one on top leaves 1 unit of it showing along
        // each side.
        using (var light = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.6f), 4.5f))
        {
            canvas.DrawPath(crack, light);
        }

        using var dark = ArtKit.Stroke(ArtPalette.Outline, 2.5f);
        canvas.DrawPath(crack, dark);
    }

    /// <summary>A grey, dead world with a grinning skull over it.</summary>
    public static void SkullGlobe(SKCanvas canvas)
    {
        Globe(canvas, 64f, 80f, 28f, new SKColor(0x5a, 0x6c, 0x9a), new SKColor(0x9a, 0x86, 0x6a));
        var bone = InterfacePalette.Bone;
        // The shadow falls on the globe, so it comes after Globe and before the skull that casts
        // it.
        ArtKit.GroundShadow(canvas, new SKRect(46f, 52f, 82f, 62f), 0.5f, 2f);
        using (var skull = new SKPath())
        {
            skull.AddCircle(64f, 34f, 17f);
            skull.AddRoundRect(new SKRoundRect(new SKRect(55f, 38f, 73f, 58f), 5f));
            // Simplify merges the round head and the jaw into one contour; without it the outline
            // would also trace their overlap inside the skull. It returns null on failure, and the
            // copy then gives this using a path of its own to dispose.
            using var whole = skull.Simplify() ?? new SKPath(skull);
            IconShapes.Paint(canvas, whole, bone, 0.3f, 0.35f, 3f);
        }

        using (var hollow = ArtKit.Fill(new SKColor(0x2a, 0x12, 0x2a)))
        {
            canvas.DrawOval(new SKRect(54f, 31f, 62.5f, 41f), hollow);
            canvas.DrawOval(new SKRect(65.5f, 31f, 74f, 41f), hollow);
            using var nose = new SKPath();
            nose.MoveTo(64f, 42f);
            nose.LineTo(61.5f, 47f);
            nose.LineTo(66.5f, 47f);
            nose.Close();
            canvas.DrawPath(nose, hollow);
        }

        using (var glint = ArtKit.Fill(ArtPalette.Eldritch))
        {
            canvas.DrawCircle(58.5f, 36.5f, 1.8f, glint);
            canvas.DrawCircle(69.5f, 36.5f, 1.8f, glint);
        }

        using var teeth = ArtKit.Stroke(ArtPalette.Outline, 1.5f);
        canvas.DrawLine(57f, 52f, 71f, 52f, teeth);
        // Draws three lines, at x = 59, 62.5 and 66. The next step, 69.5, is past the limit.
        for (var x = 59f; x <= 69f; x += 3.5f)
        {
            canvas.DrawLine(x, 49f, x, 56f, teeth);
        }

        IconShapes.Shine(canvas, 57f, 24f, 4.5f, 2.5f);
    }

    /// <summary>
    /// Draws a disc with two continents, a rim and a highlight. All positions are fractions of r,
    /// so the map scales with the globe; the stroke widths stay fixed.
    /// </summary>
    private static void Globe(SKCanvas canvas, float cx, float cy, float r, SKColor ocean, SKColor land)
    {
        IconShapes.Circle(canvas, cx, cy, r, ocean, 0.35f, 0.45f, 0f);
        // The clip lasts until Restore, the only way to widen it again. The land needs it: the
        // corner at (-0.9r, -0.5r) is about 1.03r from the centre, just off the disc.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var continent = new SKPath())
        {
            continent.MoveTo(cx - (r * 0.9f), cy - (r * 0.5f));
            continent.QuadTo(cx - (r * 0.4f), cy - (r * 0.9f), cx - (r * 0.1f), cy - (r * 0.55f));
            continent.QuadTo(cx - (r * 0.3f), cy - (r * 0.1f), cx - (r * 0.05f), cy + (r * 0.2f));
            continent.QuadTo(cx - (r * 0.2f), cy + (r * 0.8f), cx - (r * 0.5f), cy + (r * 0.7f));
            continent.QuadTo(cx - (r * 0.7f), cy + (r * 0.2f), cx - (r * 0.9f), cy - (r * 0.5f));
            continent.Close();
            // A second contour in the same path, so one Paint call colours both continents.
            continent.MoveTo(cx + (r * 0.3f), cy - (r * 0.8f));
            continent.QuadTo(cx + (r * 0.9f), cy - (r * 0.7f), cx + (r * 0.9f), cy - (r * 0.1f));
            continent.QuadTo(cx + (r * 0.6f), cy + (r * 0.2f), cx + (r * 0.7f), cy + (r * 0.6f));
            continent.QuadTo(cx + (r * 0.35f), cy + (r * 0.5f), cx + (r * 0.35f), cy);
            continent.QuadTo(cx + (r * 0.1f), cy - (r * 0.4f), cx + (r * 0.3f), cy - (r * 0.8f));
            continent.Close();
            IconShapes.Paint(canvas, continent, land, 0.3f, 0.35f, 2f);
        }

        canvas.Restore();
        // The rim is drawn once the clip is gone, since the clip would cut off the outer half of
        // its 3 unit stroke. It also tidies the coast where land meets the edge.
        using (var rim = ArtKit.Stroke(ArtPalette.Outline, 3f))
        {
            canvas.DrawCircle(cx, cy, r, rim);
        }

        IconShapes.Shine(canvas, cx - (r * 0.45f), cy - (r * 0.5f), r * 0.18f, r * 0.1f);
    }

    private static void Wheel(SKCanvas canvas, float cx, float cy)
    {
        IconShapes.Circle(canvas, cx, cy, 10f, new SKColor(0x2a, 0x20, 0x36), 0.2f, 0.2f, 2.5f);
        IconShapes.Circle(canvas, cx, cy, 4.5f, new SKColor(0xc8, 0xc8, 0xdc), 0.3f, 0.3f, 1.5f);
    }

    /// <summary>A spiky yellow "pow" star.</summary>
    private static void Burst(SKCanvas canvas, float cx, float cy, float r)
    {
        // 18 points at 20 degree steps make 9 tips and 9 notches.
        Span<SKPoint> points = stackalloc SKPoint[18];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are tips and odd ones notches at 0.55r. Every fourth point is stretched
            // by 1.1 to make the star uneven: with r = 20 the reaches run 22, 11, 20, 11 and
            // repeat.
            var reach = i % 2 == 0 ? r : r * 0.55f;
            points[i] = ArtKit.Polar(cx, cy, reach * (i % 4 == 0 ? 1.1f : 1f), -90f + (i * 20f));
        }

        using var burst = ArtKit.RoundedPolygon(points, 1.5f);
        IconShapes.Paint(canvas, burst, ArtPalette.CandyYellow, 0.5f, 0.3f, 2.5f);
        using var inner = ArtKit.Fill(ArtPalette.CandyOrange);
        canvas.DrawCircle(cx - 2f, cy + 1f, r * 0.3f, inner);
    }

    /// <summary>
    /// Draws six arms, 60 degrees apart, then flattens them so that the flake seems to lie on a
    /// surface seen at a slant.
    /// </summary>
    private static void Snowflake(SKCanvas canvas, float cx, float cy, float r)
    {
        using var flake = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            var tip = ArtKit.Polar(cx, cy, r, i * 60f);
            flake.MoveTo(cx, cy);
            flake.LineTo(tip);
            var mid = ArtKit.Polar(cx, cy, r * 0.55f, i * 60f);
            // Two barbs meet on the arm at 0.55r. At 135 degrees from the arm's outward direction
            // they lean back towards the centre, so each pair forms an arrowhead pointing out. For
            // r = 11 they join at 6.05 and are 3.3 long.
            flake.MoveTo(ArtKit.Polar(mid.X, mid.Y, r * 0.3f, (i * 60f) - 135f));
            flake.LineTo(mid);
            flake.LineTo(ArtKit.Polar(mid.X, mid.Y, r * 0.3f, (i * 60f) + 135f));
        }

        canvas.Save();
        // Moving the centre to the origin, scaling and moving back keeps (cx, cy) in place. Only
        // heights shrink: a point 11 below the centre ends 6.05 below. The 0.55 is close to the
        // lid's own ratio of 18 to 34, so it should change if the cube's slant does.
        canvas.Translate(cx, cy);
        canvas.Scale(1f, 0.55f);
        canvas.Translate(-cx, -cy);
        // The canvas scale also thins the strokes vertically. The blue one goes first, to keep the
        // white flake readable on the pale lid.
        using (var under = ArtKit.Stroke(ArtKit.Alpha(new SKColor(0x3c, 0x7c, 0xc0), 0.8f), 3.5f))
        {
            canvas.DrawPath(flake, under);
        }

        using (var white = ArtKit.Stroke(SKColors.White, 1.8f))
        {
            canvas.DrawPath(flake, white);
        }

        canvas.Restore();
    }
}
