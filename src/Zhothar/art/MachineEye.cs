/*
 * Paints a glossy eyeball with a slit pupil, a drooping lid and lashes, placed and scaled by a
 * centre and radius apart from a few fixed line widths. Draw works from back to front, and one
 * circular path serves as the white's shape, the clip for iris, pupil and lid, and the outline.
 * The clip is lifted before the outline, which would otherwise lose its outer half.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The machine's one big eye: round, glossy, a little too interested in you.</summary>
internal static class MachineEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, SKColor lidColor)
    {
        using var ball = new SKPath();
        ball.AddCircle(cx, cy, r);

        // A dark socket ring sunk into the body.
        using (var socket = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), r * 0.12f))
        {
            // The shadow is larger than the ball and shifted down and right, so at r = 100 it
            // reaches about 124 out on that side but barely past 100 at the upper left, before
            // blur.
            canvas.DrawCircle(cx + (r * 0.06f), cy + (r * 0.1f), r * 1.12f, socket);
        }

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.3f), cy - (r * 0.35f)),
            r * 1.4f,
            [new SKColor(0xfb, 0xf4, 0xff), new SKColor(0xe0, 0xd0, 0xf0), new SKColor(0x9a, 0x80, 0xb8)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var white = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, white);
        }

        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);

        // It looks a little down and to the left, at whoever stands before it.
        var ix = cx - (r * 0.08f);
        var iy = cy + (r * 0.1f);
        var irisR = r * 0.6f;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(ix, iy),
            irisR,
            [ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep, new SKColor(0x0e, 0x4a, 0x2c)],
            [0f, 0.3f, 0.8f, 1f],
            SKShaderTileMode.Clamp))
        using (var iris = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(ix, iy, irisR, iris);
        }

        using (var ring = ArtKit.Stroke(new SKColor(0x0e, 0x3a, 0x22), 1.6f))
        {
            canvas.DrawCircle(ix, iy, irisR, ring);
        }

        using (var pupil = ArtKit.Fill(new SKColor(0x08, 0x0a, 0x10)))
        {
            canvas.DrawOval(new SKRect(ix - (irisR * 0.22f), iy - (irisR * 0.72f), ix + (irisR * 0.22f), iy + (irisR * 0.72f)), pupil);
        }

        // The upper lid droops over the top, in the body's own colour.
        {
            using var lidShape = new SKPath();
            // The clip cuts away what lies outside the ball, leaving the oval's lower curve as the
            // lid's edge. At r = 100 that edge dips to 30 above the centre, while the iris tops
            // out at 50 and the pupil at about 33, so the lid hides the top of the iris and just
            // touches the pupil.
            lidShape.AddOval(new SKRect(cx - (r * 1.3f), cy - (r * 1.6f), cx + (r * 1.3f), cy - (r * 0.3f)));
            ArtKit.FillLit(canvas, lidShape, lidColor, 0.25f, 0.2f);
            using var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), r * 0.08f, SKPaintStyle.Stroke, r * 0.12f);
            // Skia measures these angles clockwise from the right, so 20 with a sweep of 140
            // follows the lower edge and stops short of both corners.
            canvas.DrawArc(new SKRect(cx - (r * 1.3f), cy - (r * 1.56f), cx + (r * 1.3f), cy - (r * 0.24f)), 20f, 140f, false, shadow);
            using var lidLine = ArtKit.Stroke(ArtPalette.Outline, 2.4f);
            canvas.DrawArc(new SKRect(cx - (r * 1.3f), cy - (r * 1.6f), cx + (r * 1.3f), cy - (r * 0.3f)), 0f, 180f, false, lidLine);
        }

        canvas.Restore();

        ArtKit.Outline(canvas, ball, 3f);
        CandyDrops.Shine(canvas, ix - (irisR * 0.4f), iy - (irisR * 0.2f), irisR * 0.26f, irisR * 0.2f);
        using (var spark = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.85f)))
        {
            canvas.DrawCircle(ix + (irisR * 0.42f), iy + (irisR * 0.38f), irisR * 0.1f, spark);
        }

        // Three curled lashes over the lid.
        using var lash = ArtKit.Stroke(ArtPalette.Outline, 2.6f);
        for (var i = -1; i <= 1; i++)
        {
            var a = -90f + (i * 34f);
            var root = ArtKit.Polar(cx, cy, r * 0.96f, a);
            var tip = ArtKit.Polar(cx, cy, r * 1.34f, a + (i * 10f));
            // Bending at a - 8 sweeps all three lashes the same way, while their tips spread:
            // roots at -124, -90 and -56 degrees lead to tips at -134, -90 and -46.
            var bend = ArtKit.Polar(cx, cy, r * 1.2f, a - 8f);
            using var hair = new SKPath();
            hair.MoveTo(root);
            hair.QuadTo(bend, tip);
            canvas.DrawPath(hair, lash);
        }
    }
}
