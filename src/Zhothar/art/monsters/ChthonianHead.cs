/*
 * Draws the worm's face and fixes where its mouth lies. Draw lays down the halo, skin and soft
 * shading, outlines the head, then adds blush, mouth and eyes on top. The shading is clipped to
 * the head, and the clip is lifted before the outline so the full stroke shows. MouthCentre and
 * MouthRadius are shared with ChthonianTentacles.DrawFeelers, which roots the feelers round the
 * same circle after the head is drawn.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The burrower's round head, turned to face us: two big sleepy eyes on top and a round mouth ringed
/// with little teeth below. A third eye opens between the two at the fourth look.
/// </summary>
internal static class ChthonianHead
{
    public static SKPoint MouthCentre(ChthonianPose pose) => new(pose.Head.X, pose.Head.Y + (pose.HeadRadius * 0.3f));

    /// <summary>
    /// Grows from 0.3 of the head radius at look 0 to 0.39 at look 6. With the centre 0.3 down, the
    /// lowest point is then 0.69, still inside the head's 0.92.
    /// </summary>
    public static float MouthRadius(ChthonianPose pose) => pose.HeadRadius * (0.3f + (0.015f * pose.Look));

    public static void Draw(SKCanvas canvas, ChthonianPose pose)
    {
        var c = pose.Head;
        var r = pose.HeadRadius;
        using var head = new SKPath();
        // Slightly flatter than a circle; the rim arc further down repeats the 0.92 and has to
        // follow it.
        head.AddOval(new SKRect(c.X - r, c.Y - (r * 0.92f), c.X + r, c.Y + (r * 0.92f)));
        // Painted before the skin, which then covers the inner part and leaves a glow outside the
        // edge only.
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(ChthonianPalette.Rim, 0.35f), r * 0.12f))
        {
            canvas.DrawPath(head, halo);
        }

        ArtKit.FillLit(canvas, head, ChthonianPalette.Skin, 0.3f, 0.35f);
        canvas.Save();
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        using (var face = ArtKit.Blurred(ArtKit.Alpha(ChthonianPalette.Belly, 0.6f), r * 0.1f))
        {
            canvas.DrawOval(new SKRect(c.X - (r * 0.7f), c.Y - (r * 0.45f), c.X + (r * 0.6f), c.Y + (r * 0.8f)), face);
        }

        using (var rim = ArtKit.Stroke(ArtKit.Alpha(ChthonianPalette.Rim, 0.7f), pose.Line * 1.5f))
        {
            canvas.DrawArc(new SKRect(c.X - r + pose.Line, c.Y - (r * 0.92f) + pose.Line, c.X + r - pose.Line, c.Y + (r * 0.92f) - pose.Line), -30f, 70f, false, rim);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, head, pose.Line);

        using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.55f), r * 0.05f))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                canvas.DrawOval(new SKRect(c.X + (side * r * 0.7f) - (r * 0.14f), c.Y - (r * 0.02f), c.X + (side * r * 0.7f) + (r * 0.14f), c.Y + (r * 0.1f)), blush);
            }
        }

        Mouth(canvas, pose);
        foreach (var side in new[] { -1f, 1f })
        {
            Eye(canvas, c.X + (side * r * 0.42f), c.Y - (r * 0.36f), r * 0.26f, pose.Line, 0.3f);
        }

        if (pose.Look >= 3)
        {
            // Fits above and between the pair: its top reaches 0.81r over the centre, under the
            // head's 0.92r, and its thinner lid leaves it wider open.
            Eye(canvas, c.X, c.Y - (r * 0.66f), r * 0.15f, pose.Line, 0.2f);
        }
    }

    /// <summary>A round eye with a heavy, contented lid, like something that has just eaten.</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float r, float line, float lid)
    {
        using var ball = new SKPath();
        ball.AddCircle(x, y, r);
        using (var white = ArtKit.Fill(new SKColor(0xfc, 0xf2, 0xf6)))
        {
            canvas.DrawPath(ball, white);
        }

        canvas.Save();
        // Trims iris and lid to the eyeball. The lid is a plain rectangle 1.2r to each side, so
        // its straight sides fall outside the clip and only the lower edge shows.
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        EyeKit.Iris(canvas, x, y + (r * 0.12f), r * 0.64f, new SKPoint(x, y + (r * 0.3f)), r * 0.7f, ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep, 0.5f);
        EyeKit.Pupil(canvas, x, y + (r * 0.12f), r * 0.32f, ArtPalette.Outline);

        using (var lidShape = new SKPath())
        {
            // The lid value is the share of the eye's height that is covered, from the top: 0.3
            // puts the edge at y - 0.4r, while 0 would leave it at the very top.
            lidShape.AddRect(new SKRect(x - (r * 1.2f), y - (r * 1.2f), x + (r * 1.2f), y - r + (2f * r * lid)));
            ArtKit.FillLit(canvas, lidShape, ChthonianPalette.Skin, 0.3f, 0.2f);
            using var edge = ArtKit.Stroke(ArtPalette.Outline, line);
            canvas.DrawLine(x - (r * 1.2f), y - r + (2f * r * lid), x + (r * 1.2f), y - r + (2f * r * lid), edge);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, ball, line);
        // Added after the clip is lifted and the outline drawn, so the highlight lies over
        // everything else in the eye.
        CandyDrops.Shine(canvas, x - (r * 0.3f), y - (r * 0.05f), r * 0.22f, r * 0.16f);
    }

    private static void Mouth(SKCanvas canvas, ChthonianPose pose)
    {
        var m = MouthCentre(pose);
        var mr = MouthRadius(pose);
        using var mouth = new SKPath();
        mouth.AddCircle(m.X, m.Y, mr);
        // Darkest in the middle, throat colour at 60 percent of the radius, and lighter towards
        // the rim, which makes the disc look hollow.
        using (var shader = SKShader.CreateRadialGradient(
            m,
            mr,
            [ArtPalette.Abyss, ChthonianPalette.Throat, ArtKit.Shade(ChthonianPalette.Throat, 0.3f)],
            [0f, 0.6f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(mouth, fill);
        }

        // Little teeth all round the rim, pointing in.
        var teeth = 8 + pose.Look;
        using var tooth = ArtKit.Fill(new SKColor(0xff, 0xf6, 0xee));
        for (var i = 0; i < teeth; i++)
        {
            var a = i * 360f / teeth;
            using var spike = new SKPath();
            // Each base spans 280 / teeth degrees of a 360 / teeth step, so gaps remain at any
            // count: 8 teeth give bases of 35 degrees every 45.
            spike.MoveTo(ArtKit.Polar(m.X, m.Y, mr, a - (140f / teeth)));
            spike.LineTo(ArtKit.Polar(m.X, m.Y, mr * 0.62f, a));
            spike.LineTo(ArtKit.Polar(m.X, m.Y, mr, a + (140f / teeth)));
            spike.Close();
            canvas.DrawPath(spike, tooth);
        }

        using (var lip = ArtKit.Stroke(ArtKit.Shade(ChthonianPalette.Skin, -0.25f), pose.Line * 1.6f))
        {
            // Half of the 1.6 stroke is 0.8, so the lip's inner edge falls exactly on the mouth's
            // rim and doesn't cover the teeth.
            canvas.DrawCircle(m.X, m.Y, mr + (pose.Line * 0.8f), lip);
        }

        ArtKit.Outline(canvas, mouth, pose.Line);
    }
}
