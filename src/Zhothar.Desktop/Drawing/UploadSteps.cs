namespace Zhothar.Desktop.Drawing;

/// <summary>
/// A picture's upload cut into steps small enough to share a frame with everything else: its rows in
/// bands from the top, then (for a mipmapped texture) each smaller level made from the one above it.
/// Under software GL a whole 1080 by 1920 upload with its mipmaps costs 10 to 40 ms in one go; a band
/// of rows or a level below the first costs well under a millisecond, and the first level a few.
/// </summary>
internal readonly record struct UploadSteps(int Width, int Height, int BandRows, bool Mipmapped)
{
    /// <summary>How many levels a full mipmap chain of a picture this size has: halving (rounded down) until both sides are 1.</summary>
    public static int MipLevels(int width, int height)
    {
        var levels = 1;
        for (var side = Math.Max(width, height); side > 1; side >>= 1)
        {
            levels++;
        }

        return levels;
    }

    public int Bands => (Height + BandRows - 1) / BandRows;

    public int Count => Bands + (Mipmapped ? MipLevels(Width, Height) - 1 : 0);

    /// <summary>The step <paramref name="index"/>: rows [<see cref="UploadStep.FirstRow"/>, +<see cref="UploadStep.Rows"/>) of the
    /// picture, or the mipmap level <see cref="UploadStep.Level"/> made from the level above.</summary>
    public UploadStep this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            if (index < Bands)
            {
                var first = index * BandRows;
                var rows = Math.Min(BandRows, Height - first);
                return new UploadStep(first, rows, 0, (long)rows * Width);
            }

            var level = index - Bands + 1;
            return new UploadStep(0, 0, level, (long)Math.Max(1, Width >> level) * Math.Max(1, Height >> level));
        }
    }
}

/// <summary>One step of an upload: a band of rows (level 0), or a mipmap level made; <see cref="Pixels"/> is how many
/// pixels it writes, the measure of its cost.</summary>
internal readonly record struct UploadStep(int FirstRow, int Rows, int Level, long Pixels)
{
    public bool IsBand => Level == 0;
}
