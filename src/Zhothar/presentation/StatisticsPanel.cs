using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The player's statistics, opened from the options: what the save keeps and the game knows (candies
/// now and all time, made by hand, clicks, chests, videos, monsters, levels, upgrades, the yields now).
/// While open the figures follow the game every frame; a figure that did not change costs a comparison.
/// </summary>
public sealed class StatisticsPanel : Component
{
    private Animator? _animator;
    private GameManager? _gm;
    private bool isDisplayed;
    private int upgradesInCatalogue;

    public TextLabel? txtCandies;
    public TextLabel? txtCandiesAllTime;
    public TextLabel? txtCandiesHandMade;
    public TextLabel? txtClicks;
    public TextLabel? txtChests;
    public TextLabel? txtVideos;
    public TextLabel? txtMonsters;
    public TextLabel? txtLevels;
    public TextLabel? txtUpgrades;
    public TextLabel? txtCandiesPerSecond;
    public TextLabel? txtCandiesPerClick;

    public bool IsDisplayed => isDisplayed;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        _gm = GameManager.Instance;
    }

    protected override void OnFrame()
    {
        if (isDisplayed)
        {
            Refresh();
        }
    }

    public void Open()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        _animator?.SetTrigger("OPEN");
        isDisplayed = true;
        upgradesInCatalogue = CountCatalogue();
        Refresh();
    }

    public void Close()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        _animator?.SetTrigger("CLOSE");
        isDisplayed = false;
    }

    /// <summary>Writes every figure as the game holds it now.</summary>
    public void Refresh()
    {
        var gm = _gm ??= GameManager.Instance;
        if (gm is null)
        {
            return;
        }

        // What is held and what was made are counts of whole candies, never shown rounded up.
        NumberText.WriteCandies(txtCandies, default, Math.Floor(gm.candyCurrent), "n0", default, roundDown: true);
        NumberText.WriteCandies(txtCandiesAllTime, default, Math.Floor(gm.candyAllTime), "n0", default, roundDown: true);
        NumberText.WriteCandies(txtCandiesHandMade, default, Math.Floor(gm.candyHandMade), "n0", default, roundDown: true);
        NumberText.Write(txtClicks, default, gm.clickCount, "n0", default);
        NumberText.Write(txtChests, default, gm.chestsClicked, "n0", default);
        NumberText.Write(txtVideos, default, gm.adsClicked, "n0", default);
        NumberText.WritePair(txtMonsters, SummonedMonsters(gm), "/", gm.monsterEntities.Length);
        NumberText.Write(txtLevels, default, gm.levelsOwned, "n0", default);
        NumberText.WritePair(txtUpgrades, gm.upgradesOwned, "/", upgradesInCatalogue);
        NumberText.WriteCandies(txtCandiesPerSecond, default, gm.candyPerSecond, "n2", default);
        NumberText.WriteCandies(txtCandiesPerClick, default, gm.candyPerClick, "n2", default);
    }

    private static int SummonedMonsters(GameManager gm)
    {
        var summoned = 0;
        foreach (var slot in gm.monsterEntities)
        {
            if (slot?.GetComponent<MonsterEntity>() is { monster.owned: true })
            {
                summoned++;
            }
        }

        return summoned;
    }

    /// <summary>The upgrades there are to own: the catalogue's filled slots.</summary>
    private static int CountCatalogue()
    {
        var count = 0;
        foreach (var upgrade in UpgradesManager.Instance?.upgrades ?? [])
        {
            if (upgrade is not null)
            {
                count++;
            }
        }

        return count;
    }
}
