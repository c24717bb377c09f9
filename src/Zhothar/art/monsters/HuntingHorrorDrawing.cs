using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hunting horror: a round-headed serpent-bat in dark indigo on pink membrane wings, hovering
/// over its shadow. Each look spreads wider wings with more fingers, opens more eyes, grows horns
/// and gathers a longer tail of stars, until it hangs in a violet haze with eyes on its wings.
/// </summary>
internal static class HuntingHorrorDrawing
{
    public const int Looks = 7;

    private static readonly SKColor Indigo = new(0x3a, 0x34, 0x8e);

    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var stage = MonsterStage.InPixels(width, height, look, Looks);
        look = stage.Look;
        var span = 1.45f + (look * 0.3f);
        var fingers = look < 2 ? 3 : look < 5 ? 4 : 5;
        using var left = new HuntingHorrorWing(-1f, span, fingers);
        using var right = new HuntingHorrorWing(1f, span, fingers);
        using var tail = HuntingHorrorTail.Build(look);

        // Fit the whole creature, wings and tail included, to this look's share of the canvas.
        var bounds = HuntingHorrorHead.Bounds;
        bounds.Union(left.Membrane.Bounds);
        bounds.Union(right.Membrane.Bounds);
        bounds.Union(tail.Path.Bounds);
        bounds.Top -= 0.4f;
        var target = stage.Standing(0.55f);
        var halfWidth = Math.Max(-bounds.Left, bounds.Right);
        var unit = Math.Min(target / bounds.Height, width * 0.48f / halfWidth);
        var baseY = stage.Floor;
        var hover = height * (0.03f + (0.005f * look));
        var originY = baseY - hover - (bounds.Bottom * unit);
        var line = 2.1f / unit;

        stage.FloorShadow(canvas, unit * 1.4f, unit * 0.22f, unit * 0.22f, 0.5f, unit * 0.12f);
        if (look >= 4)
        {
            var auraY = originY + (unit * 0.6f);
            var reach = stage.GlowReach(auraY, 0f);
            ArtKit.Glow(canvas, stage.CentreX, auraY, reach, ArtPalette.CandyLilac, 0.12f * (look - 3));
            if (look == 6)
            {
                ArtKit.Glow(canvas, stage.CentreX, auraY, reach * 0.7f, ArtPalette.Eldritch, 0.18f);
            }
        }

        canvas.Save();
        canvas.Translate(stage.CentreX, originY);
        canvas.Scale(unit);

        if (look == 6)
        {
            // A second, smaller pair of wings has unfolded under the first.
            DrawLowerWing(canvas, left, -1f, line);
            DrawLowerWing(canvas, right, 1f, line);
        }

        left.Draw(canvas, Indigo, line);
        right.Draw(canvas, Indigo, line);
        if (look >= 5)
        {
            DrawWingEyes(canvas, left, look, line);
            DrawWingEyes(canvas, right, look, line);
        }

        HuntingHorrorTail.Draw(canvas, tail, look, Indigo, line);
        HuntingHorrorTail.DrawStars(canvas, tail, look, line);
        HuntingHorrorHead.Draw(canvas, look, Indigo, line);
        canvas.Restore();
    }

    private static void DrawLowerWing(SKCanvas canvas, HuntingHorrorWing wing, float side, float line)
    {
        canvas.Save();
        canvas.Translate(side * 0.2f, 1.35f);
        canvas.RotateDegrees(side * 24f);
        canvas.Scale(0.55f);
        wing.Draw(canvas, Indigo, line / 0.55f);
        canvas.Restore();
    }

    private static void DrawWingEyes(SKCanvas canvas, HuntingHorrorWing wing, int look, float line)
    {
        for (var i = 0; i < wing.Fingers - 1; i++)
        {
            if (look < 6 && i % 2 == 1)
            {
                continue;
            }

            var spot = wing.Between(i, 0.62f);
            HuntingHorrorEye.Draw(canvas, spot.X, spot.Y, 0.17f, line * 0.7f);
        }
    }
}
