using System.Collections;
using System.Globalization;
using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// Under the per-second label, the time each running boost has left, counting down in whole seconds
/// ("Sugar frenzy 1:17", "Click frenzy 0:13", "Diabetes 0:40", the names of the chest's banners), in
/// the per-second label's colour of the moment. Written into one reusable buffer, and into the label
/// only when a second ticks over; with no boost running the label is off, and so it is while a
/// panel's frame lies over it (the store's top edge would leave its upper half showing).
/// </summary>
public sealed class BoostCountdown : Component
{
    public const string FrenzyName = "Sugar frenzy ";
    public const string ClickFrenzyName = "Click frenzy ";
    public const string ShieldName = "Diabetes ";
    private const string Between = "   ";

    public TextLabel? label;
    public PanelFrames? panels;

    private readonly char[] _buffer = new char[96];
    private int _length;
    private GameManager? _gm;
    private UIManager? _ui;

    protected override void OnCreated() => Show(false);

    protected override void OnFirstFrame()
    {
        _gm = GameManager.Instance;
        _ui = UIManager.Instance;
        StartRoutine(ShowAtEndOfFrames());
    }

    protected override void OnFrame()
    {
        if (label is null || _gm is not { started: true } gm)
        {
            return;
        }

        var length = Compose(_buffer, gm);
        _length = length;
        if (length > 0)
        {
            label.SetText(_buffer.AsSpan(0, length));
            if (_ui?.currentCandiesPerSeconds is { } perSecond)
            {
                label.Color = perSecond.Color;
            }
        }
    }

    /// <summary>The text for the boosts running in <paramref name="gm"/>, in the order frenzy, click
    /// frenzy, shield; answers its length (0 when none runs).</summary>
    public static int Compose(Span<char> text, GameManager gm)
    {
        ArgumentNullException.ThrowIfNull(gm);
        var length = 0;
        if (gm.frenzy)
        {
            length = Entry(text, length, FrenzyName, gm.frenzyDuration - gm.frenzyTick);
        }

        if (gm.clickFrenzy)
        {
            length = Entry(text, length, ClickFrenzyName, gm.clickFrenzyDuration - gm.clickFrenzyTick);
        }

        if (gm.shield)
        {
            length = Entry(text, length, ShieldName, gm.shieldDuration - gm.shieldTick);
        }

        return length;
    }

    /// <summary>The name and minutes:seconds left, rounded up: a boost with a fraction of a second left still shows 0:01.</summary>
    private static int Entry(Span<char> text, int at, ReadOnlySpan<char> name, float left)
    {
        if (at > 0)
        {
            at = Append(text, at, Between);
        }

        at = Append(text, at, name);
        var seconds = float.IsFinite(left) ? (int)Math.Clamp(MathF.Ceiling(left), 0f, 359_999f) : 0;
        var culture = CultureInfo.InvariantCulture;
        if ((seconds / 60).TryFormat(text[at..], out var written, default, culture))
        {
            at += written;
        }

        at = Append(text, at, ":");
        if ((seconds % 60).TryFormat(text[at..], out written, "00", culture))
        {
            at += written;
        }

        return at;
    }

    private static int Append(Span<char> text, int at, ReadOnlySpan<char> part)
    {
        var room = Math.Min(part.Length, text.Length - at);
        part[..room].CopyTo(text[at..]);
        return at + room;
    }

    /// <summary>Decides once the frame's animations have moved the panels, so a panel opening this
    /// frame already has the countdown out of its way.</summary>
    private IEnumerator ShowAtEndOfFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Show(_length > 0 && label is not null && panels?.Cover(label.Rect) != true);
        }
    }

    private void Show(bool shown)
    {
        if (label is not null && label.Enabled != shown)
        {
            label.Enabled = shown;
        }
    }
}
