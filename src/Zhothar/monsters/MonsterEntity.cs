using System.Numerics;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.Entities;

/// <summary>
/// One monster in the crypt. It shows the look of its level, keeps its buy button in step with what
/// the player can afford, and carries out a purchase: the first summons it (2 s), later ones level
/// it up, and a level that crosses a look threshold makes it evolve through a timed chain of
/// effect, animation and sound. No purchase starts while a summoning or an evolution runs.
/// </summary>
public sealed class MonsterEntity : Component
{
    /// <summary>Effects lie flat in the scene; tipped back a quarter turn they rise towards the viewer.</summary>
    private static readonly Quaternion EffectRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    public Monster monster = new();
    public Image? btnImage;
    public SpriteRenderer? spriteRenderer;
    private bool canLevelUp = true;
    private MonsterBtnState btnState = MonsterBtnState.BTN_BLACK;
    public Sprite? blackBtnSprite;
    public Sprite? grayBtnSprite;
    public Sprite? okBtnSprite;
    public Sprite?[] levelSprite = [];
    public int currentLevelSprite = -1;
    private int nextLevelSprite;
    public Button? btnBuy;
    private GameManager? _gm;
    private Animator? _animator;
    private SceneObject? currentEvolveGo;

    /// <summary>Whether a purchase may start now (false during a summoning or an evolution).</summary>
    public bool CanLevelUp => canLevelUp;

