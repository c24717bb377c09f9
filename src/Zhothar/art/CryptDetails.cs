/*
 * Paints the small decorations of the crypt straight onto the caller's canvas. The methods keep no
 * state and do not call one another, so the caller picks the order, and that order shows: the
 * glows lighten what is already there, while the vignette darkens it. Some positions are fixed
 * pixels and others follow the width and height passed in. Where a method moves the origin or sets
 * a clip, it does so between Save and Restore, so later drawing is unaffected.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The little things that make the crypt feel inhabited: sigils, webs, watchers, dust.</summary>
internal static class CryptDetails
{
    public static void DrawWallSigils(SKCanvas canvas)
    {
        // The seeds differ so that the two sigils carry different runes. At radius 62 the rune
        // count, 62 / 9 = 6, is raised to the minimum of 8.
        foreach (var (x, y, seed) in new[] { (100f, 520f, 0x5a1u), (980f, 520f, 0x5a2u) })
        {
            ArtKit.Glow(canvas, x, y, 150f, ArtPalette.EldritchDeep, 0.22f, SKBlendMode.Screen);
            EldritchSigil.Draw(canvas, x, y, 62f, ArtPalette.Eldritch, 0.5f, seed, 5, 2f);
        }
    }

    /// <summary>A great warding circle painted on the floor, squashed by perspective and nearly worn away.</summary>
    public static void DrawFloorSigil(SKCanvas canvas, float cx, float cy)
    {
        canvas.Save();
        // Moving the origin before scaling squashes the circle about its own centre: radius 400
        // stays 400 across but becomes 104 up and down. Scaling first would shrink cy as well and
        // shift the sigil up the picture.
        canvas.Translate(cx, cy);
        canvas.Scale(1f, 0.26f);
        ArtKit.Glow(canvas, 0f, 0f, 520f, ArtPalette.EldritchDeep, 0.16f, SKBlendMode.Screen);
        EldritchSigil.Draw(canvas, 0f, 0f, 400f, ArtPalette.Eldritch, 0.2f, 0xf100u, 7, 5f);
        canvas.Restore();
    }

    public static void DrawCobwebs(SKCanvas canvas, float width)
    {
        Cobweb.Draw(canvas, new SKPoint(-6f, -6f), 250f, 0f, 90f, 0.32f);
        Cobweb.Draw(canvas, new SKPoint(width + 6f, -6f), 200f, 90f, 90f, 0.28f);
        Cobweb.Draw(canvas, new SKPoint(14f, 836f), 90f, 0f, 70f, 0.22f);
    }

    /// <summary>Two green eyes blink out of a gap under the wall. They are probably friendly.</summary>
    public static void DrawWatcher(SKCanvas canvas, float x, float y)
    {
        // The dark gap goes down first, because painted later it would smother the glows and eyes.
        using (var gap = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.95f), 6f))
        {
            canvas.DrawOval(new SKRect(x - 48f, y - 20f, x + 48f, y + 18f), gap);
        }

        foreach (var dx in new[] { -16f, 16f })
        {
            ArtKit.Glow(canvas, x + dx, y, 22f, ArtPalette.Eldritch, 0.6f, SKBlendMode.Screen);
            using var eye = new SKPath();
            eye.MoveTo(x + dx - 9f, y);
            // A quadratic curve reaches only halfway to its control point, so the upper lid rises
            // 4.5 and the lower one sinks 2.5.
            eye.QuadTo(x + dx, y - 9f, x + dx + 9f, y);
            eye.QuadTo(x + dx, y + 5f, x + dx - 9f, y);
            eye.Close();
            using var fill = ArtKit.Fill(ArtPalette.EldritchPale);
            canvas.DrawPath(eye, fill);
            using var pupil = ArtKit.Fill(ArtPalette.Abyss);
            canvas.DrawOval(new SKRect(x + dx - 1.6f, y - 5f, x + dx + 1.6f, y + 2.5f), pupil);
        }
    }

    /// <summary>A curious tentacle tip poking up out of a broken flagstone.</summary>
    public static void DrawPeekingTentacle(SKCanvas canvas, float x, float y)
    {
        var hole = new SKRect(x - 34f, y - 10f, x + 34f, y + 10f);
        using (var dark = ArtKit.Fill(ArtPalette.Abyss))
        {
            canvas.DrawOval(hole, dark);
        }

        // Only what is above the far lip of the hole shows; the rest is still down there.
        canvas.Save();
        using (var visible = new SKPath())
        {
            // The clip is the union of everything above y and the whole hole, so the tentacle may
            // cross the far lip but is cut at the near one. Its root at y + 14 lies below the
            // hole's lowest edge, y + 10, and stays hidden.
            visible.AddRect(new SKRect(x - 400f, y - 400f, x + 400f, y));
            visible.AddOval(hole);
            canvas.ClipPath(visible, SKClipOperation.Intersect, true);
        }

        using (var tentacle = new Tentacle(x - 4f, y + 14f, -78f, 130f, 28f, 250f, 2.6f))
        {
            tentacle.Draw(canvas, new SKColor(0x2f, 0x7e, 0x86), ArtPalette.CandyRose, ArtPalette.Outline, 2.5f);
        }

        canvas.Restore();
        // Stroked after Restore, since the clip would shave the outer half off the near lip.
        using var lip = ArtKit.Stroke(ArtPalette.Outline, 2.5f);
        canvas.DrawOval(hole, lip);
    }

    /// <summary>Dust hanging in the candle light.</summary>
    public static void DrawMotes(SKCanvas canvas, float width, float height)
    {
        var random = new ArtRandom(0xd057);
        using var mote = ArtKit.Blurred(SKColors.White, 1.2f);
        for (var i = 0; i < 70; i++)
        {
            // The order of the random draws is part of the picture: an extra draw here would
            // rearrange the motes that follow.
            var x = random.Range(0f, width);
            var y = random.Range(height * 0.25f, height * 0.95f);
            mote.Color = ArtKit.Alpha(random.Next() < 0.7f ? ArtPalette.FlameCore : ArtPalette.CandyMint, random.Range(0.08f, 0.3f));
            canvas.DrawCircle(x, y, random.Range(1.2f, 3f), mote);
        }
    }

    public static void DrawVignette(SKCanvas canvas, float width, float height)
    {
        // On a 1080 by 1920 picture the radius is about 1190. A side's midpoint, 540 away, gets
        // roughly 0.11 opacity, and a corner, 1101 away, about 0.68.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height * 0.5f),
            height * 0.62f,
            [ArtKit.Alpha(ArtPalette.Abyss, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.12f), ArtKit.Alpha(ArtPalette.Abyss, 0.78f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
