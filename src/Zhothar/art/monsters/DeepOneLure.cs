/*
 * Draws what hangs from the head and floats around it: the lantern on its stalk, a beard of
 * tentacles and drifting bubbles. The three entry points share no state and read positions and
 * sizes from DeepOnePose. DeepOneDrawing calls them after the head, beard first and bubbles last,
 * so each lies over what came before. The beard starts at look 4 and the bubbles at look 3, while
 * the lantern is drawn at every look.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The lantern lure on its stalk, glowing warmer and brighter with each look, with an eye of its own
/// at the last; and the little bubbles that drift up around the deep one.
/// </summary>
internal static class DeepOneLure
{
    public static void Draw(SKCanvas canvas, DeepOnePose pose)
    {
        var root = pose.LureRoot;
        var bulb = pose.LureBulb;
        var r = pose.LureRadius;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        using var stalk = new SKPath();
        stalk.MoveTo(root);
        // The stalk arches over the bulb and comes down into it, ending 0.8 r above its centre so
        // the lantern hides the tip. DeepOnePose.Reach reserves only 1.6 r above the bulb's
        // centre, so a higher arch needs a change there too.
        stalk.CubicTo(root.X - (w * 0.12f), root.Y - (h * 0.9f), bulb.X - (w * 0.2f), bulb.Y - (r * 2.6f), bulb.X, bulb.Y - (r * 0.8f));
        var thick = w * 0.07f;
        using (var edge = ArtKit.Stroke(ArtPalette.Outline, thick + (pose.Line * 2f)))
        {
            canvas.DrawPath(stalk, edge);
        }

        using (var fill = ArtKit.Stroke(ArtKit.Shade(DeepOnePalette.Skin, 0.1f), thick))
        {
            canvas.DrawPath(stalk, fill);
        }

        using (var shine = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Rim, 0.6f), thick * 0.3f))
        {
            canvas.Save();
            canvas.Translate(-thick * 0.2f, -thick * 0.2f);
            canvas.DrawPath(stalk, shine);
            canvas.Restore();
        }

        var strength = 0.55f + (0.06f * pose.Look);
        // The glow widens with the look, but is capped at the distance from the bulb up to the top
        // bound.
        var reach = MathF.Min(r * (3.5f + (0.4f * pose.Look)), bulb.Y - pose.Stage.Inside(3f).Top);
        // Drawn after the stalk and before the lantern, so Screen brightens the stalk while the
        // bulb keeps its own colours.
        ArtKit.Glow(canvas, bulb.X, bulb.Y, reach, DeepOnePalette.Lure, strength, SKBlendMode.Screen);
        using var lantern = new SKPath();
        lantern.AddCircle(bulb.X, bulb.Y, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(bulb.X - (r * 0.25f), bulb.Y - (r * 0.3f)),
            r * 1.2f,
            [ArtPalette.FlameCore, DeepOnePalette.Lure, ArtPalette.CandyYellow],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(lantern, fill);
        }

        ArtKit.Outline(canvas, lantern, pose.Line);
        if (pose.Look >= 6)
        {
            EldritchEye.Draw(canvas, bulb.X, bulb.Y, r * 0.62f);
        }
        else
        {
            CandyDrops.Shine(canvas, bulb.X - (r * 0.35f), bulb.Y - (r * 0.4f), r * 0.35f, r * 0.25f);
        }
    }

    public static void DrawBubbles(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 3)
        {
            return;
        }

        var random = new ArtRandom(0xb0bu);
        // 3 bubbles at look 3, then 3 more per look, up to 12 at look 6. Each one takes three
        // random numbers, so added bubbles leave the draws of earlier ones unchanged.
        var count = 3 + ((pose.Look - 3) * 3);
        var w = pose.HeadHalfWidth;
        using var rim = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Rim, 0.8f), pose.Line * 0.8f);
        using var inside = ArtKit.Fill(ArtKit.Alpha(DeepOnePalette.Rim, 0.15f));
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            // The cap leaves 0.1 w of room, more than the largest radius of 0.09 w, so a whole
            // bubble fits inside the bound.
            var x = side * MathF.Min(w * random.Range(1.05f, 1.5f), pose.Stage.Inside(14f).Right - (w * 0.1f));
            var y = pose.Head.Y + (pose.HeadHalfHeight * random.Range(-1.6f, 1.6f));
            var r = w * random.Range(0.04f, 0.09f);
            canvas.DrawCircle(x, y, r, inside);
            canvas.DrawCircle(x, y, r, rim);
            CandyDrops.Shine(canvas, x - (r * 0.35f), y - (r * 0.4f), r * 0.3f, r * 0.2f);
        }
    }

    /// <summary>Short tentacles hanging from the chin like a beard, from the fifth look.</summary>
    public static void DrawBeard(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 4)
        {
            return;
        }

        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var count = 3 + (pose.Look - 4);
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var x = c.X + (w * (-0.42f + (0.84f * t)));
            // 90 points straight down. The left end gets 105 and the right end 75, so the beard
            // fans outwards.
            var angle = 90f + ((0.5f - t) * 30f);
            // The middle is longest; at either end the last factor is 1 - 0.35 * 0.5 = 0.825.
            var length = w * (0.42f + (0.1f * (pose.Look - 4))) * (1f - (0.35f * MathF.Abs(t - 0.5f)));
            using var tentacle = new Tentacle(x, c.Y + (pose.HeadHalfHeight * 0.72f), angle, length, w * 0.17f, (t < 0.5f ? 1f : -1f) * 160f, 2.5f);
            tentacle.Draw(canvas, ArtKit.Shade(DeepOnePalette.Skin, 0.15f), DeepOnePalette.Belly, ArtPalette.Outline, pose.Line * 0.9f);
        }
    }
}
