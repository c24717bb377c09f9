using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Everything that grows on the zombie as it goes off: extra eyes opening on its head and chest,
/// more candy canes stuck in it, and at the end soft tentacles wriggling out from under its shirt.
/// </summary>
internal static class ZombieSprouts
{
    // Extra eyes on the head: the look they open at, then x, y and radius in head half-widths.
    private static readonly (int From, float X, float Y, float R)[] HeadEyes =
    [
        (1, 0.02f, -0.5f, 0.13f),
        (3, 0.8f, -0.42f, 0.11f),
        (4, -0.78f, 0.52f, 0.1f),
        (5, -0.55f, -1.05f, 0.11f),
        (6, 0.56f, 0.66f, 0.09f),
        (6, -0.02f, -1.2f, 0.08f),
    ];

    // Extra eyes on the chest, in torso half-widths.
    private static readonly (int From, float X, float Y, float R)[] ChestEyes =
    [
        (2, -0.5f, 0.52f, 0.2f),
        (4, 0.52f, 0.25f, 0.17f),
        (5, -0.05f, 0.82f, 0.15f),
        (6, 0.62f, 0.85f, 0.12f),
    ];

    private static readonly SKColor[] Irises = [ArtPalette.CandyYellow, ArtPalette.CandyTeal, ArtPalette.CandyPink, ArtPalette.CandyOrange];

    public static void DrawChestEyes(SKCanvas canvas, ZombiePose pose)
    {
        var t = pose.TorsoHalf;
        for (var i = 0; i < ChestEyes.Length; i++)
        {
            var (from, x, y, r) = ChestEyes[i];
            if (pose.Look >= from)
            {
                ZombieEyes.Eye(canvas, x * t, pose.Shoulder + (y * pose.TorsoHeight), r * t, pose.Line, 0.3f, Irises[i % Irises.Length], ZombiePalette.Shirt);
            }
        }
    }

    public static void DrawHeadEyes(SKCanvas canvas, ZombiePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        for (var i = 0; i < HeadEyes.Length; i++)
        {
            var (from, x, y, r) = HeadEyes[i];
            if (pose.Look >= from)
            {
                var lid = y < -0.9f ? ZombiePalette.Sugar : ZombiePalette.Skin;
                ZombieEyes.Eye(canvas, c.X + (x * w), c.Y + (y * pose.HeadHalfHeight), r * w, pose.Line, 0.25f, Irises[(i + 1) % Irises.Length], lid);
            }
        }
    }

    public static void DrawCanes(SKCanvas canvas, ZombiePose pose)
    {
        var w = pose.HeadHalfWidth * 0.16f;
        ZombieCandy.Cane(canvas, pose.CaneRoot, pose.CaneAngle, pose.CaneLength, w, pose.CaneHook, false, pose.Line);
        if (pose.Look >= 4)
        {
            var root = new SKPoint(-pose.TorsoHalf * 0.8f, pose.Hip - (pose.TorsoHeight * 0.3f));
            ZombieCandy.Cane(canvas, root, 200f, pose.TorsoHalf * 0.8f, w * 0.8f, pose.CaneHook * 0.7f, true, pose.Line);
        }
    }

    /// <summary>Tentacles curling out from under the hem, from the sixth look.</summary>
    public static void DrawTentacles(SKCanvas canvas, ZombiePose pose)
    {
        if (pose.Look < 5)
        {
            return;
        }

        var t = pose.TorsoHalf;
        var grow = pose.Look - 4;
        (float X, float Angle, float Length, float Curl)[] arms = pose.Look >= 6
            ? [(-0.6f, 160f, 1.4f, 260f), (0.6f, 20f, 1.4f, -260f), (-0.2f, 120f, 1.1f, 300f), (0.25f, 60f, 1.0f, -300f)]
            : [(-0.6f, 160f, 1.2f, 260f), (0.6f, 20f, 1.2f, -260f)];
        foreach (var (x, angle, length, curl) in arms)
        {
            using var tentacle = new Tentacle(x * t, pose.Hip + 2f, angle, t * length * (0.8f + (0.15f * grow)), t * 0.36f, curl, 2.5f);
            tentacle.Draw(canvas, ZombiePalette.Skin, ZombiePalette.Sugar, ArtPalette.Outline, pose.Line);
        }
    }
}
