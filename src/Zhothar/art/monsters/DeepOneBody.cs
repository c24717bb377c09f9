/*
 * Draws the trunk and limbs of a squat frog-like figure, centred on x = 0 and sized from the
 * pose's body measures. Shape builds the trunk outline, which Draw uses as fill, as clip for the
 * belly and as the base for the scaly area. DrawLegs and DrawArms go through both sides with side
 * as -1 and 1, multiplying horizontal offsets to mirror them, and call Foot and Hand for the ends.
 * Skin surfaces mostly go through DeepOneSkin.Paint, while the arms are thick strokes with their
 * own gradient.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The deep one's round mint belly, its squatting frog legs, webbed feet and dangling arms.</summary>
internal static class DeepOneBody
{
    /// <summary>
    /// Returns a new path that the caller owns and must dispose, as Draw does.
    /// </summary>
    public static SKPath Shape(DeepOnePose pose)
    {
        var w = pose.BodyHalfWidth;
        var b = pose.BodyBottom;
        var top = pose.BodyTop;
        var path = new SKPath();
        path.MoveTo(0f, b + 2f);
        // Goes from the bottom centre up the left side, over the top and down the right with
        // mirrored points. The 1.12w control only pulls the curve out to about 0.99w, so the trunk
        // stays within its half width.
        path.CubicTo(-w * 0.9f, b + 2f, -w * 1.12f, b - (pose.BodyHeight * 0.3f), -w * 0.92f, top + (pose.BodyHeight * 0.3f));
        path.QuadTo(-w * 0.75f, top, 0f, top);
        path.QuadTo(w * 0.75f, top, w * 0.92f, top + (pose.BodyHeight * 0.3f));
        path.CubicTo(w * 1.12f, b - (pose.BodyHeight * 0.3f), w * 0.9f, b + 2f, 0f, b + 2f);
        path.Close();
        return path;
    }

    public static void DrawLegs(SKCanvas canvas, DeepOnePose pose)
    {
        var w = pose.BodyHalfWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            // The foot comes first so that the thigh, painted over it, hides the heel end.
            Foot(canvas, pose, side);
            using var thigh = new SKPath();
            var cx = side * w * 0.92f;
            var cy = pose.BodyBottom - (pose.BodyHeight * 0.12f);
            thigh.AddOval(new SKRect(cx - (w * 0.5f), cy - (pose.BodyHeight * 0.28f), cx + (w * 0.5f), cy + (pose.BodyHeight * 0.24f)));
            DeepOneSkin.Paint(canvas, thigh, DeepOnePalette.Skin, w * 0.18f, pose.Line);
        }
    }

    /// <summary>A webbed flipper of a foot, toes splayed outwards on the floor.</summary>
    private static void Foot(SKCanvas canvas, DeepOnePose pose, float side)
    {
        var w = pose.BodyHalfWidth;
        var heel = new SKPoint(side * w * 0.85f, -w * 0.12f);
        using var foot = new SKPath();
        foot.MoveTo(heel.X - (side * w * 0.25f), heel.Y - (w * 0.2f));
        var toes = new[] { -18f, 0f, 18f };
        for (var i = 0; i < toes.Length; i++)
        {
            // Mirrors the toe angles: the first toe is at -18 degrees on the right foot and 198 on
            // the left, the upper one on both. The order matters, since the outline is joined toe
            // to toe.
            var a = (side < 0 ? 180f : 0f) + (side * toes[i]);
            var tip = ArtKit.Polar(heel.X, heel.Y, w * 0.62f, a);
            if (i == 0)
            {
                foot.LineTo(tip);
            }
            else
            {
                // The control point lies halfway between two toes and closer to the heel, 0.45w
                // against 0.62w, so the web dips to about 0.53w between the tips.
                foot.QuadTo(ArtKit.Polar(heel.X, heel.Y, w * 0.45f, a - (side * 9f)), tip);
            }
        }

        foot.LineTo(heel.X - (side * w * 0.2f), heel.Y + (w * 0.14f));
        foot.Close();
        DeepOneSkin.Paint(canvas, foot, ArtKit.Shade(DeepOnePalette.Skin, -0.08f), w * 0.12f, pose.Line);
        using var webbing = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Scale, 0.8f), pose.Line * 0.7f);
        foreach (var t in toes)
        {
            var a = (side < 0 ? 180f : 0f) + (side * t);
            canvas.DrawLine(ArtKit.Polar(heel.X, heel.Y, w * 0.15f, a), ArtKit.Polar(heel.X, heel.Y, w * 0.55f, a), webbing);
        }
    }

    public static void Draw(SKCanvas canvas, DeepOnePose pose)
    {
        using var body = Shape(pose);
        var w = pose.BodyHalfWidth;
        DeepOneSkin.Paint(canvas, body, DeepOnePalette.Skin, w * 0.2f, pose.Line);
        canvas.Save();
        // The belly oval reaches below BodyBottom, so the clip trims whatever passes the body's
        // outline.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var belly = new SKPath())
        {
            belly.AddOval(new SKRect(-w * 0.68f, pose.BodyTop + (pose.BodyHeight * 0.22f), w * 0.68f, pose.BodyBottom + (pose.BodyHeight * 0.1f)));
            ArtKit.FillLit(canvas, belly, DeepOnePalette.Belly, 0.3f, 0.25f);
            using var rings = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Scale, 0.45f), pose.Line * 0.8f);
            for (var i = 1; i <= 4; i++)
            {
                // Places the four creases at 0.39, 0.56, 0.73 and 0.9 of the body height; each arc
                // is the lower part of its oval, so it sags.
                var y = pose.BodyTop + (pose.BodyHeight * (0.22f + (0.17f * i)));
                canvas.DrawArc(new SKRect(-w * 0.6f, y - (w * 0.3f), w * 0.6f, y + (w * 0.1f)), 20f, 140f, false, rings);
            }

            ArtKit.Outline(canvas, belly, pose.Line * 0.8f);
        }

        canvas.Restore();
        if (pose.Look >= 2)
        {
            var area = new SKRect(-w * 1.1f, pose.BodyTop, w * 1.1f, pose.BodyBottom);
            using var bellyHole = new SKPath();
            // A little larger than the belly oval, 0.7w against 0.68w, which keeps the scales off
            // the belly's outline.
            bellyHole.AddOval(new SKRect(-w * 0.7f, pose.BodyTop + (pose.BodyHeight * 0.2f), w * 0.7f, pose.BodyBottom + (pose.BodyHeight * 0.12f)));
            using var scaly = body.Op(bellyHole, SKPathOp.Difference);
            // Op gives null when the path operation fails; the scales are then skipped and the
            // body is still outlined.
            if (scaly is not null)
            {
                DeepOneSkin.Scales(canvas, scaly, area, w * (0.3f - (0.015f * pose.Look)), pose.Line, 0.35f + (0.1f * pose.Look));
            }
        }

        // Comes last so that neither belly nor scales cover the inner half of the stroke.
        ArtKit.Outline(canvas, body, pose.Line);
    }

    public static void DrawArms(SKCanvas canvas, DeepOnePose pose)
    {
        var w = pose.BodyHalfWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            var shoulder = new SKPoint(side * w * 0.86f, pose.BodyTop + (pose.BodyHeight * 0.28f));
            var elbow = new SKPoint(side * w * 1.22f, pose.BodyTop + (pose.BodyHeight * 0.62f));
            var wrist = new SKPoint(side * w * 1.1f, pose.BodyBottom - (pose.BodyHeight * 0.1f));
            // Drawn before the arm, which then covers the part of the fin that lies beneath it.
            DeepOneFins.DrawArm(canvas, pose, elbow, side);
            using var arm = new SKPath();
            arm.MoveTo(shoulder);
            // The elbow is a control point, not a point on the arm: the curve passes its middle at
            // 1.1w, short of the elbow's 1.22w.
            arm.QuadTo(elbow, wrist);
            var thick = w * 0.3f;
            // A wider dark stroke under the skin stroke acts as the outline, one line width
            // showing on each side.
            using (var edge = ArtKit.Stroke(ArtPalette.Outline, thick + (pose.Line * 2f)))
            {
                canvas.DrawPath(arm, edge);
            }

            // The gradient starts on the body side of each arm, so its direction flips with side.
            // The shades are swapped to match, which puts the lighter edge on the right of both
            // arms.
            using (var shader = SKShader.CreateLinearGradient(
                new SKPoint(shoulder.X - (side * thick), shoulder.Y),
                new SKPoint(shoulder.X + (side * thick), shoulder.Y),
                [ArtKit.Shade(DeepOnePalette.Skin, side < 0 ? 0.25f : -0.2f), ArtKit.Shade(DeepOnePalette.Skin, side < 0 ? -0.15f : 0.1f)],
                SKShaderTileMode.Clamp))
            using (var fill = ArtKit.Stroke(DeepOnePalette.Skin, thick))
            {
                fill.Shader = shader;
                canvas.DrawPath(arm, fill);
            }

            Hand(canvas, pose, wrist, side);
        }
    }

    /// <summary>A webbed hand: three fingers with round pads and the web between.</summary>
    private static void Hand(SKCanvas canvas, DeepOnePose pose, SKPoint wrist, float side)
    {
        var w = pose.BodyHalfWidth;
        using var hand = new SKPath();
        hand.MoveTo(wrist.X - (w * 0.16f), wrist.Y - (w * 0.06f));
        var pads = new List<SKPoint>();
        for (var i = -1; i <= 1; i++)
        {
            // 90 degrees points straight down, and the 8 tilts the hand outwards. On the right
            // hand the fingers lie at 52, 82 and 112 degrees.
            var tip = ArtKit.Polar(wrist.X, wrist.Y, w * 0.4f, 90f - (side * 8f) + (i * 30f));
            pads.Add(tip);
        }

        // The outline starts left of the wrist, and pads[2], with the largest angle, is the
        // leftmost finger on either hand. Taking the pads in rising order would make the outline
        // cross itself.
        hand.LineTo(pads[2]);
        hand.QuadTo(ArtKit.Polar(wrist.X, wrist.Y, w * 0.28f, 90f - (side * 8f) + 15f), pads[1]);
        hand.QuadTo(ArtKit.Polar(wrist.X, wrist.Y, w * 0.28f, 90f - (side * 8f) - 15f), pads[0]);
        hand.LineTo(wrist.X + (w * 0.16f), wrist.Y - (w * 0.06f));
        hand.Close();
        DeepOneSkin.Paint(canvas, hand, DeepOnePalette.Skin, w * 0.1f, pose.Line);
        foreach (var pad in pads)
        {
            using var bead = new SKPath();
            bead.AddCircle(pad.X, pad.Y, w * 0.07f);
            DeepOneSkin.Paint(canvas, bead, DeepOnePalette.Belly, w * 0.03f, pose.Line * 0.8f);
        }
    }
}
