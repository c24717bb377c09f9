using System.Numerics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.Desktop.Window;

/// <summary>
/// Where the 9:16 view sits in a window of any shape: as large as fits, centred, with bars on the
/// two sides that are left over. Offsets are whole pixels so the bars' edges stay crisp.
/// </summary>
internal readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale)
{
    /// <summary>Screen pixels across the view.</summary>
    public float Width => ViewSize.Width * Scale;

    /// <summary>Screen pixels down the view.</summary>
    public float Height => ViewSize.Height * Scale;

    public static Letterbox Fit(float screenWidth, float screenHeight)
    {
        if (!(screenWidth > 0f) || !(screenHeight > 0f))
        {
            return new Letterbox(0f, 0f, 0f);
        }

        var scale = MathF.Min(screenWidth / ViewSize.Width, screenHeight / ViewSize.Height);
        var x = MathF.Floor((screenWidth - (ViewSize.Width * scale)) / 2f);
        var y = MathF.Floor((screenHeight - (ViewSize.Height * scale)) / 2f);
        return new Letterbox(x, y, scale);
    }

    public Vector2 ViewToScreen(Vector2 view) => new(OffsetX + (view.X * Scale), OffsetY + (view.Y * Scale));

    /// <summary>The view point under a screen point; a point off the view maps outside 0..1080 by 0..1920.</summary>
    public Vector2 ScreenToView(Vector2 screen) =>
        Scale > 0f ? new Vector2((screen.X - OffsetX) / Scale, (screen.Y - OffsetY) / Scale) : new Vector2(-1f, -1f);

    public static bool ContainsView(Vector2 view) =>
        view.X >= 0f && view.X < ViewSize.Width && view.Y >= 0f && view.Y < ViewSize.Height;

    /// <summary>The room beside the view on each side (the narrower, left one where a pixel is left over), as the game is told it.</summary>
    public ViewRoom Room => Scale > 0f ? new ViewRoom(OffsetX / Scale, Scale) : default;

    /// <summary>Whether a view point is on the view or in the room beside it, where panels may stand.</summary>
    public bool ContainsStage(Vector2 view) =>
        Scale > 0f && view.Y >= 0f && view.Y < ViewSize.Height && view.X >= -OffsetX / Scale && view.X < ViewSize.Width + (OffsetX / Scale);

    /// <summary>Where a canvas with <paramref name="placement"/> is drawn, as a view of its own: its content in its units.</summary>
    public Letterbox Placed(CanvasPlacement placement) =>
        new(OffsetX + (placement.Offset.X * Scale), OffsetY + (placement.Offset.Y * Scale), Scale * placement.Scale);
}
