using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The licorice spider: a glossy black-purple sweet on candy-cane legs, with two big shy eyes. It
/// grows legs and eyes, spins a glowing web behind itself, and ends a giant all eyes and spikes.
/// </summary>
internal static class SpiderDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        look = Math.Clamp(look, 0, SpiderPose.Looks - 1);
        var (scale, room) = MonsterStage.Enter(canvas, width, height, look, SpiderPose.Looks, SpiderPose.Reach(look));
        var pose = new SpiderPose(look, scale, room);

        DrawAura(canvas, pose);
        if (pose.HasWeb)
        {
            SpiderWeb.Draw(canvas, pose);
        }

        var reach = pose.HeadRadius * (1.9f + (0.05f * look));
        ArtKit.GroundShadow(canvas, new SKRect(-reach, -8f / scale, reach, 4.5f / scale), 0.7f, 2.5f / scale);
        SpiderLegs.DrawBack(canvas, pose);
        SpiderAbdomen.Draw(canvas, pose);
        SpiderLegs.DrawFront(canvas, pose);
        SpiderHead.Draw(canvas, pose);
        canvas.Restore();
    }

    /// <summary>A violet glow from the fifth look, with the sickly green of its eye at the end.</summary>
    private static void DrawAura(SKCanvas canvas, SpiderPose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var cy = pose.AbdomenY;
        var r = pose.AbdomenRadius * 3f;
        Aura(canvas, pose.Inside(3f), cy, r, ArtPalette.CandyLilac, 0.4f + (0.1f * (pose.Look - 4)));
        if (pose.Look >= 5)
        {
            Aura(canvas, pose.Inside(3f), cy, r * 0.75f, ArtPalette.EldritchDeep, 0.35f + (0.12f * (pose.Look - 5)));
        }
    }

    /// <summary>A glow behind it, squeezed where needed so it fades out before the picture's edge.</summary>
    private static void Aura(SKCanvas canvas, SKRect room, float cy, float radius, SKColor color, float strength)
    {
        var bounds = new SKRect(
            MathF.Max(-radius, room.Left),
            MathF.Max(cy - radius, room.Top),
            MathF.Min(radius, room.Right),
            MathF.Min(cy + radius, room.Bottom));
        ArtKit.GlowEllipse(canvas, bounds, color, strength);
    }
}
