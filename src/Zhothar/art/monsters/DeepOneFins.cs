using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Coral fins: little fans on the cheeks from the start, a crest on the head from the second look,
/// fins on the arms from the third and great spiny fins on the back from the fourth.
/// </summary>
internal static class DeepOneFins
{
    /// <param name="canvas">Where to draw.</param>
    /// <param name="root">Where the fin grows from.</param>
    /// <param name="degrees">The direction it fans out towards.</param>
    /// <param name="length">How far its longest ray reaches.</param>
    /// <param name="spread">The angle the rays cover.</param>
    /// <param name="rays">How many rays hold it up.</param>
    /// <param name="line">Outline width.</param>
    public static void Fin(SKCanvas canvas, SKPoint root, float degrees, float length, float spread, int rays, float line)
    {
        using var fin = new SKPath();
        fin.MoveTo(ArtKit.Polar(root.X, root.Y, length * 0.15f, degrees - (spread * 0.5f) - 12f));
        var tips = new SKPoint[rays];
        for (var i = 0; i < rays; i++)
        {
            var a = degrees - (spread * 0.5f) + (spread * i / (rays - 1));
            var reach = length * (i % 2 == 0 ? 1f : 0.82f) * (1f - (0.12f * MathF.Abs((i / (float)(rays - 1)) - 0.5f)));
            tips[i] = ArtKit.Polar(root.X, root.Y, reach, a);
            if (i == 0)
            {
                fin.LineTo(tips[i]);
            }
            else
            {
                var between = degrees - (spread * 0.5f) + (spread * (i - 0.5f) / (rays - 1));
                fin.QuadTo(ArtKit.Polar(root.X, root.Y, reach * 0.72f, between), tips[i]);
            }
        }

        fin.LineTo(ArtKit.Polar(root.X, root.Y, length * 0.15f, degrees + (spread * 0.5f) + 12f));
        fin.Close();

        using (var halo = ArtKit.Blurred(ArtKit.Alpha(DeepOnePalette.Fin, 0.3f), length * 0.06f))
        {
            canvas.DrawPath(fin, halo);
        }

        using (var shader = SKShader.CreateRadialGradient(
            root,
            length,
            [ArtKit.Shade(DeepOnePalette.Fin, -0.15f), DeepOnePalette.Fin, ArtKit.Shade(DeepOnePalette.Fin, 0.35f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(fin, fill);
        }

        using (var ray = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.FinRay, 0.85f), line * 0.9f))
        {
            foreach (var tip in tips)
            {
                canvas.DrawLine(root.X + ((tip.X - root.X) * 0.12f), root.Y + ((tip.Y - root.Y) * 0.12f), tip.X, tip.Y, ray);
            }
        }

        ArtKit.Outline(canvas, fin, line);
    }

    public static void DrawCheeks(SKCanvas canvas, DeepOnePose pose)
    {
        var c = pose.Head;
        var length = MathF.Min(pose.HeadHalfWidth * (0.42f + (0.04f * pose.Look)), pose.Stage.Inside(10f).Right - (pose.HeadHalfWidth * 0.86f));
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new SKPoint(c.X + (side * pose.HeadHalfWidth * 0.86f), c.Y + (pose.HeadHalfHeight * 0.15f));
            Fin(canvas, root, side < 0 ? 190f : -10f, length, 70f + (4f * pose.Look), 4 + (pose.Look / 2), pose.Line);
        }
    }

    public static void DrawCrest(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 1)
        {
            return;
        }

        var c = pose.Head;
        var root = new SKPoint(c.X - (pose.HeadHalfWidth * 0.05f), c.Y - (pose.HeadHalfHeight * 0.5f));
        Fin(canvas, root, -100f, pose.HeadHalfHeight * (0.85f + (0.1f * pose.Look)), 70f, 5 + (pose.Look / 2), pose.Line);
    }

    public static void DrawBack(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 3)
        {
            return;
        }

        // They rise more steeply as they grow, and never reach past the edge of the picture.
        var tilt = 35f + (6f * (pose.Look - 3));
        var rootX = pose.BodyHalfWidth * 0.7f;
        var room = (pose.Stage.Inside(10f).Right - rootX) / MathF.Cos((tilt - 30f) * MathF.PI / 180f);
        var length = MathF.Min(pose.BodyHalfWidth * (0.9f + (0.18f * (pose.Look - 3))), room);
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new SKPoint(side * rootX, pose.BodyTop + (pose.BodyHeight * 0.3f));
            Fin(canvas, root, side < 0 ? 180f + tilt : -tilt, length, 80f, 5 + (pose.Look - 3), pose.Line);
        }
    }

    public static void DrawArm(SKCanvas canvas, DeepOnePose pose, SKPoint elbow, float side)
    {
        if (pose.Look < 2)
        {
            return;
        }

        var room = (pose.Stage.Inside(12f).Right - MathF.Abs(elbow.X)) / 0.94f;
        Fin(canvas, elbow, side < 0 ? 200f : -20f, MathF.Min(pose.BodyHalfWidth * (0.45f + (0.05f * pose.Look)), room), 50f, 4, pose.Line);
    }
}
