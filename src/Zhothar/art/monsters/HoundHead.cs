/*
 * Paints the head in two passes around the body: DrawFar puts the far ear and horn behind it, and
 * Draw puts everything else in front. Both passes scale the canvas about the same neck point, so
 * they stay aligned, and both restore it before returning. Within Draw the order of calls is the
 * depth order, since each HoundFacets piece covers what lies under it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hound's angular head: a long cut snout, tall pointed ears that split at the third look, one
/// big glowing eye, a little fang and a blue tongue; horns from the sixth look.
/// </summary>
internal static class HoundHead
{
    public static void DrawFar(SKCanvas canvas, HoundPose pose)
    {
        canvas.Save();
        canvas.Scale(HoundPose.HeadScale, HoundPose.HeadScale, HoundPose.NeckX, HoundPose.NeckY);
        var grow = pose.EarGrowth;
        // Growth is subtracted from the tip's y alone, so the ear gets taller while its base stays
        // fixed to the skull.
        HoundFacets.Paint(canvas, [new(-17f, -97f), new(-15f, -119f - grow), new(-5f, -99f)], HoundPalette.CoatFar, pose.Line, 1.5f);
        if (pose.HasHorns)
        {
            Horn(canvas, pose, new SKPoint(-14f, -99f), -118f, HoundPalette.CoatFar);
        }

        canvas.Restore();
    }

    public static void Draw(SKCanvas canvas, HoundPose pose)
    {
        canvas.Save();
        canvas.Scale(HoundPose.HeadScale, HoundPose.HeadScale, HoundPose.NeckX, HoundPose.NeckY);
        // Dividing by the scale cancels the canvas scaling, so pieces drawn with this width get
        // outlines as thick as the body's.
        var line = pose.Line / HoundPose.HeadScale;
        var grow = pose.EarGrowth;
        if (pose.Look >= 1)
        {
            // The tongue goes first so that the snout, painted next, hides its root.
            Tongue(canvas, pose);
        }

        HoundFacets.Paint(canvas, [new(-30f, -86f), new(-52f, -79f), new(-52f, -72f), new(-45f, -67f), new(-26f, -70f)], HoundPalette.Coat, line, 2.5f);
        HoundFacets.Paint(canvas, [new(-31f, -85f), new(-16f, -101f), new(4f, -93f), new(9f, -78f), new(-6f, -69f), new(-27f, -70f)], HoundPalette.Coat, line, 4f);
        if (pose.Look >= 2)
        {
            // This second ear point is painted before the main ear, which then overlaps its base
            // and makes the two read as one split ear.
            HoundFacets.Paint(canvas, [new(-2f, -92f), new(10f, -108f - grow), new(8f, -88f)], HoundPalette.Coat, line, 1f);
        }

        HoundFacets.Paint(canvas, [new(-9f, -95f), new(1f, -122f - grow), new(5f, -92f)], HoundPalette.Coat, line, 1.5f);
        if (pose.HasHorns)
        {
            Horn(canvas, pose, new SKPoint(-23f, -96f), -128f, HoundPalette.Coat);
        }

        // The nose, the mouth line and a fang.
        using (var nose = new SKPath())
        {
            nose.AddPoly([new SKPoint(-54f, -80f), new SKPoint(-47f, -81f), new SKPoint(-48f, -75f), new SKPoint(-54f, -75f)], true);
            using var fill = ArtKit.Fill(HoundPalette.Nose);
            canvas.DrawPath(nose, fill);
            CandyDrops.Shine(canvas, -51f, -79f, 1.6f, 0.9f);
        }

        using (var mouth = ArtKit.Stroke(ArtPalette.Outline, line))
        {
            canvas.DrawLine(-47f, -70.5f, -31f, -72f, mouth);
        }

        using (var fang = new SKPath())
        {
            // The fang's top edge lies along the mouth line and its tip hangs about 5 units below,
            // so moving one means moving the other.
            fang.AddPoly([new SKPoint(-38f, -71.5f), new SKPoint(-34f, -72f), new SKPoint(-36.5f, -66.5f)], true);
            using var fill = ArtKit.Fill(SKColors.White);
            canvas.DrawPath(fang, fill);
            ArtKit.Outline(canvas, fang, line * 0.6f);
        }

        using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.55f), 1.6f))
        {
            canvas.DrawOval(new SKRect(-20f, -78f, -11f, -74.5f), blush);
        }

        // Eyes come last so that no facet covers them. They take the corrected line width because
        // they are drawn on the scaled canvas.
        HoundEyes.Eye(canvas, -19f, -86f, 8.5f, line);
        HoundEyes.DrawOnHead(canvas, pose, line);
        canvas.Restore();
    }

    /// <summary>A blue tongue, hanging out a little further each look.</summary>
    private static void Tongue(SKCanvas canvas, HoundPose pose)
    {
        // Only the two lower corners use this length, 7.3 at look 1 and 13.8 at look 6.
        var length = 6f + (1.3f * pose.Look);
        ReadOnlySpan<SKPoint> tongue =
        [
            new(-44f, -71f), new(-36f, -71.5f), new(-37f, -71f + length), new(-41f, -69f + length),
        ];
        HoundFacets.Paint(canvas, tongue, HoundPalette.Tongue, pose.Line, 2f);
    }

    private static void Horn(SKCanvas canvas, HoundPose pose, SKPoint root, float degrees, SKColor color)
    {
        var length = pose.HornLength;
        // The horn bends because its tip lies 35 degrees round from its lower part. The near horn
        // leaves its root at -128 and its tip sits at -93, while the bend comes at 55% of the
        // length.
        var tip = ArtKit.Polar(root.X, root.Y, length, degrees + 35f);
        var bend = ArtKit.Polar(root.X, root.Y, length * 0.55f, degrees);
        ReadOnlySpan<SKPoint> horn =
        [
            new(root.X - 5f, root.Y + 2f), bend, tip, ArtKit.Polar(bend.X, bend.Y, 6f, degrees + 90f), new(root.X + 5f, root.Y + 1f),
        ];
        HoundFacets.Paint(canvas, horn, ArtKit.Lerp(color, HoundPalette.GlowDeep, 0.35f), pose.Line, 1f);
    }
}
