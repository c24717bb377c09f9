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
        var pose = new HoundPose(MonsterStage.Enter(canvas, width, height, look, HoundPose.Looks, HoundPose.Reach));

        DrawAura(canvas, pose);
        HoundShards.DrawSmoke(canvas, pose);

        // Its long snout leans out to the left, so the body sits a little right of the middle.
        canvas.Save();
        canvas.Translate(7f, 0f);
        pose.Stage.GroundShadow(canvas, -34f, 46f);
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
            pose.Stage.Aura(canvas, cy, 110f, ArtPalette.CandyLilac, 0.4f);
        }

        pose.Stage.Aura(canvas, cy, 90f, HoundPalette.Smoke, 0.4f + (0.12f * (pose.Look - 4)));
    }
}
