/*
 * Paints corner badges around a centre the caller gives, with most measures scaled from one radius
 * or height while shadow offsets and rim widths stay fixed. Each badge is layered the same way:
 * shadow, lit body, dark rim, then the sign on top. The plus badge gets its body from the shared
 * enamel disc, which other icons can also use as a base; the pill and the shield build their own.
 * No state is kept between calls.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The little badges pinned to the corner of an icon that tell what the upgrade does: a green
/// plus for a new bonus, a gold "×2" for a doubling, a ranked shield for a per-level bonus.
/// </summary>
internal static class IconBadges
{
    /// <summary>Where the corner badge sits: over the tile's lower right corner.</summary>
    public static readonly SKPoint Corner = new(98f, 98f);

    /// <summary>
    /// Indexed by tier, so the order from lowest to highest rank matters.
    /// </summary>
    private static readonly SKColor[] Metals =
    [
        new(0xe0, 0x8c, 0x52), // bronze
        new(0xd6, 0xe2, 0xf4), // silver
        ArtPalette.Gold,
    ];

    public static void Plus(SKCanvas canvas, float cx, float cy, float r)
    {
        Disc(canvas, cx, cy, r, ArtPalette.Eldritch, ArtPalette.EldritchDeep);
        // The sign scales with the disc: at r = 16 its arms span 16.8, with a white stroke 5.44
        // wide and a dark rim of 1.44 on each side.
        using var sign = IconLetters.Plus(cx, cy, r * 1.05f);
        IconLetters.Ink(canvas, sign, SKColors.White, r * 0.34f, r * 0.09f);
    }

    public static void Double(SKCanvas canvas, float cx, float cy, float h)
    {
        // Only the height is given. At h = 28 the pill is 47.6 wide, and a corner radius of half
        // the height makes its ends full half circles.
        var w = h * 1.7f;
        var pill = new SKRoundRect(new SKRect(cx - (w / 2f), cy - (h / 2f), cx + (w / 2f), cy + (h / 2f)), h / 2f);
        InterfaceKit.DropShadow(canvas, pill, 1.5f, 1.5f, 0.7f);
        using (var shader = InterfaceKit.GoldShader(pill.Rect))
        using (var gold = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(pill, gold);
        }

        // Gloss goes on before the rim, so the dark line covers its clipped edge.
        Shine(canvas, pill);
        using (var line = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            canvas.DrawRoundRect(pill, line);
        }

        var ink = new SKColor(0x5a, 0x14, 0x3c);
        var glyph = h * 0.54f;
        // Times is placed by its centre but Two by its top-left corner, hence the half glyph taken
        // off cy for the digit. An outline of 0 makes Ink skip the dark understroke.
        using (var times = IconLetters.Times(cx - (w * 0.19f), cy + (h * 0.02f), glyph * 0.56f))
        {
            IconLetters.Ink(canvas, times, ink, h * 0.13f, 0f);
        }

        using var two = IconLetters.Two(cx + (w * 0.02f), cy - (glyph / 2f), glyph);
        IconLetters.Ink(canvas, two, ink, h * 0.15f, 0f);
    }

    /// <summary>A shield of bronze, silver or gold carrying one to three rank chevrons.</summary>
    public static void Level(SKCanvas canvas, float cx, float cy, float r, int tier, int chevrons)
    {
        // A tier outside the table takes the nearest metal instead of failing.
        var metal = Metals[Math.Clamp(tier, 0, Metals.Length - 1)];
        using var shield = ArtKit.RoundedPolygon(
            [
                new SKPoint(cx - r, cy - (r * 0.9f)),
                new SKPoint(cx + r, cy - (r * 0.9f)),
                new SKPoint(cx + r, cy + (r * 0.2f)),
                new SKPoint(cx, cy + (r * 1.15f)),
                new SKPoint(cx - r, cy + (r * 0.2f)),
            ],
            r * 0.35f);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 1.5f))
        {
            canvas.Save();
            // Shifts the shield's own path down for the shadow, and the Restore keeps the shield
            // itself in place.
            canvas.Translate(0f, 1.5f);
            canvas.DrawPath(shield, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, shield, metal, 0.45f, 0.45f);
        ArtKit.Outline(canvas, shield, 2.5f);

        var ink = ArtKit.Shade(ArtKit.Lerp(metal, new SKColor(0x6a, 0x1c, 0x4a), 0.75f), -0.2f);
        var step = r * 0.42f;
        // Centres the stack slightly above cy whatever its count. At r = 16 the step is 6.72: one
        // chevron sits at cy - 1.92, while three run from cy - 8.64 to cy + 4.8. With a count of 0
        // the loop draws none and the shield stays bare.
        var top = cy - (r * 0.12f) - ((chevrons - 1) * step / 2f);
        for (var i = 0; i < chevrons; i++)
        {
            var y = top + (i * step);
            using var chevron = new SKPath();
            chevron.MoveTo(cx - (r * 0.58f), y + (r * 0.3f));
            chevron.LineTo(cx, y - (r * 0.12f));
            chevron.LineTo(cx + (r * 0.58f), y + (r * 0.3f));
            using var paint = ArtKit.Stroke(ink, r * 0.22f);
            canvas.DrawPath(chevron, paint);
        }
    }

    /// <summary>A round enamel disc: the plain base of a badge.</summary>
    public static void Disc(SKCanvas canvas, float cx, float cy, float r, SKColor light, SKColor dark)
    {
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 1.5f))
        {
            canvas.DrawCircle(cx, cy + 1.5f, r, shadow);
        }

        // The light's centre lies up and to the left, about 0.53r from the disc's, so the far rim
        // is 1.53r away. That is just past the gradient's 1.5r, and Clamp fills the sliver with
        // the dark colour.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.4f)),
            r * 1.5f,
            [ArtKit.Shade(light, 0.3f), light, dark],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, r, paint);
        }

        using var line = ArtKit.Stroke(ArtPalette.Outline, 2.5f);
        canvas.DrawCircle(cx, cy, r, line);
    }

    private static void Shine(SKCanvas canvas, SKRoundRect shape)
    {
        var r = shape.Rect;
        canvas.Save();
        // The oval starts 30% of the height above the shape and the clip cuts that part off,
        // leaving a gloss with a curved lower edge in the top 38%.
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        using (var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.35f)))
        {
            canvas.DrawOval(new SKRect(r.Left + (r.Width * 0.12f), r.Top - (r.Height * 0.3f), r.Right - (r.Width * 0.12f), r.Top + (r.Height * 0.38f)), shine);
        }

        canvas.Restore();
    }
}
