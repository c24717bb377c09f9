using Zhothar.Ads;
using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Zhothar.UI;

namespace Zhothar.Hosting.Autoplay;

/// <summary>
/// Plays the game the way a person would, only through the pointer: it queues clicks at the view
/// positions of buttons and at the camera's view of world objects, one decision every few frames.
/// Its choices come from its own generator, so a seed always plays the same game.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Frames between two decisions unless another interval is given.</summary>
    public const int DefaultDecisionInterval = 4;

    private readonly GameRuntime _runtime;
    private readonly Random _random;
    private readonly float _frameTime;
    private readonly int _interval;
    private long _frame;
    private int _burstLeft;
    private int _levelsLeft;
    private bool _boughtInStore;

    // What a decision chooses among, kept from one decision to the next so that playing makes no garbage.
    private readonly List<SceneObject> _choices = [];
    private readonly List<SceneObject> _fallbacks = [];

    public Autoplayer(GameRuntime runtime, int seed, float frameTime = 1f / 60f, int decisionInterval = DefaultDecisionInterval)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentOutOfRangeException.ThrowIfLessThan(decisionInterval, 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameTime);
        _runtime = runtime;
        _random = new Random(seed);
        _frameTime = frameTime;
        _interval = decisionInterval;
    }

    public AutoplayTally Tally { get; } = new();

    /// <summary>Frames stepped so far.</summary>
    public long Frames => _frame;

    /// <summary>Queues this frame's click, if it is a decision frame and the game is ready for one, then runs the frame.</summary>
    public void Step()
    {
        Decide();
        _runtime.Step(_frameTime);
    }

    /// <summary>Queues this frame's click without running the frame, for a host that steps the runtime itself.</summary>
    public void Decide()
    {
        _runtime.Enter();
        var decisionFrame = _frame % _interval == 0;
        _frame++;
        var game = _runtime.FindComponent<GameManager>();
        if (game is not { started: true } || !Uncovered())
        {
            return;
        }

        if (_runtime.FindComponent<VideoScreen>() is { IsPlaying: true })
        {
            Tally.VideoFramesWaited++;
            return;
        }

        if (decisionFrame)
        {
            Choose(game);
        }
    }

    private bool Uncovered() => _runtime.FindComponent<LoadingManager>()?.loadingGroup is not { BlocksClicks: true };

    private void Choose(GameManager game)
    {
        var chests = _runtime.FindComponent<ChestManager>();
        var ui = _runtime.FindComponent<UIManager>();
        if (chests is { isChestOpenning: true })
        {
            PlayLargeChest(chests);
            return;
        }

        if (ui?.upgradesStore is { _isOpen: true } store)
        {
            PlayStore(game, store);
            return;
        }

        if (ui?.monsterPopup is { IsDisplayed: true } popup)
        {
            PlayPopup(popup);
            return;
        }

        if (chests is { displaying: true, clickableChest: { clicked: false } wandering } && _random.NextDouble() < 0.5)
        {
            Tally.WanderingChestClicks++;
            Click(wandering.Owner);
            return;
        }

        if (_burstLeft > 0)
        {
            _burstLeft--;
            ClickMachine();
            return;
        }

        var roll = _random.NextDouble();
        if (roll < 0.55)
        {
            _burstLeft = _random.Next(8, 48);
            ClickMachine();
        }
        else if (roll < 0.75)
        {
            OpenStore();
        }
        else if (roll < 0.97)
        {
            OpenPopup(game);
        }
        else
        {
            ClickAd();
        }
    }

    private void ClickMachine()
    {
        if (_runtime.FindComponent<CandyMachine>() is { } machine)
        {
            Tally.MachineClicks++;
            Click(machine.Owner);
        }
    }

    private void OpenStore()
    {
        if (_runtime.FindObject("StoreButton") is { } button)
        {
            Tally.StoreOpenings++;
            _boughtInStore = false;
            Click(button);
        }
    }

    private void PlayStore(GameManager game, UpgradesStore store)
    {
        if (!_boughtInStore && store.buttonsParent is { } entries)
        {
            var affordable = _choices;
            affordable.Clear();
            foreach (var child in entries.Children)
            {
                if (child.Owner.ActiveInHierarchy && child.Owner.GetComponent<UpgradeButton>() is { } entry && entry.cost <= game.candyCurrent)
                {
                    affordable.Add(child.Owner);
                }
            }

            if (affordable.Count > 0)
            {
                _boughtInStore = true;
                Tally.UpgradeClicks++;
                Click(affordable[_random.Next(affordable.Count)]);
                return;
            }

            // The entries are made a frame after opening; look again once before giving up.
            if (_random.NextDouble() < 0.5)
            {
                return;
            }
        }

        CloseWithin(store.Owner);
    }

    private void OpenPopup(GameManager game)
    {
        var candidates = _choices;
        var fallback = _fallbacks;
        candidates.Clear();
        fallback.Clear();
        foreach (var key in GameManager.MonsterKeys)
        {
            if (_runtime.FindObject("Buy " + key) is not { } button || !button.ActiveInHierarchy)
            {
                continue;
            }

            var monster = game.GetMonster(key);
            if (monster is not null && game.candyCurrent >= monster.nextCost && monster.lvl < monster.lvlMax)
            {
                candidates.Add(button);
            }
            else
            {
                fallback.Add(button);
            }
        }

        var pool = candidates.Count > 0 ? candidates : fallback;
        if (pool.Count == 0)
        {
            return;
        }

        Tally.PopupOpenings++;
        _levelsLeft = _random.Next(1, 25);
        Click(pool[_random.Next(pool.Count)]);
    }

    private void PlayPopup(MonsterPopup popup)
    {
        if (_levelsLeft > 0 && popup.BuyButton is { Interactable: true } buy)
        {
            _levelsLeft--;
            Tally.LevelClicks++;
            Click(buy.Owner);
            return;
        }

        // A purchase may still be animating; wait a little before closing.
        if (_levelsLeft > 0 && popup.CurrentEntity is { CanLevelUp: false } && _random.NextDouble() < 0.8)
        {
            return;
        }

        CloseWithin(popup.Owner);
    }

    private void PlayLargeChest(ChestManager chests)
    {
        if ((ClickableCollider(chests.normalChest) ?? ClickableCollider(chests.bonusChest)) is { } target)
        {
            Tally.LargeChestClicks++;
            Click(target);
        }
    }

    private void ClickAd()
    {
        // After a video the button's group hides it for an hour of play; a person would not click there.
        if (_runtime.FindComponent<AdManager>() is { CanPlayAd: true }
            && _runtime.FindComponent<RewardedAdButton>() is { } ad && ad.Owner.ActiveInHierarchy
            && ad.GetComponent<Button>() is { Interactable: true })
        {
            Tally.AdClicks++;
            Click(ad.Owner);
        }
    }

    private void CloseWithin(SceneObject panel)
    {
        if (panel.FindInChildren("CloseButton") is { } close)
        {
            Tally.CloseClicks++;
            Click(close);
        }
    }

    private static SceneObject? ClickableCollider(ChestEntity? chest) =>
        chest?.chestCollider is { interactable: true } target && target.Owner.ActiveInHierarchy ? target.Owner : null;

    private void Click(SceneObject obj) => PointerClicks.Click(_runtime, obj);
}
