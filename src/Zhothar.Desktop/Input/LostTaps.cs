using System.Numerics;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Input;

/// <summary>
/// Finds the clicks raylib lost: a press and release of the left button that both arrived between two
/// of its polls leave its button state unchanged, so it reports neither. Every system's source of
/// button events (<see cref="IButtonSource"/>) feeds it the same way: the presses and releases in
/// order, each with the place it happened in window units, and once a frame whether raylib showed the
/// button at all. It answers the taps raylib never showed, each at its press's place, and only those
/// that landed on the view (or the room beside it, while the game has panels there). A tap is only answered one frame after it was seen, so that raylib, whose
/// own connection may get the same events a moment later (X11's raw events come through another
/// connection), has a poll to show them first; where the source runs inside raylib's own poll (the
/// Win32 window procedure, AppKit's monitor) that frame is not needed, but it costs one frame on a tap
/// and keeps one rule for every system.
/// </summary>
internal sealed class LostTaps
{
    /// <summary>More taps than this between two frames are more than a hand makes; the rest are dropped.</summary>
    public const int MostPerFrame = 16;

    private Vector2[] _foundThisFrame = new Vector2[MostPerFrame];
    private Vector2[] _foundLastFrame = new Vector2[MostPerFrame];
    private readonly Vector2[] _answered = new Vector2[MostPerFrame];
    private bool _rawDown;
    private Vector2 _pressedAt;
    private bool _shownByRaylib;
    private int _foundThisCount;
    private int _foundLastCount;

    /// <param name="pressed">True for a press, false for a release.</param>
    /// <param name="ours">False when the event cannot have been meant for the game (another window had it).</param>
    /// <param name="at">Where it happened, in the window units raylib's pointer uses.</param>
    public void OnButton(bool pressed, bool ours, Vector2 at)
    {
        if (!ours)
        {
            _rawDown = false;
            return;
        }

        if (pressed)
        {
            _rawDown = true;
            _pressedAt = at;
            _shownByRaylib = false;
        }
        else if (_rawDown)
        {
            _rawDown = false;
            if (!_shownByRaylib && _foundThisCount < MostPerFrame)
            {
                _foundThisFrame[_foundThisCount++] = _pressedAt;
            }
        }
    }

    /// <summary>Closes the frame: answers how many taps to click now, each at <see cref="Click"/>.</summary>
    /// <param name="raylibShowedButton">raylib reported the button pressed, held or released this frame.</param>
    /// <param name="letterbox">Where the view is in the window now.</param>
    /// <param name="besideView">The game takes clicks in the room beside the view too.</param>
    public int EndFrame(bool raylibShowedButton, Letterbox letterbox, bool besideView = false)
    {
        if (raylibShowedButton)
        {
            // What the events saw, raylib saw too (perhaps a poll later): nothing was lost.
            _shownByRaylib = true;
            _foundThisCount = 0;
            _foundLastCount = 0;
            return 0;
        }

        var clicks = 0;
        for (var i = 0; i < _foundLastCount; i++)
        {
            var view = letterbox.ScreenToView(_foundLastFrame[i]);
            if (besideView ? letterbox.ContainsStage(view) : Letterbox.ContainsView(view))
            {
                _answered[clicks++] = view;
            }
        }

        (_foundLastFrame, _foundThisFrame) = (_foundThisFrame, _foundLastFrame);
        _foundLastCount = _foundThisCount;
        _foundThisCount = 0;
        return clicks;
    }

    /// <summary>The view point of the <paramref name="index"/>th tap the last <see cref="EndFrame"/> answered.</summary>
    public Vector2 Click(int index) => _answered[index];
}
