/*
 * Yields one icon entry per row of a table, each pairing a key with a painter that draws nothing
 * until it is handed a canvas. The painter works from back to front: tile face, knife and emblem
 * clipped to the tile, gloss and outline, then the tapping finger. Knife and finger are drawn in
 * local coordinates under a turned canvas, and each restores the canvas before it returns.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The click upgrades, one for each famous slasher: a bloodied knife on a candy-pink tile, a
/// tapping finger in the corner, and the slasher's own emblem over the blade.
/// </summary>
internal static class ClickIcons
{
    private static readonly SKColor First = new(0xd4, 0x46, 0x8c);
    private static readonly SKColor Last = new(0xa4, 0x34, 0xa0);

    /// <summary>
    /// Row order also sets the tile colour, so moving a row recolours its icon.
    /// </summary>
    private static readonly (string Key, SKColor Handle, Action<SKCanvas, float, float> Emblem)[] Rows =
    [
        ("knife01_candyman", new(0x8a, 0x4a, 0x30), ClickEmblems.CandyHook),
        ("knife02_chucky", new(0x3c, 0x6a, 0xc8), ClickEmblems.StitchedDoll),
        ("knife03_jekyll_hyde", new(0x3a, 0x9a, 0x5a), ClickEmblems.SplitPotion),
        ("knife04_freddy", new(0xc8, 0x30, 0x3c), ClickEmblems.ClawedGlove),
        ("knife05_jason", new(0x4a, 0x4a, 0x5c), ClickEmblems.HockeyMask),
        ("knife06_hannibal", new(0x6a, 0x5a, 0x4a), ClickEmblems.Muzzle),
        ("knife07_dexter", new(0x2a, 0x2a, 0x3a), ClickEmblems.BloodSlide),
    ];

    public static IEnumerable<IconEntry> Icons()
    {
        for (var i = 0; i < Rows.Length; i++)
        {
            var (key, handle, emblem) = Rows[i];
            // The float divisor avoids integer division: with seven rows, row 3 gets 3 / 6 = 0.5,
            // halfway between the end colours. At least two rows are needed, as one alone would
            // give 0 / 0.
            var tile = ArtKit.Lerp(First, Last, i / (Rows.Length - 1f));
            // The captured locals belong to one pass of the loop, so a painter keeps its own row
            // however late it runs.
            yield return new IconEntry(key, canvas => Draw(canvas, tile, handle, emblem));
        }
    }

    private static void Draw(SKCanvas canvas, SKColor tile, SKColor handle, Action<SKCanvas, float, float> emblem)
    {
        IconTile.DrawBack(canvas, tile, ArtKit.Lerp(tile, ArtPalette.CandyRose, 0.6f));
        // Leaves a saved state on the canvas, which the Restore after the emblem closes so that
        // gloss, outline and finger go unclipped.
        IconTile.Clip(canvas);
        Knife(canvas, handle);
        emblem(canvas, 41f, 44f);
        canvas.Restore();
        IconTile.DrawFront(canvas, tile);
        TappingFinger(canvas, 93f, 93f);
    }

    /// <summary>A broad slasher's knife, point up to the right, blood on its edge.</summary>
    private static void Knife(SKCanvas canvas, SKColor handle)
    {
        canvas.Save();
        canvas.Translate(70f, 62f);
        // Local +x now runs up and to the right: the blade's tip at (54, -5) lands near (105, 20)
        // on the canvas.
        canvas.RotateDegrees(-45f);
        using (var blade = new SKPath())
        {
            blade.MoveTo(-8f, -9f);
            blade.LineTo(38f, -9f);
            blade.QuadTo(48f, -9f, 54f, -5f);
            blade.QuadTo(36f, 10f, -8f, 10f);
            blade.Close();
            IconShapes.Paint(canvas, blade, ProductionWeapons.Steel, 0.5f, 0.35f);
            canvas.Save();
            // The edge band reaches y 12 and the blood y 14, past the blade's lowest y of 10; the
            // clip trims both. It is lifted before the outline, which would otherwise lose its
            // outer half.
            canvas.ClipPath(blade, SKClipOperation.Intersect, true);
            using var edge = ArtKit.Fill(ArtKit.Alpha(ArtKit.Shade(ProductionWeapons.Steel, -0.35f), 0.8f));
            canvas.DrawRect(new SKRect(-8f, 4f, 56f, 12f), edge);
            using var blood = ArtKit.Fill(ProductionWeapons.Blood);
            canvas.DrawOval(new SKRect(16f, 2f, 44f, 14f), blood);
            canvas.Restore();
            ArtKit.Outline(canvas, blade, 2.5f);
        }

        using (var drip = IconShapes.Drop(14f, 15.5f, 3f))
        {
            canvas.Save();
            // Turning back by 45 degrees about the drop's own centre cancels the knife's tilt, so
            // the blood hangs straight down.
            canvas.RotateDegrees(45f, 14f, 15.5f);
            IconShapes.Paint(canvas, drip, ProductionWeapons.Blood, 0.4f, 0.3f, 1.5f);
            canvas.Restore();
        }

        IconShapes.Shine(canvas, 10f, -4f, 10f, 2f);
        // The guard hides the blade's butt, and the handle drawn next overlaps it by one unit, so
        // no gap shows at either joint.
        IconShapes.Box(canvas, new SKRect(-14f, -11f, -7f, 12f), 2f, ProductionWeapons.Steel, 0.4f, 0.4f);
        IconShapes.Box(canvas, new SKRect(-44f, -7f, -13f, 8f), 5f, handle, 0.35f, 0.45f);
        using (var rivet = ArtKit.Fill(ArtPalette.GoldLight))
        {
            canvas.DrawCircle(-34f, 0.5f, 2f, rivet);
            canvas.DrawCircle(-22f, 0.5f, 2f, rivet);
        }

        canvas.Restore();
    }

    /// <summary>A gloved finger tapping, with the ripple of the tap.</summary>
    private static void TappingFinger(SKCanvas canvas, float cx, float cy)
    {
        using (var ripple = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.9f), 2.5f))
        using (var under = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.8f), 5f))
        {
            // The fingertip, local (0, -20) after the turn and the scale, ends about 12.7 left of
            // and above the centre, so the ripple starts just beyond it.
            var tip = new SKPoint(cx - 15f, cy - 15f);
            foreach (var r in new[] { 6f, 11f })
            {
                var oval = new SKRect(tip.X - r, tip.Y - r, tip.X + r, tip.Y + r);
                canvas.DrawArc(oval, 120f, 110f, false, under);
                canvas.DrawArc(oval, 120f, 110f, false, ripple);
            }
        }

        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(-45f);
        canvas.Scale(0.9f);
        var glove = InterfacePalette.Bone;
        IconShapes.Box(canvas, new SKRect(-10f, 16f, 10f, 24f), 3f, ArtPalette.CandyLilac, 0.3f, 0.3f);
        using (var hand = new SKPath())
        {
            hand.AddRoundRect(new SKRoundRect(new SKRect(-4.5f, -20f, 4.5f, 4f), 4.5f));
            hand.AddRoundRect(new SKRoundRect(new SKRect(-11f, -3f, 12f, 18f), 7f));
            hand.AddRoundRect(new SKRoundRect(new SKRect(-15f, 0f, -6f, 12f), 4.5f));
            // Merges finger, palm and thumb into one contour, so the outline doesn't cross the
            // hand where they overlap. Simplify can return null; the copy then stands in, and is
            // disposed separately from the source path.
            using var whole = hand.Simplify() ?? new SKPath(hand);
            IconShapes.Paint(canvas, whole, glove, 0.3f, 0.35f);
        }

        using (var knuckle = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.7f), 1.5f))
        {
            canvas.DrawLine(4.5f, 2f, 4.5f, 8f, knuckle);
            canvas.DrawLine(8.5f, 2f, 8.5f, 8f, knuckle);
        }

        canvas.Restore();
    }
}
