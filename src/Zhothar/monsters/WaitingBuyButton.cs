using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The popup's Level Up button while its monster is being summoned or evolves: the button refuses
/// clicks then, so it says so ("Summoning...", "Evolving...") and looks disabled instead of ready.
/// When the monster is ready again the caption it had comes back and the button follows the price
/// as before (or, buying x10 or Max, what a press would buy now). Placed after the popup, so within a
/// frame it has the last word on the button.
/// </summary>
public sealed class WaitingBuyButton : Component
{
    public const string Summoning = "Summoning...";
    public const string Evolving = "Evolving...";

    public MonsterPopup? popup;

    private string? _waitingCaption;
    private string _restoreCaption = "";

    /// <summary>Whether the button shows that it waits.</summary>
    public bool IsWaiting => _waitingCaption is not null;

    protected override void OnFrame()
    {
        if (popup is null)
        {
            return;
        }

        var entity = popup.CurrentEntity;
        var waiting = popup.IsDisplayed && entity is { CanLevelUp: false };
        if (waiting)
        {
            // The one summoning is the first level's; every other wait is an evolution.
            var caption = entity!.monster.lvl <= 1 ? Summoning : Evolving;
            var label = popup.BuyCaption;
            if (label is not null && !label.TextSpan.SequenceEqual(caption))
            {
                if (_waitingCaption is null)
                {
                    _restoreCaption = label.Text;
                }

                label.SetText(caption);
            }

            _waitingCaption = caption;
            if (popup.BuyButton is { Interactable: true } button)
            {
                button.Interactable = false;
            }
        }
        else if (_waitingCaption is not null)
        {
            _waitingCaption = null;
            popup.BuyCaption?.SetText(_restoreCaption);
            popup.RewriteOffer();
            if (popup.BuyButton is not null)
            {
                popup.BuyButton.Interactable = popup.CanBuy;
            }
        }
    }
}
