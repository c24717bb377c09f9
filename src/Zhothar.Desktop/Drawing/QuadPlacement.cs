using System.Numerics;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// A textured rectangle in view units as raylib draws it: <see cref="Position"/> is where the
/// <see cref="Origin"/> (measured from the rectangle's top-left) lands, rotation turns about it
/// (clockwise on screen), and a mirrored axis flips the texture within the rectangle.
/// </summary>
internal readonly record struct QuadPlacement(Vector2 Position, Vector2 Size, Vector2 Origin, float RotationDegrees, bool MirrorX, bool MirrorY)
{
    /// <summary>
    /// Places a sprite whose pivot (0..1 from its bottom-left) sits at <paramref name="viewPosition"/>.
    /// A negative size mirrors that axis about the pivot. The world turns counter-clockwise with y up;
    /// the view has y down, so the turn is reversed.
    /// </summary>
    public static QuadPlacement ForSprite(Vector2 viewPosition, Vector2 signedViewSize, Vector2 pivot, float worldRotationDegrees)
    {
        var mirrorX = signedViewSize.X < 0f;
        var mirrorY = signedViewSize.Y < 0f;
        var width = MathF.Abs(signedViewSize.X);
        var height = MathF.Abs(signedViewSize.Y);
        var originX = (mirrorX ? 1f - pivot.X : pivot.X) * width;
        var originY = (mirrorY ? pivot.Y : 1f - pivot.Y) * height;
        return new QuadPlacement(viewPosition, new Vector2(width, height), new Vector2(originX, originY), -worldRotationDegrees, mirrorX, mirrorY);
    }

    /// <summary>Whether the quad, unturned, reaches every edge of the rectangle from (0, 0) to
    /// (<paramref name="width"/>, <paramref name="height"/>). Only an unturned quad counts: raylib places its
    /// corners with the same additions a plain rectangle gets, so it covers at least the same pixels.</summary>
    public bool Covers(float width, float height)
    {
        if (RotationDegrees != 0f)
        {
            return false;
        }

        var left = Position.X - Origin.X;
        var top = Position.Y - Origin.Y;
        return left <= 0f && top <= 0f && left + Size.X >= width && top + Size.Y >= height;
    }

    /// <summary>A square of <paramref name="size"/> view units centred on <paramref name="centre"/>, its longer side fitted to the
    /// picture's proportions.</summary>
    public static QuadPlacement Centred(Vector2 centre, float size, float aspect, float worldRotationDegrees)
    {
        var width = aspect >= 1f ? size : size * aspect;
        var height = aspect >= 1f ? size / aspect : size;
        return new QuadPlacement(centre, new Vector2(width, height), new Vector2(width / 2f, height / 2f), -worldRotationDegrees, false, false);
    }
}
