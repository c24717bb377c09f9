/*
 * Lights the stage in two steps that belong on either side of the stage drawing. Draw lays three
 * beams and drifting dust, and VideoBackdrop then paints the stage over their lower ends; Pool
 * follows and brightens the finished top. Aim and spread come from VideoStage's constants, so the
 * lights follow if the stage is moved or resized.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The lights on the stage: one warm spotlight from straight above, a pink and a teal one from the corners.</summary>
internal static class VideoSpotlights
{
    public static void Draw(SKCanvas canvas, float width)
    {
        var stage = new SKPoint(VideoStage.CentreX, VideoStage.TopY);
        Beam(canvas, new SKPoint(-60f, 80f), stage, 60f, 260f, ArtPalette.CandyPink, 0.16f);
        Beam(canvas, new SKPoint(width + 60f, 80f), stage, 60f, 260f, ArtPalette.CandyTeal, 0.16f);
        Beam(canvas, new SKPoint(stage.X, -40f), stage, 70f, VideoStage.RadiusX * 0.8f, ArtPalette.FlameCore, 0.3f);
        Motes(canvas, stage);
    }

    /// <summary>The pool of light the spotlight throws on the stage, drawn over its top.</summary>
    public static void Pool(SKCanvas canvas)
    {
        var rx = VideoStage.RadiusX * 0.7f;
        var ry = VideoStage.RadiusY * 0.7f;
        ArtKit.GlowEllipse(canvas, new SKRect(VideoStage.CentreX - rx, VideoStage.TopY - ry, VideoStage.CentreX + rx, VideoStage.TopY + ry), SKColors.White, 0.7f);
    }

    private static void Beam(SKCanvas canvas, SKPoint from, SKPoint to, float near, float far, SKColor color, float alpha)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        // Unit vector across the beam, used to step near and far to both sides. For the overhead
        // light dx is 0, which gives (-1, 0). The two points must differ, or the length is zero
        // and the division fails to give usable numbers.
        var nx = -dy / length;
        var ny = dx / length;
        using var cone = new SKPath();
        cone.MoveTo(from.X + (nx * near), from.Y + (ny * near));
        // The vertical part is cut to 0.3 so the beam lands as a flattened spread, as on a floor
        // seen at a slant. From the left corner the offset is about 37 instead of 125.
        cone.LineTo(to.X + (nx * far), to.Y + (ny * far * 0.3f));
        cone.QuadTo(to.X + (dx * 0.02f), to.Y + 60f, to.X - (nx * far), to.Y - (ny * far * 0.3f));
        cone.LineTo(from.X - (nx * near), from.Y - (ny * near));
        cone.Close();
        using var shader = SKShader.CreateLinearGradient(
            from,
            to,
            [ArtKit.Alpha(color, alpha * 1.4f), ArtKit.Alpha(color, alpha * 0.7f), ArtKit.Alpha(color, alpha)],
            [0f, 0.6f, 1f],
            SKShaderTileMode.Clamp);
        // Screen blending can only lighten what is below, so crossing beams add up instead of
        // covering each other.
        using var paint = ArtKit.WithBlur(new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            BlendMode = SKBlendMode.Screen,
        }, 18f);
        canvas.DrawPath(cone, paint);
    }

    /// <summary>Sugar dust drifting in the spotlight.</summary>
    private static void Motes(SKCanvas canvas, SKPoint stage)
    {
        var random = new ArtRandom(0xd05u);
        using var mote = ArtKit.Fill(SKColors.White);
        for (var i = 0; i < 60; i++)
        {
            var t = random.Next();
            var y = t * stage.Y;
            // Follows the overhead beam's half width, from 70 at the top to 320 at the stage;
            // halfway down it is 195. The 0.85 below keeps the dust off the beam's soft edge.
            var half = 70f + (t * (VideoStage.RadiusX * 0.8f - 70f));
            var x = stage.X + random.Range(-half, half) * 0.85f;
            mote.Color = ArtKit.Alpha(SKColors.White, random.Range(0.2f, 0.7f));
            canvas.DrawCircle(x, y, random.Range(1.2f, 3f), mote);
        }
    }
}
