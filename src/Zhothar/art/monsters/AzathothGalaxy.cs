/*
 * Paints what surrounds the orb in three separate passes: flares, arms with stars, and eyes.
 * AzathothDrawing calls them before it paints the orb, which then covers the inner ends of flares
 * and arms. In all of them r is the orb's radius and reach the outer extent, so reach must be
 * larger than r. Random numbers come from generators with set seeds, so adding, dropping or
 * reordering a draw changes the values that every later star or eye gets.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The chaos that spins out of the grown Azathoth: spiral arms of candy-coloured light dusted with
/// stars, and blind eyes opening along them.
/// </summary>
internal static class AzathothGalaxy
{
    private static readonly SKColor[] ArmColors = [ArtPalette.CandyPink, ArtPalette.CandyTeal, ArtPalette.CandyYellow, ArtPalette.CandyLilac];

    public static void DrawArms(SKCanvas canvas, float cx, float cy, float r, float reach, int stage)
    {
        // Stages 2 and 3 get two arms, 4 and 5 three, and 6 four, spread evenly round the circle.
        var arms = stage < 4 ? 2 : stage < 6 ? 3 : 4;
        // One generator serves all the arms, so their stars differ from arm to arm; adding the
        // stage to the seed gives each stage its own pattern.
        var random = new ArtRandom(0x9a1au + (uint)stage);
        for (var k = 0; k < arms; k++)
        {
            var angle = -60f + (k * 360f / arms);
            // The arm starts inside the orb, at 0.8 r, so that no gap or blunt end shows where it
            // leaves the rim.
            var root = ArtKit.Polar(cx, cy, r * 0.8f, angle);
            var color = ArmColors[k % ArmColors.Length];
            var length = (reach - r) * 1.35f;
            using (var haze = new Tentacle(root.X, root.Y, angle + 35f, length, r * 0.95f, 110f, 0.8f))
            using (var soft = ArtKit.Blurred(ArtKit.Alpha(color, 0.35f), r * 0.12f))
            {
                haze.DrawSilhouette(canvas, soft);
            }

            using (var core = new Tentacle(root.X, root.Y, angle + 35f, length * 0.92f, r * 0.32f, 110f, 0.8f))
            using (var bright = ArtKit.Blurred(ArtKit.Alpha(ArtKit.Shade(color, 0.45f), 0.75f), r * 0.04f))
            {
                core.DrawSilhouette(canvas, bright);
                // The stars are laid out along the core's own path, so they must be drawn before
                // the using block disposes it. The count runs from 14 at stage 2 to 26 at stage 6.
                DrawStars(canvas, core.Path, r, random, 8 + (stage * 3));
            }
        }
    }

    /// <summary>Eyes opening all through the chaos, kept clear of the orb and of the dancing motes.</summary>
    public static void DrawEyes(SKCanvas canvas, float cx, float cy, float r, float reach, int stage, IReadOnlyList<SKPoint> motes, float moteSize)
    {
        int[] counts = [0, 0, 0, 2, 4, 7, 11];
        var count = counts[Math.Clamp(stage, 0, 6)];
        var random = new ArtRandom(0xe1e5u);
        List<SKPoint> placed = [];
        // Candidates that fall too close to something are skipped, and twelve tries per wanted eye
        // bound the search, so a crowded picture may end up with fewer. A count of zero, as for
        // stages 0 to 2, skips the loop.
        for (var i = 0; placed.Count < count && i < count * 12; i++)
        {
            // A golden-angle walk keeps the eyes spread evenly around the orb.
            var angle = (i * 137.5f) - 40f;
            // Steps of 0.618, wrapped at 1, vary the distance as the angle turns: i = 1 gives t =
            // 0.63 and i = 2 gives 0.37. The range 0.2 to 0.9 keeps eyes off the orb and inside
            // reach.
            var t = 0.2f + (0.7f * ((i * 0.618f) % 1f));
            var distance = (r * 1.3f) + ((reach - (r * 1.45f)) * t);
            var at = ArtKit.Polar(cx, cy, distance, angle);
            // Eyes shrink with distance, from a factor of 1.02 at t = 0.2 to 0.74 at 0.9. The size
            // is drawn before the test below, so rejected candidates use up a random number too.
            var size = r * random.Range(0.2f, 0.28f) * (1.1f - (t * 0.4f));
            var clear = size * 1.3f;
            if (IsNear(motes, at, moteSize * 2.2f + clear) || IsNear(placed, at, clear * 2.2f))
            {
                continue;
            }

            placed.Add(at);
            AzathothEye.DrawAlmond(canvas, at.X, at.Y, size, random.Range(-25f, 25f), ArmColors[placed.Count % ArmColors.Length]);
        }
    }

    /// <summary>
    /// The comparison is strict, and an empty list gives false, which lets the first eye be placed.
    /// </summary>
    private static bool IsNear(IReadOnlyList<SKPoint> points, SKPoint at, float distance)
    {
        foreach (var p in points)
        {
            if (SKPoint.Distance(p, at) < distance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sharp flares of the blazing last look, reaching out between the arms.</summary>
    public static void DrawFlares(SKCanvas canvas, float cx, float cy, float r, float reach)
    {
        using var flare = new SKPath();
        for (var i = 0; i < 12; i++)
        {
            // Each flare is a triangle with a base 12 degrees wide just inside the orb's rim. Long
            // and short ones alternate every 30 degrees, and all share one path so that the soft
            // and the bright pass match.
            var a = i * 30f;
            var length = i % 2 == 0 ? reach * 0.95f : reach * 0.7f;
            flare.MoveTo(ArtKit.Polar(cx, cy, r * 0.9f, a - 6f));
            flare.LineTo(ArtKit.Polar(cx, cy, length, a));
            flare.LineTo(ArtKit.Polar(cx, cy, r * 0.9f, a + 6f));
            flare.Close();
        }

        using (var soft = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyYellow, 0.45f), r * 0.08f))
        {
            canvas.DrawPath(flare, soft);
        }

        using var core = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.FlameCore, 0.6f), r * 0.02f);
        canvas.DrawPath(flare, core);
    }

    private static void DrawStars(SKCanvas canvas, SKPath arm, float r, ArtRandom random, int count)
    {
        var points = arm.Points;
        var half = points.Length / 2;
        using var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        for (var i = 0; i < count; i++)
        {
            var step = random.Pick(half);
            var a = points[step];
            // Pairs a point with its mirror from the other end of the list, which relies on the
            // outline running up one side of the arm and back down the other. With 40 points, step
            // 3 is paired with 36.
            var b = points[points.Length - 1 - step];
            // Values from 0 to 1 fall between the two sides; the rest scatter stars up to 0.6 of
            // the arm's width beyond either one.
            var t = random.Range(-0.6f, 1.6f);
            var x = a.X + ((b.X - a.X) * t);
            var y = a.Y + ((b.Y - a.Y) * t);
            if (random.Next() < 0.2f)
            {
                var size = r * random.Range(0.07f, 0.12f);
                ArtKit.Glow(canvas, x, y, size * 2f, SKColors.White, 0.5f);
                using var star = StarParticle.Shape(x, y, size);
                canvas.DrawPath(star, dot);
            }
            else
            {
                canvas.DrawCircle(x, y, r * random.Range(0.012f, 0.03f), dot);
            }
        }
    }
}
