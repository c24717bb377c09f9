/*
 * Draws the zombie's legs and clothed chest in the pose's units, with the floor at y = 0 and the
 * hip and shoulder above it at negative y. Each part goes on in layers, skin first and cloth
 * after, so the clothes hide the joins beneath. Sizes follow the torso's half width, apart from
 * small fixed overlaps at the waist that keep trousers, torso and shirt from parting.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The zombie's stubby legs in torn trousers and its chest in a ragged lilac shirt.</summary>
internal static class ZombieBody
{
    public static void DrawLegs(SKCanvas canvas, ZombiePose pose)
    {
        var t = pose.TorsoHalf;
        var w = t * 0.46f;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * t * 0.48f;
            using var foot = new SKPath();
            // Shifted outward by 0.2 w on each side, so the feet turn away from each other.
            foot.AddOval(new SKRect(x - (w * 0.85f) + (side * w * 0.2f), -w * 0.55f, x + (w * 0.85f) + (side * w * 0.2f), w * 0.2f));
            using var shin = new SKPath();
            shin.AddRoundRect(new SKRect(x - (w * 0.45f), pose.Hip, x + (w * 0.45f), -w * 0.2f), w * 0.3f, w * 0.3f);
            ZombieSkin.Paint(canvas, shin, ZombiePalette.Skin, w * 0.25f, pose.Line);
            ZombieSkin.Paint(canvas, foot, ZombiePalette.Skin, w * 0.25f, pose.Line);

            // Trousers down to the knee, ending in a rag.
            var hem = pose.Hip + (pose.LegLength * 0.55f);
            using var leg = new SKPath();
            // Starts 2 units above the hip while the torso runs 3 below it, so no gap opens at the
            // waist.
            leg.MoveTo(x - (w * 0.62f), pose.Hip - 2f);
            leg.LineTo(x + (w * 0.62f), pose.Hip - 2f);
            leg.LineTo(x + (w * 0.6f), hem);
            leg.LineTo(x + (w * 0.25f), hem - (w * 0.25f));
            leg.LineTo(x, hem + (w * 0.15f));
            leg.LineTo(x - (w * 0.3f), hem - (w * 0.2f));
            leg.LineTo(x - (w * 0.6f), hem + (w * 0.05f));
            leg.Close();
            ZombieSkin.Paint(canvas, leg, ZombiePalette.Trousers, w * 0.25f, pose.Line);
        }

        // A bandage round the left ankle.
        using var wrap = ArtKit.Stroke(new SKColor(0xf4, 0xec, 0xe0), pose.Line * 1.6f);
        var ax = -t * 0.48f;
        // Two parallel strips, each climbing 0.3 w across the shin's full width. They come after
        // the loop so they lie over the finished leg.
        canvas.DrawLine(ax - (w * 0.45f), -w * 0.45f, ax + (w * 0.45f), -w * 0.75f, wrap);
        canvas.DrawLine(ax - (w * 0.45f), -w * 0.8f, ax + (w * 0.45f), -w * 1.1f, wrap);
    }

    /// <summary>
    /// Hands back a new path on each call, which the caller must dispose.
    /// </summary>
    public static SKPath Torso(ZombiePose pose)
    {
        var t = pose.TorsoHalf;
        ReadOnlySpan<SKPoint> corners =
        [
            new(-t, pose.Shoulder),
            new(t, pose.Shoulder),
            new(t * 0.92f, pose.Hip + 3f),
            new(-t * 0.92f, pose.Hip + 3f),
        ];
        return ArtKit.RoundedPolygon(corners, t * 0.45f);
    }

    public static void DrawTorso(SKCanvas canvas, ZombiePose pose)
    {
        var t = pose.TorsoHalf;
        using var torso = Torso(pose);
        // The skin goes under the shirt because it shows through the V of the neckline.
        ZombieSkin.Paint(canvas, torso, ZombiePalette.Skin, t * 0.2f, pose.Line);

        var top = pose.Shoulder - 1f;
        var hem = pose.Hip + 5f;
        var corners = new List<SKPoint>
        {
            new(-t * 1.02f, top),
            new(-t * 0.32f, top),
            new(0f, top + (pose.TorsoHeight * 0.32f)),
            new(t * 0.32f, top),
            new(t * 1.02f, top),
            new(t * 0.96f, hem),
        };

        // The hem is torn into a zigzag.
        const int Teeth = 5;
        for (var i = 1; i <= Teeth * 2; i++)
        {
            // Walks from right to left in ten steps. Odd points are pulled up by 0.14 t and even
            // ones hang 0.03 t low; the tenth, at x = -0.96 t, is also the shirt's lower left
            // corner.
            corners.Add(new SKPoint(t * 0.96f * (1f - (i / (float)Teeth)), hem + (i % 2 == 1 ? -t * 0.14f : t * 0.03f)));
        }

        using var shirt = ArtKit.RoundedPolygon(corners.ToArray(), t * 0.08f);
        ZombieSkin.Paint(canvas, shirt, ZombiePalette.Shirt, t * 0.2f, pose.Line);

        Patch(canvas, pose, -t * 0.42f, pose.Hip - (pose.TorsoHeight * 0.22f));

        // Later the shirt wears through and the sugar inside shows.
        if (pose.Look >= 3)
        {
            // Sits on the right side, clear of the patch on the left.
            ZombieRot.Hole(canvas, t * 0.45f, pose.Hip - (pose.TorsoHeight * 0.2f), t * 0.2f, pose.Line, 0x61u);
        }
    }

    /// <summary>An orange patch sewn over an old tear.</summary>
    private static void Patch(SKCanvas canvas, ZombiePose pose, float px, float py)
    {
        var t = pose.TorsoHalf;
        ReadOnlySpan<SKPoint> patch =
        [
            new(px - (t * 0.22f), py - (t * 0.2f)),
            new(px + (t * 0.24f), py - (t * 0.24f)),
            new(px + (t * 0.2f), py + (t * 0.2f)),
            new(px - (t * 0.24f), py + (t * 0.22f)),
        ];
        using var square = ArtKit.RoundedPolygon(patch, t * 0.05f);
        ArtKit.FillLit(canvas, square, ZombiePalette.Patch, 0.3f, 0.3f);
        using var dash = ArtKit.Stroke(ArtPalette.Outline, pose.Line * 0.6f);
        ArtKit.Dash(dash, [t * 0.05f, t * 0.05f], 0f);
        canvas.Save();
        // Moving to the patch's centre, scaling and moving back shrinks the stitches in place;
        // scaling alone would also pull them toward the origin. A corner 0.2 t from the centre
        // lands at 0.144 t, and line width and dashes shrink by the same 0.72.
        canvas.Translate(px, py);
        canvas.Scale(0.72f);
        canvas.Translate(-px, -py);
        canvas.DrawPath(square, dash);
        canvas.Restore();
        ArtKit.Outline(canvas, square, pose.Line);
    }
}
