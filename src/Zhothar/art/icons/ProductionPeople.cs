/*
 * Paints five pictograms, each by one static method that lays shapes at fixed coordinates, centred
 * near (64, 64), on a canvas the caller owns. Later shapes cover earlier ones, so the order of the
 * drawing calls is part of each picture. BrokenHeart finishes through Half and Yawn through Zed.
 * Half is the one place that changes the canvas transform, and it restores it before returning.
 * Nothing is kept between calls, so the methods can run in any order.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The people, or what is left of them, among the production pictograms: a gangster's hat, a yawn, a broken heart, a scarred wizard's glasses, a dark lord's eye.</summary>
internal static class ProductionPeople
{
    private static readonly SKColor Felt = new(0x3c, 0x36, 0x50);

    /// <summary>A gangster's fedora with a red band and a carnation.</summary>
    public static void Fedora(SKCanvas canvas)
    {
        // The brim goes down first so that the crown, painted next, hides its middle.
        IconShapes.Oval(canvas, new SKRect(16f, 66f, 112f, 96f), ArtKit.Shade(Felt, -0.1f), 0.3f, 0.4f, 3f);
        using (var crown = new SKPath())
        {
            crown.MoveTo(34f, 80f);
            crown.CubicTo(30f, 58f, 32f, 40f, 40f, 34f);
            crown.QuadTo(52f, 28f, 64f, 38f);
            crown.QuadTo(76f, 28f, 88f, 34f);
            crown.CubicTo(96f, 40f, 98f, 58f, 94f, 80f);
            crown.QuadTo(64f, 88f, 34f, 80f);
            crown.Close();
            IconShapes.Paint(canvas, crown, Felt, 0.35f, 0.35f, 3f);
        }

        using (var dent = ArtKit.Stroke(ArtKit.Shade(Felt, -0.5f), 2.5f))
        {
            canvas.DrawLine(64f, 40f, 64f, 58f, dent);
        }

        using (var band = new SKPath())
        {
            // The band's corners track the crown's sides, so reshaping one means reshaping the
            // other. A quadratic curve's middle lies halfway towards its control point: the band's
            // lower edge sags to y 82, two units above the crown's at 84.
            band.MoveTo(33f, 66f);
            band.QuadTo(64f, 74f, 95f, 66f);
            band.LineTo(94f, 78f);
            band.QuadTo(64f, 86f, 34f, 78f);
            band.Close();
            IconShapes.Paint(canvas, band, new SKColor(0xe0, 0x2c, 0x50), 0.35f, 0.35f, 2.5f);
        }

        IconShapes.Circle(canvas, 82f, 74f, 6f, InterfacePalette.Bone, 0.3f, 0.3f, 2f);
        using (var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.7f), 1.5f))
        {
            // This box is the brim's box shrunk by 2 on each side, which keeps the light just
            // inside the edge. Angles run clockwise from the right, so 160 to 210 degrees is the
            // left end.
            canvas.DrawArc(new SKRect(18f, 68f, 110f, 94f), 160f, 50f, false, rim);
            canvas.DrawArc(new SKRect(36f, 32f, 92f, 90f), 200f, 50f, false, rim);
        }
    }

    /// <summary>A bored yellow face yawning, with a few z's.</summary>
    public static void Yawn(SKCanvas canvas)
    {
        IconShapes.Circle(canvas, 58f, 66f, 34f, ArtPalette.CandyYellow, 0.4f, 0.4f, 3f);
        using (var lid = ArtKit.Stroke(ArtPalette.Outline, 3f))
        {
            // With y pointing down, a sweep from 10 to 170 degrees traces the lower half of the
            // oval, so the lid sags like a shut eye.
            canvas.DrawArc(new SKRect(38f, 50f, 54f, 62f), 10f, 160f, false, lid);
            canvas.DrawArc(new SKRect(62f, 50f, 78f, 62f), 10f, 160f, false, lid);
            canvas.DrawLine(36f, 54f, 54f, 52f, lid);
            canvas.DrawLine(62f, 52f, 80f, 54f, lid);
        }

        IconShapes.Oval(canvas, new SKRect(48f, 70f, 68f, 94f), new SKColor(0x5a, 0x14, 0x3c), 0.2f, 0.3f, 2.5f);
        using (var tongue = ArtKit.Fill(ArtPalette.CandyPink))
        {
            // No clip is set, so the tongue stays in the mouth by its numbers alone: its bottom is
            // y 92 and the mouth's is 94.
            canvas.DrawOval(new SKRect(52f, 84f, 64f, 92f), tongue);
        }

        using (var blush = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyOrange, 0.6f)))
        {
            canvas.DrawOval(new SKRect(30f, 66f, 42f, 72f), blush);
            canvas.DrawOval(new SKRect(74f, 66f, 86f, 72f), blush);
        }

        Zed(canvas, 88f, 22f, 14f);
        Zed(canvas, 104f, 40f, 9f);
    }

    /// <summary>A heart cracked down the middle, its halves coming apart.</summary>
    public static void BrokenHeart(SKCanvas canvas)
    {
        using var heart = IconShapes.Heart(64f, 62f, 78f);
        // A polygon covering everything left of a zigzag. Its outer sides reach far beyond the
        // heart because any part left outside would end up in the right half.
        using var cut = new SKPath();
        cut.MoveTo(0f, 0f);
        cut.LineTo(66f, 0f);
        cut.LineTo(66f, 34f);
        cut.LineTo(58f, 50f);
        cut.LineTo(70f, 64f);
        cut.LineTo(60f, 80f);
        cut.LineTo(66f, 128f);
        cut.LineTo(0f, 128f);
        cut.Close();
        // Both halves come from the same cut, so their torn edges match exactly. Op returns null
        // when the path operation fails, and Half accepts that.
        using var left = heart.Op(cut, SKPathOp.Intersect);
        using var right = heart.Op(cut, SKPathOp.Difference);
        var red = new SKColor(0xff, 0x46, 0x74);
        // Opposite shifts and turns open the crack. The pivot in Half is low, at y 96, so the gap
        // widens towards the top.
        Half(canvas, left, red, -4f, -6f);
        Half(canvas, right, red, 4f, 6f);
    }

    /// <summary>Round glasses under a lightning-bolt scar.</summary>
    public static void ScarGlasses(SKCanvas canvas)
    {
        using (var bolt = IconShapes.Bolt(66f, 14f, 36f))
        {
            IconShapes.Paint(canvas, bolt, new SKColor(0xff, 0x6a, 0x7c), 0.4f, 0.3f, 2.5f);
        }

        var frame = new SKColor(0x2e, 0x22, 0x3a);
        using (var lens = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xd8, 0xf4, 0xff), 0.6f)))
        {
            canvas.DrawCircle(42f, 72f, 17f, lens);
            canvas.DrawCircle(86f, 72f, 17f, lens);
        }

        using (var under = ArtKit.Stroke(ArtPalette.Outline, 8f))
        using (var wire = ArtKit.Stroke(frame, 4.5f))
        using (var glasses = new SKPath())
        {
            // Rims, bridge and arms share one path so that the whole dark stroke is down before
            // any wire is drawn, and no dark seam crosses a joint. The 8 wide stroke shows (8 -
            // 4.5) / 2 = 1.75 on each side of the wire.
            glasses.AddCircle(42f, 72f, 17f);
            glasses.AddCircle(86f, 72f, 17f);
            glasses.MoveTo(58f, 68f);
            glasses.QuadTo(64f, 62f, 70f, 68f);
            glasses.MoveTo(25f, 68f);
            glasses.LineTo(12f, 64f);
            glasses.MoveTo(103f, 68f);
            glasses.LineTo(116f, 64f);
            canvas.DrawPath(glasses, under);
            canvas.DrawPath(glasses, wire);
        }

        using var glint = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.9f), 2.5f);
        canvas.DrawArc(new SKRect(30f, 60f, 54f, 84f), 200f, 50f, false, glint);
        canvas.DrawArc(new SKRect(74f, 60f, 98f, 84f), 200f, 50f, false, glint);
    }

    /// <summary>A great lidless eye wreathed in flame.</summary>
    public static void GreatEye(SKCanvas canvas)
    {
        ArtKit.Glow(canvas, 64f, 62f, 50f, ArtPalette.Ember, 0.6f);
        Span<SKPoint> flame = stackalloc SKPoint[24];
        for (var i = 0; i < flame.Length; i++)
        {
            // 24 points at 15 degree steps close the full turn. Even points reach 1.3 times the
            // ellipse and odd ones 1.0, giving 12 tips: point 0 lands at (123.8, 62) and point 1
            // at about (108.4, 68.2).
            var angle = i * 15f;
            var radians = angle * MathF.PI / 180f;
            var reach = i % 2 == 0 ? 1.3f : 1.0f;
            flame[i] = new SKPoint(64f + (MathF.Cos(radians) * 46f * reach), 62f + (MathF.Sin(radians) * 24f * reach));
        }

        using (var blaze = ArtKit.RoundedPolygon(flame, 4f))
        {
            IconShapes.Paint(canvas, blaze, ArtPalette.Ember, 0.35f, 0.35f, 2.5f);
        }

        using var eye = LittleEye.Almond(64f, 62f, 38f, 0.55f);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(64f, 62f),
            38f,
            [ArtPalette.FlameCore, ArtPalette.Flame, ArtPalette.Ember, new SKColor(0xc8, 0x30, 0x20)],
            [0f, 0.3f, 0.7f, 1f],
            SKShaderTileMode.Clamp))
        using (var fire = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(eye, fire);
        }

        ArtKit.Outline(canvas, eye, 2.5f);
        using (var pupil = ArtKit.Fill(ArtPalette.Outline))
        using (var slit = new SKPath())
        {
            slit.MoveTo(64f, 42f);
            // The control points sit 7 to each side, so the curves bulge by half that and the slit
            // is 7 units wide at its middle.
            slit.QuadTo(71f, 62f, 64f, 82f);
            slit.QuadTo(57f, 62f, 64f, 42f);
            slit.Close();
            canvas.DrawPath(slit, pupil);
        }

        IconShapes.Shine(canvas, 50f, 56f, 5f, 3f);
    }

    /// <summary>
    /// Draws one piece of the heart, or nothing when it is null. Canvas calls apply to the shape in
    /// reverse order, so the piece is shifted by dx first and then turned about (64, 96).
    /// </summary>
    private static void Half(SKCanvas canvas, SKPath? half, SKColor colour, float dx, float degrees)
    {
        if (half is null)
        {
            return;
        }

        canvas.Save();
        canvas.RotateDegrees(degrees, 64f, 96f);
        canvas.Translate(dx, 0f);
        IconShapes.Paint(canvas, half, colour, 0.4f, 0.4f, 3f);
        // These are the bounds before shift and turn. The canvas still carries both, so the
        // highlight moves along with its piece.
        var b = half.Bounds;
        IconShapes.Shine(canvas, b.Left + (b.Width * (dx < 0 ? 0.35f : 0.5f)), b.Top + 12f, 6f, 3.5f);
        canvas.Restore();
    }

    private static void Zed(SKCanvas canvas, float x, float y, float size)
    {
        // The point (x, y) is the centre of the letter. The 0.22 factor keeps its weight in
        // proportion: 3.08 at size 14, 1.98 at size 9.
        using var z = new SKPath();
        z.MoveTo(x - (size / 2f), y - (size / 2f));
        z.LineTo(x + (size / 2f), y - (size / 2f));
        z.LineTo(x - (size / 2f), y + (size / 2f));
        z.LineTo(x + (size / 2f), y + (size / 2f));
        IconLetters.Ink(canvas, z, InterfacePalette.Bone, size * 0.22f, 1.5f);
    }
}
