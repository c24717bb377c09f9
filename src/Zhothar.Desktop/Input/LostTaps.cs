namespace Zhothar.Desktop.Input;

/// <summary>
/// Finds the clicks raylib lost: a press and release of the left button that both arrived between two
/// of its polls leave its button state unchanged, so it reports neither. Fed the raw events of the
/// same button in order and, once a frame, whether raylib showed the button at all, it answers the
/// taps that raylib never showed. A tap is only answered one frame after it was seen, so that raylib's
/// own connection, which may get the same events a moment later, has a poll to show them first.
/// </summary>
internal sealed class LostTaps
{
    private bool _rawDown;
    private bool _shownByRaylib;
    private int _foundThisFrame;
    private int _foundLastFrame;

    /// <param name="pressed">True for a press, false for a release.</param>
    /// <param name="ours">False when the event cannot have been meant for the game (another window had it).</param>
    public void OnRawButton(bool pressed, bool ours)
    {
        if (!ours)
        {
            _rawDown = false;
            return;
        }

        if (pressed)
        {
            _rawDown = true;
            _shownByRaylib = false;
        }
        else if (_rawDown)
        {
            _rawDown = false;
            if (!_shownByRaylib)
            {
                _foundThisFrame++;
            }
        }
    }

    /// <summary>Closes the frame: answers the taps to click now.</summary>
    /// <param name="raylibShowedButton">raylib reported the button pressed, held or released this frame.</param>
    public int EndFrame(bool raylibShowedButton)
    {
        if (raylibShowedButton)
        {
            // What the raw events saw, raylib saw too (perhaps a poll later): nothing was lost.
            _shownByRaylib = true;
            _foundThisFrame = 0;
            _foundLastFrame = 0;
            return 0;
        }

        var lost = _foundLastFrame;
        _foundLastFrame = _foundThisFrame;
        _foundThisFrame = 0;
        return lost;
    }
}
