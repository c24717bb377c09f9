namespace Zhothar.Desktop.Window;

/// <summary>
/// Follows the window's attention. Away from the player the game is paused (and saved) and the loop
/// slows down, but it keeps running, because an idle game goes on producing in the background: about
/// 30 frames a second behind other windows, 10 when minimised (stepped without drawing). In front,
/// frames are capped at the monitor's refresh rate, so a driver that ignores vertical sync does not
/// run the loop flat out.
/// </summary>
internal sealed class FocusThrottle
{
    public const int UnfocusedFramesPerSecond = 30;
    public const int MinimisedFramesPerSecond = 10;

    /// <summary>The cap in front when the monitor reports no refresh rate.</summary>
    public const int DefaultRefreshRate = 60;

    /// <summary>The window starts with the player's attention; a window opened behind others loses it on the first frame.</summary>
    public WindowAttention Attention { get; private set; } = WindowAttention.Focused;

    public bool IsPaused => Attention != WindowAttention.Focused;

    /// <summary>Minimised, nothing is drawn or presented: the loop polls events and waits instead.</summary>
    public bool Presents => Attention != WindowAttention.Minimised;

    /// <summary>The frame cap for the current attention, given the monitor's refresh rate (0 or less when it reports none).</summary>
    public int TargetFramesPerSecond(int refreshRate) => Attention switch
    {
        WindowAttention.Unfocused => UnfocusedFramesPerSecond,
        WindowAttention.Minimised => MinimisedFramesPerSecond,
        _ => refreshRate > 0 ? refreshRate : DefaultRefreshRate,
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
