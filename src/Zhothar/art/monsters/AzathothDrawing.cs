using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Azathoth, the blind idiot god at the centre of everything: a pulsing orb of swirling candy
/// colours with a blissful blind grin, hovering among little motes that pipe to it on flutes.
/// Every look it swells and spins out further, into spiral arms of stars full of blind eyes,
/// until it blazes like a galaxy in a green and violet haze.
/// </summary>
internal static class AzathothDrawing
{
    public const int Looks = 7;

    private static readonly SKColor[] MoteColors = [ArtPalette.CandyYellow, ArtPalette.CandyMint, ArtPalette.CandyRose, ArtPalette.CandyTeal, ArtPalette.CandyOrange, ArtPalette.CandyLilac];

    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var stage = MonsterStage.InPixels(width, height, look, Looks);
        look = stage.Look;
        var grow = stage.Grow;
        var cx = stage.CentreX;
        var floorY = stage.Floor;
        var reach = stage.Standing(0.55f) / 2f;
        var cy = floorY - reach - (height * 0.01f);
        var r = reach * (0.6f - (0.24f * grow));

        stage.FloorShadow(canvas, r * 1.1f, height * 0.025f, height * 0.025f, 0.5f, 4f);
        ArtKit.GlowEllipse(canvas, new SKRect(cx - (r * 1.2f), floorY - (height * 0.03f), cx + (r * 1.2f), floorY + (height * 0.03f)), ArtPalette.CandyPink, 0.25f);

        if (look >= 4)
        {
            var haze = Math.Min(width * 0.5f, reach * 1.1f);
            ArtKit.Glow(canvas, cx, cy, haze, ArtPalette.CandyLilac, 0.3f);
            ArtKit.Glow(canvas, cx, cy, haze * 0.85f, ArtPalette.Eldritch, 0.08f + ((look - 4) * 0.1f));
        }

        if (look == 6)
        {
            AzathothGalaxy.DrawFlares(canvas, cx, cy, r, reach);
        }

        if (look >= 2)
        {
            AzathothGalaxy.DrawArms(canvas, cx, cy, r, reach, look);
        }

        var moteSize = Math.Max(6f, r * (0.2f - (0.012f * look)));
        var motes = PlaceMotes(cx, cy, r, reach, moteSize, look);
        AzathothGalaxy.DrawEyes(canvas, cx, cy, r, reach, look, motes, moteSize);
        AzathothOrb.Draw(canvas, cx, cy, r, look);
        for (var i = 0; i < motes.Count; i++)
        {
            AzathothPiper.Draw(canvas, motes[i].X, motes[i].Y, moteSize, MoteColors[i % MoteColors.Length], motes[i].X < cx ? 1f : -1f);
        }
    }

    private static List<SKPoint> PlaceMotes(float cx, float cy, float r, float reach, float size, int look)
    {
        // They dance on a ring around the orb, a little squashed, as if seen from above.
        var count = 2 + look;
        var orbit = r + ((reach - r) * 0.55f) + (size * 1.2f);
        List<SKPoint> motes = [];
        for (var i = 0; i < count; i++)
        {
            var at = ArtKit.Polar(cx, cy, orbit, 200f + (i * 360f / count) + (look * 11f));
            motes.Add(new SKPoint(at.X, cy + ((at.Y - cy) * 0.8f)));
        }

        return motes;
    }
}
