using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Where a monster stands in its picture: from 40 % of the picture's height at its first look to
/// (nearly) the top edge at its last, feet on the line 94 % down, in the middle. Most monsters are
/// drawn in units of their own: <see cref="Enter"/> moves the canvas to the feet and scales it so
/// the look stands as tall as it should; the caller restores it when done. The others are drawn
/// straight in the picture's pixels on the stage <see cref="InPixels"/> gives, and size themselves
/// by <see cref="Standing"/>. The stage also paints what every monster has under and behind it, the
/// shadow on the floor and the glow of its later looks, kept inside the picture.
/// </summary>
/// <param name="Look">The look drawn, from 0 to <paramref name="Looks"/> - 1.</param>
/// <param name="Room">The whole picture, in the stage's units.</param>
internal readonly record struct MonsterStage(int Look, int Looks, float Scale, SKRect Room)
{
    /// <summary>A look measured before it is placed: one unit is one pixel and there is no picture round it.</summary>
    public static MonsterStage Unscaled(int look, int looks) => new(look, looks, 1f, default);

    /// <summary>The stage of a monster drawn in the picture's pixels: nothing is moved, the room is the picture.</summary>
    public static MonsterStage InPixels(int width, int height, int look, int looks) =>
        new(Math.Clamp(look, 0, looks - 1), looks, 1f, new SKRect(0f, 0f, width, height));

    /// <param name="reach">How high the given look stands, in the monster's own units.</param>
    public static MonsterStage Enter(SKCanvas canvas, int width, int height, int look, int looks, Func<int, float> reach)
    {
        var picture = InPixels(width, height, look, looks);
        look = picture.Look;
        var scale = picture.Standing(0.53f) / reach(look);

        // The whole picture in the monster's own units, so nothing it grows reaches past the edge.
        var room = new SKRect(-width / 2f / scale, -height * 0.94f / scale, width / 2f / scale, height * 0.06f / scale);
        canvas.Save();
        canvas.Translate(width / 2f, height * 0.94f);
        canvas.Scale(scale);
        return new MonsterStage(look, looks, scale, room);
    }

    /// <summary>How far the monster has grown: 0 at its first look, 1 at its last.</summary>
    public float Grow => Look / (Looks - 1f);

    /// <summary>The middle of the picture across, where every monster stands.</summary>
    public float CentreX => Room.MidX;

    /// <summary>The line its feet stand on, 94 % of the way down the picture.</summary>
    public float Floor => Room.Top + (Room.Height * 0.94f);

    /// <summary>How tall this look stands when each look adds <paramref name="rise"/> of the picture's height (spread over all its looks) to the first look's 40 %.</summary>
    public float Standing(float rise) => Room.Height * (0.4f + (rise * Grow));

    /// <summary>
    /// How far a round glow at height <paramref name="cy"/> can reach before it is cut by the picture's
    /// edge, plus the <paramref name="spill"/> a soft rim may fade out beyond it.
    /// </summary>
    public float GlowReach(float cy, float spill) => MathF.Min(Room.Width * 0.5f, MathF.Min(cy - Room.Top, Room.Bottom - cy) + spill);

    /// <summary>A soft shadow on the floor, centred under the monster, from <paramref name="above"/> above the floor line to <paramref name="below"/> under it.</summary>
    public void FloorShadow(SKCanvas canvas, float halfWidth, float above, float below, float alpha, float blur) =>
        ArtKit.GroundShadow(canvas, new SKRect(CentreX - halfWidth, Floor - above, CentreX + halfWidth, Floor + below), alpha, blur);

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
