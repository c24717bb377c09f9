using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The wandering chest's little jointed legs, caught mid-scuttle, each on a gold-capped toe.</summary>
internal static class SmallChestLegs
{
    private static readonly SKColor Shell = new(0x5a, 0x36, 0x8a);

    /// <summary>One leg from its hip under the box, out to a knee and down to its toe.</summary>
    public static void Leg(SKCanvas canvas, SKPoint hip, SKPoint knee, SKPoint toe, bool far)
    {
        var color = far ? ArtKit.Shade(Shell, -0.35f) : Shell;
        using var path = new SKPath();
        path.MoveTo(hip);
        path.QuadTo(new SKPoint((hip.X + knee.X) / 2f, knee.Y - 6f), knee);
        path.QuadTo(new SKPoint((knee.X + toe.X) / 2f + ((toe.X - knee.X) * 0.2f), (knee.Y + toe.Y) / 2f), toe);

        using (var outline = ArtKit.Stroke(ArtPalette.Outline, 12f))
        {
            canvas.DrawPath(path, outline);
        }

        using (var fill = ArtKit.Stroke(color, 7f))
        {
            canvas.DrawPath(path, fill);
        }

        // A glossy streak along the top of each leg, where the light falls.
        using (var shine = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(color, 0.55f), far ? 0.35f : 0.7f), 1.6f))
        {
            canvas.Save();
            canvas.Translate(-1f, -1.6f);
            using var upper = new SKPath();
            upper.MoveTo(hip);
            upper.QuadTo(new SKPoint((hip.X + knee.X) / 2f, knee.Y - 6f), knee);
            canvas.DrawPath(upper, shine);
            canvas.Restore();
        }

        // The knee joint and the gold toe cap.
        using (var joint = ArtKit.Fill(ArtKit.Shade(color, 0.15f)))
        {
            canvas.DrawCircle(knee, 5f, joint);
        }

        using (var ring = ArtKit.Stroke(ArtPalette.Outline, 1.8f))
        {
            canvas.DrawCircle(knee, 5f, ring);
        }

        using var cap = new SKPath();
        cap.AddOval(new SKRect(toe.X - 6.5f, toe.Y - 4.5f, toe.X + 6.5f, toe.Y + 4f));
        ChestGold.Fill(canvas, cap, 1.8f);
    }
}
