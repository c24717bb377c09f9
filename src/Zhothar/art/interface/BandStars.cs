using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A scatter of faint stars in a title band's ends, as if the band were a strip of night sky.</summary>
internal static class BandStars
{
    public static void Draw(SKCanvas canvas, SKRect band)
    {
        var random = new ArtRandom(0x5ca7u);
        using var dot = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyLilac, 0.45f));

        // The middle is kept dark for the title; the stars thin out towards it.
        var reach = Math.Min(220f, band.Width * 0.26f);
        for (var i = 0; i < 34; i++)
        {
            var t = random.Next();
            var side = i % 2 == 0 ? -1f : 1f;
            var edge = side < 0 ? band.Left + 34f : band.Right - 34f;
            var x = edge - (side * t * t * reach);
            var y = random.Range(band.Top + 22f, band.Bottom - 16f);
            var size = random.Range(0.8f, 2.2f) * (1f - (t * 0.5f));
            if (random.Next() < 0.14f)
            {
                InterfaceKit.Twinkle(canvas, x, y, size * 3.2f, ArtKit.Alpha(ArtPalette.GoldLight, 0.55f));
            }
            else
            {
                canvas.DrawCircle(x, y, size, dot);
            }
        }
    }
}
