/*
 * Places the tentacles around Zhothar's body: legs that curl on the floor and, from stage 3, a fan
 * of arms behind. Both methods work out root, angle, length and curl per limb and leave the shape
 * to Tentacle. Roots lie inside the body, so both must be drawn before it for the joins to be
 * hidden.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Zhothar's tentacles: the stubby curls it sits on, and the halo that fans out behind the grown god.</summary>
internal static class ZhotharTentacles
{
    public static void DrawLegs(SKCanvas canvas, float cx, float cy, float r, float floorY, int stage)
    {
        var pairs = stage < 2 ? 2 : 3;
        var line = Math.Clamp(r * 0.035f, 1.8f, 2.6f);

        // The outer ones first, so the inner ones overlap them.
        for (var k = pairs - 1; k >= 0; k--)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var spread = k / (float)Math.Max(1, pairs - 1);
                var x = cx + (side * r * (0.18f + (0.5f * spread)));
                var y = cy + (r * 0.55f);
                // Straight down is 90 degrees. The right outer leg points at 42 at stage 0 and at
                // 60 by stage 6, so legs stand steeper as the god grows.
                var angle = 90f + (side * -(10f + (38f * spread) - (stage * 3f * spread)));
                var drop = floorY - y;
                // Longer than the drop to the floor, since the curl uses up some of the reach.
                var length = (drop * (1.25f - (0.2f * spread))) + (r * 0.3f * spread);
                using var leg = new Tentacle(x, y, angle, length, r * (0.36f - (0.06f * spread)), side * -(110f + (40f * spread)), 3f);
                leg.Draw(canvas, ArtKit.Shade(ZhotharBody.Violet, -0.08f * k), ArtPalette.CandyRose, ArtPalette.Outline, line);
            }
        }
    }

    public static void DrawHalo(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        if (stage < 3)
        {
            return;
        }

        // An odd count, 5 at stage 3 up to 11 at stage 6, so one arm points straight up.
        var count = 3 + ((stage - 2) * 2);
        var fan = 150f + ((stage - 3) * 22f);
        var length = r * (0.78f + ((stage - 3) * 0.15f));
        var line = Math.Clamp(r * 0.03f, 1.6f, 2.4f);
        var deep = ArtKit.Lerp(ZhotharBody.Violet, ArtPalette.StoneDusk, 0.35f);
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var angle = -90f - (fan / 2f) + (fan * t);
            var root = ArtKit.Polar(cx, cy, r * 0.7f, angle);
            // Neighbours curl opposite ways, and every second arm is shorter, which breaks up the
            // fan.
            var curl = (i % 2 == 0 ? 1f : -1f) * 70f;
            using var arm = new Tentacle(root.X, root.Y, angle, length * (i % 2 == 0 ? 1f : 0.86f), r * 0.3f, curl, 2.6f);
            arm.Draw(canvas, deep, ArtPalette.CandyPink, ArtPalette.Outline, line);
        }
    }
}
