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
        // From 40 % of the picture's height at first to just short of its top edge at the last look.
        var standing = height * (0.4f + (0.53f * look / (MinionPose.Looks - 1)));
        var scale = standing / MinionPose.Reach(look);
        // The whole picture in the monster's own units, so nothing it grows reaches past the edge.
        var room = new SKRect(-width / 2f / scale, -height * 0.94f / scale, width / 2f / scale, height * 0.06f / scale);
        var pose = new MinionPose(look, scale, room);

        canvas.Save();
        canvas.Translate(width / 2f, height * 0.94f);
        canvas.Scale(scale);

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
