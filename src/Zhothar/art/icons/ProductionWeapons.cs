/*
 * Paints five weapon pictograms on the caller's canvas. Each weapon is drawn lying along the x
 * axis with its business end towards positive x, inside a saved canvas state that moves the origin
 * near the middle and turns it to its slant. Restore must close each Save, or the next drawing
 * inherits the slant. Parts are painted from back to front, and guards and heads hide the gaps and
 * ends beneath them. CrossedSwords only calls Sword twice.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The sharp and heavy things among the production pictograms: dagger, katana, hammer, swords, bazooka.</summary>
internal static class ProductionWeapons
{
    /// <summary>
    /// Shared by the blades here and, in shades, by the hammer's head, so a change recolours them
    /// together.
    /// </summary>
    public static readonly SKColor Steel = new(0xd8, 0xe2, 0xf2);
    /// <summary>
    /// Also colours the stone in the dagger's pommel and the bazooka's rocket, not just the blood.
    /// </summary>
    public static readonly SKColor Blood = new(0xe8, 0x1c, 0x4c);
    private static readonly SKColor Leather = new(0x6a, 0x34, 0x8a);
    private static readonly SKColor Wood = new(0xa0, 0x5e, 0x3a);

    /// <summary>A ritual dagger with a violet grip and a red stone, blood on its point.</summary>
    public static void SacrificeKnife(SKCanvas canvas)
    {
        canvas.Save();
        // The origin moves first and the turn follows, so the dagger pivots on (62, 62). At -45
        // degrees positive x points up and right: the tip at (50, 0) lands near (97.4, 26.6).
        canvas.Translate(62f, 62f);
        canvas.RotateDegrees(-45f);
        using (var blade = new SKPath())
        {
            blade.MoveTo(-8f, -8f);
            blade.LineTo(26f, -8f);
            blade.QuadTo(42f, -7f, 50f, 0f);
            blade.QuadTo(36f, 9f, -8f, 8f);
            blade.Close();
            IconShapes.Paint(canvas, blade, Steel, 0.5f, 0.35f);
        }

        using (var fuller = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(Steel, -0.45f), 0.8f), 2f))
        {
            canvas.DrawLine(-4f, -1f, 30f, -1f, fuller);
        }

        using (var blood = new SKPath())
        {
            // The stain meets the blade's own tip at (50, 0) and runs past its lower edge, down to
            // y 13, as a drip. Moving the tip means moving this point too.
            blood.MoveTo(30f, 4f);
            blood.QuadTo(42f, 3f, 50f, 0f);
            blood.QuadTo(44f, 6f, 36f, 8f);
            blood.QuadTo(35f, 14f, 32f, 13f);
            blood.QuadTo(31f, 10f, 30f, 4f);
            blood.Close();
            using var paint = ArtKit.Fill(Blood);
            canvas.DrawPath(blood, paint);
        }

        IconShapes.Box(canvas, new SKRect(-38f, -6f, -10f, 6f), 4f, Leather);
        using (var wrap = ArtKit.Stroke(ArtKit.Shade(Leather, -0.45f), 1.5f))
        {
            // Runs for x = -33, -28, -23, -18 and -13. The last line ends at -10.5, just inside
            // the grip's end at -10.
            for (var x = -33f; x < -12f; x += 5f)
            {
                canvas.DrawLine(x, -5f, x + 2.5f, 5f, wrap);
            }
        }

        // The grip ends at -10 and the blade starts at -8. The guard spans -13 to -7 and is
        // painted after both, which hides the gap.
        IconShapes.Box(canvas, new SKRect(-13f, -15f, -7f, 15f), 3f, ArtPalette.Gold, 0.5f, 0.4f);
        IconShapes.Circle(canvas, -42f, 0f, 7f, ArtPalette.Gold, 0.5f, 0.4f);
        IconShapes.Circle(canvas, -42f, 0f, 3.5f, Blood, 0.5f, 0.3f, 1.5f);
        canvas.Restore();

        // Drawn after Restore, in upright canvas coordinates, so the falling drop does not lean
        // with the dagger.
        using var drop = IconShapes.Drop(92f, 86f, 5f);
        IconShapes.Paint(canvas, drop, Blood, 0.4f, 0.3f, 2f);
        IconShapes.Shine(canvas, 90.5f, 85f, 1.6f, 1.6f);
    }

    /// <summary>A long curved blade with a gold guard and a wrapped grip.</summary>
    public static void Katana(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(64f, 60f);
        canvas.RotateDegrees(-42f);
        // This shift comes after the turn, so it follows the tilted axes: back along the blade and
        // a little across it. The origin ends up near (62.2, 67).
        canvas.Translate(-6f, 4f);
        using (var blade = new SKPath())
        {
            blade.MoveTo(-6f, -6f);
            blade.QuadTo(22f, -8f, 52f, -18f);
            blade.LineTo(60f, -20f);
            blade.QuadTo(30f, 0f, -6f, 6f);
            blade.Close();
            IconShapes.Paint(canvas, blade, Steel, 0.5f, 0.3f);
        }

        using (var hamon = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.9f), 1.5f))
        using (var edge = new SKPath())
        {
            // Follows the cutting edge from just inside: its middle is (26, -5) against the edge's
            // (28.5, -3.5). Bending the blade means bending this curve as well.
            edge.MoveTo(-2f, 2f);
            edge.QuadTo(26f, -3f, 54f, -16f);
            canvas.DrawPath(edge, hamon);
        }

        IconShapes.Box(canvas, new SKRect(-40f, -5.5f, -9f, 5.5f), 3f, new SKColor(0x2c, 0x2a, 0x5a));
        using (var wrap = ArtKit.Stroke(new SKColor(0xe8, 0x3a, 0x5c), 1.6f))
        {
            // Six crosses, from x = -37 to -12. The last one reaches -8, beyond the grip's end at
            // -9, but the guard painted afterwards covers it.
            for (var x = -37f; x < -11f; x += 5f)
            {
                canvas.DrawLine(x, -4.5f, x + 4f, 4.5f, wrap);
                canvas.DrawLine(x, 4.5f, x + 4f, -4.5f, wrap);
            }
        }

        IconShapes.Oval(canvas, new SKRect(-12f, -13f, -5f, 13f), ArtPalette.Gold, 0.5f, 0.45f);
        IconShapes.Circle(canvas, -42f, 0f, 3.5f, ArtPalette.Gold, 0.5f, 0.4f, 2f);
        canvas.Restore();
    }

    /// <summary>A big steel-headed hammer on a wooden haft.</summary>
    public static void WarHammer(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(60f, 64f);
        canvas.RotateDegrees(-40f);
        IconShapes.Box(canvas, new SKRect(-46f, -5f, 30f, 5f), 4f, Wood, 0.3f, 0.4f);
        IconShapes.Box(canvas, new SKRect(-46f, -6.5f, -26f, 6.5f), 3f, Leather);
        IconShapes.Circle(canvas, -48f, 0f, 5f, ArtPalette.Gold, 0.5f, 0.4f);

        // The head: a block with a flat face below and a spike above.
        using (var spike = new SKPath())
        {
            // The base at y -18 lies 2 units inside the block, whose top is at -20, so the block
            // painted next hides the seam.
            spike.MoveTo(18f, -18f);
            spike.LineTo(25f, -40f);
            spike.LineTo(32f, -18f);
            spike.Close();
            IconShapes.Paint(canvas, spike, ArtKit.Shade(Steel, -0.15f), 0.4f, 0.4f);
        }

        IconShapes.Box(canvas, new SKRect(14f, -20f, 36f, 20f), 4f, ArtKit.Shade(Steel, -0.08f), 0.45f, 0.5f);
        // Wider than the block by 4 on each side and overlapping it from y 14 to 20, so the two
        // read as one piece of steel.
        IconShapes.Box(canvas, new SKRect(10f, 14f, 40f, 28f), 3f, ArtKit.Shade(Steel, 0.1f), 0.45f, 0.45f);
        IconShapes.Box(canvas, new SKRect(12f, -4f, 38f, 3f), 2f, ArtPalette.Gold, 0.5f, 0.4f, 2f);
        canvas.Restore();
    }

    /// <summary>Two swords crossed, points up.</summary>
    public static void CrossedSwords(SKCanvas canvas)
    {
        // The angles mirror each other about the vertical, with tips near (34.3, 34.3) and (93.7,
        // 34.3). The second sword lies on top where they cross.
        Sword(canvas, -135f, new SKColor(0xff, 0x9a, 0x55));
        Sword(canvas, -45f, ArtPalette.Gold);
    }

    /// <summary>A steel tube on the shoulder, a red rocket poking from its mouth.</summary>
    public static void Bazooka(SKCanvas canvas)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each puff is further back, larger and fainter: radius 7, 9.5, 12 with opacity 0.55,
            // 0.43, 0.31. They are drawn before the turn, at the spot where the tube's rear end
            // will land.
            using var puff = ArtKit.Fill(ArtKit.Alpha(InterfacePalette.Bone, 0.55f - (i * 0.12f)));
            canvas.DrawCircle(24f - (i * 5f), 84f + (i * 6f), 7f + (i * 2.5f), puff);
        }

        canvas.Save();
        canvas.Translate(62f, 64f);
        canvas.RotateDegrees(-28f);
        var tube = new SKColor(0x5c, 0x6e, 0x96);
        IconShapes.Box(canvas, new SKRect(-4f, 6f, 6f, 22f), 3f, ArtKit.Shade(tube, -0.2f));
        using (var rocket = new SKPath())
        {
            // The rocket's flat base at x 38 is covered by the muzzle ring, which spans 28 to 42
            // and is painted later, so only the nose sticks out.
            rocket.MoveTo(38f, -7f);
            rocket.LineTo(48f, -7f);
            rocket.QuadTo(58f, -5f, 60f, 0f);
            rocket.QuadTo(58f, 5f, 48f, 7f);
            rocket.LineTo(38f, 7f);
            rocket.Close();
            IconShapes.Paint(canvas, rocket, Blood, 0.45f, 0.35f);
        }

        IconShapes.Box(canvas, new SKRect(-40f, -9f, 38f, 9f), 5f, tube, 0.45f, 0.45f);
        IconShapes.Box(canvas, new SKRect(28f, -12f, 42f, 12f), 4f, ArtKit.Shade(tube, -0.1f), 0.45f, 0.45f);
        IconShapes.Box(canvas, new SKRect(-48f, -12f, -36f, 12f), 4f, ArtKit.Shade(tube, -0.1f), 0.45f, 0.45f);
        IconShapes.Box(canvas, new SKRect(-8f, -10f, 4f, 10f), 2f, ArtPalette.CandyOrange, 0.4f, 0.4f, 2f);
        IconShapes.Box(canvas, new SKRect(10f, -17f, 20f, -9f), 2f, ArtKit.Shade(tube, -0.3f), 0.3f, 0.3f, 2f);
        canvas.Restore();
    }

    /// <summary>
    /// Draws one sword at the given angle; the guard colour is used for the pommel too. The shape
    /// is symmetric about its long axis, so it looks right leaning either way.
    /// </summary>
    private static void Sword(SKCanvas canvas, float degrees, SKColor guard)
    {
        canvas.Save();
        canvas.Translate(64f, 64f);
        canvas.RotateDegrees(degrees);
        // Slides the sword back along its own length, so the pivot (64, 64) falls on the blade at
        // local x 8. That is where the two swords cross.
        canvas.Translate(-8f, 0f);
        using (var blade = new SKPath())
        {
            blade.MoveTo(-18f, -5f);
            blade.LineTo(40f, -5f);
            blade.LineTo(50f, 0f);
            blade.LineTo(40f, 5f);
            blade.LineTo(-18f, 5f);
            blade.Close();
            IconShapes.Paint(canvas, blade, Steel, 0.5f, 0.35f);
        }

        using (var ridge = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(Steel, -0.4f), 0.8f), 1.5f))
        {
            canvas.DrawLine(-14f, 0f, 42f, 0f, ridge);
        }

        IconShapes.Box(canvas, new SKRect(-36f, -3.5f, -20f, 3.5f), 2f, Wood, 0.3f, 0.4f, 2f);
        // Covers the gap between the grip's end at -20 and the blade's start at -18, so it has to
        // come after both.
        IconShapes.Box(canvas, new SKRect(-22f, -13f, -16f, 13f), 3f, guard, 0.5f, 0.4f);
        IconShapes.Circle(canvas, -38f, 0f, 4.5f, guard, 0.5f, 0.4f, 2f);
        canvas.Restore();
    }
}
