using System.Numerics;

namespace Zhothar.Platform.Rendering;

/// <summary>
/// A named picture with its size in pixels, its pivot (0..1 from the bottom-left corner) and how many
/// pixels make one world unit. The pixels themselves are painted on demand by <see cref="Paint"/>:
/// a headless run never needs them, and the window paints each sprite once, when it uploads it.
/// </summary>
public sealed class Sprite
{
    private readonly Func<RgbaImage> _painter;

    public Sprite(string name, int width, int height, Func<RgbaImage> painter, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        Name = name;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        _painter = painter;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>A picture of the interface: drawn at about its own size in the view, never enlarged by a camera, so a
    /// window showing the view smaller may keep it at the resolution it shows it at.</summary>
    public bool ForInterface { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Paints the pixels; the result has exactly <see cref="Width"/> by <see cref="Height"/> pixels.</summary>
    public RgbaImage Paint()
    {
        var image = _painter();
        if (image.Width != Width || image.Height != Height)
        {
            throw new InvalidOperationException(
                "Sprite '" + Name + "' painted " + image.Width + "x" + image.Height + " pixels instead of " + Width + "x" + Height + ".");
        }

        return image;
    }

    public override string ToString() => Name;
}
