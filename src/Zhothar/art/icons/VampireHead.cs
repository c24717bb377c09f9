/*
 * Paints the parts that the vampire icons have in common straight onto the caller's canvas, all
 * placed around one shared centre point. Nothing is kept between calls: each method covers what is
 * already there, so the order of calls decides what lies in front. The cape goes first, then the
 * face over its collar, then the eyes and the smile on the face. Callers slip their own hair,
 * flames or eye sockets in between these steps.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The head and shoulders every vampire of the blood upgrades shares: a high-collared cape, a
/// pale face with glowing eyes and a smile with two fangs. What tells them apart is drawn around it.
/// </summary>
internal static class VampireHead
{
    /// <summary>
    /// The face is drawn from this centre, but most of the cape is in fixed coordinates mirrored
    /// about 62, such as 12 and 112 or 44 and 80. Changing this value alone would slide the head
    /// off its shoulders.
    /// </summary>
    public const float Cx = 62f;
    public const float Cy = 56f;

    /// <summary>The cape and its stand-up collar, behind the head.</summary>
    public static void Cape(SKCanvas canvas, SKColor cloth, SKColor lining, float collar)
    {
        using (var cape = new SKPath())
        {
            cape.MoveTo(12f, 124f);
            cape.LineTo(20f, 92f);
            // A larger collar pushes each tip outwards and upwards by the same amount: at 10 the
            // left tip moves from (22, 52) to (12, 42) and the right one to (112, 42).
            cape.LineTo(22f - collar, 52f - collar);
            cape.LineTo(44f, 76f);
            cape.LineTo(Cx, 86f);
            cape.LineTo(80f, 76f);
            cape.LineTo(102f + collar, 52f - collar);
            cape.LineTo(104f, 92f);
            cape.LineTo(112f, 124f);
            cape.Close();
            IconShapes.Paint(canvas, cape, cloth, 0.3f, 0.4f, 3f);
        }

        using var inside = new SKPath();
        // The lining follows the collar at 0.7 of its growth, so a rim of cloth stays visible
        // outside it: at 10 its left tip is at (20, 53) while the cape's is at (12, 42).
        inside.MoveTo(27f - (collar * 0.7f), 60f - (collar * 0.7f));
        inside.LineTo(44f, 80f);
        inside.LineTo(30f, 96f);
        inside.Close();
        inside.MoveTo(97f + (collar * 0.7f), 60f - (collar * 0.7f));
        inside.LineTo(80f, 80f);
        inside.LineTo(94f, 96f);
        inside.Close();
        IconShapes.Paint(canvas, inside, lining, 0.35f, 0.35f, 2f);

        // The shirt front between the lapels.
        using var shirt = new SKPath();
        // Painted after the lining so that it overlaps the inner corners of both lapels; its top
        // edge dips in the middle to leave a notch below the chin.
        shirt.MoveTo(46f, 82f);
        shirt.LineTo(Cx, 90f);
        shirt.LineTo(78f, 82f);
        shirt.LineTo(74f, 124f);
        shirt.LineTo(50f, 124f);
        shirt.Close();
        IconShapes.Paint(canvas, shirt, InterfacePalette.Bone, 0.2f, 0.3f, 2.5f);
    }

    /// <summary>The face: an oval a little taller than wide, with ears if it has them.</summary>
    public static void Face(SKCanvas canvas, SKColor skin, float height, bool pointedEars)
    {
        if (pointedEars)
        {
            // The ears go under the face, which hides their inner corners. Only the tips, 36 units
            // from the centre line, reach past the cheeks, which end at about 22.
            using var ears = new SKPath();
            ears.MoveTo(Cx - 18f, Cy - 2f);
            ears.LineTo(Cx - 36f, Cy - 20f);
            ears.LineTo(Cx - 20f, Cy + 12f);
            ears.Close();
            ears.MoveTo(Cx + 18f, Cy - 2f);
            ears.LineTo(Cx + 36f, Cy - 20f);
            ears.LineTo(Cx + 20f, Cy + 12f);
            ears.Close();
            IconShapes.Paint(canvas, ears, skin, 0.3f, 0.4f);
        }

        using var face = new SKPath();
        // The height moves only the crown: 26 puts it at y 30 and 40 at y 16, while the jaw
        // corners stay at y 78, so the eyes and mouth fit every face.
        face.MoveTo(Cx, Cy - height);
        face.CubicTo(Cx + 28f, Cy - height, Cx + 26f, Cy + 10f, Cx + 14f, Cy + 22f);
        face.QuadTo(Cx, Cy + 32f, Cx - 14f, Cy + 22f);
        face.CubicTo(Cx - 26f, Cy + 10f, Cx - 28f, Cy - height, Cx, Cy - height);
        face.Close();
        IconShapes.Paint(canvas, face, skin, 0.3f, 0.35f, 3f);
        using var cheek = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyPink, 0.3f));
        canvas.DrawOval(new SKRect(Cx - 19f, Cy + 7f, Cx - 9f, Cy + 12f), cheek);
        canvas.DrawOval(new SKRect(Cx + 9f, Cy + 7f, Cx + 19f, Cy + 12f), cheek);
    }

    /// <summary>Glowing almond eyes under frowning brows.</summary>
    public static void Eyes(SKCanvas canvas, SKColor glow, SKColor brow)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = Cx + (side * 9.5f);
            var y = Cy + 1f;
            // The glow lies under the almond, so it shows as a halo and does not wash out the
            // iris.
            ArtKit.Glow(canvas, x, y, 9f, glow, 0.55f);
            using var almond = LittleEye.Almond(x, y, 6f, 0.6f);
            using (var iris = ArtKit.Fill(glow))
            {
                canvas.DrawPath(almond, iris);
            }

            ArtKit.Outline(canvas, almond, 1.8f);
            using (var pupil = ArtKit.Fill(ArtPalette.Outline))
            {
                canvas.DrawOval(new SKRect(x - 1.3f, y - 3.5f, x + 1.3f, y + 3.5f), pupil);
            }

            using var line = ArtKit.Stroke(brow, 3f);
            // Multiplying by the side mirrors the brow. The end nearer the nose is 4 units lower
            // than the outer one, which makes the frown.
            canvas.DrawLine(x - (side * 6f), y - 6.5f, x + (side * 6f), y - 10.5f, line);
        }
    }

    /// <summary>A sly smile with two fangs; the rat-toothed kind shows its front teeth instead.</summary>
    public static void Smile(SKCanvas canvas, bool frontTeeth)
    {
        var y = Cy + 15f;
        using (var mouth = new SKPath())
        {
            // The curve sags only halfway to its control point, from y 70 at the corners to y 73
            // in the middle, so the teeth that start just below y 71 hang from the line.
            mouth.MoveTo(Cx - 9f, y - 1f);
            mouth.QuadTo(Cx, y + 5f, Cx + 9f, y - 1f);
            using var ink = ArtKit.Stroke(ArtPalette.Outline, 2.2f);
            canvas.DrawPath(mouth, ink);
        }

        using var tooth = new SKPath();
        // Either kind of tooth is gathered into the one path, so the single paint call at the end
        // gives both the same white and outline.
        if (frontTeeth)
        {
            tooth.AddRoundRect(new SKRoundRect(new SKRect(Cx - 3.5f, y + 1f, Cx - 0.2f, y + 8f), 1f));
            tooth.AddRoundRect(new SKRoundRect(new SKRect(Cx + 0.2f, y + 1f, Cx + 3.5f, y + 8f), 1f));
        }
        else
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = Cx + (side * 5f);
                tooth.MoveTo(x - 2.2f, y + 0.8f);
                tooth.LineTo(x + 2.2f, y + 0.8f);
                tooth.LineTo(x, y + 7.5f);
                tooth.Close();
            }
        }

        IconShapes.Paint(canvas, tooth, SKColors.White, 0.1f, 0.15f, 1.5f);
    }
}
