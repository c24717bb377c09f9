using Zhothar.Entities;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.UI;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The heads-up display: the candy counter every frame, the per-second label when production was
/// recomputed, the badge when the number of offered upgrades changes, floating candy labels, the
/// three layouts, and selecting a monster for its close-up and details.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    private const string CounterPrefix = "<mspace=2em>";
    private const string CounterSuffix = "</mspace> candies";

    /// <summary>What follows the production figure on the per-second label.</summary>
    public const string PerSecondSuffix = " candies/sec";

    public TextLabel? currentCandies;
    public TextLabel? currentCandiesPerSeconds;
    public TextLabel? currentUpgradesInStoreNumber;
    public bool updateCandyPerSecond;
    public bool updateUpgradesStore;
    public string selectedMonster = "";
    public Material? monsterMaterial;
    public Material? duplicateMaterial;
    public MonsterPopup? monsterPopup;
    public UpgradesStore? upgradesStore;
    public Menu? menu;

    /// <summary>Where the panels stand: beside the crypt in a wide window.</summary>
    public PanelDock? panelDock;
    public Color normalColor = Color.White;
    public Color frenzyColor = Color.FromHex(0xFFB347);
    public Color shieldColor = Color.FromHex(0x7FD6FF);
    public Color bothColor = Color.FromHex(0xC6FF7F);
    public Transform? candiesDisplayerPosition;
    private SceneObject? currentSelectedMonster;
    private MonsterEntity? currentMonsterEntity;
    private Animator? _UIAnimator;
    private GameManager? _gm;
    private UpgradesManager? _um;
    private SceneObject? currentCandiesDisplayer;
    /// <summary>
    /// Starts at -1, which no count can equal, so the first comparison writes the badge even when 0
    /// upgrades are offered.
    /// </summary>
    private int nbUpgradesInStore = -1;

    /// <summary>The scene object of the monster selected now, if any.</summary>
    public SceneObject? SelectedMonsterObject => currentSelectedMonster;

    protected override void OnFirstFrame()
    {
        // The managers are looked up once and cached, so they must exist by this object's first
        // frame.
        _um = UpgradesManager.Instance;
        _gm = GameManager.Instance;
        _UIAnimator = GetComponent<Animator>();
    }

    protected override void OnFrame()
    {
        if (_gm is null)
        {
            return;
        }

        // Flooring first keeps the counter from showing a candy not yet earned: 99.7 reads as 99,
        // where plain "n0" formatting would round it to 100.
        NumberText.WriteCandies(currentCandies, CounterPrefix, Math.Floor(_gm.candyCurrent), "n0", CounterSuffix, roundDown: true);

        if (updateCandyPerSecond)
        {
            UpdateCandyPerSecond();
            updateCandyPerSecond = false;
        }

        // A missing upgrades manager counts as 0 offers. Comparing with the last written count
        // avoids rewriting the label on frames where nothing changed.
        var offered = _um?.upgradesInStore.Count ?? 0;
        if (offered != nbUpgradesInStore)
        {
            nbUpgradesInStore = offered;
            NumberText.WriteInteger(currentUpgradesInStoreNumber, offered);
        }

        if (updateUpgradesStore)
        {
            if (upgradesStore is not null)
            {
                // Only marks the store as stale; the rebuilding is left to the store itself.
                upgradesStore.rebuildNeeded = true;
            }

            updateUpgradesStore = false;
        }
    }

    public void SelectMonster(MonsterEntity entity, SceneObject monsterObj)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (panelDock is { IsWide: true } && upgradesStore is { _isOpen: true })
        {
            // Beside the crypt the monsters' buttons stay in reach of an open store, which gives the popup
            // its room (the two share it); closed first, it cannot open the machine's gate under the popup.
            upgradesStore.Close();
        }

        var gm = _gm ?? GameManager.Instance;
        if (gm is not null)
        {
            gm.candyMachineInteractable = false;
        }

        currentSelectedMonster = monsterObj;
        currentMonsterEntity = entity;
        selectedMonster = entity.monster.shortName;

        var cameras = CameraManager.Instance;
        if (entity.spriteRenderer is not null)
        {
            cameras?.SetTarget(entity.spriteRenderer.Owner);
            entity.spriteRenderer.SharedMaterial = duplicateMaterial;
        }

        if (monsterMaterial is not null)
        {
            monsterMaterial.Color = new Color(1f, 1f, 1f, 0f);
        }

        cameras?.SetState(CameraState.MONSTER);
        SetMonsterCheckMode(true);
        monsterPopup?.SetMonster(entity);
        monsterPopup?.Open();
    }

    public void UnselectMonster()
    {
        var gm = _gm ?? GameManager.Instance;
        if (gm is not null)
        {
            gm.candyMachineInteractable = true;
        }

        selectedMonster = "";
        CameraManager.Instance?.SetState(CameraState.MAIN);
        SetMonsterCheckMode(false);
        if (monsterMaterial is not null)
        {
            monsterMaterial.Color = new Color(1f, 1f, 1f, 1f);
        }

        // The entity is still remembered from SelectMonster, which is what allows its material to
        // be put back. If nothing was ever selected, this step is skipped.
        if (currentMonsterEntity?.spriteRenderer is not null)
        {
            currentMonsterEntity.spriteRenderer.SharedMaterial = monsterMaterial;
        }
    }

    /// <summary>
    /// Leaving the close-up and leaving the immersive view fire the same "INGAME" trigger, so both
    /// lead back to one layout.
    /// </summary>
    public void SetMonsterCheckMode(bool monsterCheck) => _UIAnimator?.SetTrigger(monsterCheck ? "MONSTER" : "INGAME");

    public void SetImmersive(bool immersive) => _UIAnimator?.SetTrigger(immersive ? "IMMERSIVE" : "INGAME");

    /// <summary>Shows a floating label for candies earned or spent; with no free label, none is shown.</summary>
    public void DisplayCandies(double howMuch)
    {
        var pools = PoolManager.Instance;
        if (pools is null || !pools.GetCandiesDisplayer(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, out currentCandiesDisplayer)
            || currentCandiesDisplayer is null)
        {
            return;
        }

        // Puts the pooled label at its parent's origin, wherever its last use left it.
        currentCandiesDisplayer.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        currentCandiesDisplayer.GetComponent<CandiesDisplayer>()?.SetInfos(howMuch);
    }

    public void OpenUpgradesStore() => upgradesStore?.Open();

    public void OpenMenu() => menu?.Open();

    private void UpdateCandyPerSecond()
    {
        if (currentCandiesPerSeconds is null)
        {
            return;
        }

        // Cannot be null here: the only caller is OnFrame, which returns early without a game
        // manager.
        var gm = _gm!;
        // The combined case must be tested first. With frenzy and shield both on, a leading shield
        // test would pick shieldColor and bothColor would never be reached.
        currentCandiesPerSeconds.Color = gm.frenzy && gm.shield ? bothColor
            : gm.shield ? shieldColor
            : gm.frenzy ? frenzyColor
            : normalColor;
        NumberText.WriteCandies(currentCandiesPerSeconds, default, gm.candyPerSecond, "n2", PerSecondSuffix);
    }
}
