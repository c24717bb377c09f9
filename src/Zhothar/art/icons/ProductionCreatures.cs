/*
 * Draws five beasts as small pictograms, each by a public method that takes only a canvas and
 * works in fixed coordinates, so size and place are left to the caller's transform.
 * ProductionIcons lists these methods as motifs and runs them one per tile. Inside a method later
 * shapes cover earlier ones, so the order of the calls is the layering, from the parts behind to
 * the face in front. Each Save is matched by a Restore, which leaves the caller's transform and
 * clip as they were. RainbowCat borrows its face from ProductionMedia.CatFace, while BlackCat uses
 * the private Eye.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The beasts among the production pictograms: a black cat, a squashed mosquito, a unicorn, an alien, a rainbow cat.</summary>
internal static class ProductionCreatures
{
    /// <summary>
    /// Tail, body and head share this one fur colour, so they read as a single animal, parted only
    /// by their outlines.
    /// </summary>
    private static readonly SKColor Soot = new(0x2c, 0x20, 0x3e);

    /// <summary>A black cat sitting up, tail curled, yellow eyes.</summary>
    public static void BlackCat(SKCanvas canvas)
    {
        using (var tail = new SKPath())
        {
            // The tail comes first so that the body, painted next, hides its root at (76, 98).
            tail.MoveTo(76f, 98f);
            tail.CubicTo(104f, 100f, 106f, 70f, 94f, 58f);
            // The same curve is stroked twice: 12 wide in the outline colour, then 7 wide in fur,
            // which leaves a dark border of 2.5 on each side.
            using var under = ArtKit.Stroke(ArtPalette.Outline, 12f);
            canvas.DrawPath(tail, under);
            using var fur = ArtKit.Stroke(Soot, 7f);
            canvas.DrawPath(tail, fur);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(64f, 52f);
            body.CubicTo(86f, 54f, 88f, 84f, 84f, 100f);
            body.LineTo(44f, 100f);
            body.CubicTo(40f, 84f, 42f, 54f, 64f, 52f);
            body.Close();
            IconShapes.Paint(canvas, body, Soot, 0.25f, 0.3f, 3f);
        }

        using (var head = new SKPath())
        {
            // Ears and skull are one closed contour, so no line cuts the ears off from the head.
            // Its chin at y 62 overlaps the top of the body at y 52, which leaves no gap at the
            // neck.
            head.MoveTo(44f, 30f);
            head.LineTo(44f, 14f);
            head.LineTo(56f, 26f);
            head.QuadTo(64f, 24f, 72f, 26f);
            head.LineTo(84f, 14f);
            head.LineTo(84f, 30f);
            head.CubicTo(92f, 46f, 80f, 62f, 64f, 62f);
            head.CubicTo(48f, 62f, 36f, 46f, 44f, 30f);
            head.Close();
            IconShapes.Paint(canvas, head, Soot, 0.25f, 0.3f, 3f);
        }

        using (var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.55f), 1.5f))
        {
            // Skia measures angles clockwise from the right, so 200 to 270 degrees is the upper
            // left of the head. The pale arc keeps that edge readable on the dark fur.
            canvas.DrawArc(new SKRect(45f, 24f, 83f, 60f), 200f, 70f, false, rim);
        }

        Eye(canvas, 55f, 42f);
        Eye(canvas, 73f, 42f);
        using (var nose = ArtKit.Fill(ArtPalette.CandyPink))
        {
            canvas.DrawCircle(64f, 50f, 2f, nose);
        }

        using var whisker = ArtKit.Stroke(ArtKit.Alpha(InterfacePalette.Bone, 0.7f), 1f);
        // The four whiskers mirror each other about x 64, the middle of the head: 40 pairs with 88
        // and 42 with 86. Change them in pairs.
        canvas.DrawLine(58f, 52f, 40f, 50f, whisker);
        canvas.DrawLine(58f, 54f, 42f, 57f, whisker);
        canvas.DrawLine(70f, 52f, 88f, 50f, whisker);
        canvas.DrawLine(70f, 54f, 86f, 57f, whisker);
    }

    /// <summary>A mosquito that will bite no more: crossed-out eyes, a belly full of its last meal.</summary>
    public static void Mosquito(SKCanvas canvas)
    {
        var body = new SKColor(0x6c, 0x5c, 0x84);
        using (var legs = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            // Each row is one leg as hip, knee and foot. The hips all lie inside the body oval
            // painted further down, so the legs must be drawn before it for their upper ends to be
            // hidden.
            ReadOnlySpan<(float X0, float Y0, float X1, float Y1, float X2, float Y2)> lines =
            [
                (54f, 66f, 40f, 78f, 34f, 100f),
                (60f, 68f, 58f, 86f, 54f, 104f),
                (66f, 66f, 78f, 82f, 80f, 102f),
                (52f, 62f, 36f, 66f, 22f, 84f),
            ];
            foreach (var (x0, y0, x1, y1, x2, y2) in lines)
            {
                using var leg = new SKPath();
                leg.MoveTo(x0, y0);
                leg.LineTo(x1, y1);
                leg.LineTo(x2, y2);
                canvas.DrawPath(leg, legs);
            }
        }

        // A fat red belly from its last meal.
        canvas.Save();
        // Tilts the belly and its stripes together about a point near its left end, so the far end
        // rises to the right. Both are given in upright coordinates and rely on this same
        // rotation.
        canvas.RotateDegrees(-32f, 66f, 60f);
        IconShapes.Oval(canvas, new SKRect(62f, 51f, 106f, 69f), new SKColor(0xe0, 0x3a, 0x5a), 0.45f, 0.4f);
        using (var stripes = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.55f), 1.8f))
        {
            // Gives four stripes, at x 74, 81, 88 and 95. They reach 7 above and below the middle,
            // and the belly is still about 7.8 high on either side at x 95, so they stay inside it
            // without a clip.
            for (var x = 74f; x < 102f; x += 7f)
            {
                canvas.DrawLine(x, 53f, x, 67f, stripes);
            }
        }

        canvas.Restore();

        using (var wing = ArtKit.Fill(ArtKit.Alpha(new SKColor(0xe8, 0xf8, 0xff), 0.8f)))
        using (var vein = ArtKit.Stroke(ArtPalette.Outline, 2f))
        {
            foreach (var (degrees, length) in new[] { (-100f, 40f), (-60f, 44f) })
            {
                canvas.Save();
                // The pivot (60, 56) is also the left tip of the wing's oval, so both wings fan
                // out from one joint whatever their length. The body drawn afterwards covers that
                // joint.
                canvas.RotateDegrees(degrees, 60f, 56f);
                var r = new SKRect(60f, 49f, 60f + length, 63f);
                canvas.DrawOval(r, wing);
                canvas.DrawOval(r, vein);
                canvas.Restore();
            }
        }

        IconShapes.Oval(canvas, new SKRect(50f, 54f, 70f, 70f), body, 0.4f, 0.4f);
        // The sting starts at (38, 66), which is within the head circle of radius 11 about (42,
        // 60). Drawing it before the head hides that end.
        IconShapes.Stick(canvas, 38f, 66f, 14f, 84f, ArtPalette.Outline, 2f, 0.5f);
        IconShapes.Circle(canvas, 42f, 60f, 11f, body, 0.4f, 0.4f);
        IconShapes.Circle(canvas, 37f, 58f, 4.5f, InterfacePalette.Bone, 0.2f, 0.2f, 1.5f);
        IconShapes.Circle(canvas, 47f, 57f, 4.5f, InterfacePalette.Bone, 0.2f, 0.2f, 1.5f);
        // The crosses use the same centres as the two eyeballs above, so an eye that is moved
        // needs both calls changed.
        IconShapes.CrossEye(canvas, 37f, 58f, 2.6f, 2f);
        IconShapes.CrossEye(canvas, 47f, 57f, 2.6f, 2f);
    }

    /// <summary>A white unicorn with a gold horn and a candy mane, out cold.</summary>
    public static void Unicorn(SKCanvas canvas)
    {
        SKColor[] mane = [ArtPalette.CandyPink, ArtPalette.CandyYellow, ArtPalette.CandyTeal, ArtPalette.CandyLilac];
        for (var i = 0; i < mane.Length; i++)
        {
            // The four curls step down and outwards, from (86, 40) to (95, 82). The head is
            // painted over their inner sides, leaving a scalloped mane along the neck.
            IconShapes.Circle(canvas, 86f + (i * 3f), 40f + (i * 14f), 10f, mane[i], 0.4f, 0.3f, 2f);
        }

        using (var horn = new SKPath())
        {
            // Horn and ear are painted before the head so that the head overlaps their bases and
            // they seem to grow out of it.
            horn.MoveTo(54f, 36f);
            horn.LineTo(46f, 8f);
            horn.LineTo(66f, 32f);
            horn.Close();
            IconShapes.Paint(canvas, horn, ArtPalette.Gold, 0.5f, 0.4f);
            using var twist = ArtKit.Stroke(ArtPalette.GoldShade, 1.5f);
            canvas.DrawLine(50f, 28f, 58f, 26f, twist);
            canvas.DrawLine(48f, 20f, 54f, 18f, twist);
        }

        using (var ear = new SKPath())
        {
            ear.MoveTo(70f, 34f);
            ear.LineTo(80f, 14f);
            ear.LineTo(84f, 38f);
            ear.Close();
            IconShapes.Paint(canvas, ear, InterfacePalette.Bone, 0.3f, 0.3f);
        }

        using (var head = new SKPath())
        {
            head.MoveTo(84f, 44f);
            head.CubicTo(92f, 66f, 94f, 84f, 84f, 98f);
            head.LineTo(60f, 98f);
            head.CubicTo(58f, 90f, 50f, 84f, 36f, 84f);
            head.CubicTo(22f, 84f, 20f, 66f, 30f, 60f);
            head.CubicTo(40f, 50f, 52f, 32f, 70f, 32f);
            head.CubicTo(78f, 32f, 82f, 38f, 84f, 44f);
            head.Close();
            IconShapes.Paint(canvas, head, InterfacePalette.Bone, 0.25f, 0.35f, 3f);
        }

        // The muzzle patch lies over the front of the head shape, so it has to follow the head and
        // come before the nostril.
        IconShapes.Oval(canvas, new SKRect(22f, 62f, 46f, 84f), ArtPalette.CandyRose, 0.3f, 0.3f, 2f);
        using (var nostril = ArtKit.Fill(ArtKit.Shade(ArtPalette.CandyPink, -0.4f)))
        {
            canvas.DrawOval(new SKRect(28f, 70f, 33f, 74f), nostril);
        }

        IconShapes.CrossEye(canvas, 60f, 56f, 4.5f, 2.5f);
        using var blush = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyPink, 0.45f));
        canvas.DrawOval(new SKRect(64f, 66f, 76f, 72f), blush);
    }

    /// <summary>A big-headed alien with black almond eyes and bobbling antennae.</summary>
    public static void Alien(SKCanvas canvas)
    {
        var skin = new SKColor(0xcc, 0xc4, 0xf2);
        // The antennae start at y 30, below the crown of the head at y 24, so the head painted
        // later covers their lower ends.
        IconShapes.Stick(canvas, 50f, 30f, 40f, 14f, skin, 3f, 2f);
        IconShapes.Stick(canvas, 78f, 30f, 88f, 14f, skin, 3f, 2f);
        IconShapes.Circle(canvas, 40f, 13f, 5f, ArtPalette.Eldritch, 0.5f, 0.3f, 2f);
        IconShapes.Circle(canvas, 88f, 13f, 5f, ArtPalette.Eldritch, 0.5f, 0.3f, 2f);

        using (var head = new SKPath())
        {
            head.MoveTo(64f, 24f);
            head.CubicTo(94f, 24f, 100f, 56f, 86f, 76f);
            head.QuadTo(74f, 98f, 64f, 100f);
            head.QuadTo(54f, 98f, 42f, 76f);
            head.CubicTo(28f, 56f, 34f, 24f, 64f, 24f);
            head.Close();
            IconShapes.Paint(canvas, head, skin, 0.35f, 0.4f, 3f);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            canvas.Save();
            // The eye path is built about the origin, so it can be moved and turned here. With
            // side -1 the eye sits at x 50 turned by -30 degrees, with side 1 at x 78 turned by
            // 30, which makes the two mirror images.
            canvas.Translate(64f + (side * 14f), 62f);
            canvas.RotateDegrees(side * 30f);
            using var eye = LittleEye.Almond(0f, 0f, 12f, 0.55f);
            using (var black = ArtKit.Fill(new SKColor(0x14, 0x0a, 0x1e)))
            {
                canvas.DrawPath(eye, black);
            }

            ArtKit.Outline(canvas, eye, 2f);
            canvas.Restore();
            // The shine is placed after Restore, in unturned coordinates. Both eyes therefore
            // catch the light 3 to the left of their centres, where a mirrored highlight would
            // suggest two lamps.
            IconShapes.Shine(canvas, 64f + (side * 14f) - 3f, 59f, 3f, 2f);
        }

        using var mouth = ArtKit.Stroke(ArtPalette.Outline, 2f);
        // Sweeping from 20 to 160 degrees follows the lower part of the oval, which gives a smile.
        canvas.DrawArc(new SKRect(58f, 80f, 70f, 88f), 20f, 140f, false, mouth);
    }

    /// <summary>A grey cat in a frosted pastry, flying on a rainbow.</summary>
    public static void RainbowCat(SKCanvas canvas)
    {
        SKColor[] bands =
        [
            new(0xff, 0x4a, 0x6a), ArtPalette.CandyOrange, ArtPalette.CandyYellow,
            new(0x7a, 0xe8, 0x5a), new(0x4a, 0xb4, 0xff), new(0x9a, 0x6a, 0xff),
        ];
        using (var outline = ArtKit.Fill(ArtPalette.Outline))
        {
            // One dark slab behind the whole rainbow serves as its border, so the bands need no
            // outlines of their own. Its right end is hidden under the pastry.
            canvas.DrawRect(new SKRect(8f, 45f, 54f, 83f), outline);
        }

        for (var i = 0; i < bands.Length; i++)
        {
            using var band = ArtKit.Fill(bands[i]);
            for (var s = 0; s < 3; s++)
            {
                // Raises the middle of the three steps by 3, which turns straight bands into a
                // stepped wave.
                var lift = s % 2 == 0 ? 0f : 3f;
                // Bands are 5.7 high and stacked without gaps: band 0 covers y 47 to 52.7 and band
                // 5 ends at 81.2, before any lift. The third step, x 40 to 56, lies under the
                // pastry painted next.
                canvas.DrawRect(new SKRect(8f + (s * 16f), 47f + (i * 5.7f) - lift, 24f + (s * 16f), 52.7f + (i * 5.7f) - lift), band);
            }
        }

        IconShapes.Box(canvas, new SKRect(40f, 42f, 84f, 84f), 6f, new SKColor(0xf0, 0xc0, 0x82), 0.3f, 0.3f, 3f);
        IconShapes.Box(canvas, new SKRect(45f, 47f, 79f, 79f), 8f, ArtPalette.CandyRose, 0.3f, 0.3f, 0f);
        SKColor[] sprinkles = [ArtPalette.CandyPink, ArtPalette.CandyTeal, ArtPalette.CandyYellow, ArtPalette.CandyLilac];
        // The generator is made anew from a constant seed, so no random state is carried from one
        // drawing to the next.
        var random = new ArtRandom(0x7a11u);
        for (var i = 0; i < 9; i++)
        {
            using var dot = ArtKit.Fill(ArtKit.Shade(sprinkles[i % sprinkles.Length], -0.1f));
            // Each sprinkle takes x and then y from the generator, so an extra draw in between
            // would move all the later ones. The ranges keep the dots, 1.8 in radius, within the
            // icing, which spans 45 to 79 across and 47 to 79 down.
            canvas.DrawCircle(random.Range(50f, 75f), random.Range(52f, 75f), 1.8f, dot);
        }

        var grey = new SKColor(0x9c, 0x98, 0xb0);
        IconShapes.Circle(canvas, 48f, 88f, 4f, grey, 0.3f, 0.3f, 2f);
        IconShapes.Circle(canvas, 78f, 88f, 4f, grey, 0.3f, 0.3f, 2f);
        // The face comes after the pastry because it overlaps the pastry's right edge: its left
        // side is at about x 74.6, while the pastry ends at 84.
        ProductionMedia.CatFace(canvas, 90f, 66f, 14f, grey);
        InterfaceKit.Twinkle(canvas, 96f, 28f, 6f, SKColors.White);
        InterfaceKit.Twinkle(canvas, 30f, 100f, 5f, SKColors.White);
    }

    /// <summary>
    /// Draws one slit-pupilled cat's eye centred on the given point. The offsets are fixed, so it
    /// does not scale with the head.
    /// </summary>
    private static void Eye(SKCanvas canvas, float cx, float cy)
    {
        using var almond = LittleEye.Almond(cx, cy, 6f, 0.75f);
        using (var iris = ArtKit.Fill(ArtPalette.CandyYellow))
        {
            canvas.DrawPath(almond, iris);
        }

        using var slit = ArtKit.Fill(ArtPalette.Outline);
        // The pupil is 2.6 wide and 10 tall and is painted over the iris.
        canvas.DrawOval(new SKRect(cx - 1.3f, cy - 5f, cx + 1.3f, cy + 5f), slit);
    }
}
