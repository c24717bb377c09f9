using System.Numerics;

namespace Zhothar.Platform.UI;

/// <summary>
/// Where a canvas's content is drawn: each point of it lands at <see cref="Offset"/> plus the point times
/// <see cref="Scale"/>, in view units. The identity leaves the canvas over the view as it was laid out;
/// another placement can put it beside the view, in the room a wide window shows there (x below 0 or past 1080).
/// </summary>
public readonly record struct CanvasPlacement(Vector2 Offset, float Scale)
{
    public static CanvasPlacement Identity { get; } = new(Vector2.Zero, 1f);

    public bool IsIdentity => this == Identity;

    public Vector2 ToView(Vector2 canvasPoint) => Offset + (canvasPoint * Scale);

    public ViewRect ToView(ViewRect rect) =>
        new(Offset.X + (rect.X * Scale), Offset.Y + (rect.Y * Scale), rect.Width * Scale, rect.Height * Scale);

    /// <summary>The canvas point drawn at <paramref name="viewPoint"/>; not a number under a placement of no size, so it lies in no rectangle.</summary>
    public Vector2 ToCanvas(Vector2 viewPoint) => Scale != 0f ? (viewPoint - Offset) / Scale : new Vector2(float.NaN);
}
