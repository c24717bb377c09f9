using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The minion: a round bubblegum imp with candy-corn horns and huge eyes, hugging a sweet. It grows
/// a tail, then wings, then a third eye; it is given a sash, a cape and a sceptre, and at its eighth
/// look it is crowned the general of all minions.
/// </summary>
internal static class MinionDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var pose = new MinionPose(MonsterStage.Enter(canvas, width, height, look, MinionPose.Looks, MinionPose.Reach));

        DrawAura(canvas, pose);
        var hw = pose.HalfWidth;
        pose.Stage.GroundShadow(canvas, -hw * 1.25f, hw * 1.25f);

        if (pose.HasCape)
        {
            MinionCape.Draw(canvas, pose);
        }

        if (pose.HasWings)
        {
            MinionWings.DrawWings(canvas, pose);
        }

        if (pose.HasCape)
        {
            MinionCape.DrawCollar(canvas, pose);
        }

        if (pose.HasTail)
        {
            MinionWings.DrawTail(canvas, pose);
        }

        MinionBody.DrawFeet(canvas, pose);
        MinionBody.Draw(canvas, pose);
        if (pose.HasSash)
        {
            MinionRegalia.DrawSash(canvas, pose);
        }

        if (pose.HasCape)
        {
            MinionRegalia.DrawEpaulettes(canvas, pose);
        }

        MinionHorns.Draw(canvas, pose);
        MinionFace.Draw(canvas, pose);
        if (pose.HasCrown)
        {
            MinionHorns.DrawCrown(canvas, pose);
        }

        if (pose.HasSceptre)
        {
            MinionHands.DrawWithSceptre(canvas, pose);
        }
        else
        {
            MinionHands.DrawWithCandy(canvas, pose);
        }

        canvas.Restore();
    }

    /// <summary>From the fifth look a violet glow gathers behind it, turning sickly green at the end.</summary>
    private static void DrawAura(SKCanvas canvas, MinionPose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var strength = 0.45f + (0.12f * (pose.Look - 4));
        var cy = pose.Top + (pose.Height * 0.4f);
        pose.Stage.Aura(canvas, cy, pose.Height * 1.15f, ArtPalette.CandyLilac, strength);
        if (pose.Look >= 6)
        {
            pose.Stage.Aura(canvas, cy, pose.Height * 0.8f, ArtPalette.Eldritch, strength * 0.6f);
        }
    }
}
