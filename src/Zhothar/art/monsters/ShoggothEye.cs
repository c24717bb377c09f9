/*
 * Paints an eye in layers, from the blurred socket through the shaded ball and the clipped iris
 * and pupil to the outline and highlights, with all sizes taken from the radius and the gaze given
 * as a share of the allowed iris shift, from -1 to 1 on each axis.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One of the shoggoth's many eyes: a round glossy ball with a candy-coloured iris, looking somewhere.</summary>
internal static class ShoggothEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, SKColor iris, float lookX, float lookY)
    {
        // The outline follows the radius only between about 8 and 17 pixels; smaller eyes keep a
        // visible line and bigger ones don't get a heavy one.
        var line = Math.Clamp(r * 0.14f, 1.1f, 2.4f);

        // A dimple of shade where the eye sinks into the jelly.
        using (var socket = ArtKit.Blurred(ArtKit.Alpha(new SKColor(0x0e, 0x4a, 0x4a), 0.45f), Math.Max(1f, r * 0.18f)))
        {
            canvas.DrawCircle(cx + (r * 0.08f), cy + (r * 0.14f), r * 1.12f, socket);
        }

        using var ball = new SKPath();
        ball.AddCircle(cx, cy, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.3f), cy - (r * 0.35f)),
            r * 1.4f,
            [new SKColor(0xff, 0xfb, 0xff), new SKColor(0xe6, 0xec, 0xf4), new SKColor(0x9c, 0xae, 0xc4)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var white = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, white);
        }

        var ix = cx + (lookX * r * 0.32f);
        var iy = cy + (lookY * r * 0.32f);
        var irisR = r * 0.58f;
        canvas.Save();
        // The clip matters for diagonal gazes: at 1, 1 the iris centre moves about 0.45 r and its
        // radius is 0.58 r, so it would stick out of the ball at 1.03 r.
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        EyeKit.Iris(canvas, ix, iy, irisR, new SKPoint(ix, iy), irisR, ArtKit.Shade(iris, 0.45f), iris, ArtKit.Shade(iris, -0.35f), 0.55f);
        EyeKit.Pupil(canvas, ix, iy, irisR * 0.5f, ArtPalette.Outline);

        canvas.Restore();
        // Drawn after the restore, since the clip would cut away the outer half of the stroke.
        ArtKit.Outline(canvas, ball, line);

        using var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.95f));
        canvas.DrawCircle(ix - (irisR * 0.38f), iy - (irisR * 0.4f), irisR * 0.3f, shine);
        canvas.DrawCircle(ix + (irisR * 0.35f), iy + (irisR * 0.32f), irisR * 0.13f, shine);
    }
}
