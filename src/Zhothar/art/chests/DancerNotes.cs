/*
 * Draws two notes and two twinkles at fixed places on the canvas, outside the dancer's own
 * transform. The lift comes from the pose and moves them vertically, while the frame number flips
 * the tilts and slides the twinkles sideways.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Little music notes floating up around the dancer, a step higher every frame.</summary>
internal static class DancerNotes
{
    public static void Draw(SKCanvas canvas, float lift, int frame)
    {
        // Lifts of 0, 14, 28 and 42 put this note at y = 150, 136, 122 and 108; the smaller one
        // below climbs at 0.8 of that pace.
        Note(canvas, 72f, 150f - lift, 1f, frame % 2 == 0 ? -12f : 10f, ArtPalette.CandyYellow);
        Note(canvas, 404f, 120f - (lift * 0.8f), 0.8f, frame % 2 == 0 ? 12f : -8f, ArtPalette.CandyTeal);
        InterfaceKit.Twinkle(canvas, 120f + (frame * 6f), 60f + lift, 9f, ArtKit.Alpha(SKColors.White, 0.9f));
        InterfaceKit.Twinkle(canvas, 370f - (frame * 6f), 250f - lift, 7f, ArtKit.Alpha(ArtPalette.GoldLight, 0.9f));
    }

    private static void Note(SKCanvas canvas, float x, float y, float scale, float tilt, SKColor color)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(scale);
        using var note = new SKPath();
        note.AddOval(new SKRect(-16f, 8f, 4f, 24f));
        note.AddRect(new SKRect(0f, -30f, 5f, 16f));
        note.MoveTo(5f, -30f);
        note.QuadTo(20f, -22f, 22f, -6f);
        note.QuadTo(16f, -16f, 5f, -18f);
        note.Close();
        // Merges head, stem and flag into one contour, so the outline skips the inner overlaps.
        // The fallback is a copy, which leaves each using its own path to dispose.
        using var whole = note.Simplify() ?? new SKPath(note);
        ArtKit.Glow(canvas, -4f, 0f, 36f, color, 0.3f);
        ArtKit.FillLit(canvas, whole, color, 0.35f, 0.3f);
        ArtKit.Outline(canvas, whole, 3f);
        canvas.Restore();
    }
}
