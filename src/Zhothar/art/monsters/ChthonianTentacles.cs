using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Tentacles round the burrower's mouth, a few little feelers at first and more each look; from the
/// third look a great frill of them fans out behind its head.
/// </summary>
internal static class ChthonianTentacles
{
    public static void DrawFrill(SKCanvas canvas, ChthonianPose pose)
    {
        if (pose.Look < 2)
        {
            return;
        }

        var c = pose.Head;
        var r = pose.HeadRadius;
        var count = 2 + (2 * (pose.Look - 2));
        var room = pose.Stage.Inside(10f).Right - (r * 0.6f);
        var length = MathF.Min(pose.FrillLength, room);
        for (var i = 0; i < count; i++)
        {
            // Fanned round the sides and top, alternating left and right from the lowest pair up.
            var pair = i / 2;
            var side = i % 2 == 0 ? -1f : 1f;
            var spread = count <= 2 ? 0f : pair / (float)((count / 2) - 1);
            var angle = side < 0 ? 185f + (spread * 65f) : -5f - (spread * 65f);
            var root = ArtKit.Polar(c.X, c.Y, r * 0.6f, angle);
            var curl = side * -140f;
            using var tentacle = new Tentacle(root.X, root.Y, angle, length * (1f - (0.2f * spread)), r * 0.4f, curl, 2.6f);
            tentacle.Draw(canvas, ChthonianPalette.Tentacle, ChthonianPalette.Sucker, ArtPalette.Outline, pose.Line);
        }
    }

    public static void DrawFeelers(SKCanvas canvas, ChthonianPose pose)
    {
        var m = ChthonianHead.MouthCentre(pose);
        var mr = ChthonianHead.MouthRadius(pose);
        var r = pose.HeadRadius;
        var count = 4 + (pose.Look / 2) + (pose.Look >= 5 ? 1 : 0);
        var length = r * (0.42f + (0.06f * pose.Look));
        for (var i = 0; i < count; i++)
        {
            // Spread across the lower half of the mouth, hanging and curling outwards.
            var t = (i + 0.5f) / count;
            var angle = 200f - (t * 220f);
            var root = ArtKit.Polar(m.X, m.Y, mr * 1.05f, angle);
            var curl = (t < 0.5f ? 1f : -1f) * 200f;
            using var feeler = new Tentacle(root.X, root.Y, angle, length * (0.8f + (0.4f * MathF.Sin(t * MathF.PI))), r * 0.22f, curl, 2.2f);
            feeler.Draw(canvas, ArtKit.Shade(ChthonianPalette.Tentacle, 0.12f), ChthonianPalette.Sucker, ArtPalette.Outline, pose.Line * 0.75f);
        }
    }
}
