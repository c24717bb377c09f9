/*
 * Paints the button faces as layers on a canvas supplied by the caller. Each public method takes
 * its slab from BuyButtonFrame.Slab, has BuyButtonFrame.Paint lay the body, then adds the studs
 * and finally an icon at IconCentre. That order matters, since each layer covers the one before
 * it. The methods share only constant colours and sizes, so they can be called in any order.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The three faces of a monster's buy button: black and sealed while the monster is unknown,
/// stone grey when it cannot be paid for, glowing candy gold when it can.
/// </summary>
internal static class BuyButton
{
    public const int Width = 240;
    public const int Height = 110;

    private static readonly SKColor Stone = new(0x86, 0x82, 0x8e);
    private static readonly SKColor StoneDark = new(0x4c, 0x48, 0x56);

    public static void DrawLocked(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        // The gloss of 0 makes Paint skip its white highlight, which keeps the sealed slab matt.
        BuyButtonFrame.Paint(canvas, slab, new SKColor(0x1c, 0x12, 0x28), new SKColor(0x0a, 0x06, 0x10), ArtKit.Alpha(ArtPalette.CandyLilac, 0.22f), ArtPalette.Outline, 0f);

        // A faint violet line just inside the edge, so the sealed button still shows on the dark.
        using (var faint = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.3f), 1.2f))
        {
            // SKRect is a struct, so Inflate shrinks a copy and the slab keeps its size for the
            // studs. The inset and the radius both drop by 4, which keeps the line parallel to the
            // edge round the corners: at 240 by 110 the radius goes from 29.44 to 25.44.
            var r = slab.Rect;
            r.Inflate(-4f, -4f);
            canvas.DrawRoundRect(new SKRoundRect(r, slab.Radii[0].X - 4f), faint);
        }

        BuyButtonFrame.Studs(canvas, slab, ArtPalette.CandyLilac, 0.3f);
        var at = BuyButtonFrame.IconCentre(width, height);
        ClosedEyeSigil.Draw(canvas, at.X, at.Y, height * 0.34f, ArtKit.Alpha(ArtPalette.CandyLilac, 0.55f));
    }

    public static void DrawOwned(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        BuyButtonFrame.Paint(canvas, slab, Stone, StoneDark, new SKColor(0xd8, 0xd4, 0xe0), ArtPalette.Outline, 0.18f);

        BuyButtonFrame.Studs(canvas, slab, new SKColor(0x3a, 0x36, 0x44), 0.6f);
        var at = BuyButtonFrame.IconCentre(width, height);
        var grey = new SKColor(0x9a, 0x96, 0xa2);
        ArtKit.GroundShadow(canvas, new SKRect(at.X - 28f, at.Y + 10f, at.X + 28f, at.Y + 24f), 0.35f, 3f);
        // Position, size and tilt match the candy in DrawAffordable, so it stays put when the face
        // changes; only the colours are pulled 60% towards grey.
        CandyDrops.Wrapped(canvas, at.X, at.Y - 2f, height * 0.7f, -18f, ArtKit.Lerp(ArtPalette.CandyPink, grey, 0.6f), ArtKit.Lerp(ArtPalette.CandyYellow, grey, 0.6f), 2.2f);
    }

    public static void DrawAffordable(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);

        // The glow that tells the player this one can be bought.
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Eldritch, 0.85f), 5f, SKPaintStyle.Stroke, 7f))
        {
            // Drawn before the body, so Paint covers the inner half of the stroke and only the
            // outer half shows, in the room left by BuyButtonFrame.Margin.
            canvas.DrawRoundRect(slab, glow);
        }

        BuyButtonFrame.Paint(canvas, slab, ArtPalette.CandyYellow, new SKColor(0x5c, 0xc8, 0x6a), ArtPalette.GoldLight, ArtPalette.Outline, 0.45f);

        BuyButtonFrame.Studs(canvas, slab, ArtPalette.GoldShade, 0.7f);
        var at = BuyButtonFrame.IconCentre(width, height);
        ArtKit.Glow(canvas, at.X, at.Y, height * 0.5f, ArtPalette.FlameCore, 0.6f);
        ArtKit.GroundShadow(canvas, new SKRect(at.X - 28f, at.Y + 10f, at.X + 28f, at.Y + 24f), 0.35f, 3f);
        CandyDrops.Wrapped(canvas, at.X, at.Y - 2f, height * 0.7f, -18f, ArtPalette.CandyPink, ArtPalette.CandyYellow, 2.2f);

        // A couple of twinkles on the gloss.
        using var twinkle = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        Twinkle(canvas, slab.Rect.Right - 26f, slab.Rect.Top + 14f, 6f, twinkle);
        Twinkle(canvas, slab.Rect.Right - 44f, slab.Rect.Top + 24f, 3.5f, twinkle);
    }

    /// <summary>
    /// Draws a four-pointed star reaching r from its centre. Each curve uses the centre as its
    /// control point, which pulls the sides inwards: with r = 6 the middle of a side lies only 1.5
    /// across and 1.5 up or down from the centre.
    /// </summary>
    private static void Twinkle(SKCanvas canvas, float x, float y, float r, SKPaint paint)
    {
        using var star = new SKPath();
        star.MoveTo(x, y - r);
        star.QuadTo(x, y, x + r, y);
        star.QuadTo(x, y, x, y + r);
        star.QuadTo(x, y, x - r, y);
        star.QuadTo(x, y, x, y - r);
        star.Close();
        canvas.DrawPath(star, paint);
    }
}
