/*
 * Paints one look from back to front, straight in the picture's pixels. Draw takes the floor,
 * centre and total height from the stage, divides that height between body and stalks, and paints
 * shadow, glow, stalks and pseudopods before the jelly so that their roots disappear into it. The
 * face goes on top of the jelly, and its circles start the list of taken places that
 * ScatterFeatures checks and extends. Floating bubbles come last, in front of everything.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The shoggoth: a bubbly, iridescent mint-teal blob with two big pink eyes and a happy mouth.
/// Every look it swells taller, sprouts more eyes and little mouths all over, then eyes on stalks,
/// until it towers in a sickly-green glow as a mass of eyes.
/// </summary>
internal static class ShoggothDrawing
{
    public const int Looks = 7;

    /// <summary>
    /// Both tables are indexed by look, so each needs exactly as many entries as there are looks;
    /// adding a look means extending both.
    /// </summary>
    private static readonly int[] ExtraEyes = [0, 1, 3, 6, 9, 13, 19];
    private static readonly int[] ExtraMouths = [0, 0, 1, 1, 2, 3, 4];
    private static readonly SKColor Jelly = new(0x6e, 0xe6, 0xc4);

    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        // The stage clamps the look, and the clamped value has to replace the argument before it
        // is used as a table index further down.
        var stage = MonsterStage.InPixels(width, height, look, Looks);
        look = stage.Look;
        var grow = stage.Grow;
        var cx = stage.CentreX;
        var baseY = stage.Floor;
        var total = stage.Standing(0.55f);
        // Stalks take their share out of the total height instead of adding to it: 10 % at look 4,
        // 14 % at look 5 and 18 % at look 6, leaving the body 82 % at the end.
        var stalks = look >= 4 ? total * (0.1f + ((look - 4) * 0.04f)) : 0f;
        var bodyHeight = total - stalks;
        // The body narrows in proportion as it grows, from 1.25 times its height at the first look
        // to 0.8 times at the last, and is capped at 80 % of the picture's width.
        var bodyWidth = Math.Min(width * 0.8f, bodyHeight * (1.25f - (0.45f * grow)));

        stage.FloorShadow(canvas, bodyWidth * 0.68f, height * 0.03f, height * 0.035f, 0.6f, 4f);
        if (look >= 5)
        {
            var glowY = baseY - (total * 0.5f);
            var reach = stage.GlowReach(glowY, height * 0.04f);
            ArtKit.Glow(canvas, cx, glowY, reach, ArtPalette.Eldritch, look == 6 ? 0.5f : 0.3f);
            if (look == 6)
            {
                ArtKit.Glow(canvas, cx, glowY, reach * 0.7f, ArtPalette.CandyLilac, 0.2f);
            }
        }

        // Building the body only computes its outline; nothing is drawn until Paint, so the stalks
        // and pseudopods can still go underneath.
        using var body = new ShoggothBody(cx, baseY, bodyWidth, bodyHeight, look);
        var eyeSize = 12.5f + (11f * grow);
        if (look >= 4)
        {
            // The root lies inside the mound, so the reach adds 16 % of the body's height to make
            // up for the part the jelly hides.
            ShoggothStalks.Draw(canvas, cx, baseY - (bodyHeight * 0.82f), bodyWidth, stalks + (bodyHeight * 0.16f), eyeSize * 0.55f, look, Jelly);
        }

        if (look >= 2)
        {
            ShoggothStalks.DrawPseudopods(canvas, cx, baseY, bodyWidth, eyeSize, look, Jelly);
        }

        body.Paint(canvas, look);

        // The face every look keeps: two big eyes and a smile, a little above the middle.
        var faceY = baseY - (bodyHeight * 0.52f);
        // The eye centres are at least 2.5 eye radii apart, which leaves half a radius of jelly
        // between the two balls even on a narrow body.
        var spread = Math.Max(eyeSize * 1.25f, bodyWidth * 0.16f);
        List<(SKPoint At, float R)> taken =
        [
            (new SKPoint(cx - spread, faceY), eyeSize),
            (new SKPoint(cx + spread, faceY), eyeSize),
            (new SKPoint(cx, faceY + (eyeSize * 1.55f)), eyeSize * 0.75f),
        ];

        ShoggothEye.Draw(canvas, cx - spread, faceY, eyeSize, ArtPalette.CandyPink, 0.25f, 0.3f);
        ShoggothEye.Draw(canvas, cx + spread, faceY, eyeSize, ArtPalette.CandyPink, -0.15f, 0.3f);
        ShoggothMouth.Draw(canvas, cx, faceY + (eyeSize * 1.55f), eyeSize * 0.62f, 0f);
        ScatterFeatures(canvas, body, taken, eyeSize, look);

        if (look >= 3)
        {
            DrawFloatingBubbles(canvas, cx, baseY, bodyWidth, total, look);
        }
    }

    /// <summary>Sprinkles the extra eyes and mouths of this look over the jelly, none overlapping.</summary>
    private static void ScatterFeatures(SKCanvas canvas, ShoggothBody body, List<(SKPoint At, float R)> taken, float eyeSize, int look)
    {
        // The fixed seed repeats the same layout for the same look and size. Adding, removing or
        // reordering a random draw in the loop moves every feature placed after it.
        SKColor[] irises = [ArtPalette.CandyYellow, ArtPalette.CandyLilac, ArtPalette.Eldritch, ArtPalette.CandyOrange, ArtPalette.CandyPink, ArtPalette.CandyTeal];
        var random = new ArtRandom(0xe7e5u);
        var b = body.Path.Bounds;
        var eyes = ExtraEyes[look];
        var mouths = ExtraMouths[look];
        // Places are found by trial: a random spot is kept only if it fits. The limit of 900 tries
        // ends the loop when the jelly is too crowded, in which case fewer features appear than
        // the tables ask for.
        for (var attempt = 0; attempt < 900 && (eyes > 0 || mouths > 0); attempt++)
        {
            // While both kinds are still owed, a draw below 0.3 picks a mouth; once the eyes run
            // out, only mouths are tried.
            var mouth = mouths > 0 && (eyes == 0 || random.Next() < 0.3f);
            var r = eyeSize * (mouth ? random.Range(0.45f, 0.6f) : random.Range(0.38f, 0.78f));
            var x = random.Range(b.Left, b.Right);
            var y = random.Range(b.Top, b.Bottom);
            // The spot must hold a circle a quarter larger than the feature, tested at its four
            // compass points, and stay 2.5 pixels clear of every circle already taken, the face
            // included.
            if (!body.Holds(x, y, r * 1.25f) || taken.Exists(t => SKPoint.Distance(t.At, new SKPoint(x, y)) < t.R + r + 2.5f))
            {
                continue;
            }

            taken.Add((new SKPoint(x, y), r));
            if (mouth)
            {
                ShoggothMouth.Draw(canvas, x, y, r, random.Range(-20f, 20f));
                mouths--;
            }
            else
            {
                // The remaining count picks the colour, so neighbours in drawing order differ:
                // with 19 eyes owed the first gets index 1, the next index 0, then 5.
                ShoggothEye.Draw(canvas, x, y, r, irises[eyes % irises.Length], random.Range(-1f, 1f), random.Range(-1f, 1f));
                eyes--;
            }
        }
    }

    private static void DrawFloatingBubbles(SKCanvas canvas, float cx, float baseY, float bodyWidth, float total, int look)
    {
        var random = new ArtRandom(0xf10au);
        using var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyMint, 0.8f), 1.3f);
        using var film = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyMint, 0.18f));
        using var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        // Two bubbles at look 3, rising by two per look to eight at look 6, alternating left and
        // right just outside half the body's width.
        for (var i = 0; i < (look - 2) * 2; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = cx + (side * bodyWidth * random.Range(0.5f, 0.62f));
            var y = baseY - (total * random.Range(0.35f, 0.95f));
            var r = random.Range(3f, 6f + look);
            canvas.DrawCircle(x, y, r, film);
            canvas.DrawCircle(x, y, r, rim);
            canvas.DrawCircle(x - (r * 0.35f), y - (r * 0.35f), r * 0.22f, shine);
        }
    }
}
