using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The details of the selected monster and the button that summons it or buys its next level.
/// An unsummoned monster shows its price and question marks. While open, the candies-made counter
/// runs and the buy button follows whether the player can afford the price. With a buy amount of
/// x10 or Max, Level Up buys level after level through the one purchase, and the price row shows what
/// the press would buy now, the caption how many levels ("Level Up x7").
/// </summary>
public sealed class MonsterPopup : Component
{
    private Animator? _animator;
    private bool isDisplayed;
    private bool canBuy;
    private MonsterEntity? currentEntity;
    private GameManager? _gm;
    private Button? _buyButton;
    private TextLabel? _txtButtonBuy;
    private TextLabel? _txtMonsterName;
    private TextLabel? _txtMonsterCost;
    private TextLabel? _txtMonsterCandiesAllTime;
    private TextLabel? _txtMonsterLevel;
    private TextLabel? _txtMonsterUpgrades;
    private TextLabel? _txtMonsterCandiesPerSecond;
    private TextLabel? _txtMonsterBaseCandiesPerSecond;
    private readonly Color _costOk = Color.FromHex(0x9CFF6A);
    private readonly Color _costNOk = Color.FromHex(0xFF6F8A);
    private BuyAmount _amount;

    /// <summary>What the price row and caption show for x10 or Max: levels and their total price.</summary>
    private int _offeredLevels = -1;
    private double _offeredPrice = -1;

    /// <summary>The labels and the buy button the scene made for the panel; the price starts in the
    /// colour of a price out of reach, as the buy button starts refused.</summary>
    public void Attach(PopupParts parts)
    {
        _buyButton = parts.BuyButton;
        _txtButtonBuy = parts.BuyCaption;
        _txtMonsterName = parts.Name;
        _txtMonsterCost = parts.Cost;
        _txtMonsterCandiesAllTime = parts.CandiesAllTime;
        _txtMonsterLevel = parts.Level;
        _txtMonsterUpgrades = parts.Upgrades;
        _txtMonsterCandiesPerSecond = parts.CandiesPerSecond;
        _txtMonsterBaseCandiesPerSecond = parts.BaseCandiesPerSecond;
        // Has to agree with canBuy starting false, because OnFrame recolours the price only when
        // affordability changes.
        _txtMonsterCost.Color = _costNOk;
    }

    public Button? BuyButton => _buyButton;

    public TextLabel? BuyCaption => _txtButtonBuy;

    /// <summary>The price's colour when the player can pay it.</summary>
    public Color AffordableColor => _costOk;

    /// <summary>The price's colour when the player cannot pay it yet.</summary>
    public Color UnaffordableColor => _costNOk;

    public bool IsDisplayed => isDisplayed;

    /// <summary>How many levels a press of Level Up buys; x1 until the player picks another.</summary>
    public BuyAmount Amount => _amount;

    public MonsterEntity? CurrentEntity => currentEntity;

