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
        look = Math.Clamp(look, 0, MinionPose.Looks - 1);
        var (scale, room) = MonsterStage.Enter(canvas, width, height, look, MinionPose.Looks, MinionPose.Reach(look));
        var pose = new MinionPose(look, scale, room);

        DrawAura(canvas, pose);
        var hw = pose.HalfWidth;
        ArtKit.GroundShadow(canvas, new SKRect(-hw * 1.25f, -8f / scale, hw * 1.25f, 4.5f / scale), 0.7f, 2.5f / scale);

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
        Aura(canvas, pose.Inside(3f), cy, pose.Height * 1.15f, ArtPalette.CandyLilac, strength);
        if (pose.Look >= 6)
        {
            Aura(canvas, pose.Inside(3f), cy, pose.Height * 0.8f, ArtPalette.Eldritch, strength * 0.6f);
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
