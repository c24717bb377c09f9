using SkiaSharp;

namespace Zhothar.Art;

/// <summary>From its fourth look the spider hangs in front of its own web, which spreads and glows.</summary>
internal static class SpiderWeb
{
    public static void Draw(SKCanvas canvas, SpiderPose pose)
    {
        var centre = new SKPoint(0f, pose.AbdomenY + (pose.AbdomenRadius * 0.2f));
        var size = pose.AbdomenRadius * (1.8f + (0.35f * (pose.Look - 3)));

        // The web may spread wide, but never past the edge of the picture.
        size = MathF.Min(size, MathF.Min(pose.Stage.Inside(10f).Right, pose.Stage.Inside(3f).Bottom - centre.Y) / 1.05f);
        var alpha = 0.45f + (0.15f * (pose.Look - 3));
        ArtKit.Glow(canvas, centre.X, centre.Y, size * 1.1f, ArtPalette.CandyLilac, 0.12f + (0.04f * (pose.Look - 3)));
        Cobweb.Draw(canvas, centre, size, -90f, 360f, alpha);
        if (pose.Look >= 5)
        {
            Cobweb.Draw(canvas, new SKPoint(centre.X + 0.5f, centre.Y + 0.5f), size * 0.92f, -60f, 360f, alpha * 0.7f);
        }
    }
}
