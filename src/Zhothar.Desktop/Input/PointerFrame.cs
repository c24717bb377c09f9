using System.Numerics;

namespace Zhothar.Desktop.Input;

/// <summary>What a source of button events is told about the frame it hands its events over in.</summary>
/// <param name="Playing">The game takes the pointer now (false while minimised: nothing counts).</param>
/// <param name="OnFocusedWindow">The pointer is on the game's window and the window has the focus: a
/// source that hears every window's buttons counts only these.</param>
/// <param name="Pointer">raylib's pointer now, in window units: the place of events that carry none.</param>
/// <param name="WindowHeight">The window's inside height in the same units, for a system that counts up from the bottom.</param>
/// <param name="UnitsPerPixel">Window units per pixel, for a system that gives places in pixels.</param>
internal readonly record struct PointerFrame(bool Playing, bool OnFocusedWindow, Vector2 Pointer, float WindowHeight, float UnitsPerPixel = 1f);
