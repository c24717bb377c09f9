namespace Zhothar.Desktop.Window;

/// <summary>
/// Follows the window's focus. Away from the player the game is paused and the loop slows down
/// (it keeps running, so the game can still save and count idle time): about 30 frames a second
/// behind other windows, 10 when minimised, and back to the display's own pace when focused again.
/// </summary>
internal sealed class FocusThrottle
{
    public const int UnfocusedFramesPerSecond = 30;
    public const int MinimisedFramesPerSecond = 10;

    /// <summary>The window starts with the player's attention; a window opened behind others loses it on the first frame.</summary>
    public WindowAttention Attention { get; private set; } = WindowAttention.Focused;

    public bool IsPaused => Attention != WindowAttention.Focused;

    /// <summary>The frame cap to set; 0 for none (vertical sync paces the loop).</summary>
    public int TargetFramesPerSecond => Attention switch
    {
        WindowAttention.Unfocused => UnfocusedFramesPerSecond,
        WindowAttention.Minimised => MinimisedFramesPerSecond,
        _ => 0,
    };

    public FocusTransition Update(bool focused, bool minimised)
    {
        var next = minimised ? WindowAttention.Minimised
            : focused ? WindowAttention.Focused
            : WindowAttention.Unfocused;
        if (next == Attention)
        {
            return FocusTransition.None;
        }

        var wasPaused = IsPaused;
        Attention = next;
        return new FocusTransition(true, IsPaused != wasPaused);
    }
}
