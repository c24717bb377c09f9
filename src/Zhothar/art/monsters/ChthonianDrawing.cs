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
        look = Math.Clamp(look, 0, ChthonianPose.Looks - 1);
        var (scale, room) = MonsterStage.Enter(canvas, width, height, look, ChthonianPose.Looks, ChthonianPose.Reach(look));
        var pose = new ChthonianPose(look, scale, room);

        DrawAura(canvas, pose);
        var r = pose.Radius * 1.9f;
        ArtKit.GroundShadow(canvas, new SKRect(-r, -8f / scale, r, 4.5f / scale), 0.7f, 2.5f / scale);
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
        Aura(canvas, pose.Inside(3f), cy, radius, ArtPalette.CandyLilac, 0.42f + (0.1f * (pose.Look - 4)));
        if (pose.Look >= 5)
        {
            Aura(canvas, pose.Inside(3f), cy, radius * 0.7f, ArtPalette.EldritchDeep, 0.3f + (0.12f * (pose.Look - 5)));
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
