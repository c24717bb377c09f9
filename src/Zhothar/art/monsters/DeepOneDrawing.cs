using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The deep one: a squat teal fish-frog with a mint belly, coral fins and a glowing lantern lure on
/// its brow. It grows scalier and finnier, opens more eyes, sprouts a tentacle beard and finally a
/// crown of coral and pearls.
/// </summary>
internal static class DeepOneDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        look = Math.Clamp(look, 0, DeepOnePose.Looks - 1);
        var (scale, room) = MonsterStage.Enter(canvas, width, height, look, DeepOnePose.Looks, DeepOnePose.Reach(look));
        var pose = new DeepOnePose(look, scale, room);

        DrawAura(canvas, pose);
        var w = pose.BodyHalfWidth;
        ArtKit.GroundShadow(canvas, new SKRect(-w * 1.7f, -8f / scale, w * 1.7f, 4.5f / scale), 0.7f, 2.5f / scale);
        DeepOneFins.DrawBack(canvas, pose);
        DeepOneFins.DrawCrest(canvas, pose);
        DeepOneBody.DrawLegs(canvas, pose);
        DeepOneBody.Draw(canvas, pose);
        DeepOneBody.DrawArms(canvas, pose);
        DeepOneFins.DrawCheeks(canvas, pose);
        DeepOneCrown.Draw(canvas, pose);
        DeepOneHead.Draw(canvas, pose);
        DeepOneLure.DrawBeard(canvas, pose);
        DeepOneLure.Draw(canvas, pose);
        DeepOneLure.DrawBubbles(canvas, pose);
        canvas.Restore();
    }

    /// <summary>The glow of deep water behind it from the fifth look, violet at the very end.</summary>
    private static void DrawAura(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var cy = pose.Head.Y + (pose.HeadHalfHeight * 0.5f);
        var r = pose.HeadHalfWidth * 3f;
        if (pose.Look >= 6)
        {
            Aura(canvas, pose.Inside(3f), cy, r * 1.1f, ArtPalette.CandyLilac, 0.45f);
        }

        Aura(canvas, pose.Inside(3f), cy, r, ArtPalette.CandyTeal, 0.42f + (0.12f * (pose.Look - 4)));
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
