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
        var pose = new SpiderPose(MonsterStage.Enter(canvas, width, height, look, SpiderPose.Looks, SpiderPose.Reach));

        DrawAura(canvas, pose);
        if (pose.HasWeb)
        {
            SpiderWeb.Draw(canvas, pose);
        }

        var reach = pose.HeadRadius * (1.9f + (0.05f * pose.Look));
        pose.Stage.GroundShadow(canvas, -reach, reach);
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
        pose.Stage.Aura(canvas, cy, r, ArtPalette.CandyLilac, 0.4f + (0.1f * (pose.Look - 4)));
        if (pose.Look >= 5)
        {
            pose.Stage.Aura(canvas, cy, r * 0.75f, ArtPalette.EldritchDeep, 0.35f + (0.12f * (pose.Look - 5)));
        }
    }
}
