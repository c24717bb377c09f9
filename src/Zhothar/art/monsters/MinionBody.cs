using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The minion's round gumdrop body, its stubby feet and its bubblegum shine.</summary>
internal static class MinionBody
{
    public static SKPath Shape(MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var b = pose.Bottom;
        var h = pose.Height;
        var path = new SKPath();
        path.MoveTo(0f, b + 1f);
        path.CubicTo(-hw * 0.75f, b + 1f, -hw * 1.04f, b - 2f, -hw, b - (h * 0.32f));
        path.CubicTo(-hw * 0.96f, b - (h * 0.8f), -hw * 0.58f, b - h, 0f, b - h);
        path.CubicTo(hw * 0.58f, b - h, hw * 0.96f, b - (h * 0.8f), hw, b - (h * 0.32f));
        path.CubicTo(hw * 1.04f, b - 2f, hw * 0.75f, b + 1f, 0f, b + 1f);
        path.Close();
        return path;
    }

    public static void DrawFeet(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            using var foot = new SKPath();
            foot.AddOval(new SKRect((side * hw * 0.42f) - (hw * 0.27f), -9f, (side * hw * 0.42f) + (hw * 0.27f), 1.5f));
            ArtKit.FillLit(canvas, foot, ArtKit.Shade(MinionPalette.Skin, -0.12f), 0.25f, 0.4f);
            ArtKit.Outline(canvas, foot, pose.Line);
        }
    }

    public static void Draw(SKCanvas canvas, MinionPose pose)
    {
        using var body = Shape(pose);
        Paint(canvas, body, MinionPalette.Skin, pose.HalfWidth * 0.2f, pose.Line);

        // A paler tummy, where the sweets go.
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        var hw = pose.HalfWidth;
        using (var belly = ArtKit.Blurred(ArtKit.Alpha(MinionPalette.Belly, 0.55f), hw * 0.06f))
        {
            canvas.DrawOval(new SKRect(-hw * 0.58f, pose.Bottom - (pose.Height * 0.42f), hw * 0.58f, pose.Bottom + (pose.Height * 0.1f)), belly);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, body, pose.Line);
    }

    /// <summary>
    /// Soft candy shading for any of the minion's round shapes: a lit crescent on the upper left,
    /// a shaded one on the lower right, and a cool rim where the crypt's glow catches the edge.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKPath shape, SKColor color, float depth, float line)
    {
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(MinionPalette.Rim, 0.3f), depth * 0.7f))
        {
            canvas.DrawPath(shape, halo);
        }

        ArtKit.FillLit(canvas, shape, color, 0.28f, 0.3f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        ArtKit.Crescent(canvas, shape, -depth, -depth, ArtKit.Alpha(ArtPalette.Abyss, 0.32f), depth * 0.45f);
        ArtKit.Crescent(canvas, shape, depth * 0.5f, depth * 0.6f, ArtKit.Alpha(SKColors.White, 0.3f), depth * 0.3f);
        ArtKit.Crescent(canvas, shape, -depth * 0.22f, -depth * 0.06f, ArtKit.Alpha(MinionPalette.Rim, 0.75f), depth * 0.08f);
        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }
}
