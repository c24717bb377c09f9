/*
 * Paints the hound's eyes, with the extra ones held in tables that open them by look. HoundDrawing
 * calls DrawOnBody before the head is painted, so the head covers any body eye it overlaps.
 * HoundHead calls DrawOnHead inside its own scaled canvas, and calls Eye directly for the one
 * large eye that is there at every look.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The hound's eyes: one big cut-glass eye glowing blue-green, and more opening all over it.</summary>
internal static class HoundEyes
{
    // The look each extra eye opens at, where it sits and how big it is: on the head first...
    private static readonly (int From, float X, float Y, float R)[] HeadEyes =
    [
        (2, -29f, -91f, 3.6f),
        (3, -5f, -87f, 3.4f),
        (5, -20f, -97.5f, 2.8f),
        (6, -34f, -80f, 2.6f),
    ];

    // ...then down its neck, chest and haunch.
    private static readonly (int From, float X, float Y, float R)[] BodyEyes =
    [
        (4, -8f, -66f, 3.6f),
        (4, -13f, -40f, 4f),
        (5, 6f, -46f, 4f),
        (6, 25f, -27f, 4.5f),
        (6, 2f, -58f, 3.4f),
    ];

    public static void DrawOnHead(SKCanvas canvas, HoundPose pose, float line) => DrawAll(canvas, pose, HeadEyes, line);

    public static void DrawOnBody(SKCanvas canvas, HoundPose pose) => DrawAll(canvas, pose, BodyEyes, pose.Line);

    /// <summary>
    /// Looks count from 0 and an opened eye stays open: look 4 shows two extra eyes on the head and
    /// two on the body, look 6 all nine. Each row is tested by itself, so row order decides only
    /// which eye paints over which.
    /// </summary>
    private static void DrawAll(SKCanvas canvas, HoundPose pose, (int From, float X, float Y, float R)[] eyes, float line)
    {
        foreach (var (from, x, y, r) in eyes)
        {
            if (pose.Look >= from)
            {
                Eye(canvas, x, y, r, line * 0.8f);
            }
        }
    }

    public static void Eye(SKCanvas canvas, float x, float y, float r, float line)
    {
        ArtKit.Glow(canvas, x, y, r * 2.6f, HoundPalette.Glow, 0.5f);
        using var eye = new SKPath();
        eye.AddPoly(
        [
            new SKPoint(x - (r * 1.2f), y), new SKPoint(x - (r * 0.4f), y - (r * 0.85f)), new SKPoint(x + (r * 0.6f), y - (r * 0.8f)),
            new SKPoint(x + (r * 1.2f), y), new SKPoint(x + (r * 0.4f), y + (r * 0.78f)), new SKPoint(x - (r * 0.5f), y + (r * 0.72f)),
        ], true);
        using (var white = ArtKit.Fill(new SKColor(0xe8, 0xff, 0xfa)))
        {
            canvas.DrawPath(eye, white);
        }

        canvas.Save();
        // Whatever the iris and pupil paint stays inside the cut lids. The outline and the shine
        // come after the Restore so that the clip cannot trim them.
        canvas.ClipPath(eye, SKClipOperation.Intersect, true);
        // The iris sits slightly left of centre, towards the snout, and the pupil and shine are
        // placed from it, so moving it moves the whole gaze.
        var ix = x - (r * 0.12f);
        var iy = y + (r * 0.05f);
        EyeKit.Iris(canvas, ix, iy, r * 0.66f, new SKPoint(ix, iy + (r * 0.2f)), r * 0.7f, new SKColor(0xd8, 0xff, 0xf4), HoundPalette.Glow, HoundPalette.GlowDeep, 0.45f);

        using (var pupil = ArtKit.Fill(ArtPalette.Outline))
        {
            using var diamond = new SKPath();
            diamond.AddPoly([new SKPoint(ix, iy - (r * 0.5f)), new SKPoint(ix + (r * 0.3f), iy), new SKPoint(ix, iy + (r * 0.5f)), new SKPoint(ix - (r * 0.3f), iy)], true);
            canvas.DrawPath(diamond, pupil);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, eye, line);
        CandyDrops.Shine(canvas, ix - (r * 0.3f), iy - (r * 0.32f), r * 0.26f, r * 0.2f);
    }
}
