/*
 * Paints a stone archway around a dark alcove, built from half circles about one centre with
 * straight sides below SpringY. Draw lays the mortar bed, then the side stones, the alcove and
 * finally the ring of wedges, handing on one generator seeded with a constant. Opening supplies
 * the alcove's outline at a given inset, and Wedge shapes the ring's stones. DrawKeystoneSigil is
 * a separate step that must run after Draw, as it paints over the finished keystone.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The alcove the machine stands in: a round-headed arch of wedge stones with a sigil on its
/// keystone, deep enough that its back wall sinks into a quiet green-tinged dark.
/// </summary>
internal static class CryptArch
{
    public const float CentreX = 540f;
    public const float SpringY = 650f;
    public const float Radius = 270f;
    private const float RingDepth = 82f;

    public static void Draw(SKCanvas canvas, float bottom)
    {
        var random = new ArtRandom(0xa1c0fe);
        DrawMortarBed(canvas, bottom);
        DrawJambs(canvas, bottom, random);
        DrawOpening(canvas, bottom, random);
        DrawVoussoirs(canvas, random);
    }

    /// <summary>
    /// Goes up the left side, over the half circle and down the right. The inset narrows the sides
    /// and lowers the crown but leaves SpringY and bottom alone: 38 gives radius 232, x from 308 to
    /// 772 and a crown at y 418. The caller disposes the path.
    /// </summary>
    public static SKPath Opening(float inset, float bottom)
    {
        var r = Radius - inset;
        var path = new SKPath();
        path.MoveTo(CentreX - r, bottom);
        path.LineTo(CentreX - r, SpringY);
        path.ArcTo(new SKRect(CentreX - r, SpringY - r, CentreX + r, SpringY + r), 180f, 180f, false);
        path.LineTo(CentreX + r, bottom);
        path.Close();
        return path;
    }

    private static void DrawMortarBed(SKCanvas canvas, float bottom)
    {
        // Clear the wall behind the arch so its own stones sit in a fresh bed of mortar.
        var outer = Radius + RingDepth + 10f;
        // The bed reaches radius 362. Ordinary wedges end within it at 352, while the keystone at
        // 374 and the long quoins at 390 bite into the wall.
        using var bed = new SKPath();
        bed.MoveTo(CentreX - outer, bottom);
        bed.LineTo(CentreX - outer, SpringY);
        bed.ArcTo(new SKRect(CentreX - outer, SpringY - outer, CentreX + outer, SpringY + outer), 180f, 180f, false);
        bed.LineTo(CentreX + outer, bottom);
        bed.Close();
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.8f), 14f))
        {
            canvas.DrawPath(bed, shadow);
        }

        using var mortar = ArtKit.Fill(ArtPalette.Mortar);
        canvas.DrawPath(bed, mortar);
    }

    private static void DrawOpening(SKCanvas canvas, float bottom, ArtRandom random)
    {
        // The reveal: the left side and the underside of the arch face away from the light,
        // the right side catches it.
        using (var opening = Opening(0f, bottom))
        using (var shader = SKShader.CreateSweepGradient(
            new SKPoint(CentreX, SpringY),
            [new SKColor(0x46, 0x3e, 0x70), new SKColor(0x3a, 0x34, 0x62), new SKColor(0x10, 0x0a, 0x1c), new SKColor(0x14, 0x0d, 0x24), new SKColor(0x22, 0x1a, 0x3a), new SKColor(0x46, 0x3e, 0x70)],
            [0f, 0.24f, 0.26f, 0.5f, 0.75f, 1f]))
        using (var reveal = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // The sweep runs clockwise from the right, so the dark stops from 0.26 to 0.5 fall on
            // the lower left. The sharp change around 0.25 points straight down, where the back
            // wall painted next hides it.
            canvas.DrawPath(opening, reveal);
        }

        using var back = Opening(38f, bottom);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, SpringY - Radius),
            new SKPoint(0f, bottom),
            [new SKColor(0x0c, 0x08, 0x18), new SKColor(0x14, 0x12, 0x2a), new SKColor(0x1a, 0x24, 0x36)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(back, paint);
        }

        canvas.Save();
        canvas.ClipPath(back, SKClipOperation.Intersect, true);

        // Faint stones on the back wall, barely there in the dark.
        var y = bottom;
        var row = 0;
        while (y > SpringY - Radius)
        {
            // Alternate rows start 80 apart to stagger the joints, and both start left of the
            // clip, which cuts the ends.
            var x = CentreX - Radius - (row % 2 == 0 ? 60f : 140f);
            while (x < CentreX + Radius)
            {
                var w = random.Range(150f, 210f);
                using var stone = new SKPath();
                stone.AddRoundRect(new SKRect(x + 4f, y - 96f, x + w - 4f, y - 4f), 20f, 20f);
                StoneBlock.Draw(canvas, stone, ArtKit.Lerp(ArtPalette.StoneDusk, ArtPalette.Abyss, random.Range(0.58f, 0.7f)), random, 0.7f);
                x += w;
            }

            y -= 100f;
            row++;
        }

        // Something down here breathes green light behind the machine.
        ArtKit.Glow(canvas, CentreX, SpringY + 170f, Radius * 1.25f, ArtPalette.EldritchDeep, 0.22f, SKBlendMode.Screen);

        // The arch overhead throws the top of the alcove into deeper shadow.
        using (var soffit = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.75f), 26f, SKPaintStyle.Stroke, 40f))
        using (var edge = Opening(38f, bottom + 200f))
        {
            // This outline ends 200 lower than the clip, so its closing edge casts no shadow
            // across the foot of the alcove.
            canvas.DrawPath(edge, soffit);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, back, 2f);
    }

    private static void DrawVoussoirs(SKCanvas canvas, ArtRandom random)
    {
        const int stones = 11;
        var sweep = 180f / stones;
        for (var i = 0; i < stones; i++)
        {
            // The count must be odd: stone 5 of 0 to 10 centres on 270 degrees, the top, where an
            // even count would put a joint.
            var isKey = i == stones / 2;
            // A stone normally gives up 0.9 degrees at each end for the joint. The keystone is
            // widened by 1.5 on both sides, to 261.2 through 278.8, which leaves 0.3 degrees to
            // the neighbour ending at 260.9.
            var start = 180f + (i * sweep) + 0.9f - (isKey ? 1.5f : 0f);
            var end = start + sweep - 1.8f + (isKey ? 3f : 0f);
            var inner = Radius + 4f;
            var outer = Radius + RingDepth + (isKey ? 22f : 0f);
            using var stone = Wedge(inner, outer, start, end);
            var color = ArtKit.Lerp(ArtPalette.StoneViolet, ArtPalette.StoneTeal, random.Range(0.1f, 0.5f));
            StoneBlock.Draw(canvas, stone, ArtKit.Shade(color, isKey ? 0.12f : 0.04f), random);
        }

    }

    /// <summary>The keystone bears the sign of the thing below; it glows, so it goes on after the lighting.</summary>
    public static void DrawKeystoneSigil(SKCanvas canvas)
    {
        // Radius 321 lies near the middle of the keystone, which runs from 274 to 374, so this
        // must follow any change to its size in DrawVoussoirs.
        var key = ArtKit.Polar(CentreX, SpringY, Radius + (RingDepth / 2f) + 10f, 270f);
        ArtKit.Glow(canvas, key.X, key.Y, 80f, ArtPalette.EldritchDeep, 0.3f, SKBlendMode.Screen);
        EldritchSigil.Draw(canvas, key.X, key.Y, 30f, ArtPalette.Eldritch, 0.7f, 0x6e7u, 5, 2f);
    }

    private static void DrawJambs(SKCanvas canvas, float bottom, ArtRandom random)
    {
        // Quoins run down both sides, long and short in turn.
        foreach (var side in new[] { -1f, 1f })
        {
            var y = SpringY + 6f;
            var courses = Math.Max(1, (int)MathF.Round((bottom - y) / 114f));
            // Stretches the courses to end exactly at bottom: from y 656 to 1240 is 584, or 5.12
            // courses of 114, which rounds to 5 of 116.8, each less 8 for the joint.
            var h = (bottom - y) / courses;
            for (var course = 0; course < courses; course++)
            {
                var reach = course % 2 == 0 ? RingDepth : RingDepth + 34f;
                var near = CentreX + (side * (Radius + 4f));
                var far = near + (side * reach);
                var rect = new SKRect(Math.Min(near, far), y, Math.Max(near, far), y + h - 8f);
                using var stone = new SKPath();
                stone.AddRoundRect(rect, 18f, 18f);
                var color = ArtKit.Lerp(ArtPalette.StoneViolet, ArtPalette.StoneTeal, random.Range(0.2f, 0.6f));
                StoneBlock.Draw(canvas, stone, ArtKit.Shade(color, 0.02f), random);
                y += h;
            }
        }
    }

    private static SKPath Wedge(float inner, float outer, float startDegrees, float endDegrees)
    {
        const int samples = 6;
        var corners = new SKPoint[(samples + 1) * 2];
        for (var i = 0; i <= samples; i++)
        {
            var a = startDegrees + ((endDegrees - startDegrees) * i / samples);
            corners[i] = ArtKit.Polar(CentreX, SpringY, outer, a);
            // The inner arc is stored backwards from the end of the array, indices 13 to 7, so the
            // 14 points form one loop that doesn't cross itself.
            corners[corners.Length - 1 - i] = ArtKit.Polar(CentreX, SpringY, inner, a);
        }

        return ArtKit.RoundedPolygon(corners, 12f);
    }
}
