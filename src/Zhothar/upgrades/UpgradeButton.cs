using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>One entry of the store: title, description, price and icon; the price takes the colour of
/// whether the player can afford it while the store is open.</summary>
public sealed class UpgradeButton : Component
{
    public TextLabel? txtName;
    public TextLabel? txtDesc;
    public TextLabel? txtCost;
    public Image? icon;
    public double cost;
    public Color okColor = Color.FromHex(0x9CFF6A);
    public Color nOkColor = Color.FromHex(0xFF6F8A);

    private GameManager? _gm;
    private UIManager? _ui;

    protected override void OnFirstFrame()
    {
        _gm = GameManager.Instance;
        _ui = UIManager.Instance;
    }

    public void SetInfos(string name, string desc, double cost, Sprite? sprite)
    {
        txtName?.SetText(name);
        txtDesc?.SetText(desc);
        this.cost = cost;
        NumberText.WriteCandies(txtCost, default, cost, "n0", " Candies");
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }
    }

    protected override void OnFrame()
    {
        if (_ui?.upgradesStore is not { _isOpen: true } || _gm is null || txtCost is null)
        {
            return;
        }

        txtCost.Color = _gm.candyCurrent >= cost ? okColor : nOkColor;
    }
}
