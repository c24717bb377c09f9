using System.Numerics;

namespace Zhothar.Desktop.Input;

/// <summary>
/// The presses and releases a system's hook saw inside raylib's poll, kept in order until the frame
/// hands them to <see cref="LostTaps"/>. The hook and the frame both run on the window's thread.
/// </summary>
internal sealed class NotedButtons
{
    /// <summary>Far more than one frame's worth; past it, later events are dropped (a release alone counts nothing).</summary>
    private const int Capacity = 64;

    private readonly bool _countsUp;
    private readonly bool[] _pressed = new bool[Capacity];
    private readonly Vector2[] _at = new Vector2[Capacity];
    private int _count;

    /// <param name="countsUp">The places are in window units counted up from the bottom edge (AppKit), not pixels down from the top (Windows).</param>
    public NotedButtons(bool countsUp) => _countsUp = countsUp;

    public void Add(bool pressed, Vector2 at)
    {
        if (_count < Capacity)
        {
            _pressed[_count] = pressed;
            _at[_count] = at;
            _count++;
        }
    }

    /// <summary>The system delivered these to the game's own window: they count whenever the game is playing.</summary>
    public void Drain(LostTaps taps, PointerFrame frame)
    {
        ArgumentNullException.ThrowIfNull(taps);
        for (var i = 0; i < _count; i++)
        {
            var at = _countsUp ? new Vector2(_at[i].X, frame.WindowHeight - _at[i].Y) : _at[i] * frame.UnitsPerPixel;
            taps.OnButton(_pressed[i], frame.Playing, at);
        }

        _count = 0;
    }
}
