using Zhothar.Entities;
using Zhothar.Model;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The candy economy: what the player holds, the totals and counters the upgrades test, the yield of
/// a click and the production per second. Yields are recomputed only when a recalculation flag asks
/// for it, at most once per frame each; every frame after the start it adds the frame's production.
/// It also runs the start-up steps after scene "Game" has loaded.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string CryptSceneName = "Crypt";

    public static int NB_MONSTER = MonsterRoster.All.Length;

    public double candyPerSecond;
    public double candyThisTick;
    public double candyCurrent;
    public double candyAllTime;
    public double baseCandyPerClick = 1;
    public double candyPerClick = 1;
    public double candyHandMade;
    public long clickCount;
    public bool started;
    public bool candyMachineInteractable;
    public float monsterDiscount = 1f;
    public float upgradesDiscount = 1f;
    public float productionMultiplier = 1f;
    public float candyPerClickBonus = 1f;
    public bool clickFrenzy;
    public bool clickFrenzyStarted;
    public ParticleEffect? clickFrenzyFX;
    public float clickFrenzyTick;
    public double clickFrenzyBonus = 777;
    public float clickFrenzyDuration = 13f;
    public int luckyBonus = 1;
    public bool frenzy;
    public bool frenzyStarted;
    public ParticleEffect? frenzyFX;
    public float frenzyTick;
    public double frenzyBonus = 7;
    public float frenzyDuration = 77f;
    public bool shield;
    public bool shieldStarted;
    public ParticleEffect? shieldFX;
    public float shieldTick;
    public double shieldBonus = 0.5;
    public float shieldDuration = 77f;
    public int levelsOwned;
    public int achievementsOwned;
    public int upgradesOwned;
    public int chestsClicked;
    public int adsClicked;
    public SceneObject?[] monsterEntities = [];
    private Dictionary<string, int> monstersIndex = [];
    public bool recalculateCandyPerSecond;
    public bool recalculateCandyPerClick;

    /// <summary>The monster keys in slot order.</summary>
    public static readonly string[] MonsterKeys = Array.ConvertAll(MonsterRoster.All, m => m.Key);

    protected override void OnCreated()
    {
        monsterEntities = new SceneObject?[NB_MONSTER];
        monstersIndex = new Dictionary<string, int>(NB_MONSTER, StringComparer.Ordinal);
        for (var i = 0; i < MonsterKeys.Length; i++)
        {
            monstersIndex.Add(MonsterKeys[i], i);
        }
    }

    protected override void OnFirstFrame() => Invoke(nameof(Init), 0.5f);

    protected override void OnFrame()
    {
        if (!started)
        {
            return;
        }

        if (recalculateCandyPerSecond)
        {
            UpdateCandyPerSecond();
            recalculateCandyPerSecond = false;
        }

        if (recalculateCandyPerClick)
        {
            UpdateCandyPerClick();
            recalculateCandyPerClick = false;
        }

        RunBoosts();

        candyThisTick = candyPerSecond * (double)Clock.FrameTime;
        candyCurrent += candyThisTick;
        candyAllTime += candyThisTick;
        RunAutosave();
    }

    public void Earn(double howmuch, bool display)
    {
        candyCurrent += howmuch;
        candyAllTime += howmuch;
        if (display)
        {
            UIManager.Instance?.DisplayCandies(howmuch);
        }
    }

    public void Earn(double howmuch) => Earn(howmuch, false);

    public void Spend(double howmuch, bool display)
    {
        candyCurrent = candyCurrent - howmuch < 0 ? 0 : candyCurrent - howmuch;
        if (display)
        {
            UIManager.Instance?.DisplayCandies(-howmuch);
        }
    }

    /// <summary>Takes the amount without the floor at zero and without the label.</summary>
    public void Spend(double howmuch) => candyCurrent -= howmuch;

    /// <summary>One click on the candy machine.</summary>
    public void Click()
    {
        clickCount = SaturatingCount.Next(clickCount);
        Earn(candyPerClick, true);
        candyHandMade += candyPerClick;
    }

    public Monster? GetMonster(string shortName)
    {
        if (!monstersIndex.TryGetValue(shortName, out var index))
        {
            Log.Warning("Can't find monster " + shortName);
            index = 0;
        }

        return monsterEntities[index]?.GetComponent<MonsterEntity>()?.monster;
    }

    /// <summary>A lucky find: a tenth of the candies held, at most twenty minutes of production, plus 13.</summary>
    public void Lucky()
    {
        var gain = Math.Min(candyCurrent * 0.1 * luckyBonus, luckyBonus * (candyPerSecond * 60 * 20)) + 13;
        Earn(gain, true);
    }

    /// <summary>A mishap: a twentieth of the candies held, at most twenty minutes of production, plus 13,
    /// never more than the player holds.</summary>
    public void Loss()
    {
        var loss = Math.Min(candyCurrent, Math.Min(candyCurrent * 0.05, candyPerSecond * 60 * 20) + 13);
        Spend(loss, true);
    }

    private void Init()
    {
        UpgradesManager.Instance?.Init();
        Invoke(nameof(LoadOrNewGame), 0.5f);
    }

    private void LoadOrNewGame()
    {
        var saves = SaveLoadManager.Instance;
        // Asked even when there is no save file: its backup may be there to take its place.
        if (saves is not null && saves.Load())
        {
            foreach (var slot in monsterEntities)
            {
                var entity = slot?.GetComponent<MonsterEntity>();
                entity?.SetLevel(entity.monster.lvl);
            }

            recalculateCandyPerSecond = true;
            recalculateCandyPerClick = true;
        }

        var loading = LoadingManager.Instance!;
        if (Runtime.Scenes.IsLoaded(CryptSceneName))
        {
            loading.StopLoading(1f);
            started = true;
            candyMachineInteractable = true;
        }
        else
        {
            loading.OnSceneLoaded.Add(LevelLoaded);
            loading.LoadScene(CryptSceneName);
        }
    }

    private void LevelLoaded()
    {
        var loading = LoadingManager.Instance!;
        loading.OnSceneLoaded.Remove(LevelLoaded);
        loading.StopLoading(1f);
        started = true;
        candyMachineInteractable = true;
    }
}
