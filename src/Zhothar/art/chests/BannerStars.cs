using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Little gold stars and twinkles scattered over the corners of the good-news banner, in the
/// bands above and below its text, so none of them can pass for a letter or a full stop.</summary>
internal static class BannerStars
{
    public static void Draw(SKCanvas canvas, SKRect plaque)
    {
        var random = new ArtRandom(0x57a25u);
        for (var i = 0; i < 14; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var t = random.Next();
            var edge = side < 0 ? plaque.Left + 46f : plaque.Right - 46f;
            var x = edge - (side * t * 95f);
            var y = i % 4 < 2 ? random.Range(plaque.Top + 22f, plaque.Top + 40f) : random.Range(plaque.Bottom - 30f, plaque.Bottom - 16f);
            var r = random.Range(5f, 11f) * (1f - (t * 0.45f));
            if (i % 3 == 0)
            {
                InterfaceKit.Twinkle(canvas, x, y, r * 1.3f, ArtKit.Alpha(ArtPalette.GoldLight, 0.85f));
            }
            else
            {
                ArtKit.Glow(canvas, x, y, r * 2.4f, ArtPalette.Eldritch, 0.25f);
                IconPips.Star(canvas, x, y, r, ArtPalette.CandyYellow);
            }
        }

        // A few more twinkling out over the ribbons.
        InterfaceKit.Twinkle(canvas, 60f, plaque.MidY - 48f, 10f, ArtKit.Alpha(SKColors.White, 0.9f));
        InterfaceKit.Twinkle(canvas, plaque.Right + 36f, plaque.MidY + 98f, 8f, ArtKit.Alpha(ArtPalette.GoldLight, 0.9f));
        InterfaceKit.Twinkle(canvas, plaque.Left - 10f, plaque.Bottom - 6f, 6f, ArtKit.Alpha(ArtPalette.Eldritch, 0.9f));
    }

    /// <summary>The good banner's crest: a fat gold star with a green gem for a heart.</summary>
    public static void Crest(SKCanvas canvas, float cx, float cy, float r)
    {
        ArtKit.Glow(canvas, cx, cy, r * 1.5f, ArtPalette.Eldritch, 0.35f);
        using var star = IconPips.Shape(cx, cy, r, 0.5f);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 4f))
        {
            canvas.Save();
            canvas.Translate(2f, 5f);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }

        ChestGold.Fill(canvas, star, 3f);
        ChestGem.Draw(canvas, cx, cy + (r * 0.06f), r * 0.28f, ArtPalette.Eldritch);
    }
}
