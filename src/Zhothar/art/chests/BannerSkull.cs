/*
 * Paints a skull from back to front, with every measure a fraction of r around (cx, cy), so it
 * scales as a whole apart from its fixed line widths and shadow offset. The cranium and jaw are
 * merged into one path, which then serves the shadow, the lit fill and the outline. Sockets,
 * glints, teeth, crack and shine go on top in that order.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The bad banner's crest: a small round skull with crimson glints in its sockets.</summary>
internal static class BannerSkull
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, BannerTone tone)
    {
        ArtKit.Glow(canvas, cx, cy, r * 1.5f, tone.Glow, 0.35f);
        using var skull = new SKPath();
        skull.AddCircle(cx, cy - (r * 0.12f), r);
        skull.AddRoundRect(new SKRoundRect(new SKRect(cx - (r * 0.55f), cy + (r * 0.3f), cx + (r * 0.55f), cy + (r * 1.05f)), r * 0.25f));
        // Merging removes the overlapping edges, which the outline would otherwise draw across the
        // face. Simplify returns null when it fails, and then a copy of the unmerged path is used.
        using var whole = skull.Simplify() ?? new SKPath(skull);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 4f))
        {
            canvas.Save();
            canvas.Translate(2f, 5f);
            canvas.DrawPath(whole, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, whole, InterfacePalette.Bone, 0.3f, 0.4f);
        ArtKit.Outline(canvas, whole, 3f);

        using (var hollow = ArtKit.Fill(new SKColor(0x2a, 0x0a, 0x1e)))
        {
            canvas.DrawOval(new SKRect(cx - (r * 0.62f), cy - (r * 0.3f), cx - (r * 0.1f), cy + (r * 0.28f)), hollow);
            canvas.DrawOval(new SKRect(cx + (r * 0.1f), cy - (r * 0.3f), cx + (r * 0.62f), cy + (r * 0.28f)), hollow);
            using var nose = new SKPath();
            nose.MoveTo(cx, cy + (r * 0.32f));
            nose.LineTo(cx - (r * 0.13f), cy + (r * 0.55f));
            nose.LineTo(cx + (r * 0.13f), cy + (r * 0.55f));
            nose.Close();
            canvas.DrawPath(nose, hollow);
        }

        // The glints sit at 0.36r, midway between the socket's sides at 0.1r and 0.62r. They must
        // follow the hollows, which would paint over them.
        ArtKit.Glow(canvas, cx - (r * 0.36f), cy, r * 0.3f, tone.Accent, 0.9f);
        ArtKit.Glow(canvas, cx + (r * 0.36f), cy, r * 0.3f, tone.Accent, 0.9f);

        using (var teeth = ArtKit.Stroke(ArtPalette.Outline, 1.6f))
        {
            canvas.DrawLine(cx - (r * 0.4f), cy + (r * 0.78f), cx + (r * 0.4f), cy + (r * 0.78f), teeth);
            for (var i = -1; i <= 1; i++)
            {
                var x = cx + (i * r * 0.2f);
                canvas.DrawLine(x, cy + (r * 0.66f), x, cy + (r * 0.98f), teeth);
            }
        }

        // A hairline crack across the brow.
        using var crack = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.8f), 1.4f);
        using var line = new SKPath();
        // The crack starts just inside the top of the cranium, whose rim is at about cy - 1.11r
        // here, and stops at cy - 0.42r, above the sockets' top at cy - 0.3r.
        line.MoveTo(cx + (r * 0.15f), cy - (r * 1.1f));
        line.LineTo(cx + (r * 0.05f), cy - (r * 0.8f));
        line.LineTo(cx + (r * 0.25f), cy - (r * 0.6f));
        line.LineTo(cx + (r * 0.15f), cy - (r * 0.42f));
        canvas.DrawPath(line, crack);
        CandyDrops.Shine(canvas, cx - (r * 0.45f), cy - (r * 0.65f), r * 0.25f, r * 0.13f);
    }
}
