using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The sugar zombie: a pastel green, stitched-together sweet-eater with a button for an eye and a
/// candy cane stuck through its head. With every look it goes a little more off: rot, holes full
/// of pink sugar, an arm lost and replaced by a cane, a cracked skull, more and more eyes.
/// </summary>
internal static class ZombieDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var pose = new ZombiePose(MonsterStage.Enter(canvas, width, height, look, ZombiePose.Looks, ZombiePose.Reach));

        DrawAura(canvas, pose);
        var t = pose.TorsoHalf;
        pose.Stage.GroundShadow(canvas, -t * 1.9f, t * 1.9f);

        ZombieSprouts.DrawTentacles(canvas, pose);
        ZombieBody.DrawLegs(canvas, pose);
        if (pose.ArmFallen)
        {
            ZombieArms.DrawFallen(canvas, pose);
        }

        ZombieBody.DrawTorso(canvas, pose);
        ZombieSprouts.DrawChestEyes(canvas, pose);
        ZombieArms.Draw(canvas, pose);
        ZombieHead.Draw(canvas, pose);
        ZombieSprouts.DrawHeadEyes(canvas, pose);
        ZombieSprouts.DrawCanes(canvas, pose);
        canvas.Restore();
    }

    /// <summary>A sickly green glow gathers behind it from the fifth look, with violet at the very end.</summary>
    private static void DrawAura(SKCanvas canvas, ZombiePose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var strength = 0.45f + (0.12f * (pose.Look - 4));
        var cy = pose.Shoulder;
        var r = pose.HeadHalfHeight * 3.6f;
        if (pose.Look >= 6)
        {
            pose.Stage.Aura(canvas, cy, r * 1.1f, ArtPalette.CandyLilac, 0.4f);
        }

        pose.Stage.Aura(canvas, cy, r, ArtPalette.EldritchDeep, strength);
    }
}