    /// <summary>Whether the buy button follows an affordable price now.</summary>
    public bool CanBuy => canBuy;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        _gm = GameManager.Instance;
        if (_buyButton is not null)
        {
            _buyButton.Interactable = false;
        }
    }

    protected override void OnFrame()
    {
        if (!isDisplayed || currentEntity is null || _gm is null)
        {
            return;
        }

        var monster = currentEntity.monster;
        if (monster.owned)
        {
            WriteCandiesMade();
        }

        if (_amount != BuyAmount.One && monster.owned && monster.lvl < monster.lvlMax && currentEntity.CanLevelUp)
        {
            WriteOffer(false);
        }

        var affordable = _gm.candyCurrent >= monster.nextCost;
        if (!canBuy && affordable)
        {
            SetBuyable(true);
        }
        else if (canBuy && !affordable)
        {
            SetBuyable(false);
        }
    }

    public void SetMonster(MonsterEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        currentEntity = entity;
        // Runs before UpdateText, which prints the monster's production figures.
        entity.monster.CalculateCandiesPerSecond();
        UpdateText();
    }

    public void Open()
    {
        _animator?.SetTrigger("OPEN");
        isDisplayed = true;
    }

    public void LevelUp()
    {
        if (currentEntity is null || _gm is null || _gm.candyCurrent < currentEntity.monster.nextCost)
        {
            return;
        }

        currentEntity.LevelUp();
        var monster = currentEntity.monster;
        var most = MostLevels(_amount);
        for (var bought = 1; bought < most && currentEntity.CanLevelUp && monster.lvl < monster.lvlMax && _gm.candyCurrent >= monster.nextCost; bought++)
        {
            currentEntity.LevelUp();
        }

        UpdateText();
    }

    /// <summary>Sets how many levels Level Up buys, and rewrites the price row and caption for it.</summary>
    public void SetBuyAmount(BuyAmount amount)
    {
        _amount = amount;
        _offeredLevels = -1;
        // While the monster waits the button says so; the offer is written once it is ready.
        if (currentEntity is { CanLevelUp: true })
        {
            UpdateText();
        }
    }

    /// <summary>Writes the price row and caption for x10 or Max again, once the monster is ready
    /// after a wait (its button had shown the wait in their place).</summary>
    public void RewriteOffer()
    {
        if (_amount != BuyAmount.One && currentEntity is { CanLevelUp: true, monster: { owned: true } m } && m.lvl < m.lvlMax)
        {
            WriteOffer(true);
        }
    }

    public void Close()
    {
        UIManager.Instance?.UnselectMonster();
        _animator?.SetTrigger("CLOSE");
        // currentEntity stays set after closing, so this flag alone stops the frame updates.
        isDisplayed = false;
    }

    private void SetBuyable(bool buyable)
    {
        canBuy = buyable;
        if (_txtMonsterCost is not null)
        {
            _txtMonsterCost.Color = buyable ? _costOk : _costNOk;
        }

        if (_buyButton is not null)
        {
            _buyButton.Interactable = buyable;
        }
    }

    private void WriteCandiesMade() =>
        NumberText.WriteCandies(_txtMonsterCandiesAllTime, "<mspace=2em>", currentEntity!.monster.candies, "n0", "</mspace>");

    private void UpdateText()
    {
        var monster = currentEntity!.monster;
        if (!monster.owned)
        {
            _txtButtonBuy?.SetText("Unlock");
            _txtMonsterName?.SetText("???");
            NumberText.WriteCandies(_txtMonsterCost, default, monster.nextCost, "G15", " Candies");
            _txtMonsterCandiesAllTime?.SetText("0");
            _txtMonsterLevel?.SetText("0/???");
            _txtMonsterUpgrades?.SetText("0/???");
            _txtMonsterBaseCandiesPerSecond?.SetText("???");
            _txtMonsterCandiesPerSecond?.SetText("???");
            return;
        }

        _txtMonsterName?.SetText(monster.longName);
        WriteCandiesMade();
        NumberText.WritePair(_txtMonsterLevel, monster.lvl, "/", monster.lvlMax);
        NumberText.WritePair(_txtMonsterUpgrades, monster.upgradesOwned, "/", monster.nbUpgrades);
        NumberText.WriteCandies(_txtMonsterBaseCandiesPerSecond, default, monster.calculatedBasecandiesPerSecond, "N2", default);
        NumberText.WriteCandies(_txtMonsterCandiesPerSecond, default, monster.candiesPerSecond, "N2", default);
        if (monster.lvl < monster.lvlMax && _amount != BuyAmount.One)
        {
            WriteOffer(true);
        }
        else if (monster.lvl < monster.lvlMax)
        {
            _txtButtonBuy?.SetText("Level Up");
            NumberText.WriteCandies(_txtMonsterCost, default, monster.nextCost, "N0", " Candies");
        }
        else
        {
            _txtButtonBuy?.SetText("Already Max Level");
            _txtMonsterCost?.SetText("-- Candies");
        }
    }

    private static int MostLevels(BuyAmount amount) => amount switch
    {
        BuyAmount.One => 1,
        BuyAmount.Ten => 10,
        _ => int.MaxValue,
    };

    /// <summary>
    /// For x10 and Max: the levels a press would buy now and their total price, rewritten only when
    /// either changes. While none can be bought the row shows the next level's price, which is what
    /// the press waits for, under the plain caption.
    /// </summary>
    private void WriteOffer(bool always)
    {
        var entity = currentEntity!;
        var levels = entity.LevelsAffordable(_gm?.candyCurrent ?? 0, MostLevels(_amount), out var price);
        if (levels == 0)
        {
            price = entity.monster.nextCost;
        }

        if (!always && levels == _offeredLevels && price == _offeredPrice)
        {
            return;
        }

        _offeredLevels = levels;
        _offeredPrice = price;
        if (levels > 1)
        {
            NumberText.Write(_txtButtonBuy, "Level Up x", levels, "0", default);
        }
        else
        {
            _txtButtonBuy?.SetText("Level Up");
        }

        NumberText.WriteCandies(_txtMonsterCost, default, price, "N0", " Candies");
    }
}
