using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Where a monster stands in its picture: from 40 % of the picture's height at its first look to
/// just short of the top edge at its last, feet on the line 94 % down. <see cref="Enter"/> moves the
/// canvas to the feet and into the monster's own units; the caller restores it when done.
/// </summary>
internal readonly record struct MonsterStage(float Scale, SKRect Room)
{
    public static MonsterStage Enter(SKCanvas canvas, int width, int height, int look, int looks, float reach)
    {
        var standing = height * (0.4f + (0.53f * look / (looks - 1)));
        var scale = standing / reach;

        // The whole picture in the monster's own units, so nothing it grows reaches past the edge.
        var room = new SKRect(-width / 2f / scale, -height * 0.94f / scale, width / 2f / scale, height * 0.06f / scale);
        canvas.Save();
        canvas.Translate(width / 2f, height * 0.94f);
        canvas.Scale(scale);
        return new MonsterStage(scale, room);
    }
}
