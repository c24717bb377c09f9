using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// A large chest from start to end: brought in, opened (the draw is shown), closed (the draw is
/// applied) and gone. One is on screen at a time; a bonus chest granted meanwhile waits its turn.
/// </summary>
public sealed partial class ChestManager
{
    /// <summary>How many bonus chests wait for the chest on screen to close.</summary>
    public int WaitingBonusChests => waitingBonusChests;

    private GameManager? Game => _gm ??= GameManager.Instance;

    /// <summary>The wandering chest has been clicked: it leaves and the normal chest comes in.</summary>
    public void ClickChest()
    {
        isChestOpenning = true;
        HideClickableChest();
        currentChest = ChestType.NORMAL;
        var gm = Game;
        if (gm is not null)
        {
            gm.candyMachineInteractable = false;
            gm.chestsClicked = SaturatingCount.Next(gm.chestsClicked);
        }

        RebuildUpgrades();
        ChestAppear();
    }

    /// <summary>A rewarded video has been watched to its end: the bonus chest comes in. If a large
    /// chest is on screen already, the bonus chest is counted now and comes in once that one has closed.</summary>
    public void DisplayBonusChest()
    {
        if (isChestOpenning)
        {
            waitingBonusChests++;
            CountAd();
            return;
        }

        isChestOpenning = true;
        currentChest = ChestType.BONUS;
        var gm = Game;
        if (gm is not null)
        {
            gm.candyMachineInteractable = false;
        }

        CountAd();
        ChestAppear();
    }

    /// <summary>Brings in the large chest that <see cref="currentChest"/> names, the HUD stepping aside.</summary>
    public void ChestAppear()
    {
        UIManager.Instance?.SetImmersive(true);
        BringInChest();
    }

    /// <summary>The open animation has ended: draw the content and show it on the banner.</summary>
    public void OpenChest()
    {
        currentBonus = currentChest == ChestType.NORMAL ? ChooseBonusOrMalus() : ChooseBonus();
        DisplayBonus();
    }

    /// <summary>The player closes the chest: the banner goes and the content takes effect.</summary>
    public void CloseChest()
    {
        (_sm ??= SoundManager.Instance)?.PlaySFX(SoundIds.Whoosh);
        bonusDisplayer?.Hide();
        ApplyBonus();
    }

    /// <summary>The hide animation has ended: the crypt is back to play, unless a bonus chest waits,
    /// which then comes in at once with the HUD still aside and the play gate still closed.</summary>
    public void ChestClosed()
    {
        if (waitingBonusChests > 0)
        {
            waitingBonusChests--;
            currentChest = ChestType.BONUS;
            BringInChest();
            return;
        }

        UIManager.Instance?.SetImmersive(false);
        var gm = Game;
        if (gm is not null)
        {
            gm.candyMachineInteractable = true;
        }

        isChestOpenning = false;
    }

    private void BringInChest()
    {
        (_sm ??= SoundManager.Instance)?.PlaySFX(SoundIds.Whoosh);
        var chest = currentChest == ChestType.NORMAL ? normalChest : bonusChest;
        chest?.Appear();
    }

    private void CountAd()
    {
        var gm = Game;
        if (gm is not null)
        {
            gm.adsClicked = SaturatingCount.Next(gm.adsClicked);
        }

        RebuildUpgrades();
    }

    private static void RebuildUpgrades()
    {
        var upgrades = UpgradesManager.Instance;
        if (upgrades is not null)
        {
            upgrades.upgradesToRebuild = true;
        }
    }
}
