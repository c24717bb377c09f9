/*
 * Paints a message banner in three moods that share one layout. Each public method computes the
 * plaque, has Back lay down the glow, ribbon and plate, adds its own decoration, then draws the
 * rims over that decoration's edges and finally the crest over the top rim. The BannerTone passed
 * along supplies the colours, so a new mood should keep this order and hand one tone to each step.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The banner a message is shown on: a gold-rimmed plaque on a notched ribbon, with a crest on top.
/// Its middle stays plain for two lines of text; only its ends are decorated.
/// </summary>
internal static class MessageBanner
{
    private const float CrestRadius = 30f;

    public static void DrawGood(SKCanvas canvas, int width, int height)
    {
        var plaque = Plaque(width, height);
        Back(canvas, plaque, width, BannerTone.Good);
        BannerStars.Draw(canvas, plaque);
        BannerPlaque.Rims(canvas, plaque, BannerTone.Good);
        // The crest is centred 10 above the plaque's top edge, so it must be drawn with no plaque
        // clip in force.
        BannerStars.Crest(canvas, plaque.MidX, plaque.Top - 10f, CrestRadius * 1.2f);
    }

    public static void DrawBad(SKCanvas canvas, int width, int height)
    {
        var plaque = Plaque(width, height);
        Back(canvas, plaque, width, BannerTone.Bad);
        BannerCracks.Draw(canvas, plaque, BannerTone.Bad);
        BannerPlaque.Rims(canvas, plaque, BannerTone.Bad);
        BannerSkull.Draw(canvas, plaque.MidX, plaque.Top - 12f, CrestRadius, BannerTone.Bad);
    }

    public static void DrawNeutral(SKCanvas canvas, int width, int height)
    {
        var plaque = Plaque(width, height);
        Back(canvas, plaque, width, BannerTone.Neutral);
        Wards(canvas, plaque, BannerTone.Neutral);
        BannerPlaque.Rims(canvas, plaque, BannerTone.Neutral);
        BannerQuestionEye.Draw(canvas, plaque.MidX, plaque.Top - 10f, CrestRadius * 1.15f, BannerTone.Neutral);
    }

    /// <summary>
    /// The margins leave room for ribbon ends and crest. An 800 by 200 canvas gives a plaque from
    /// (116, 52) to (684, 166); widths up to 232 or heights up to 86 would leave none.
    /// </summary>
    private static SKRect Plaque(int width, int height) => new(116f, 52f, width - 116f, height - 34f);

    private static void Back(SKCanvas canvas, SKRect plaque, int width, BannerTone tone)
    {
        // The glow passes the plaque by 60 at the sides and 30 above and below, which the margins
        // of 116, 52 and 34 still contain.
        ArtKit.GlowEllipse(canvas, new SKRect(plaque.Left - 60f, plaque.Top - 30f, plaque.Right + 60f, plaque.Bottom + 30f), tone.Glow, 0.18f);
        BannerRibbon.Draw(canvas, plaque, width, tone);
        BannerPlaque.Draw(canvas, plaque, tone);
    }

    /// <summary>Faint teal wards at the ends of the neutral banner.</summary>
    private static void Wards(SKCanvas canvas, SKRect plaque, BannerTone tone)
    {
        canvas.Save();
        // The canvas keeps the clip after the path is disposed, so the path need not outlive this
        // block.
        using (var clip = BannerPlaque.Shape(plaque, BannerPlaque.Radius))
        {
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        EldritchSigil.Draw(canvas, plaque.Left + 70f, plaque.MidY, 56f, tone.Accent, 0.22f, 0x3a1u, 6, 1.6f);
        EldritchSigil.Draw(canvas, plaque.Right - 70f, plaque.MidY, 56f, tone.Accent, 0.22f, 0x3a2u, 6, 1.6f);
        // Lifts the clip again; otherwise the rims and the crest that follow would be cut at the
        // plaque's edge.
        canvas.Restore();
    }
}
