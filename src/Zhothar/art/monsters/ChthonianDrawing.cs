using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The burrower: a ringed pinkish-brown worm nosing up out of a hole in the crypt floor, with a round
/// toothy mouth ringed by feelers and two sleepy eyes. Each look it comes up further, grows more
/// tentacles and a frill of them, and brings up crystals from the deep grown into its hide.
/// </summary>
internal static class ChthonianDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var pose = new ChthonianPose(MonsterStage.Enter(canvas, width, height, look, ChthonianPose.Looks, ChthonianPose.Reach));

        DrawAura(canvas, pose);
        var r = pose.Radius * 1.9f;
        pose.Stage.GroundShadow(canvas, -r, r);
        ChthonianBurrow.DrawPit(canvas, pose);
        ChthonianCrystals.DrawOnBody(canvas, pose);
        ChthonianBody.Draw(canvas, pose);
        ChthonianBurrow.DrawLip(canvas, pose);
        ChthonianTentacles.DrawFrill(canvas, pose);
        ChthonianCrystals.DrawCrown(canvas, pose);
        ChthonianHead.Draw(canvas, pose);
        ChthonianTentacles.DrawFeelers(canvas, pose);
        canvas.Restore();
    }

    /// <summary>A violet glow behind it from the fifth look, with sickly green rising at the end.</summary>
    private static void DrawAura(SKCanvas canvas, ChthonianPose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var cy = pose.Head.Y * 0.6f;
        var radius = pose.Length * 0.9f;
        pose.Stage.Aura(canvas, cy, radius, ArtPalette.CandyLilac, 0.42f + (0.1f * (pose.Look - 4)));
        if (pose.Look >= 5)
        {
            pose.Stage.Aura(canvas, cy, radius * 0.7f, ArtPalette.EldritchDeep, 0.3f + (0.12f * (pose.Look - 5)));
        }
    }
}
