/*
 * Assembles one frame of the dance from its pose. Shadow, notes and legs are placed in canvas
 * coordinates, so they stay level while the body leans; the arms, mantle and face then share a
 * transform whose origin is the mantle's foot. Painting runs from back to front, which lets the
 * mantle hide the roots of the arms and legs.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The sponsor's dancer: a little squid of pink jelly with three eyes, bobbing on four short legs and
/// waving its two arms. Its four frames squash, stretch and lean in turn, so cycling them reads as a dance.
/// </summary>
internal static class JellyDancer
{
    private const float Ground = 442f;
    private const float CentreX = 240f;
    private static readonly SKColor Limb = new(0xf0, 0x62, 0xae);

    public static void Draw(SKCanvas canvas, int frame)
    {
        // Wraps, so frame 5 shows pose 1; the frame must not be negative, or the index would be
        // too.
        var pose = DancerPose.Frames[frame % DancerPose.Frames.Length];
        ArtKit.GroundShadow(canvas, new SKRect(CentreX - (120f * pose.StretchX), Ground - 12f, CentreX + (120f * pose.StretchX), Ground + 14f), 0.55f, 6f);
        DancerNotes.Draw(canvas, pose.NotesLift, frame);
        Legs(canvas, pose);

        canvas.Save();
        canvas.Translate(CentreX, pose.Base);
        canvas.RotateDegrees(pose.Lean);
        // The arms come before Scale so that their thickness is not squashed; Arm multiplies only
        // their roots by the stretch.
        Arm(canvas, -1f, pose.LeftArm, pose);
        Arm(canvas, 1f, pose.RightArm, pose);
        canvas.Scale(pose.StretchX, pose.StretchY);
        DancerJelly.Draw(canvas);
        DancerFace.Draw(canvas, pose);
        canvas.Restore();
    }

    private static void Arm(SKCanvas canvas, float side, float heading, DancerPose pose)
    {
        // Headings between -160 and -20 point upwards. In pose 1 the left arm, at -124, counts as
        // up and curls by -70, while the right, at 34, curls by -50.
        var up = heading < -20f && heading > -160f;
        var curl = side * (up ? 70f : -50f);
        using var arm = new Tentacle(side * 86f * pose.StretchX, -70f * pose.StretchY, heading, up ? 150f : 130f, 42f, curl, 2.4f);
        arm.Draw(canvas, Limb, ArtPalette.CandyRose, ArtPalette.Outline, 4f);
    }

    private static void Legs(SKCanvas canvas, DancerPose pose)
    {
        float[] offsets = [-72f, -26f, 26f, 72f];
        float[] headings = [118f, 98f, 82f, 62f];
        // Height from the mantle's foot to the ground: 80 in pose 0 and 108 in pose 1. The factors
        // below turn these into about 108 and 124.
        var drop = Ground - pose.Base;
        for (var i = 0; i < offsets.Length; i++)
        {
            // The sign is the reverse of the one in Arm: 1 on the left. Adding 10 degrees there,
            // or taking them off on the right, splays the feet outward in a squat.
            var side = offsets[i] < 0f ? 1f : -1f;
            var squat = pose.StretchY < 1f;
            using var leg = new Tentacle(
                CentreX + (offsets[i] * pose.StretchX),
                pose.Base - 12f,
                headings[i] + (squat ? side * 10f : 0f),
                drop * (squat ? 1.35f : 1.15f),
                38f,
                side * (squat ? 120f : 80f),
                2.6f);
            leg.Draw(canvas, ArtKit.Shade(Limb, -0.08f), ArtPalette.CandyRose, ArtPalette.Outline, 4f);
        }
    }
}
