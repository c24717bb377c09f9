using SkiaSharp;

namespace Zhothar.Desktop.Fonts;

/// <summary>A TrueType face found on the system: its bytes for raylib and the typeface for asking what it contains.</summary>
internal sealed class FontFile : IDisposable
{
    public FontFile(string family, bool isBold, byte[] data, SKTypeface typeface)
    {
        Family = family;
        IsBold = isBold;
        Data = data;
        Typeface = typeface;
    }

    public string Family { get; }

    /// <summary>A real bold weight (not the regular face standing in for one).</summary>
    public bool IsBold { get; }

    public byte[] Data { get; }

    public SKTypeface Typeface { get; }

    public void Dispose() => Typeface.Dispose();
}
