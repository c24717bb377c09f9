using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// A new player's first step: on a new game only, a gently pulsing line at the candy machine until its
/// first click. A game is new when, at the start, nothing has ever been made: no click, no candy, no
/// level (a save of a player who never clicked is no further than a new game). The hint steps aside
/// while the machine takes no clicks (a panel or a chest is up) and is gone for good after the first click.
/// </summary>
public sealed class FirstStepHint : Component
{
    public const string Text = "Click the candy machine!";

    /// <summary>One pulse of the hint's brightness, in seconds: slow enough to be gentle.</summary>
    private const float PulseSeconds = 1.6f;

    public TextLabel? label;

    private GameManager? _gm;
    private bool decided;
    private bool newGame;

    /// <summary>Whether the hint shows now.</summary>
    public bool IsShown => label is { Enabled: true };

    protected override void OnCreated()
    {
        label?.SetText(Text);
        Show(false);
    }

    protected override void OnFirstFrame() => _gm = GameManager.Instance;

    protected override void OnFrame()
    {
        if (_gm is not { started: true } gm)
        {
            return;
        }

        if (!decided)
        {
            decided = true;
            newGame = gm.clickCount == 0 && gm.candyAllTime == 0 && gm.levelsOwned == 0;
        }

        if (newGame && (gm.clickCount > 0 || gm.levelsOwned > 0))
        {
            newGame = false;
        }

        Show(newGame && gm.candyMachineInteractable);
        if (label is { Enabled: true })
        {
            var phase = (float)Math.Sin(Clock.Time * (Math.Tau / PulseSeconds));
            label.Color = label.Color.WithAlpha(0.7f + (0.3f * phase));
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
