using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Where a monster stands in its picture: from 40 % of the picture's height at its first look to
/// just short of the top edge at its last, feet on the line 94 % down. <see cref="Enter"/> moves the
/// canvas to the feet and into the monster's own units; the caller restores it when done. The stage
/// also paints what every monster has under and behind it, the shadow on the floor and the glow of
/// its later looks, kept inside the picture.
/// </summary>
internal readonly record struct MonsterStage(int Look, float Scale, SKRect Room)
{
    /// <summary>A look measured before it is placed: one unit is one pixel and there is no picture round it.</summary>
    public static MonsterStage Unscaled(int look) => new(look, 1f, default);

    /// <param name="reach">How high the given look stands, in the monster's own units.</param>
    public static MonsterStage Enter(SKCanvas canvas, int width, int height, int look, int looks, Func<int, float> reach)
    {
        look = Math.Clamp(look, 0, looks - 1);
        var standing = height * (0.4f + (0.53f * look / (looks - 1)));
        var scale = standing / reach(look);

        // The whole picture in the monster's own units, so nothing it grows reaches past the edge.
        var room = new SKRect(-width / 2f / scale, -height * 0.94f / scale, width / 2f / scale, height * 0.06f / scale);
        canvas.Save();
        canvas.Translate(width / 2f, height * 0.94f);
        canvas.Scale(scale);
        return new MonsterStage(look, scale, room);
    }

    /// <summary>The picture in the monster's own units, shrunk by a margin of the given number of pixels.</summary>
    public SKRect Inside(float pixels)
    {
        var margin = pixels / Scale;
        return new SKRect(Room.Left + margin, Room.Top + margin, Room.Right - margin, Room.Bottom - margin);
    }

    /// <summary>The soft shadow under the feet, from <paramref name="left"/> to <paramref name="right"/>, the same few pixels deep at every size.</summary>
    public void GroundShadow(SKCanvas canvas, float left, float right) =>
        ArtKit.GroundShadow(canvas, new SKRect(left, -8f / Scale, right, 4.5f / Scale), 0.7f, 2.5f / Scale);

    /// <summary>A glow behind the monster, centred over its feet at height <paramref name="cy"/>, squeezed where needed so it fades out before the picture's edge.</summary>
    public void Aura(SKCanvas canvas, float cy, float radius, SKColor color, float strength)
    {
        var room = Inside(3f);
        var bounds = new SKRect(
            MathF.Max(-radius, room.Left),
            MathF.Max(cy - radius, room.Top),
            MathF.Min(radius, room.Right),
            MathF.Min(cy + radius, room.Bottom));
        ArtKit.GlowEllipse(canvas, bounds, color, strength);
    }
}
