/*
 * Paints the machine's plinth, shell, collar, coin slot, crank and chute, and supplies the gold
 * stud that plinth and crank share. The methods keep no state between calls and draw at the
 * coordinates they are given, so the caller decides the layering. BodyShape only builds an
 * outline; its path then goes to DrawShell for painting. Within a part the order of calls is the
 * depth, so later strokes cover the edges of earlier ones.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The works of the machine below the globe: its body, coin slot, crank and chute.</summary>
internal static class CandyMachineBody
{
    /// <summary>
    /// CandyMachineDrawing also fills the cap's dome with this colour and hands it to the machine's
    /// eye, so a change here reaches beyond the body.
    /// </summary>
    public static readonly SKColor Shell = new(0xc0, 0x3f, 0x8e);
    public static readonly SKColor Plinth = new(0x44, 0x24, 0x6a);

    public static void DrawPlinth(SKCanvas canvas, SKRect rect)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, 18f, 18f);
        ArtKit.FillLit(canvas, path, Plinth, 0.25f, 0.45f);

        using (var trim = ArtKit.Stroke(ArtPalette.Gold, 3f))
        {
            // The trim is inset by the corner radius, 18, so it spans only the straight part of
            // the top edge.
            canvas.DrawLine(rect.Left + 18f, rect.Top + 7f, rect.Right - 18f, rect.Top + 7f, trim);
        }

        // Studs along the front, like an old cabinet.
        foreach (var x in new[] { rect.Left + 30f, rect.Right - 30f })
        {
            GoldStud(canvas, x, rect.MidY + 4f, 5.5f);
        }

        ArtKit.Outline(canvas, path, 3f);
    }

    /// <summary>
    /// Lists the corners clockwise from the top left, with a separate half width for each end: 112
    /// and 124 give a body 224 wide at the top and 248 at the foot. The caller owns the returned
    /// path and must dispose it.
    /// </summary>
    public static SKPath BodyShape(float top, float bottom, float topHalf, float bottomHalf, float cx)
    {
        ReadOnlySpan<SKPoint> corners =
        [
            new(cx - topHalf, top),
            new(cx + topHalf, top),
            new(cx + bottomHalf, bottom),
            new(cx - bottomHalf, bottom),
        ];
        return ArtKit.RoundedPolygon(corners, 28f);
    }

    public static void DrawShell(SKCanvas canvas, SKPath body)
    {
        ArtKit.FillLit(canvas, body, Shell, 0.3f, 0.5f);
        var b = body.Bounds;

        // The strips below are placed from the bounding box, which a tapering body doesn't fill,
        // and two of them run past it. The clip trims them to the shape.
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);

        // A glossy stripe down the lit left side and a shadow pooling on the right.
        using (var gloss = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.28f), 6f))
        {
            canvas.DrawRoundRect(new SKRect(b.Left + 18f, b.Top + 14f, b.Left + 34f, b.Bottom - 26f), 8f, 8f, gloss);
        }

        using (var shade = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.35f), 14f))
        {
            canvas.DrawRect(new SKRect(b.Right - 30f, b.Top - 10f, b.Right + 20f, b.Bottom + 10f), shade);
        }

        // The globe's collar throws a soft shadow onto the top of the body.
        using (var collarShadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.45f), 6f))
        {
            canvas.DrawRect(new SKRect(b.Left, b.Top - 20f, b.Right, b.Top + 6f), collarShadow);
        }

        // The clip has to go before the outline, or the outer half of that stroke would be cut
        // away.
        canvas.Restore();
        ArtKit.Outline(canvas, body, 3.5f);
    }

    public static void DrawCollar(SKCanvas canvas, SKRect rect)
    {
        using var path = new SKPath();
        // Half the height as corner radius turns the ends into semicircles: 15 for a collar 30
        // high.
        path.AddRoundRect(rect, rect.Height / 2f, rect.Height / 2f);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, rect.Top),
            new SKPoint(0f, rect.Bottom),
            [ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldShade],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(path, paint);
        }

        using (var groove = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.8f), 2f))
        {
            canvas.DrawLine(rect.Left + 14f, rect.MidY + 2f, rect.Right - 14f, rect.MidY + 2f, groove);
        }

        ArtKit.Outline(canvas, path, 3f);
    }

    public static void DrawCoinSlot(SKCanvas canvas, float cx, float cy)
    {
        var plate = new SKRect(cx - 17f, cy - 27f, cx + 17f, cy + 27f);
        using var path = new SKPath();
        path.AddRoundRect(plate, 10f, 10f);
        ArtKit.FillLit(canvas, path, ArtPalette.Gold, 0.35f, 0.4f);
        ArtKit.Outline(canvas, path, 2.5f);

        using (var slot = ArtKit.Fill(ArtPalette.Abyss))
        {
            canvas.DrawRoundRect(new SKRect(cx - 3.5f, cy - 16f, cx + 3.5f, cy + 16f), 3.5f, 3.5f, slot);
        }

        using var lip = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.9f), 1.5f);
        // The slot's edge lies at 3.5 and this stroke, centred on 5 and 1.5 wide, starts at 4.25,
        // so a sliver of gold stays between them.
        canvas.DrawLine(cx + 5f, cy - 14f, cx + 5f, cy + 14f, lip);
    }

    /// <summary>The crank: a gold hub with an arm reaching out to a candy-pink knob.</summary>
    public static void DrawCrank(SKCanvas canvas, float cx, float cy)
    {
        var knob = new SKPoint(cx - 46f, cy - 20f);

        using (var arm = ArtKit.Stroke(ArtPalette.Outline, 14f))
        {
            // The dark stroke goes under the gold one: 14 against 8 leaves a rim of 3 on each
            // side. The hub and knob come later and hide the arm's ends.
            canvas.DrawLine(cx, cy, knob.X, knob.Y, arm);
        }

        using (var arm = ArtKit.Stroke(ArtPalette.Gold, 8f))
        {
            canvas.DrawLine(cx, cy, knob.X, knob.Y, arm);
        }

        using (var armLight = ArtKit.Stroke(ArtPalette.GoldLight, 2.5f))
        {
            canvas.DrawLine(cx - 4f, cy - 4f, knob.X + 2f, knob.Y - 2f, armLight);
        }

        using (var hub = new SKPath())
        {
            hub.AddCircle(cx, cy, 24f);
            ArtKit.FillLit(canvas, hub, ArtPalette.Gold, 0.4f, 0.45f);
            using var ring = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.9f), 2f);
            canvas.DrawCircle(cx, cy, 16f, ring);
            ArtKit.Outline(canvas, hub, 3f);
        }

        GoldStud(canvas, cx, cy, 6f);
        CandyDrops.Round(canvas, knob.X, knob.Y, 13f, ArtPalette.CandyPink, 30f, 2.5f);
    }

    /// <summary>The chute: a dark mouth with a gold lip and a swinging flap, a sweet waiting inside.</summary>
    public static void DrawChute(SKCanvas canvas, float cx, float cy, float halfWidth, float height)
    {
        var mouth = new SKRect(cx - halfWidth, cy - (height / 2f), cx + halfWidth, cy + (height / 2f));
        using var frame = new SKPath();
        frame.AddRoundRect(mouth, 16f, 16f);
        ArtKit.FillLit(canvas, frame, ArtPalette.Gold, 0.35f, 0.45f);
        ArtKit.Outline(canvas, frame, 3f);

        var inner = mouth;
        // SKRect is a struct, so mouth keeps its size while inner loses 7 on each side: 116 by 46
        // becomes 102 by 32. A half width of 7 or a height of 14 would leave no opening.
        inner.Inflate(-7f, -7f);
        using var hole = new SKPath();
        hole.AddRoundRect(inner, 11f, 11f);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, inner.Top),
            new SKPoint(0f, inner.Bottom),
            [ArtPalette.Abyss, new SKColor(0x2a, 0x12, 0x3a)],
            SKShaderTileMode.Clamp))
        using (var dark = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(hole, dark);
        }

        canvas.Save();
        canvas.ClipPath(hole, SKClipOperation.Intersect, true);
        // Drawn before the flap, whose translucent fill then tints any part of the sweet behind
        // it.
        CandyDrops.Round(canvas, cx + (halfWidth * 0.35f), inner.Bottom - 9f, 12f, ArtPalette.CandyYellow, 200f, 1.8f);

        // The flap hangs from the top, tinted like smoked glass.
        using (var flap = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyLilac, 0.35f)))
        {
            canvas.DrawRect(new SKRect(inner.Left, inner.Top, inner.Right, inner.Top + (inner.Height * 0.45f)), flap);
        }

        using (var hinge = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.45f), 2f))
        {
            // The bright line follows the flap's lower edge, 14.4 below the top of an opening 32
            // high, so its 0.45 must match the flap's.
            canvas.DrawLine(inner.Left + 4f, inner.Top + (inner.Height * 0.45f), inner.Right - 4f, inner.Top + (inner.Height * 0.45f), hinge);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, hole, 2f);
    }

    public static void GoldStud(SKCanvas canvas, float x, float y, float r)
    {
        using var stud = new SKPath();
        stud.AddCircle(x, y, r);
        ArtKit.FillLit(canvas, stud, ArtPalette.Gold, 0.5f, 0.45f);
        ArtKit.Outline(canvas, stud, 1.5f);
    }
}
