using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hound of the angles: a lean violet hound sitting up, cut all over into facets like a gem,
/// with one big blue-green eye and a lightning tail. Each look it grows more jagged: spikes down its
/// spine, split ears, more eyes, glowing angles, horns, floating shards and a cold smoke.
/// </summary>
internal static class HoundDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        look = Math.Clamp(look, 0, HoundPose.Looks - 1);
        var (scale, room) = MonsterStage.Enter(canvas, width, height, look, HoundPose.Looks, HoundPose.Reach(look));
        var pose = new HoundPose(look, scale, room);

        DrawAura(canvas, pose);
        HoundShards.DrawSmoke(canvas, pose);

        // Its long snout leans out to the left, so the body sits a little right of the middle.
        canvas.Save();
        canvas.Translate(7f, 0f);
        ArtKit.GroundShadow(canvas, new SKRect(-34f, -8f / scale, 46f, 4.5f / scale), 0.7f, 2.5f / scale);
        HoundBody.DrawTail(canvas, pose);
        HoundHead.DrawFar(canvas, pose);
        HoundBody.DrawFar(canvas, pose);
        HoundSpikes.Draw(canvas, pose);
        HoundBody.DrawNear(canvas, pose);
        HoundSpikes.DrawRunes(canvas, pose);
        HoundEyes.DrawOnBody(canvas, pose);
        HoundHead.Draw(canvas, pose);
        canvas.Restore();
        HoundShards.Draw(canvas, pose);
        canvas.Restore();
    }

    /// <summary>A blue-green glow behind it from the fifth look, with violet round the edge at the end.</summary>
    private static void DrawAura(SKCanvas canvas, HoundPose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var cy = -60f;
        if (pose.Look >= 6)
        {
            Aura(canvas, pose.Inside(3f), cy, 110f, ArtPalette.CandyLilac, 0.4f);
        }

        Aura(canvas, pose.Inside(3f), cy, 90f, HoundPalette.Smoke, 0.4f + (0.12f * (pose.Look - 4)));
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
