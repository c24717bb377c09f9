/*
 * Paints small emblems straight onto the caller's canvas, each from fixed offsets around (cx, cy).
 * Nothing here scales with the tile, so a different size needs a transform on the canvas. Within
 * each method the order of calls is the stacking order: back parts first, then the parts that hide
 * their ends, then details and highlights. The methods are independent of each other, and those
 * that clip or rotate the canvas restore it before they finish.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Each slasher's sign, drawn over the knife of its click upgrade, centred on a point: a candy-cane
/// hook, a stitched doll's face, a potion half good and half bad, a clawed glove, a hockey mask,
/// a muzzle, a drop of blood on a glass slide.
/// </summary>
internal static class ClickEmblems
{
    /// <summary>
    /// Strokes one open path several times instead of building a filled cane. The dark stroke of 15
    /// under the white one of 10 leaves an outline of 2.5 on each side.
    /// </summary>
    public static void CandyHook(SKCanvas canvas, float cx, float cy)
    {
        using var hook = new SKPath();
        hook.MoveTo(cx + 6f, cy + 26f);
        hook.LineTo(cx + 6f, cy - 2f);
        hook.CubicTo(cx + 6f, cy - 26f, cx - 22f, cy - 26f, cx - 20f, cy - 4f);
        hook.LineTo(cx - 19f, cy + 2f);
        using (var under = ArtKit.Stroke(ArtPalette.Outline, 15f))
        {
            canvas.DrawPath(hook, under);
        }

        using (var white = ArtKit.Stroke(InterfacePalette.Bone, 10f))
        {
            canvas.DrawPath(hook, white);
        }

        // The dashes are measured along the path, so the red bands follow the bend, and the white
        // below shows through the gaps. The paint keeps its default butt caps: round caps at width
        // 10 would add 5 to both ends of each dash and close the 5 unit gaps.
        using (var stripes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10f, Color = new SKColor(0xe8, 0x24, 0x4c), PathEffect = SKPathEffect.CreateDash([5f, 5f], 0f) })
        {
            canvas.DrawPath(hook, stripes);
        }

        using (var shine = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.6f), 2f))
        {
            canvas.DrawLine(cx + 4f, cy + 20f, cx + 4f, cy, shine);
        }

        // A bee on the hook.
        IconShapes.Oval(canvas, new SKRect(cx - 30f, cy + 2f, cx - 14f, cy + 14f), ArtPalette.CandyYellow, 0.4f, 0.3f, 2f);
        using var band = ArtKit.Stroke(ArtPalette.Outline, 2f);
        canvas.DrawLine(cx - 24f, cy + 3f, cx - 24f, cy + 13f, band);
        canvas.DrawLine(cx - 19f, cy + 3f, cx - 19f, cy + 13f, band);
    }

    /// <summary>
    /// Layers the hair, then the face over its inner part, then the features, and finally the
    /// thread, so the scar runs over everything it crosses.
    /// </summary>
    public static void StitchedDoll(SKCanvas canvas, float cx, float cy)
    {
        var hair = new SKColor(0xf0, 0x5a, 0x2a);
        using (var tufts = new SKPath())
        {
            for (var i = 0; i < 5; i++)
            {
                // The tufts sit at 200, 235, 270, 305 and 340 degrees, an even fan about 270.
                // Neighbours are about 12 apart with a radius of 8, so they overlap into one mass.
                var at = ArtKit.Polar(cx, cy - 2f, 20f, 200f + (i * 35f));
                tufts.AddCircle(at.X, at.Y, 8f);
            }

            // Merges the circles into a single contour, so the outline does not trace the arcs
            // inside the hair. Simplify can return null, in which case a plain copy is painted;
            // either way the result is disposed here.
            using var whole = tufts.Simplify() ?? new SKPath(tufts);
            IconShapes.Paint(canvas, whole, hair, 0.35f, 0.35f);
        }

        IconShapes.Circle(canvas, cx, cy + 2f, 19f, new SKColor(0xff, 0xd8, 0xc0), 0.3f, 0.35f);
        using (var freckle = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xc8, 0x6a, 0x4a), 0.8f)))
        {
            canvas.DrawCircle(cx - 11f, cy + 9f, 1.2f, freckle);
            canvas.DrawCircle(cx - 8f, cy + 11f, 1.2f, freckle);
            canvas.DrawCircle(cx + 9f, cy + 10f, 1.2f, freckle);
        }

        IconShapes.Circle(canvas, cx - 7f, cy, 4.5f, new SKColor(0x4a, 0x8c, 0xe8), 0.3f, 0.3f, 2f);
        IconShapes.Circle(canvas, cx + 7f, cy, 4.5f, new SKColor(0x4a, 0x8c, 0xe8), 0.3f, 0.3f, 2f);
        using (var mouth = ArtKit.Stroke(ArtPalette.Outline, 2f))
        {
            // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower
            // part of the oval, which makes a smile.
            canvas.DrawArc(new SKRect(cx - 7f, cy + 6f, cx + 7f, cy + 14f), 20f, 140f, false, mouth);
        }

        // The stitches: a scar across the face and one over the eye.
        using var thread = ArtKit.Stroke(new SKColor(0x3a, 0x14, 0x28), 1.8f);
        canvas.DrawLine(cx - 18f, cy - 10f, cx + 2f, cy + 16f, thread);
        for (var t = 0.15f; t < 0.95f; t += 0.2f)
        {
            // Here t is the fraction of the way along the scar. At t = 0.15 the point is (cx - 15,
            // cy - 6.1), and the stitch runs from 4 left and 3 below it to 4 right and 3 above,
            // almost square to the scar.
            var x = cx - 18f + (20f * t);
            var y = cy - 10f + (26f * t);
            canvas.DrawLine(x - 4f, y + 3f, x + 4f, y - 3f, thread);
        }

        canvas.DrawLine(cx + 4f, cy - 12f, cx + 14f, cy - 12f, thread);
        canvas.DrawLine(cx + 6f, cy - 15f, cx + 6f, cy - 9f, thread);
        canvas.DrawLine(cx + 10f, cy - 15f, cx + 10f, cy - 9f, thread);
    }

    /// <summary>
    /// Builds the flask from a round body and a neck, fills it with pale glass, and then paints the
    /// liquid through a clip of the same shape.
    /// </summary>
    public static void SplitPotion(SKCanvas canvas, float cx, float cy)
    {
        using var flask = new SKPath();
        flask.AddCircle(cx, cy + 8f, 17f);
        flask.AddRoundRect(new SKRoundRect(new SKRect(cx - 6f, cy - 22f, cx + 6f, cy - 2f), 2f));
        // The neck reaches down to cy - 2 while the body starts at cy - 9, so the shapes overlap.
        // Merging them keeps their inner edges out of the outline drawn later.
        using var whole = flask.Simplify() ?? new SKPath(flask);
        using (var glass = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xe8, 0xf0, 0xff), 0.75f)))
        {
            canvas.DrawPath(whole, glass);
        }

        canvas.Save();
        // The clip lets the liquid be two plain rectangles. They reach 20 sideways and down to cy
        // + 30, past the body's 17 and cy + 25, so no glass is left unfilled at the edge below the
        // surface.
        canvas.ClipPath(whole, SKClipOperation.Intersect, true);
        using (var good = ArtKit.Fill(ArtPalette.Eldritch))
        {
            canvas.DrawRect(new SKRect(cx - 20f, cy + 2f, cx, cy + 30f), good);
        }

        using (var bad = ArtKit.Fill(new SKColor(0x8a, 0x3a, 0xd8)))
        {
            canvas.DrawRect(new SKRect(cx, cy + 2f, cx + 20f, cy + 30f), bad);
        }

        using (var surface = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.7f), 1.5f))
        {
            canvas.DrawLine(cx - 16f, cy + 2f, cx + 16f, cy + 2f, surface);
        }

        using (var bubble = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.8f), 1.5f))
        {
            canvas.DrawCircle(cx - 7f, cy + 12f, 2.5f, bubble);
            canvas.DrawCircle(cx + 8f, cy + 8f, 2f, bubble);
            canvas.DrawCircle(cx + 5f, cy + 16f, 1.5f, bubble);
        }

        // The clip must end before the outline is drawn, or the outer half of that stroke would be
        // cut away. The cork, which rises above the flask, would be cut too.
        canvas.Restore();
        ArtKit.Outline(canvas, whole, 2.5f);
        IconShapes.Box(canvas, new SKRect(cx - 7f, cy - 28f, cx + 7f, cy - 20f), 2f, new SKColor(0xb0, 0x7a, 0x4a), 0.3f, 0.35f, 2f);
        IconShapes.Shine(canvas, cx - 9f, cy + 1f, 4f, 2.5f);
    }

    public static void ClawedGlove(SKCanvas canvas, float cx, float cy)
    {
        using (var claws = new SKPath())
        {
            for (var i = 0; i < 4; i++)
            {
                // The claws stand 8 apart, at -12, -4, 4 and 12 from the centre.
                var x = cx - 12f + (i * 8f);
                claws.MoveTo(x - 2.5f, cy - 6f);
                // The outer claws end 5 lower than the inner ones, at cy - 27 against cy - 32,
                // like the fingers of a hand.
                claws.QuadTo(x - 3f, cy - 22f, x + 2f, cy - 32f + (i == 0 || i == 3 ? 5f : 0f));
                claws.QuadTo(x + 2f, cy - 18f, x + 2.5f, cy - 6f);
                claws.Close();
            }

            IconShapes.Paint(canvas, claws, ProductionWeapons.Steel, 0.5f, 0.4f, 2f);
        }

        // The palm starts at cy - 8 and the claws end at cy - 6, so painting it afterwards hides
        // their roots.
        IconShapes.Box(canvas, new SKRect(cx - 17f, cy - 8f, cx + 17f, cy + 16f), 7f, new SKColor(0x8a, 0x54, 0x36), 0.35f, 0.4f);
        using (var thumb = new SKPath())
        {
            thumb.AddRoundRect(new SKRoundRect(new SKRect(cx - 24f, cy - 2f, cx - 12f, cy + 10f), 5f));
            IconShapes.Paint(canvas, thumb, new SKColor(0x8a, 0x54, 0x36), 0.35f, 0.4f);
        }

        // The striped sweater cuff.
        var cuff = new SKRect(cx - 15f, cy + 15f, cx + 15f, cy + 27f);
        IconShapes.Box(canvas, cuff, 3f, new SKColor(0xd8, 0x2c, 0x3c), 0.3f, 0.3f);
        using var stripe = ArtKit.Fill(new SKColor(0x3a, 0x8a, 0x3a));
        // Inset by 1.5 at each side, so the stripe does not run over the whole width of the cuff's
        // outline.
        canvas.DrawRect(new SKRect(cuff.Left + 1.5f, cy + 19f, cuff.Right - 1.5f, cy + 23f), stripe);
    }

    /// <summary>
    /// The right half of the outline is drawn downwards and the left half mirrors it back to the
    /// top, so a change to one side needs the same change on the other. The control points at 22
    /// bulge the mask to about 19 on either side.
    /// </summary>
    public static void HockeyMask(SKCanvas canvas, float cx, float cy)
    {
        using var mask = new SKPath();
        mask.MoveTo(cx, cy - 26f);
        mask.CubicTo(cx + 22f, cy - 26f, cx + 22f, cy + 2f, cx + 15f, cy + 16f);
        mask.QuadTo(cx + 8f, cy + 28f, cx, cy + 28f);
        mask.QuadTo(cx - 8f, cy + 28f, cx - 15f, cy + 16f);
        mask.CubicTo(cx - 22f, cy + 2f, cx - 22f, cy - 26f, cx, cy - 26f);
        mask.Close();
        IconShapes.Paint(canvas, mask, InterfacePalette.Bone, 0.3f, 0.35f, 2.5f);

        using (var hole = ArtKit.Fill(new SKColor(0x2a, 0x12, 0x2a)))
        {
            canvas.DrawOval(new SKRect(cx - 12f, cy - 6f, cx - 3f, cy + 1f), hole);
            canvas.DrawOval(new SKRect(cx + 3f, cy - 6f, cx + 12f, cy + 1f), hole);
            // Offsets from the centre, listed in mirrored pairs or on the middle line to keep the
            // mask symmetrical.
            foreach (var (x, y) in new[] { (-6f, 8f), (0f, 10f), (6f, 8f), (-3f, 16f), (3f, 16f), (0f, 22f), (-9f, -14f), (9f, -14f), (0f, -18f), (-12f, 12f), (12f, 12f) })
            {
                canvas.DrawCircle(cx + x, cy + y, 1.4f, hole);
            }
        }

        using var chevron = ArtKit.Stroke(new SKColor(0xe8, 0x24, 0x4c), 2.5f);
        // The red marks come after the holes and partly cover the pair at (±9, -14).
        canvas.DrawLine(cx - 14f, cy - 18f, cx - 6f, cy - 10f, chevron);
        canvas.DrawLine(cx + 14f, cy - 18f, cx + 6f, cy - 10f, chevron);
        canvas.DrawLine(cx - 3f, cy - 24f, cx, cy - 20f, chevron);
        canvas.DrawLine(cx + 3f, cy - 24f, cx, cy - 20f, chevron);
    }

    /// <summary>
    /// Works from back to front: straps, dark inside, teeth, bars, leather rim and studs. The teeth
    /// must come before the bars to appear behind them.
    /// </summary>
    public static void Muzzle(SKCanvas canvas, float cx, float cy)
    {
        var leather = new SKColor(0x7a, 0x4e, 0x36);
        // Both straps end 1 unit inside the cage's edge, where the rim later covers the join.
        IconShapes.Stick(canvas, cx - 28f, cy - 8f, cx - 16f, cy - 4f, leather, 5f);
        IconShapes.Stick(canvas, cx + 28f, cy - 8f, cx + 16f, cy - 4f, leather, 5f);
        var cage = new SKRect(cx - 17f, cy - 16f, cx + 17f, cy + 20f);
        using (var back = ArtKit.Fill(ArtKit.Alpha(new SKColor(0x2a, 0x12, 0x2a), 0.85f)))
        {
            canvas.DrawRoundRect(new SKRoundRect(cage, 12f), back);
        }

        using (var teeth = ArtKit.Fill(InterfacePalette.Bone))
        {
            canvas.DrawRect(new SKRect(cx - 10f, cy + 2f, cx + 10f, cy + 7f), teeth);
        }

        using (var bars = ArtKit.Stroke(ArtPalette.Outline, 5f))
        using (var steel = ArtKit.Stroke(ProductionWeapons.Steel, 2.5f))
        {
            // Gives four bars, at -10, -3.34, 3.32 and 9.98. The step is slightly under a third of
            // 20, so rounding in the float sum cannot push the last bar past the limit.
            for (var x = -10f; x <= 10f; x += 6.66f)
            {
                canvas.DrawLine(cx + x, cy - 14f, cx + x, cy + 18f, bars);
                canvas.DrawLine(cx + x, cy - 14f, cx + x, cy + 18f, steel);
            }
        }

        using (var rim = ArtKit.Stroke(ArtPalette.Outline, 7f))
        using (var edge = ArtKit.Stroke(leather, 4f))
        {
            // The leather of 4 over the dark stroke of 7 leaves a line of 1.5 on both sides of the
            // rim.
            canvas.DrawRoundRect(new SKRoundRect(cage, 12f), rim);
            canvas.DrawRoundRect(new SKRoundRect(cage, 12f), edge);
        }

        IconShapes.Circle(canvas, cx - 16f, cy - 4f, 3f, ArtPalette.Gold, 0.5f, 0.4f, 1.5f);
        IconShapes.Circle(canvas, cx + 16f, cy - 4f, 3f, ArtPalette.Gold, 0.5f, 0.4f, 1.5f);
    }

    public static void BloodSlide(SKCanvas canvas, float cx, float cy)
    {
        canvas.Save();
        // A negative angle turns counter-clockwise, so the right end of the slide rises. Turning
        // about a point near its middle keeps the slide in place under the drop.
        canvas.RotateDegrees(-20f, cx, cy + 14f);
        using (var glass = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xd8, 0xf4, 0xff), 0.7f)))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(cx - 26f, cy + 8f, cx + 26f, cy + 22f), 2f), glass);
        }

        using (var rim = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(cx - 26f, cy + 8f, cx + 26f, cy + 22f), 2f), rim);
        }

        using (var smear = ArtKit.Fill(ArtKit.Alpha(ProductionWeapons.Blood, 0.85f)))
        {
            canvas.DrawOval(new SKRect(cx - 8f, cy + 11f, cx + 10f, cy + 19f), smear);
        }

        // Drops the rotation, so the falling drop and its shine are drawn upright.
        canvas.Restore();
        using var drop = IconShapes.Drop(cx, cy - 4f, 11f);
        IconShapes.Paint(canvas, drop, ProductionWeapons.Blood, 0.45f, 0.35f);
        IconShapes.Shine(canvas, cx - 4f, cy - 7f, 3f, 4f);
    }
}
