namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// A picture's upload cut into steps small enough to share a frame with everything else: its rows in
/// bands from the top, then (for a mipmapped texture) each smaller level, made in memory beforehand or
/// by the driver from the one above it. Under software GL a whole picture of the view with its mipmaps,
/// in one go, would hold up a frame; a band of rows, or a level made beforehand, is a small part of one.
/// </summary>
internal readonly record struct UploadSteps(int Width, int Height, int BandRows, bool Mipmapped)
{
    public int Bands => (Height + BandRows - 1) / BandRows;

    public int Count => Bands + (Mipmapped ? MipmapChain.LevelCount(Width, Height) - 1 : 0);

    /// <summary>The step <paramref name="index"/>: rows [<see cref="UploadStep.FirstRow"/>, +<see cref="UploadStep.Rows"/>) of the
    /// picture, or the mipmap level <see cref="UploadStep.Level"/>.</summary>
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
