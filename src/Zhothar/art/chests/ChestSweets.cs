/*
 * Draws single lollipops and coins at a given place and size, with nearly every measure a fraction
 * of the radius so that they scale as a whole. Each method paints from back to front and leaves
 * the canvas transform as it found it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The loose treasure in a chest besides the sweets themselves: lollipops and gold coins.</summary>
internal static class ChestSweets
{
    public static void Lollipop(SKCanvas canvas, float cx, float cy, float r, float degrees, SKColor color, float outline)
    {
        var tip = ArtKit.Polar(cx, cy, r * 2.6f, degrees + 90f);
        // The stick is drawn twice, dark and then cream. The widths of 0.34 r and 0.2 r leave a
        // dark edge of 0.07 r on each side, about 1.5 for a radius of 22.
        using (var stick = ArtKit.Stroke(ArtPalette.Outline, r * 0.34f))
        {
            canvas.DrawLine(cx, cy, tip.X, tip.Y, stick);
        }

        using (var stick = ArtKit.Stroke(ChestPalette.StripeCream, r * 0.2f))
        {
            canvas.DrawLine(cx, cy, tip.X, tip.Y, stick);
        }

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.4f)),
            r * 1.5f,
            [ArtKit.Shade(color, 0.35f), color, ArtKit.Shade(color, -0.35f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, r, fill);
        }

        // A spiral of cream swirled into the sweet.
        using (var spiral = new SKPath())
        {
            for (var i = 0; i <= 40; i++)
            {
                var t = i / 40f;
                // Angle and radius grow together over 620 degrees, about 1.7 turns. The path ends
                // at 0.88 r, and half the 0.22 r stroke brings it to 0.99 r, just inside the
                // sweet.
                var p = ArtKit.Polar(cx, cy, r * 0.88f * t, degrees + (t * 620f));
                if (i == 0)
                {
                    spiral.MoveTo(p);
                }
                else
                {
                    spiral.LineTo(p);
                }
            }

            using var cream = ArtKit.Stroke(ArtKit.Alpha(ChestPalette.StripeCream, 0.85f), r * 0.22f);
            canvas.DrawPath(spiral, cream);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, outline))
        {
            canvas.DrawCircle(cx, cy, r, line);
        }

        CandyDrops.Shine(canvas, cx - (r * 0.4f), cy - (r * 0.42f), r * 0.3f, r * 0.18f);
    }

    /// <summary>A gold coin lying tilted in the heap, stamped with a little eye.</summary>
    public static void Coin(SKCanvas canvas, float cx, float cy, float r, float degrees, float tilt)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(degrees);
        // Skia applies the last transform first, so the coin is flattened along its own height,
        // then turned, then moved into place. The tilt must be above zero, as the outline width is
        // divided by its root.
        canvas.Scale(1f, tilt);
        var rim = new SKRect(-r, -r, r, r);
        using (var edge = ArtKit.Fill(ArtPalette.GoldShade))
        {
            // The same oval, moved down by 0.22 r, shows below the face as the coin's thickness.
            canvas.DrawOval(new SKRect(-r, -r + (r * 0.22f), r, r + (r * 0.22f)), edge);
        }

        using (var shader = InterfaceKit.GoldShader(rim))
        using (var face = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawOval(rim, face);
        }

        using (var groove = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.9f), r * 0.1f))
        {
            canvas.DrawCircle(0f, 0f, r * 0.72f, groove);
        }

        using (var stamp = LittleEye.Almond(0f, 0f, r * 0.42f, 0.45f))
        using (var ink = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.95f), r * 0.1f))
        {
            canvas.DrawPath(stamp, ink);
            canvas.DrawCircle(0f, 0f, r * 0.12f, ink);
        }

        // Dividing by the root of the tilt offsets the squashing: a width of 1.8 at tilt 0.64
        // becomes 2.25, which shows as 2.25 at the sides and 1.44 at top and bottom.
        using (var line = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1.5f, r * 0.12f) / MathF.Sqrt(tilt)))
        {
            using var whole = new SKPath();
            whole.AddOval(rim);
            whole.AddOval(new SKRect(-r, -r + (r * 0.22f), r, r + (r * 0.22f)));
            // Simplify merges the two ovals so that no line crosses the face. If it returns null,
            // both ovals are outlined as they are.
            using var simple = whole.Simplify();
            canvas.DrawPath(simple ?? whole, line);
        }

        canvas.Restore();
        // Drawn after Restore so the twinkle is not squashed or turned, which is why the tilt is
        // multiplied in by hand.
        InterfaceKit.Twinkle(canvas, cx - (r * 0.35f), cy - (r * 0.3f * tilt), r * 0.45f, ArtKit.Alpha(SKColors.White, 0.9f));
    }
}