    public MonsterBtnState ButtonState => btnState;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        _gm = GameManager.Instance;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = false;
        }

        btnBuy?.OnClick.Add(OnBuyButtonClick);
        if (_gm is not null && monster.id >= 0 && monster.id < _gm.monsterEntities.Length)
        {
            _gm.monsterEntities[monster.id] = Owner;
        }

        monster.CalculateNextCost();
    }

    protected override void OnFrame()
    {
        UpdateButtonState();
        if (monster.owned)
        {
            monster.UpdateCandies();
        }
    }

    /// <summary>Sets a restored level without animation, sound or effect.</summary>
    public void SetLevel(int level)
    {
        if (level <= 0)
        {
            return;
        }

        var gm = Game;
        monster.owned = true;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = true;
        }

        gm.levelsOwned += level;
        monster.lvl = level;
        monster.CalculateCandiesPerSecond();
        monster.CalculateNextCost();
        nextLevelSprite = GetLevelSpriteId();
        SwitchSprite();
        RequestRecalculation(gm);
    }

    /// <summary>Buys the next level, or summons the monster; the caller has checked the price.</summary>
    public void LevelUp()
    {
        if (monster.lvl == monster.lvlMax || !canLevelUp)
        {
            return;
        }

        var gm = Game;
        var wasOwned = monster.owned;
        gm.Spend(monster.nextCost, true);
        monster.lvl += 1;
        gm.levelsOwned += 1;
        monster.CalculateCandiesPerSecond();
        monster.CalculateNextCost();
        RequestRecalculation(gm);
        nextLevelSprite = GetLevelSpriteId();

        if (wasOwned)
        {
            PoolManager.Instance?.GetLevelUpSFX(Transform.Position, EffectRotation, out _);
            if (currentLevelSprite == nextLevelSprite)
            {
                SoundManager.Instance?.PlaySFX(SoundIds.LevelUp);
                _animator?.SetTrigger("LEVELUP");
            }
            else
            {
                SoundManager.Instance?.PlaySFX(SoundIds.Evolve);
                Evolve();
            }
        }
        else
        {
            monster.owned = true;
            nextLevelSprite = 0;
            SoundManager.Instance?.PlaySFX(SoundIds.Summon);
            Invoke();
        }
    }

    /// <summary>
    /// How many levels a press buying up to <paramref name="most"/> would take now with
    /// <paramref name="candies"/>, each paid at its own price, and what they cost together. It stops
    /// at the first level out of reach, at the last level, and after the summoning or a level that
    /// starts an evolution, which make the monster wait; none while it waits.
    /// </summary>
    public int LevelsAffordable(double candies, int most, out double price)
    {
        price = 0;
        var count = 0;
        if (!canLevelUp)
        {
            return 0;
        }

        var starts = MonsterRoster.LookLevelsOf(monster.shortName);
        var level = monster.lvl;
        while (count < most && level < monster.lvlMax)
        {
            var cost = monster.CostAtLevel(level);
            if (candies < cost)
            {
                break;
            }

            // Taken off one level at a time, as each purchase spends, so the sum is what they leave.
            candies -= cost;
            price += cost;
            count++;
            level++;
            if (!monster.owned || LookAt(starts, level) != LookAt(starts, level - 1))
            {
                break;
            }
        }

        return count;
    }

    public void OnBuyButtonClick() => UIManager.Instance?.SelectMonster(this, Owner);

    private GameManager Game => _gm ??= GameManager.Instance ?? throw new InvalidOperationException("No game manager.");

    private static void RequestRecalculation(GameManager gm)
    {
        gm.recalculateCandyPerSecond = true;
        gm.recalculateCandyPerClick = true;
        var upgrades = UpgradesManager.Instance;
        if (upgrades is not null)
        {
            upgrades.upgradesToRebuild = true;
        }
    }

    private void UpdateButtonState()
    {
        if (monster.shortName == "fanatics" || _gm is null)
        {
            return;
        }

        var affordable = _gm.candyCurrent >= monster.nextCost;
        var state = monster.owned
            ? (monster.lvl == monster.lvlMax || affordable ? MonsterBtnState.BTN_OK : MonsterBtnState.BTN_GRAY)
            : (affordable ? MonsterBtnState.BTN_OK : MonsterBtnState.BTN_BLACK);
        if (state == btnState)
        {
            return;
        }

        if (btnImage is not null)
        {
            btnImage.Sprite = state switch
            {
                MonsterBtnState.BTN_OK => okBtnSprite,
                MonsterBtnState.BTN_GRAY => grayBtnSprite,
                _ => blackBtnSprite,
            };
        }

        btnState = state;
    }

    /// <summary>The look that belongs to the current level: the last one whose first level it has
    /// reached, by the roster's levels (a new look at 5, 15, 30, 60, 120 and 200; the zombie keeps its
    /// sixth until 250, and the minion grows an eighth at 400).</summary>
    private int GetLevelSpriteId() => monster.owned ? LookAt(MonsterRoster.LookLevelsOf(monster.shortName), monster.lvl) : -1;

    private static int LookAt(int[] starts, int level)
    {
        var look = 0;
        while (look + 1 < starts.Length && level >= starts[look + 1])
        {
            look++;
        }

        return look;
    }

    /// <summary>The evolve animation's events: its turning point and its end.</summary>
    internal const string SwitchSpriteEvent = nameof(SwitchSprite);
    internal const string EvolveEndedEvent = nameof(EvolveAnimationEnded);

    /// <summary>Shows the look for the current level; the evolve animation calls it at its turning point.</summary>
    private void SwitchSprite()
    {
        if (spriteRenderer is not null && nextLevelSprite >= 0 && nextLevelSprite < levelSprite.Length)
        {
            spriteRenderer.Sprite = levelSprite[nextLevelSprite];
        }

        currentLevelSprite = nextLevelSprite;
    }

    /// <summary>The summoning: the monster appears with its first look and an eerie effect.</summary>
    private void Invoke()
    {
        canLevelUp = false;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = true;
        }

        SwitchSprite();
        _animator?.SetTrigger("INVOKE");
        PoolManager.Instance?.GetInvokeSFX(Transform.Position, EffectRotation, out _);
        Invoke(nameof(FinishedTransition), 2f);
    }

    private void FinishedTransition() => canLevelUp = true;

    private void Evolve()
    {
        canLevelUp = false;
        var at = (spriteRenderer?.Transform ?? Transform).Position + new Vector3(0f, 0f, -0.1f);
        PoolManager.Instance?.GetEvolveSFX(at, EffectRotation, out currentEvolveGo);
        Invoke(nameof(EvolveAnimationStart), 1f);
    }

    private void EvolveAnimationStart() => _animator?.SetTrigger("EVOLVE");

    private void EvolveAnimationEnded() => Invoke(nameof(EvolveEndSFX), 1f);

    private void EvolveEndSFX()
    {
        currentEvolveGo?.GetComponentInChildren<ParticleEffect>()?.Stop();
        Invoke(nameof(EvolveEnd), 0.5f);
    }

    private void EvolveEnd()
    {
        currentEvolveGo?.SetActive(false);
        canLevelUp = true;
        currentEvolveGo = null;
    }
}
