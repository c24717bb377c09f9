using System.Globalization;
using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>Writes the time left before the next video, as minutes and seconds, in the ad button's place
/// while the button is hidden, on its plate; nothing, and no plate, while it is offered.</summary>
public sealed class AdCooldownLabel : Component
{
    public TextLabel? label;
    public Image? plate;

    private AdManager? _am;
    private readonly char[] _text = new char[16];

    protected override void OnFirstFrame() => _am = AdManager.Instance;

    protected override void OnFrame()
    {
        if (label is null)
        {
            return;
        }

        var waiting = _am is { CanPlayAd: false };
        if (plate is not null && plate.Enabled != waiting)
        {
            plate.Enabled = waiting;
        }

        if (_am is not { CanPlayAd: false } am)
        {
            label.SetText(default);
            return;
        }

        var left = (int)MathF.Ceiling(MathF.Max(0f, am.waitDuration - am.waitedDuration));
        label.SetText(Write(_text, left));
    }

    /// <summary>"m:ss", the minutes as many digits as they take.</summary>
    internal static ReadOnlySpan<char> Write(Span<char> buffer, int seconds)
    {
        (seconds / 60).TryFormat(buffer, out var length, default, CultureInfo.InvariantCulture);
        buffer[length++] = ':';
        var rest = seconds % 60;
        buffer[length++] = (char)('0' + (rest / 10));
        buffer[length++] = (char)('0' + (rest % 10));
        return buffer[..length];
    }
}
