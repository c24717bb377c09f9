/*
 * Draws the zombie's arms in the pose's units, where the floor is y = 0 and up is negative. Draw
 * always paints the left arm, then lets the pose choose a cane, a torn stump or a whole arm for
 * the right. The arm lying on the floor is a separate call that the caller has to make.
 * ShoulderOf, LengthOf and WidthOf give the shared measurements, so attached, fallen and candy
 * arms stay in proportion.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Arms stretched out in front, hands hanging limp. The right arm falls off at the third look and
/// lies on the floor; from the fourth a candy cane has been stuck in its place.
/// </summary>
internal static class ZombieArms
{
    /// <summary>
    /// Side is -1 for left and 1 for right, and just mirrors x. The joint sits inside the torso's
    /// edge, at 0.86 of its half width, so the arm overlaps the body.
    /// </summary>
    public static SKPoint ShoulderOf(ZombiePose pose, float side) =>
        new(side * pose.TorsoHalf * 0.86f, pose.Shoulder + (pose.TorsoHeight * 0.22f));

    /// <summary>
    /// Mixes torso and head width, so changing either one also changes the arms.
    /// </summary>
    public static float LengthOf(ZombiePose pose) => (pose.TorsoHalf * 0.6f) + (pose.HeadHalfWidth * 0.62f);

    public static float WidthOf(ZombiePose pose) => (pose.TorsoHalf * 0.22f) + (pose.HeadHalfWidth * 0.16f);

    public static void Draw(SKCanvas canvas, ZombiePose pose)
    {
        Arm(canvas, pose, -1f);
        // Tested before ArmFallen, so the cane wins when both are set.
        if (pose.CaneArm)
        {
            var shoulder = ShoulderOf(pose, 1f);
            var w = WidthOf(pose);
            ZombieCandy.Cane(canvas, shoulder, -10f, LengthOf(pose) * 0.95f, w * 0.6f, w * 0.55f, true, pose.Line);
            // Comes after the cane so that sleeve and bandage cover the place where it is stuck
            // in.
            Stump(canvas, pose, shoulder, w, true);
        }
        else if (pose.ArmFallen)
        {
            Stump(canvas, pose, ShoulderOf(pose, 1f), WidthOf(pose), false);
        }
        else
        {
            Arm(canvas, pose, 1f);
        }
    }

    /// <summary>The arm that fell off, lying on the floor beside its foot, still waving.</summary>
    public static void DrawFallen(SKCanvas canvas, ZombiePose pose)
    {
        var w = WidthOf(pose);
        var length = LengthOf(pose);
        // Half an arm's width above the floor, so the lower edge of the limb rests on y = 0.
        var from = new SKPoint(pose.TorsoHalf * 1.05f, -w * 0.5f);
        Limb(canvas, pose, from, 0f, length * 0.85f, w);
        Hand(canvas, pose, new SKPoint(from.X + (length * 0.85f), -w * 0.6f), w, 1f, true);
    }

    private static void Arm(SKCanvas canvas, ZombiePose pose, float side)
    {
        var shoulder = ShoulderOf(pose, side);
        // Both arms rise 10 degrees toward the hands: with y pointing down, 190 is left and
        // slightly up, -10 right and slightly up.
        var degrees = side < 0 ? 190f : -10f;
        var length = LengthOf(pose);
        var w = WidthOf(pose);
        Limb(canvas, pose, shoulder, degrees, length, w);
        var radians = degrees * MathF.PI / 180f;
        // Limb turns the canvas, but the hand is drawn unturned so its fingers hang straight down.
        // The wrist therefore has to be worked out here, about 0.98 lengths out and 0.17 up.
        var wrist = new SKPoint(shoulder.X + (MathF.Cos(radians) * length), shoulder.Y + (MathF.Sin(radians) * length));
        Hand(canvas, pose, wrist, w, side, false);
        // Last, so the cloth covers the upper 42 percent of the bare arm.
        Sleeve(canvas, pose, shoulder, degrees, length * 0.42f, w);
    }

    private static void Limb(SKCanvas canvas, ZombiePose pose, SKPoint from, float degrees, float length, float w)
    {
        canvas.Save();
        canvas.Translate(from);
        canvas.RotateDegrees(degrees);
        using var limb = new SKPath();
        // In the turned canvas x runs along the arm. Starting 0.3 w behind the joint tucks the
        // rounded end under the sleeve.
        limb.AddRoundRect(new SKRect(-w * 0.3f, -w / 2f, length, w / 2f), w / 2f, w / 2f);
        ZombieSkin.Paint(canvas, limb, ZombiePalette.Skin, w * 0.25f, pose.Line);
        canvas.Restore();
    }

    private static void Sleeve(SKCanvas canvas, ZombiePose pose, SKPoint from, float degrees, float length, float w)
    {
        canvas.Save();
        canvas.Translate(from);
        canvas.RotateDegrees(degrees);
        using var sleeve = new SKPath();
        sleeve.MoveTo(-w * 0.5f, -w * 0.65f);
        sleeve.LineTo(length, -w * 0.62f);
        // The next points jump between 0.84 and 1.04 of the length to make the cuff ragged.
        sleeve.LineTo(length * 0.86f, -w * 0.2f);
        sleeve.LineTo(length * 1.04f, w * 0.15f);
        sleeve.LineTo(length * 0.84f, w * 0.66f);
        sleeve.LineTo(-w * 0.5f, w * 0.66f);
        sleeve.Close();
        ZombieSkin.Paint(canvas, sleeve, ZombiePalette.Shirt, w * 0.25f, pose.Line);
        canvas.Restore();
    }

    /// <summary>A limp hand: a round palm with three floppy fingers hanging down.</summary>
    private static void Hand(SKCanvas canvas, ZombiePose pose, SKPoint wrist, float w, float side, bool palmUp)
    {
        using var hand = new SKPath();
        var cx = wrist.X + (side * w * 0.2f);
        var cy = wrist.Y + (palmUp ? -w * 0.1f : w * 0.25f);
        hand.AddOval(new SKRect(cx - (w * 0.62f), cy - (w * 0.5f), cx + (w * 0.62f), cy + (w * 0.5f)));
        var reach = palmUp ? -1f : 1f;
        for (var i = -1; i <= 1; i++)
        {
            var fx = cx + (i * w * 0.36f) + (side * w * 0.1f);
            // The middle finger reaches 0.95 w from the palm's centre, the outer two 0.8 w; a
            // negative reach turns them upward.
            var tip = cy + (reach * w * (0.95f - (MathF.Abs(i) * 0.15f)));
            using var finger = new SKPath();
            // With the palm up, tip lies above cy, so Min and Max keep the rectangle's top above
            // its bottom either way.
            finger.AddRoundRect(new SKRect(fx - (w * 0.17f), MathF.Min(cy, tip) - (w * 0.15f), fx + (w * 0.17f), MathF.Max(cy, tip) + (w * 0.15f)), w * 0.17f, w * 0.17f);
            // Merging the fingers into the palm gives one outline round the whole hand, with no
            // lines across the knuckles.
            hand.Op(finger, SKPathOp.Union, hand);
        }

        ZombieSkin.Paint(canvas, hand, ZombiePalette.Skin, w * 0.2f, pose.Line);
    }

    /// <summary>What is left at the shoulder: a torn sleeve, and a bandage once the cane is in.</summary>
    private static void Stump(SKCanvas canvas, ZombiePose pose, SKPoint shoulder, float w, bool bandaged)
    {
        if (!bandaged)
        {
            using var wound = new SKPath();
            wound.AddOval(new SKRect(shoulder.X + (w * 0.3f), shoulder.Y - (w * 0.42f), shoulder.X + (w * 0.75f), shoulder.Y + (w * 0.42f)));
            using (var sugar = ArtKit.Fill(ArtKit.Shade(ZombiePalette.Sugar, -0.2f)))
            {
                canvas.DrawPath(wound, sugar);
            }

            ArtKit.Outline(canvas, wound, pose.Line);
        }

        // Same -10 degree tilt as a whole right arm, but only a short rag of cloth.
        Sleeve(canvas, pose, shoulder, -10f, w * 1.1f, w);
        if (bandaged)
        {
            using var wrap = new SKPath();
            // Starts at 0.9 w, just where the ragged cuff ends, so it hides the gap between cloth
            // and cane.
            wrap.AddRoundRect(new SKRect(shoulder.X + (w * 0.9f), shoulder.Y - (w * 0.45f), shoulder.X + (w * 1.5f), shoulder.Y + (w * 0.4f)), w * 0.15f, w * 0.15f);
            ArtKit.FillLit(canvas, wrap, new SKColor(0xf4, 0xec, 0xe0), 0.2f, 0.35f);
            using (var band = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.WaxShade, 0.8f), pose.Line * 0.7f))
            {
                canvas.DrawLine(shoulder.X + (w * 1.05f), shoulder.Y - (w * 0.45f), shoulder.X + (w * 1.2f), shoulder.Y + (w * 0.4f), band);
                canvas.DrawLine(shoulder.X + (w * 1.25f), shoulder.Y - (w * 0.45f), shoulder.X + (w * 1.4f), shoulder.Y + (w * 0.4f), band);
            }

            // Drawn after the two slanted bands so that it covers their ends.
            ArtKit.Outline(canvas, wrap, pose.Line);
        }
    }
}
