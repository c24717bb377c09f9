using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hunting horror's serpent body, hanging from its head in a curl, and the stars that gather
/// around its tip and end up streaming after it like a comet's tail.
/// </summary>
internal static class HuntingHorrorTail
{
    public static Tentacle Build(int stage) => new(0.05f, 0.6f, 82f, 2.8f + (stage * 0.55f), 1.25f + (stage * 0.04f), 250f + (stage * 20f), 2.6f);

    public static void Draw(SKCanvas canvas, Tentacle tail, int stage, SKColor body, float line)
    {
        var (tip, _) = Spine(tail, 48);
        if (stage >= 2)
        {
            ArtKit.Glow(canvas, tip.X, tip.Y, 1.2f + (stage * 0.2f), ArtPalette.CandyTeal, 0.2f + (stage * 0.05f));
        }

        ArtKit.FillLit(canvas, tail.Path, ArtKit.Shade(body, 0.08f), 0.3f, 0.22f);

        canvas.Save();
        canvas.ClipPath(tail.Path, SKClipOperation.Intersect, true);

        // Soft lilac bands ring the serpent like the stripes on a stick of candy.
        using (var band = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.32f), line * 0.5f, SKPaintStyle.Stroke, 1f))
        {
            for (var i = 4; i < 46; i += 5)
            {
                var (spine, across) = Spine(tail, i);
                band.StrokeWidth = across.Length * 0.7f;
                canvas.DrawLine(spine.X - (across.X * 1.2f), spine.Y - (across.Y * 1.2f), spine.X + (across.X * 1.2f), spine.Y + (across.Y * 1.2f), band);
            }
        }

        // From the fourth look on, the night sky shows through the scales.
        if (stage >= 4)
        {
            var random = new ArtRandom(0x5eedu + (uint)stage);
            using var speck = ArtKit.Fill(ArtKit.Alpha(ArtPalette.GoldLight, 0.9f));
            var b = tail.Path.Bounds;
            for (var i = 0; i < 4 + (stage * 2); i++)
            {
                canvas.DrawCircle(random.Range(b.Left, b.Right), random.Range(b.Top, b.Bottom), random.Range(0.04f, 0.07f), speck);
            }
        }

        canvas.Restore();
        RimLight.Draw(canvas, tail.Path, ArtPalette.CandyLilac, 0.14f, 0.14f, 0.8f);
        RimLight.Draw(canvas, tail.Path, ArtPalette.CandyTeal, -0.1f, -0.1f, 0.45f);
        ArtKit.Outline(canvas, tail.Path, line);
    }

    /// <summary>Stars strewn along the curl of the tail, more and brighter with every look.</summary>
    public static void DrawStars(SKCanvas canvas, Tentacle tail, int stage, float line)
    {
        if (stage < 2)
        {
            return;
        }

        var (tip, _) = Spine(tail, 48);
        var count = (stage - 1) * 4;
        var random = new ArtRandom(0x57a7u);
        SKColor[] colors = [ArtPalette.GoldLight, ArtPalette.CandyRose, ArtPalette.CandyMint, ArtPalette.CandyYellow];
        for (var i = 0; i < count; i++)
        {
            var t = 1f - (i / (float)(count + 2) * (0.25f + (stage * 0.08f)));
            var (spine, across) = Spine(tail, (int)(t * 48f));
            var off = random.Range(-1.6f, 2f + (stage * 0.2f));
            var x = spine.X + (across.X * off) + random.Range(-0.2f, 0.2f);
            var y = spine.Y + (across.Y * off) + random.Range(-0.2f, 0.2f);
            var r = random.Range(0.1f, 0.2f) * (1f + (stage * 0.06f));
            var color = colors[i % colors.Length];
            ArtKit.Glow(canvas, x, y, r * 2.2f, color, 0.5f);
            using var star = StarParticle.Shape(x, y, r);
            using var fill = ArtKit.Fill(color);
            canvas.DrawPath(star, fill);
            using var core = ArtKit.Fill(SKColors.White);
            canvas.DrawCircle(x, y, r * 0.18f, core);
        }

        // The tip of the tail is a star of its own.
        var size = 0.34f + (stage * 0.05f);
        ArtKit.Glow(canvas, tip.X, tip.Y, size * 2.4f, ArtPalette.CandyYellow, 0.6f);
        using var tipStar = RoundStar(tip, size);
        ArtKit.FillLit(canvas, tipStar, ArtPalette.CandyYellow, 0.5f, 0.2f);
        ArtKit.Outline(canvas, tipStar, line * 0.8f);
    }

    /// <summary>A chubby five-pointed star with rounded points, like a sugar sprinkle.</summary>
    private static SKPath RoundStar(SKPoint centre, float radius)
    {
        Span<SKPoint> corners = stackalloc SKPoint[10];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = ArtKit.Polar(centre.X, centre.Y, radius * (i % 2 == 0 ? 1f : 0.5f), -90f + (i * 36f));
        }

        return ArtKit.RoundedPolygon(corners, radius * 0.18f);
    }

    /// <summary>A point on the middle of the tail and the half-width vector across it.</summary>
    private static (SKPoint Spine, SKPoint Across) Spine(Tentacle tail, int step)
    {
        var points = tail.Path.Points;
        var i = Math.Clamp(step, 0, (points.Length / 2) - 1);
        var a = points[i];
        var b = points[points.Length - 1 - i];
        return (new SKPoint((a.X + b.X) / 2f, (a.Y + b.Y) / 2f), new SKPoint((a.X - b.X) / 2f, (a.Y - b.Y) / 2f));
    }
}
