using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The little treasure chest that wanders onto the crypt floor: it scuttles to the right on four
/// jointed legs, its lid ajar on a row of tiny teeth and a glow of candy, its keyhole an eye.
/// </summary>
internal static class SmallChest
{
    private static readonly SKColor Wood = new(0xb0, 0x60, 0x40);

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        ArtKit.GroundShadow(canvas, new SKRect(36f, 146f, 168f, 162f), 0.6f, 4f);
        Dust(canvas);

        // The far legs first, in the shade of the box.
        SmallChestLegs.Leg(canvas, new SKPoint(70f, 120f), new SKPoint(52f, 128f), new SKPoint(44f, 150f), true);
        SmallChestLegs.Leg(canvas, new SKPoint(128f, 120f), new SKPoint(150f, 124f), new SKPoint(164f, 146f), true);

        canvas.Save();
        canvas.RotateDegrees(3f, 100f, 120f);
        Box(canvas);
        Lid(canvas);
        SmallChestEye.Draw(canvas, 100f, 104f, 17f);
        canvas.Restore();

        // The near legs, mid-stride.
        SmallChestLegs.Leg(canvas, new SKPoint(82f, 124f), new SKPoint(68f, 136f), new SKPoint(62f, 154f), false);
        SmallChestLegs.Leg(canvas, new SKPoint(118f, 124f), new SKPoint(136f, 132f), new SKPoint(144f, 154f), false);

        InterfaceKit.Twinkle(canvas, 56f, 58f, 9f, ArtKit.Alpha(SKColors.White, 0.95f));
        InterfaceKit.Twinkle(canvas, 150f, 70f, 5f, ArtKit.Alpha(ArtPalette.GoldLight, 0.9f));
    }

    private static void Box(SKCanvas canvas)
    {
        using var box = new SKPath();
        box.AddRoundRect(new SKRoundRect(new SKRect(40f, 84f, 160f, 128f), 7f));
        ChestWood.Fill(canvas, box, ArtKit.Shade(Wood, -0.08f), [106f], 0x5a11u, false);
        RimLight.Draw(canvas, box, ArtPalette.CandleGlow, 3f, 3f, 0.5f);
        ChestGold.Strap(canvas, box, 56f, 68f, 84f, 128f);
        ChestGold.Strap(canvas, box, 132f, 144f, 84f, 128f);
        ArtKit.Outline(canvas, box, 2.5f);
    }

    /// <summary>The lid, lifted a little like a grin, showing its teeth and the candy light inside.</summary>
    private static void Lid(SKCanvas canvas)
    {
        ArtKit.GlowEllipse(canvas, new SKRect(30f, 56f, 170f, 104f), ArtPalette.CandyYellow, 0.8f);
        using (var mouth = new SKPath())
        {
            mouth.AddRoundRect(new SKRoundRect(new SKRect(42f, 66f, 158f, 90f), 6f));
            using var dark = ArtKit.Fill(new SKColor(0x4a, 0x14, 0x2a));
            canvas.DrawPath(mouth, dark);
            canvas.Save();
            canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
            ArtKit.GlowEllipse(canvas, new SKRect(50f, 66f, 150f, 98f), ArtPalette.CandyYellow, 0.95f);
            CandyDrops.Round(canvas, 74f, 86f, 8f, ArtPalette.CandyPink, 30f, 1.6f);
            CandyDrops.Round(canvas, 122f, 87f, 7f, ArtPalette.CandyTeal, 200f, 1.6f);
            canvas.Restore();
        }

        Teeth(canvas, 89f, 1f);

        canvas.Save();
        canvas.RotateDegrees(3f, 100f, 74f);
        canvas.Translate(0f, -12f);
        using var lid = new SKPath();
        lid.MoveTo(37f, 86f);
        lid.LineTo(37f, 68f);
        lid.CubicTo(38f, 40f, 162f, 40f, 163f, 68f);
        lid.LineTo(163f, 86f);
        lid.Close();
        Teeth(canvas, 88f, -1f);

        ChestWood.Fill(canvas, lid, Wood, [70f, 56f], 0x5a17u, false);
        RimLight.Draw(canvas, lid, ArtPalette.CandleGlow, 3f, 3f, 0.55f);
        ChestGold.Strap(canvas, lid, 56f, 68f, 40f, 86f);
        ChestGold.Strap(canvas, lid, 132f, 144f, 40f, 86f);
        ArtKit.Outline(canvas, lid, 2.5f);

        var band = new SKRect(34f, 78f, 166f, 88f);
        ChestGold.Rect(canvas, band, 4f, 2.5f);
        canvas.Restore();
    }

    /// <summary>A row of tiny rounded teeth along a rim, pointing up (1) or down (-1).</summary>
    private static void Teeth(SKCanvas canvas, float rim, float direction)
    {
        using var teeth = new SKPath();
        for (var x = 50f; x < 148f; x += 12f)
        {
            teeth.MoveTo(x, rim);
            teeth.QuadTo(x + 4.5f, rim - (direction * 8f), x + 9f, rim);
            teeth.Close();
        }

        using var bone = ArtKit.Fill(InterfacePalette.Bone);
        canvas.DrawPath(teeth, bone);
        using var line = ArtKit.Stroke(ArtPalette.Outline, 1.6f);
        canvas.DrawPath(teeth, line);
    }

    /// <summary>Little puffs of crypt dust kicked up behind it.</summary>
    private static void Dust(SKCanvas canvas)
    {
        using var puff = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.35f), 2.5f);
        canvas.DrawCircle(24f, 150f, 8f, puff);
        canvas.DrawCircle(12f, 144f, 5.5f, puff);
        canvas.DrawCircle(32f, 140f, 4.5f, puff);
        using var streak = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.5f), 2f);
        canvas.DrawLine(8f, 112f, 24f, 112f, streak);
        canvas.DrawLine(4f, 124f, 22f, 124f, streak);
    }
}
