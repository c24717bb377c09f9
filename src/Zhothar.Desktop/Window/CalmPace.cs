namespace Zhothar.Desktop.Window;

/// <summary>
/// How fast to draw while the player leaves the window in front and does nothing with it. An idle game
/// is watched far more than it is played: after a few seconds without input (pointer motion, a button,
/// a key, the wheel, a resize, a change of attention) frames come at 30 a second, which halves what the
/// drawing costs while the motes, candles and counters still move smoothly; the first input brings the
/// full rate back on the very next frame. The game's clock is the loop's own measure of each frame, so
/// production and every timer run the same at either rate.
/// </summary>
internal sealed class CalmPace
{
    /// <summary>Seconds without input before the drawing calms down.</summary>
    public const double CalmAfterSeconds = 5.0;

    public const int CalmFramesPerSecond = 30;

    private double _lastStir = double.NaN;
    private bool _wasFocused;

    /// <summary>Whether the last frame asked for was drawn at the calm rate.</summary>
    public bool IsCalm { get; private set; }

    /// <summary>
    /// The rate for this frame. <paramref name="now"/> is seconds on a steady clock; <paramref name="stirred"/>
    /// whether this frame saw any input; <paramref name="rate"/> what the window's attention allows
    /// (<see cref="FocusThrottle.TargetFramesPerSecond"/>). Away from the player that rate stands as it is;
    /// coming back in front counts as input, so the quiet stretch starts again there.
    /// </summary>
    public int FramesPerSecond(double now, bool stirred, bool focused, int rate)
    {
        if (stirred || focused != _wasFocused || double.IsNaN(_lastStir))
        {
            _lastStir = now;
        }

        _wasFocused = focused;

        IsCalm = focused && rate > CalmFramesPerSecond && now - _lastStir >= CalmAfterSeconds;
        return IsCalm ? CalmFramesPerSecond : rate;
    }
}
