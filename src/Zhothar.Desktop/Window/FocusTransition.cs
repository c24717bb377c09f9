namespace Zhothar.Desktop.Window;

/// <summary>What changed when the window's attention changed: the frame rate to ask for, and whether
/// the game's pause state flipped (it flips once on the way out and once on the way back).</summary>
internal readonly record struct FocusTransition(bool Changed, bool PauseChanged)
{
    public static FocusTransition None => default;
}
