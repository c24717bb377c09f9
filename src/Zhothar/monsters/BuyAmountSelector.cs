using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The three chips beside the popup's Level Up (x1, x10, Max): a click hands the popup its buy
/// amount, and the chip of the popup's amount is lit, the others dimmed. The popup keeps the choice
/// for the whole run.
/// </summary>
public sealed class BuyAmountSelector : Component
{
    public MonsterPopup? popup;

    /// <summary>The chips and their captions, in the order of <see cref="BuyAmount"/>.</summary>
    public Image[] chips = [];
    public TextLabel[] captions = [];

    public Color chosenCaption = Color.White;
    public Color otherCaption = Color.White;

    /// <summary>An unchosen chip sinks into the panel.</summary>
    private static readonly Color Dimmed = new(0.55f, 0.5f, 0.62f, 1f);

    /// <summary>The amount the chips light; none before the first frame.</summary>
    private BuyAmount? _shown;

    public void Choose(BuyAmount amount) => popup?.SetBuyAmount(amount);

    /// <summary>The chips follow the popup's amount, however it was set.</summary>
    protected override void OnFrame()
    {
        var amount = popup?.Amount ?? BuyAmount.One;
        if (amount != _shown)
        {
            Show(amount);
        }
    }

    private void Show(BuyAmount amount)
    {
        _shown = amount;
        for (var i = 0; i < chips.Length; i++)
        {
            var chosen = i == (int)amount;
            chips[i].Color = chosen ? Color.White : Dimmed;
            if (i < captions.Length)
            {
                captions[i].Color = chosen ? chosenCaption : otherCaption;
            }
        }
    }
}
