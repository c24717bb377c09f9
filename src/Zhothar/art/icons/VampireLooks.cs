/*
 * Composes five finished portraits from the shared head parts, each method choosing its own
 * colours, collar size, face height and extras. Every portrait runs from back to front: cape,
 * face, hair or other dressing, then eyes and smile, with held or floating things last. Moving a
 * step changes what hides what, since all of it is painted over the same canvas. The private
 * helpers draw single props around a given point, and the bat serves both as a companion and as
 * the head of a lollipop.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The five vampires of the blood upgrades, each the shared head dressed its own way: the romantic
/// one with a swept fringe and a rose, the fiery one crowned in flame, the candy one with a whipped
/// swirl of hair and a bat lollipop, the rat-toothed bald one with long ears, and the count himself.
/// </summary>
internal static class VampireLooks
{
    /// <summary>
    /// Skin of both the romantic one and the count, so a change here shows in two icons.
    /// </summary>
    private static readonly SKColor Pale = new(0xf2, 0xe6, 0xf4);
    /// <summary>
    /// Used for the count's cape and brows and also for the body of the bat, so it tints the
    /// lollipop in the candy icon as well.
    /// </summary>
    private static readonly SKColor Night = new(0x2a, 0x1c, 0x3c);

    /// <summary>
    /// The collar is 0 here, which leaves the cape's tips at their lowest and narrowest.
    /// </summary>
    public static void Romantic(SKCanvas canvas)
    {
        VampireHead.Cape(canvas, new SKColor(0x5a, 0x24, 0x5a), ArtPalette.CandyRose, 0f);
        VampireHead.Face(canvas, Pale, 30f, false);
        using (var hair = new SKPath())
        {
            // The outer curve peaks near y 23, just above the face's crown at y 26, so no skin
            // shows over the hair. The lower edge then climbs to one high point right of centre
            // and falls away to the left, which gives the sweep.
            hair.MoveTo(VampireHead.Cx - 24f, VampireHead.Cy - 2f);
            hair.CubicTo(VampireHead.Cx - 32f, VampireHead.Cy - 40f, VampireHead.Cx + 30f, VampireHead.Cy - 46f, VampireHead.Cx + 25f, VampireHead.Cy - 4f);
            hair.QuadTo(VampireHead.Cx + 20f, VampireHead.Cy - 22f, VampireHead.Cx + 6f, VampireHead.Cy - 24f);
            hair.QuadTo(VampireHead.Cx - 8f, VampireHead.Cy - 22f, VampireHead.Cx - 14f, VampireHead.Cy - 6f);
            hair.QuadTo(VampireHead.Cx - 18f, VampireHead.Cy - 16f, VampireHead.Cx - 24f, VampireHead.Cy - 2f);
            hair.Close();
            IconShapes.Paint(canvas, hair, new SKColor(0x6a, 0x3a, 0x2a), 0.35f, 0.4f);
            using var sheen = ArtKit.Stroke(ArtKit.Alpha(new SKColor(0xd8, 0x9a, 0x6a), 0.8f), 2f);
            // Skia measures arcs clockwise from the right, so 200 degrees plus 80 keeps the sheen
            // on the upper left of the hair.
            canvas.DrawArc(new SKRect(VampireHead.Cx - 18f, VampireHead.Cy - 34f, VampireHead.Cx + 14f, VampireHead.Cy - 16f), 200f, 80f, false, sheen);
        }

        // The eyes come after the hair, or the fringe could cover the brows, which share its
        // colour.
        VampireHead.Eyes(canvas, ArtPalette.CandyPink, new SKColor(0x6a, 0x3a, 0x2a));
        VampireHead.Smile(canvas, false);
        Rose(canvas, 42f, 96f);
        InterfaceKit.Twinkle(canvas, 22f, 30f, 7f, SKColors.White);
        InterfaceKit.Twinkle(canvas, 102f, 24f, 5f, SKColors.White);
        InterfaceKit.Twinkle(canvas, 96f, 60f, 4f, ArtPalette.CandyRose);
    }

    public static void Fire(SKCanvas canvas)
    {
        // Laid down before the cape, so that the light seems to come from behind the figure.
        ArtKit.Glow(canvas, VampireHead.Cx, 34f, 44f, ArtPalette.Ember, 0.6f);
        VampireHead.Cape(canvas, new SKColor(0x5a, 0x12, 0x1c), ArtPalette.CandyOrange, 4f);
        for (var i = 0; i < 5; i++)
        {
            // Five flames stand at x 42, 52, 62, 72 and 82 with heights 16, 24, 30, 24 and 16,
            // making a crown that peaks in the middle.
            var x = VampireHead.Cx - 20f + (i * 10f);
            var tall = i == 2 ? 30f : (i % 2 == 1 ? 24f : 16f);
            Flame(canvas, x, VampireHead.Cy - 14f, 9f, tall);
        }

        // The face follows the flames and hides their feet: they stand on y 42, while its crown
        // reaches up to y 30.
        VampireHead.Face(canvas, new SKColor(0xff, 0xe0, 0xcc), 26f, false);
        VampireHead.Eyes(canvas, ArtPalette.CandyYellow, new SKColor(0xc8, 0x30, 0x20));
        VampireHead.Smile(canvas, false);
        using var ember = ArtKit.Fill(ArtPalette.Flame);
        canvas.DrawCircle(24f, 40f, 2f, ember);
        canvas.DrawCircle(100f, 30f, 2.5f, ember);
        canvas.DrawCircle(94f, 14f, 1.5f, ember);
    }

    public static void Candy(SKCanvas canvas)
    {
        VampireHead.Cape(canvas, new SKColor(0x8a, 0x4a, 0xd8), ArtPalette.CandyMint, 2f);
        VampireHead.Face(canvas, new SKColor(0xff, 0xdc, 0xec), 28f, false);
        using (var swirl = new SKPath())
        {
            // The top of the swirl peaks near y 21, above the face's crown at y 28. Its lower edge
            // is an even arch that leaves the forehead free down to the brows.
            swirl.MoveTo(VampireHead.Cx - 24f, VampireHead.Cy - 6f);
            swirl.CubicTo(VampireHead.Cx - 30f, VampireHead.Cy - 44f, VampireHead.Cx + 30f, VampireHead.Cy - 44f, VampireHead.Cx + 24f, VampireHead.Cy - 6f);
            swirl.QuadTo(VampireHead.Cx + 12f, VampireHead.Cy - 14f, VampireHead.Cx, VampireHead.Cy - 22f);
            swirl.QuadTo(VampireHead.Cx - 12f, VampireHead.Cy - 14f, VampireHead.Cx - 24f, VampireHead.Cy - 6f);
            swirl.Close();
            IconShapes.Paint(canvas, swirl, ArtPalette.CandyPink, 0.45f, 0.35f);
            using var cream = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyRose, 0.9f), 2.5f);
            canvas.DrawArc(new SKRect(VampireHead.Cx - 16f, VampireHead.Cy - 36f, VampireHead.Cx + 16f, VampireHead.Cy - 12f), 200f, 140f, false, cream);
        }

        // A red ball of radius 5 centred at y 24; it is drawn after the swirl so that it sits on
        // its peak.
        IconShapes.Circle(canvas, VampireHead.Cx, VampireHead.Cy - 32f, 5f, new SKColor(0xe8, 0x24, 0x4c), 0.5f, 0.3f, 2f);
        VampireHead.Eyes(canvas, ArtPalette.CandyTeal, new SKColor(0xc8, 0x3a, 0x8a));
        VampireHead.Smile(canvas, false);
        // Drawn last, because it is held in front of the cape and its stick runs down over the
        // cloth.
        Lollipop(canvas, 28f, 70f);
    }

    public static void Nosferatu(SKCanvas canvas)
    {
        VampireHead.Cape(canvas, new SKColor(0x22, 0x1c, 0x2c), new SKColor(0x4a, 0x3c, 0x5c), 6f);
        var skin = new SKColor(0xc4, 0xd4, 0xc0);
        // The tallest of the five faces, with its crown at y 16. No hair follows, so the whole
        // dome stays bare.
        VampireHead.Face(canvas, skin, 40f, true);
        using (var sockets = ArtKit.Fill(ArtKit.Alpha(new SKColor(0x4a, 0x3a, 0x5a), 0.5f)))
        {
            // The half-clear sockets must come before the eyes, or they would dull the glow and
            // the irises.
            canvas.DrawOval(new SKRect(VampireHead.Cx - 19f, VampireHead.Cy - 7f, VampireHead.Cx - 1f, VampireHead.Cy + 7f), sockets);
            canvas.DrawOval(new SKRect(VampireHead.Cx + 1f, VampireHead.Cy - 7f, VampireHead.Cx + 19f, VampireHead.Cy + 7f), sockets);
        }

        // The wrinkle's colour is derived from the skin, so it stays a darker tone of it if the
        // skin is changed.
        using (var wrinkle = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(skin, -0.5f), 0.7f), 1.5f))
        {
            canvas.DrawArc(new SKRect(VampireHead.Cx - 10f, VampireHead.Cy - 34f, VampireHead.Cx + 10f, VampireHead.Cy - 22f), 200f, 140f, false, wrinkle);
        }

        VampireHead.Eyes(canvas, ArtPalette.Eldritch, new SKColor(0x3a, 0x2c, 0x3a));
        VampireHead.Smile(canvas, true);

        // Long, crooked nails reaching up from below.
        using var nails = ArtKit.Stroke(ArtPalette.Outline, 4.5f);
        using var bone = ArtKit.Stroke(skin, 2f);
        foreach (var x in new[] { 22f, 29f, 36f })
        {
            using var finger = new SKPath();
            finger.MoveTo(x, 112f);
            finger.QuadTo(x - 2f, 96f, x + 4f, 86f);
            // The same curve is stroked twice: 4.5 wide in the outline colour, then 2 wide in the
            // skin colour, which leaves a dark rim of 1.25 on either side.
            canvas.DrawPath(finger, nails);
            canvas.DrawPath(finger, bone);
        }
    }

    public static void Dracula(SKCanvas canvas)
    {
        // The largest collar of the five; its tips stand at y 42, level with the forehead.
        VampireHead.Cape(canvas, Night, new SKColor(0xe0, 0x1c, 0x3c), 10f);
        VampireHead.Face(canvas, Pale, 28f, false);
        using (var hair = new SKPath())
        {
            hair.MoveTo(VampireHead.Cx - 25f, VampireHead.Cy - 2f);
            hair.CubicTo(VampireHead.Cx - 28f, VampireHead.Cy - 40f, VampireHead.Cx + 28f, VampireHead.Cy - 40f, VampireHead.Cx + 25f, VampireHead.Cy - 2f);
            hair.QuadTo(VampireHead.Cx + 20f, VampireHead.Cy - 16f, VampireHead.Cx + 10f, VampireHead.Cy - 20f);
            // Two straight lines meet 10 units below the hollows beside them, which forms the
            // sharp widow's peak in the middle of the forehead.
            hair.LineTo(VampireHead.Cx, VampireHead.Cy - 10f);
            hair.LineTo(VampireHead.Cx - 10f, VampireHead.Cy - 20f);
            hair.QuadTo(VampireHead.Cx - 20f, VampireHead.Cy - 16f, VampireHead.Cx - 25f, VampireHead.Cy - 2f);
            hair.Close();
            IconShapes.Paint(canvas, hair, new SKColor(0x1c, 0x14, 0x2a), 0.5f, 0.2f);
        }

        VampireHead.Eyes(canvas, new SKColor(0xff, 0x3a, 0x4a), Night);
        VampireHead.Smile(canvas, false);
        // A gold disc with a smaller red one on top, centred on the shirt front, so it has to
        // follow the cape call that paints the shirt.
        IconShapes.Circle(canvas, VampireHead.Cx, 100f, 7f, ArtPalette.Gold, 0.5f, 0.4f);
        IconShapes.Circle(canvas, VampireHead.Cx, 100f, 3.2f, new SKColor(0xe0, 0x1c, 0x3c), 0.5f, 0.3f, 1.5f);
        Bat(canvas, 29f, 29f, 13f);
    }

    /// <summary>A little bat, wings spread, centred on a point.</summary>
    public static void Bat(SKCanvas canvas, float cx, float cy, float span)
    {
        // Every offset is a share of the span, so the shape scales as a whole. The span is the
        // reach of one wing: 13 gives a bat 26 wide.
        using var bat = new SKPath();
        bat.MoveTo(cx, cy - (span * 0.15f));
        bat.QuadTo(cx + (span * 0.4f), cy - (span * 0.55f), cx + span, cy - (span * 0.35f));
        bat.QuadTo(cx + (span * 0.8f), cy, cx + (span * 0.85f), cy + (span * 0.3f));
        bat.QuadTo(cx + (span * 0.6f), cy + (span * 0.05f), cx + (span * 0.4f), cy + (span * 0.25f));
        bat.QuadTo(cx + (span * 0.25f), cy + (span * 0.05f), cx, cy + (span * 0.35f));
        bat.QuadTo(cx - (span * 0.25f), cy + (span * 0.05f), cx - (span * 0.4f), cy + (span * 0.25f));
        bat.QuadTo(cx - (span * 0.6f), cy + (span * 0.05f), cx - (span * 0.85f), cy + (span * 0.3f));
        bat.QuadTo(cx - (span * 0.8f), cy, cx - span, cy - (span * 0.35f));
        bat.QuadTo(cx - (span * 0.4f), cy - (span * 0.55f), cx, cy - (span * 0.15f));
        bat.Close();
        IconShapes.Paint(canvas, bat, Night, 0.4f, 0.2f, 2f);
        using var eye = ArtKit.Fill(ArtPalette.CandyYellow);
        // The lower limit keeps the eyes visible on a small bat: a span of 13 would give 0.78 and
        // is raised to 0.8, while 16 gives 0.96.
        canvas.DrawCircle(cx - (span * 0.1f), cy, Math.Max(0.8f, span * 0.06f), eye);
        canvas.DrawCircle(cx + (span * 0.1f), cy, Math.Max(0.8f, span * 0.06f), eye);
    }

    private static void Rose(SKCanvas canvas, float cx, float cy)
    {
        // The leaf goes first, so that the bloom, 9 in radius, covers the end where it joins.
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(cx + 2f, cy + 4f);
            leaf.QuadTo(cx + 14f, cy + 2f, cx + 16f, cy + 12f);
            leaf.QuadTo(cx + 6f, cy + 12f, cx + 2f, cy + 4f);
            leaf.Close();
            IconShapes.Paint(canvas, leaf, new SKColor(0x4a, 0xb0, 0x5a), 0.3f, 0.3f, 2f);
        }

        IconShapes.Circle(canvas, cx, cy, 9f, new SKColor(0xe8, 0x24, 0x4c), 0.4f, 0.35f, 2.5f);
        using var petal = ArtKit.Stroke(ArtKit.Shade(new SKColor(0xe8, 0x24, 0x4c), -0.45f), 1.6f);
        // Two nested arcs of 270 degrees start a quarter turn apart, so their gaps do not line up
        // and they read as furled petals.
        canvas.DrawArc(new SKRect(cx - 5f, cy - 5f, cx + 5f, cy + 5f), 0f, 270f, false, petal);
        canvas.DrawArc(new SKRect(cx - 2.5f, cy - 2.5f, cx + 2.5f, cy + 2.5f), 90f, 270f, false, petal);
    }

    private static void Flame(SKCanvas canvas, float x, float baseY, float width, float height)
    {
        using var flame = new SKPath();
        // The given base is where the sides end, not the lowest point: the rounded foot sags below
        // it by a tenth of the height. The foot is 1.4 times the width across, so at width 9 it
        // spans 12.6 and overlaps neighbours 10 apart.
        flame.MoveTo(x, baseY - height);
        flame.CubicTo(x + (width * 0.3f), baseY - (height * 0.6f), x + width, baseY - (height * 0.4f), x + (width * 0.7f), baseY);
        flame.QuadTo(x, baseY + (height * 0.2f), x - (width * 0.7f), baseY);
        flame.CubicTo(x - width, baseY - (height * 0.4f), x - (width * 0.3f), baseY - (height * 0.6f), x, baseY - height);
        flame.Close();
        // The colours change along y only, from the tip down to the base; clamping carries the
        // last one on into the sagging foot.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, baseY - height),
            new SKPoint(0f, baseY),
            [ArtPalette.FlameCore, ArtPalette.Flame, ArtPalette.Ember],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var fire = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(flame, fire);
        }

        ArtKit.Outline(canvas, flame, 2f);
    }

    private static void Lollipop(SKCanvas canvas, float cx, float cy)
    {
        // The stick is painted before the bat, which then hides its upper end.
        IconShapes.Stick(canvas, cx + 1f, cy + 6f, cx + 4f, cy + 34f, InterfacePalette.Bone, 3f, 2f);
        Bat(canvas, cx, cy, 16f);
        using var swirl = ArtKit.Stroke(ArtPalette.CandyPink, 2f);
        // The arc stops 60 degrees short of a circle, so it looks like a curl and not a ring.
        canvas.DrawArc(new SKRect(cx - 4f, cy - 3f, cx + 4f, cy + 5f), 0f, 300f, false, swirl);
    }
}
