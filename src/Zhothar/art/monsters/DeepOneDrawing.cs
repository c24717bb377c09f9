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
        var pose = new DeepOnePose(MonsterStage.Enter(canvas, width, height, look, DeepOnePose.Looks, DeepOnePose.Reach));

        DrawAura(canvas, pose);
        var w = pose.BodyHalfWidth;
        pose.Stage.GroundShadow(canvas, -w * 1.7f, w * 1.7f);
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
            pose.Stage.Aura(canvas, cy, r * 1.1f, ArtPalette.CandyLilac, 0.45f);
        }

        pose.Stage.Aura(canvas, cy, r, ArtPalette.CandyTeal, 0.42f + (0.12f * (pose.Look - 4)));
    }
}
