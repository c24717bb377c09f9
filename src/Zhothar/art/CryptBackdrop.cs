using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The crypt the machine lives in, seen from the front: a stone wall with a deep alcove, a dais for
/// the machine, flagstones running back into the gloom, candles, sigils and old cobwebs.
/// </summary>
internal static class CryptBackdrop
{
    public const float WallBase = 1240f;

    /// <summary>Where the machine's feet rest: world y = -1 in a view from -8 to 8.</summary>
    public const float MachineFloor = 1080f;

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(ArtPalette.Abyss);

        // Stone first: wall, alcove, ledges, then the floor and the dais in front.
        CryptWall.Draw(canvas, width, WallBase);
        CryptArch.Draw(canvas, WallBase);
        CryptCandles.DrawLedges(canvas);
        CryptWall.DrawCeilingGloom(canvas, width, 460f);
        CryptFloor.Draw(canvas, width, WallBase, height);
        CryptDetails.DrawWatcher(canvas, 1000f, 1226f);
        CryptDetails.DrawFloorSigil(canvas, width / 2f, 1560f);
        CryptDetails.DrawPeekingTentacle(canvas, 330f, 1370f);
        CryptDais.Draw(canvas, width / 2f, MachineFloor);

        // Then the light, and what gives it off.
        CryptLighting.Apply(canvas, width, height);
        CryptCandles.DrawBloom(canvas);
        CryptDetails.DrawWallSigils(canvas);
        CryptArch.DrawKeystoneSigil(canvas);
        CryptCandles.DrawCandles(canvas);

        CryptDetails.DrawCobwebs(canvas, width);
        CryptDetails.DrawMotes(canvas, width, height);
        CryptDetails.DrawVignette(canvas, width, height);
    }
}
