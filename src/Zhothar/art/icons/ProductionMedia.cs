/*
 * Draws six entertainment pictograms, each by a public method that paints fixed coordinates from
 * back to front and is used as a motif by ProductionIcons. CatFace is different: it is a building
 * block that takes a centre, a radius and a fur colour, and serves both CatScreen and
 * ProductionCreatures.RainbowCat. Note and PlayTag are private parts of the microphone. Shapes
 * made of several pieces are merged into one path before painting, so that no inner edges show.
 * Such a merge can yield null, and the code then skips the shape or paints the unmerged path.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The entertainments among the production pictograms: film, magic, jokes, games, songs and cats on screens.</summary>
internal static class ProductionMedia
{
    private static readonly SKColor Silver = new(0xc4, 0xcc, 0xe0);
    private static readonly SKColor Ink = new(0x3a, 0x14, 0x38);

    /// <summary>A film reel with a green "Z" on its hub, the film running off it.</summary>
    public static void FilmReel(SKCanvas canvas)
    {
        using (var film = new SKPath())
        {
            // The film starts inside the reel's circle and is drawn before it, so it seems to run
            // out from behind.
            film.MoveTo(70f, 84f);
            film.CubicTo(84f, 96f, 96f, 80f, 112f, 92f);
            using var under = ArtKit.Stroke(ArtPalette.Outline, 17f);
            canvas.DrawPath(film, under);
            using var strip = ArtKit.Stroke(new SKColor(0x3a, 0x30, 0x4a), 12f);
            canvas.DrawPath(film, strip);
            // Dashes of 3 with gaps of 4, in a band 8 wide along the middle of the film. At this
            // point they are solid bars across it.
            using var holes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, Color = ArtKit.Alpha(InterfacePalette.Bone, 0.85f), PathEffect = SKPathEffect.CreateDash([3f, 4f], 0f) };
            canvas.DrawPath(film, holes);
            // Painting the film's colour 4 wide over the dashes leaves only their ends, from 2 to
            // 4 off the centre line. That makes the two rows of sprocket holes, and it works only
            // while this colour equals the strip's.
            using var frames = ArtKit.Stroke(new SKColor(0x3a, 0x30, 0x4a), 4f);
            canvas.DrawPath(film, frames);
        }

        IconShapes.Circle(canvas, 58f, 56f, 34f, Silver, 0.45f, 0.45f);
        using (var rim = ArtKit.Stroke(ArtKit.Shade(Silver, -0.35f), 2f))
        {
            canvas.DrawCircle(58f, 56f, 29f, rim);
        }

        using (var hole = ArtKit.Fill(new SKColor(0x24, 0x18, 0x34)))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five holes, 72 degrees apart on a circle of radius 18. With a radius of 7.5 they
                // span 10.5 to 25.5 from the centre, clear of both the hub at 9 and the rim line
                // at 29.
                var at = ArtKit.Polar(58f, 56f, 18f, -90f + (i * 72f));
                canvas.DrawCircle(at.X, at.Y, 7.5f, hole);
            }
        }

        IconShapes.Circle(canvas, 58f, 56f, 9f, ArtKit.Shade(Silver, -0.2f), 0.4f, 0.4f, 2f);
        using (var z = new SKPath())
        {
            // The letter is left open, as it is inked as a line; closing it would add a stroke
            // back to the start.
            z.MoveTo(54f, 52f);
            z.LineTo(62f, 52f);
            z.LineTo(54f, 60f);
            z.LineTo(62f, 60f);
            IconLetters.Ink(canvas, z, ArtPalette.Eldritch, 2.6f, 1.2f);
        }

        IconShapes.Shine(canvas, 42f, 36f, 6f, 3.5f);
    }

    /// <summary>A conjurer's wand tipped with a star, sparkling.</summary>
    public static void MagicWand(SKCanvas canvas)
    {
        canvas.Save();
        // The wand is laid out flat about this point and then turned to aim up and right.
        canvas.Translate(56f, 68f);
        canvas.RotateDegrees(-45f);
        IconShapes.Box(canvas, new SKRect(-38f, -5f, 30f, 5f), 4f, new SKColor(0x2a, 0x1e, 0x3a), 0.5f, 0.3f);
        // The end caps are half a unit taller than the rod on each side, so they cover its ends
        // and look like sleeves.
        IconShapes.Box(canvas, new SKRect(-40f, -5.5f, -28f, 5.5f), 4f, InterfacePalette.Bone, 0.3f, 0.3f, 2f);
        IconShapes.Box(canvas, new SKRect(20f, -5.5f, 32f, 5.5f), 4f, InterfacePalette.Bone, 0.3f, 0.3f, 2f);
        canvas.Restore();

        ArtKit.Glow(canvas, 86f, 38f, 30f, ArtPalette.CandyYellow, 0.55f);
        // The star's position is given in untransformed coordinates. It lies 30 right of and 30
        // above the wand's pivot, which is on the line of the 45 degree turn, so both must move
        // together.
        IconPips.Star(canvas, 86f, 38f, 17f, ArtPalette.CandyYellow);
        InterfaceKit.Twinkle(canvas, 56f, 28f, 7f, SKColors.White);
        InterfaceKit.Twinkle(canvas, 104f, 66f, 6f, SKColors.White);
        InterfaceKit.Twinkle(canvas, 70f, 58f, 4f, ArtPalette.CandyRose);
        InterfaceKit.Twinkle(canvas, 98f, 16f, 4f, ArtPalette.CandyMint);
    }

    /// <summary>A speech bubble with a baffled "?!" in it.</summary>
    public static void SpeechBubble(SKCanvas canvas)
    {
        using (var bubble = new SKPath())
        {
            bubble.AddRoundRect(new SKRoundRect(new SKRect(20f, 22f, 108f, 84f), 22f));
            using var tail = new SKPath();
            tail.MoveTo(36f, 76f);
            tail.LineTo(26f, 104f);
            tail.LineTo(58f, 80f);
            tail.Close();
            // The tail's upper corners lie inside the bubble, so the union is one outline with no
            // line across the join.
            using var whole = bubble.Op(tail, SKPathOp.Union);
            // If the union fails only the bubble is left out; the signs are still drawn.
            if (whole is not null)
            {
                IconShapes.Paint(canvas, whole, InterfacePalette.Bone, 0.4f, 0.3f, 3f);
            }
        }

        using (var question = IconLetters.Question(42f, 32f, 36f))
        {
            IconLetters.Ink(canvas, question, Ink, 7f, 0f);
        }

        IconShapes.Stick(canvas, 78f, 34f, 77f, 56f, Ink, 7f, 0f);
        using var dot = ArtKit.Fill(Ink);
        // The dots of both signs share the height 72 and the radius 4.2, so they stand on one
        // line.
        canvas.DrawCircle(52.5f, 72f, 4.2f, dot);
        canvas.DrawCircle(77f, 72f, 4.2f, dot);
    }

    /// <summary>A chubby gamepad with a cross of arrows and four candy buttons.</summary>
    public static void Gamepad(SKCanvas canvas)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRoundRect(new SKRect(18f, 40f, 110f, 82f), 20f));
        using var left = new SKPath();
        // The grips are circles centred on the body's lower edge, y 82, so they hang 17 below it.
        left.AddCircle(36f, 82f, 17f);
        using var right = new SKPath();
        right.AddCircle(92f, 82f, 17f);
        using var withLeft = body.Op(left, SKPathOp.Union);
        // The null check carries a failed first union through to here, and the body is then
        // skipped while the buttons are still painted.
        using var pad = withLeft?.Op(right, SKPathOp.Union);
        if (pad is not null)
        {
            IconShapes.Paint(canvas, pad, new SKColor(0x86, 0x62, 0xe4), 0.4f, 0.45f, 3f);
        }

        using (var cross = new SKPath())
        {
            cross.AddRoundRect(new SKRoundRect(new SKRect(28f, 56f, 50f, 64f), 2f));
            cross.AddRoundRect(new SKRoundRect(new SKRect(35f, 49f, 43f, 71f), 2f));
            // The two bars overlap in the middle. Simplify merges them into one plus-shaped
            // contour, so their edges do not show across the centre.
            using var union = cross.Simplify();
            if (union is not null)
            {
                IconShapes.Paint(canvas, union, new SKColor(0x2a, 0x1a, 0x40), 0.3f, 0.2f, 2f);
            }
        }

        // The buttons form a diamond about (90, 60), level with the centre of the cross at (39,
        // 60).
        IconShapes.Circle(canvas, 90f, 51f, 5f, ArtPalette.CandyYellow, 0.5f, 0.3f, 2f);
        IconShapes.Circle(canvas, 100f, 60f, 5f, ArtPalette.CandyPink, 0.5f, 0.3f, 2f);
        IconShapes.Circle(canvas, 90f, 69f, 5f, ArtPalette.CandyMint, 0.5f, 0.3f, 2f);
        IconShapes.Circle(canvas, 80f, 60f, 5f, ArtPalette.CandyTeal, 0.5f, 0.3f, 2f);
        IconShapes.Box(canvas, new SKRect(56f, 50f, 64f, 54f), 2f, new SKColor(0x2a, 0x1a, 0x40), 0.2f, 0.2f, 1.5f);
        IconShapes.Box(canvas, new SKRect(66f, 50f, 74f, 54f), 2f, new SKColor(0x2a, 0x1a, 0x40), 0.2f, 0.2f, 1.5f);
        IconShapes.Shine(canvas, 40f, 45f, 8f, 2.5f);
    }

    /// <summary>A silver microphone with notes flying off it and a little red play tag.</summary>
    public static void Microphone(SKCanvas canvas)
    {
        using (var handle = new SKPath())
        {
            handle.MoveTo(56f, 58f);
            handle.LineTo(72f, 58f);
            handle.LineTo(68f, 104f);
            handle.QuadTo(64f, 108f, 60f, 104f);
            handle.Close();
            IconShapes.Paint(canvas, handle, new SKColor(0x3e, 0x2a, 0x5a), 0.45f, 0.3f);
        }

        IconShapes.Box(canvas, new SKRect(53f, 54f, 75f, 64f), 3f, ArtPalette.Gold, 0.5f, 0.4f);
        IconShapes.Circle(canvas, 64f, 38f, 19f, Silver, 0.5f, 0.45f);
        canvas.Save();
        using (var clip = new SKPath())
        {
            // The clip is 1 smaller than the head's radius of 19, and the rim stroked after
            // Restore covers the cut ends of the mesh.
            clip.AddCircle(64f, 38f, 18f);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var mesh = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(Silver, -0.5f), 0.7f), 1.2f))
        {
            // Each step draws two crossing diagonals through (64 + d, 38). Such a line passes d/√2
            // from the centre: at 24 that is about 17, still inside the clip radius of 18, so the
            // steps reach far enough to fill the circle.
            for (var d = -36f; d <= 36f; d += 6f)
            {
                canvas.DrawLine(64f + d - 20f, 18f, 64f + d + 20f, 58f, mesh);
                canvas.DrawLine(64f + d + 20f, 18f, 64f + d - 20f, 58f, mesh);
            }
        }

        canvas.Restore();
        using (var rim = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            canvas.DrawCircle(64f, 38f, 19f, rim);
        }

        IconShapes.Shine(canvas, 57f, 30f, 5f, 3f);
        Note(canvas, 28f, 48f, ArtPalette.CandyRose);
        Note(canvas, 94f, 30f, ArtPalette.CandyMint);
        PlayTag(canvas, 30f, 84f);
    }

    /// <summary>A monitor with a cat looking out of it, its video half played.</summary>
    public static void CatScreen(SKCanvas canvas)
    {
        // The stand is painted before the monitor, whose lower edge at y 88 covers the top of the
        // neck at y 84.
        IconShapes.Box(canvas, new SKRect(52f, 84f, 76f, 96f), 2f, new SKColor(0x3a, 0x2c, 0x52));
        IconShapes.Box(canvas, new SKRect(40f, 94f, 88f, 102f), 4f, new SKColor(0x3a, 0x2c, 0x52));
        IconShapes.Box(canvas, new SKRect(16f, 24f, 112f, 88f), 9f, new SKColor(0x2e, 0x24, 0x42), 0.3f, 0.3f, 3f);
        // Inset by 7 from the case on all four sides. The glass, the clip and the play bar are
        // derived from it, but the cat and the streak have their own coordinates.
        var screen = new SKRect(23f, 31f, 105f, 81f);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, screen.Top),
            new SKPoint(0f, screen.Bottom),
            [new SKColor(0x9c, 0xf0, 0xf0), new SKColor(0x4c, 0xb4, 0xd8)],
            SKShaderTileMode.Clamp))
        using (var glass = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(new SKRoundRect(screen, 4f), glass);
        }

        canvas.Save();
        // Keeps the cat and the bar, which has square corners, within the rounded corners of the
        // glass.
        canvas.ClipRoundRect(new SKRoundRect(screen, 4f), SKClipOperation.Intersect, true);
        CatFace(canvas, 66f, 60f, 15f, ArtPalette.CandyOrange);
        using (var bar = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Outline, 0.5f)))
        {
            canvas.DrawRect(new SKRect(screen.Left, screen.Bottom - 6f, screen.Right, screen.Bottom), bar);
        }

        using (var played = ArtKit.Fill(new SKColor(0xff, 0x3c, 0x5c)))
        {
            // The red part is 50 long on a screen 82 wide, about three fifths. It is 3 high and
            // set within the 6 high bar, which shows above and below it.
            canvas.DrawRect(new SKRect(screen.Left, screen.Bottom - 5f, screen.Left + 50f, screen.Bottom - 2f), played);
        }

        canvas.Restore();
        using (var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.35f)))
        using (var streak = new SKPath())
        {
            streak.MoveTo(28f, 34f);
            streak.LineTo(44f, 34f);
            streak.LineTo(30f, 56f);
            streak.LineTo(26f, 56f);
            streak.Close();
            canvas.DrawPath(streak, shine);
        }
    }

    /// <summary>A round cat face: ears, eyes, nose and whiskers.</summary>
    public static void CatFace(SKCanvas canvas, float cx, float cy, float r, SKColor fur)
    {
        // Positions and sizes are shares of r, while stroke widths are fixed and so look heavier
        // on a small face. The ears reach 1.35 r above the centre and the whiskers 1.35 r to each
        // side: with r 14 that is 18.9, the room a caller must leave.
        using (var ears = new SKPath())
        {
            ears.MoveTo(cx - r, cy - (r * 0.2f));
            ears.LineTo(cx - (r * 0.85f), cy - (r * 1.35f));
            ears.LineTo(cx - (r * 0.2f), cy - (r * 0.8f));
            ears.Close();
            ears.MoveTo(cx + r, cy - (r * 0.2f));
            ears.LineTo(cx + (r * 0.85f), cy - (r * 1.35f));
            ears.LineTo(cx + (r * 0.2f), cy - (r * 0.8f));
            ears.Close();
            IconShapes.Paint(canvas, ears, fur, 0.3f, 0.3f, 2f);
        }

        // The head goes over the ears to hide their inner corners. It is wider than tall, 2.2 r by
        // 1.85 r, with less of it below the centre than above.
        IconShapes.Oval(canvas, new SKRect(cx - (r * 1.1f), cy - r, cx + (r * 1.1f), cy + (r * 0.85f)), fur, 0.35f, 0.35f, 2f);
        using (var eye = ArtKit.Fill(ArtPalette.Outline))
        {
            canvas.DrawOval(new SKRect(cx - (r * 0.55f), cy - (r * 0.35f), cx - (r * 0.25f), cy + (r * 0.05f)), eye);
            canvas.DrawOval(new SKRect(cx + (r * 0.25f), cy - (r * 0.35f), cx + (r * 0.55f), cy + (r * 0.05f)), eye);
        }

        using (var nose = ArtKit.Fill(ArtPalette.CandyPink))
        {
            canvas.DrawCircle(cx, cy + (r * 0.22f), r * 0.12f, nose);
        }

        using var whisker = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.75f), 1f);
        // Takes the values -1 and 1 only, which mirrors the pair of whiskers about cx.
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.DrawLine(cx + (side * r * 0.3f), cy + (r * 0.3f), cx + (side * r * 1.35f), cy + (r * 0.15f), whisker);
            canvas.DrawLine(cx + (side * r * 0.3f), cy + (r * 0.4f), cx + (side * r * 1.3f), cy + (r * 0.55f), whisker);
        }
    }

    /// <summary>
    /// Places a note by its head: the point given lies inside the oval, the stem rises 20 above it
    /// and the flag reaches up to 10 to the right.
    /// </summary>
    private static void Note(SKCanvas canvas, float x, float y, SKColor colour)
    {
        using var note = new SKPath();
        note.AddOval(new SKRect(x - 6f, y - 4f, x + 3f, y + 3.5f));
        note.AddRect(new SKRect(x + 0.5f, y - 20f, x + 3f, y));
        note.MoveTo(x + 3f, y - 20f);
        note.QuadTo(x + 10f, y - 16f, x + 9f, y - 9f);
        note.QuadTo(x + 7f, y - 13f, x + 3f, y - 14f);
        note.Close();
        // Head, stem and flag overlap, and merging them keeps their edges from showing inside the
        // note. If that fails a copy of the unmerged path is painted instead, so the note is never
        // missing.
        using var simple = note.Simplify() ?? new SKPath(note);
        IconShapes.Paint(canvas, simple, colour, 0.4f, 0.3f, 2f);
    }

    /// <summary>
    /// Draws a tag 22 by 16 centred on the given point, with a white triangle painted on top.
    /// </summary>
    private static void PlayTag(SKCanvas canvas, float cx, float cy)
    {
        IconShapes.Box(canvas, new SKRect(cx - 11f, cy - 8f, cx + 11f, cy + 8f), 5f, new SKColor(0xff, 0x3c, 0x5c), 0.4f, 0.3f, 2f);
        using var play = new SKPath();
        // The triangle runs from 3.5 left to 5 right of the centre. Its weight is on the flat
        // side, so its centre of area falls only about 0.7 left of the middle.
        play.MoveTo(cx - 3.5f, cy - 4.5f);
        play.LineTo(cx + 5f, cy);
        play.LineTo(cx - 3.5f, cy + 4.5f);
        play.Close();
        using var white = ArtKit.Fill(SKColors.White);
        canvas.DrawPath(play, white);
    }
}
