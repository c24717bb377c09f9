namespace Zhothar.Desktop.Input;

/// <summary>
/// The left button's presses and releases as the system delivered them, which raylib's polled state
/// loses when both fall between two polls. One per system: XInput2's raw events on X11 and XWayland,
/// the window procedure on Windows, a local event monitor on macOS.
/// </summary>
internal interface IButtonSource : IDisposable
{
    /// <summary>Hands every event since the last call to <paramref name="taps"/>, oldest first, without waiting.</summary>
    void Drain(LostTaps taps, PointerFrame frame);
}
