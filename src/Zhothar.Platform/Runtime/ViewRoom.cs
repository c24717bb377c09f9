namespace Zhothar.Platform.Runtime;

/// <summary>
/// What the window shows around the view, as the host reports it each frame: <see cref="Beside"/> is the
/// width, in view units, of the room on each side of the 1080-wide view (0 in a window no wider than
/// the view); <see cref="PixelsPerUnit"/> the screen pixels a view unit is drawn at (0 while not known,
/// as in a run without a window).
/// </summary>
public readonly record struct ViewRoom(float Beside, float PixelsPerUnit);
