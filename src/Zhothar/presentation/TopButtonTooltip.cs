using System.Numerics;
using Zhothar.Managers;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// A short line under the options, store or video button once the pointer has rested on it for half a
/// second, for a desktop player who cannot guess what a picture does. It goes as the pointer leaves, is
/// pressed or clicks, and never shows while a panel or the video is open. While the video cools down
/// (its button hidden, the time left in its place) resting on that place says when the next one comes.
/// Text is written only when it changes: once on showing, and once a second while the cooldown runs.
/// </summary>
public sealed class TopButtonTooltip : Component
{
    public const string OptionsText = "Options";
    public const string StoreText = "Upgrades store";
    public const string VideoText = "Watch a video for a bonus chest";
    public const string CoolingPrefix = "The next video in ";

    /// <summary>How long the pointer rests on a button before its tooltip shows, in seconds.</summary>
    public const float Delay = 0.5f;

    /// <summary>Generous for the game's face: the plate is never narrower than its line.</summary>
    private const float EmPerCharacter = 0.56f;
    private const float Padding = 60f;
    private const float Gap = 14f;
    private const float EdgeMargin = 16f;

    public Button? optionsButton;
    public Button? storeButton;
    public Button? videoButton;
    public UiElement? videoPlace;
    public Image? plate;
    public TextLabel? label;

    private readonly List<BackTarget> _panels = [];
    private readonly char[] _cooling = new char[CoolingPrefix.Length + 16];
    private AdManager? _am;
    private Button? _target;
    private float _rested;
    private bool _dismissed;
    private int _coolingSeconds = -1;

    /// <summary>Whether a tooltip shows now.</summary>
    public bool IsShown => label is { Enabled: true };

    protected override void OnCreated()
    {
        CoolingPrefix.AsSpan().CopyTo(_cooling);
        Show(false);
    }

    protected override void OnFirstFrame()
    {
        _am = AdManager.Instance;
        Runtime.FindComponents(_panels);
        optionsButton?.OnClick.Add(Dismiss);
        storeButton?.OnClick.Add(Dismiss);
        videoButton?.OnClick.Add(Dismiss);
    }

    protected override void OnFrame()
    {
        var pointer = Runtime.Pointer;
        var target = Target(pointer);
        if (!ReferenceEquals(target, _target))
        {
            _target = target;
            _rested = 0f;
            _dismissed = false;
            _coolingSeconds = -1;
            Show(false);
        }

        if (target is null)
        {
            return;
        }

        _rested += Clock.FrameTime;
        if (pointer.IsDown)
        {
            _dismissed = true;
        }

        if (_dismissed || _rested < Delay || AnyPanelOpen())
        {
            Show(false);
            return;
        }

        if (!IsShown || ReferenceEquals(target, videoButton))
        {
            Write(target);
        }

        Show(true);
    }

    /// <summary>The button the pointer rests on: the one it hovers, or the video's place while the video
    /// cools down there and nothing else under the pointer takes clicks.</summary>
    private Button? Target(PointerInput pointer)
    {
        var hovered = pointer.HoveredButton;
        if (hovered is not null)
        {
            return ReferenceEquals(hovered, optionsButton) || ReferenceEquals(hovered, storeButton) || ReferenceEquals(hovered, videoButton) ? hovered : null;
        }

        return _am is { CanPlayAd: false } && videoPlace is { IsActiveAndEnabled: true } place && place.Rect.Contains(pointer.Position) ? videoButton : null;
    }

    private bool AnyPanelOpen()
    {
        foreach (var panel in _panels)
        {
            if (panel is { Enabled: true, IsDestroyed: false } && panel.IsOpen?.Invoke() == true)
            {
                return true;
            }
        }

        return false;
    }

    private void Dismiss()
    {
        _dismissed = true;
        Show(false);
    }

    private void Write(Button target)
    {
        if (label is null)
        {
            return;
        }

        bool changed;
        if (ReferenceEquals(target, videoButton) && _am is { CanPlayAd: false } am)
        {
            var left = (int)MathF.Ceiling(MathF.Max(0f, am.waitDuration - am.waitedDuration));
            if (left == _coolingSeconds && IsShown)
            {
                return;
            }

            _coolingSeconds = left;
            var time = AdCooldownLabel.Write(_cooling.AsSpan(CoolingPrefix.Length), left);
            changed = label.SetText(_cooling.AsSpan(0, CoolingPrefix.Length + time.Length));
        }
        else
        {
            _coolingSeconds = -1;
            changed = label.SetText(ReferenceEquals(target, optionsButton) ? OptionsText : ReferenceEquals(target, storeButton) ? StoreText : VideoText);
        }

        if (changed || !IsShown)
        {
            Place(target);
        }
    }

    /// <summary>Under the button, the plate as wide as its line and kept inside the view.</summary>
    private void Place(Button target)
    {
        var element = target.GetComponent<UiElement>();
        if (label is null || plate is null || element is null)
        {
            return;
        }

        var rect = element.Rect;
        var width = (label.TextSpan.Length * label.FontSize * EmPerCharacter) + Padding;
        var height = plate.Size.Y;
        var x = Math.Clamp(rect.Centre.X, (width / 2f) + EdgeMargin, Math.Max((width / 2f) + EdgeMargin, ViewSize.Width - (width / 2f) - EdgeMargin));
        var y = rect.Bottom + Gap + (height / 2f);
        plate.Size = new Vector2(width, height);
        label.Size = new Vector2(width - (Padding / 2f), label.Size.Y);
        plate.Transform.Position = new Vector3(x, y, 0f);
    }

    private void Show(bool shown)
    {
        if (plate is not null && plate.Enabled != shown)
        {
            plate.Enabled = shown;
        }

        if (label is not null && label.Enabled != shown)
        {
            label.Enabled = shown;
        }
    }
}
