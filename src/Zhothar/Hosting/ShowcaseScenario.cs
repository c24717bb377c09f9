using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Persistence;
using Zhothar.Platform.Runtime;
using Zhothar.Utils;

namespace Zhothar.Hosting;

/// <summary>
/// Ready-made situations for looking at the game (screenshots, art reviews): once the game has
/// started, a scenario owns monsters at chosen levels and opens a panel, runs the boosts, or plays a
/// large chest up to its banner in one of the banner's three tones. Never used in play.
/// </summary>
public static class ShowcaseScenario
{
    public static readonly string[] Names = ["crypt", "popup", "menu", "store", "chest", "video", "boosts", "good-chest", "bad-chest", "blab-chest", "statistics", "new-game", "waiting", "late-store", "late-popup", "save-trouble", "empty-store", "skip-question", "popup-max", "cooldown"];

    /// <summary>Levels that show every monster at a different look.</summary>
    private static readonly int[] Levels = [400, 250, 120, 60, 30, 15, 5, 1, 200, 200, 66];

    public static bool IsKnown(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Takes <paramref name="name"/> one step further; a host calls it every frame until it
    /// answers true, which it does once the whole situation is set up.</summary>
    public static bool TryApply(GameRuntime runtime, string name)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var game = runtime.FindComponent<GameManager>();
        if (game is not { started: true })
        {
            return false;
        }

        var progress = runtime.TypeState<Progress>();
        if (!progress.Populated)
        {
            // A new game is the crypt as a first start leaves it, with its hint at the machine.
            if (name == "new-game")
            {
                return true;
            }

            // Its store offers nothing yet, and says what brings offers.
            if (name == "empty-store")
            {
                runtime.FindComponent<UIManager>()?.OpenUpgradesStore();
                return true;
            }

            Populate(game);
            progress.Populated = true;
            return Begin(runtime, game, name);
        }

        return Continue(runtime, name);
    }

    private static void Populate(GameManager game)
    {
        for (var id = 0; id < game.monsterEntities.Length; id++)
        {
            var entity = game.monsterEntities[id]?.GetComponent<MonsterEntity>();
            entity?.SetLevel(Levels[id]);
        }

        game.candyCurrent = 123_456_789;
    }

    /// <summary>Far into a game: every upgrade under a quadrillion owned, so the store offers the dear ones.</summary>
    private static void LateGame(GameRuntime runtime, GameManager game)
    {
        if (runtime.FindComponent<UpgradesManager>() is not { } upgrades)
        {
            return;
        }

        foreach (var upgrade in upgrades.upgrades)
        {
            if (upgrade is { bought: false } && upgrade.basePrice < 1e15)
            {
                upgrade.Earn();
            }
        }

        upgrades.upgradesToRebuild = true;
        game.candyCurrent = 4.2e16;
        game.candyAllTime = 9.87e16;
        game.recalculateCandyPerSecond = true;
        game.recalculateCandyPerClick = true;
    }

    /// <summary>The three boosts running at once.</summary>
    private static void EveryBoost(GameManager game)
    {
        game.frenzy = true;
        game.clickFrenzy = true;
        game.shield = true;
        game.recalculateCandyPerSecond = true;
        game.recalculateCandyPerClick = true;
    }

    /// <summary>The first step; answers whether the scenario is already complete.</summary>
    private static bool Begin(GameRuntime runtime, GameManager game, string name)
    {
        switch (name)
        {
            case "popup":
                game.monsterEntities[3]?.GetComponent<MonsterEntity>()?.OnBuyButtonClick();
                return true;
            case "popup-max":
                // The same popup buying as many levels as the candies reach: the caption says how many.
                game.monsterEntities[3]?.GetComponent<MonsterEntity>()?.OnBuyButtonClick();
                runtime.FindComponent<UIManager>()?.monsterPopup?.SetBuyAmount(UI.BuyAmount.Max);
                return true;
            case "menu":
                runtime.FindComponent<UIManager>()?.OpenMenu();
                return true;
            case "store":
                runtime.FindComponent<UIManager>()?.OpenUpgradesStore();
                return true;
            case "chest":
                runtime.FindComponent<ChestManager>()?.ClickChest();
                return true;
            case "video":
                runtime.FindComponent<UI.RewardedAdButton>()?.GetComponent<Platform.UI.Button>()?.Press();
                return true;
            case "boosts":
                EveryBoost(game);
                return true;
            case "cooldown":
                // Every boost counting down beside the video's wait: the top bar at its fullest.
                EveryBoost(game);
                runtime.FindComponent<AdManager>()?.SetWaitedDuration(754f);
                return true;
            case "statistics":
                // A history that fits the crypt shown: far more made than held, some of it by hand.
                game.candyAllTime = game.candyCurrent + 9_876_543_210;
                game.candyHandMade = 1_234_567;
                game.clickCount = 4_321;
                game.chestsClicked = 57;
                game.adsClicked = 6;
                runtime.FindComponent<UIManager>()?.OpenMenu();
                runtime.FindComponent<UI.Menu>()?.OpenStatistics();
                return true;
            case "waiting":
                // The shoggoth one level short of its second look, bought: the evolution runs, the button waits.
                var shoggoth = game.monsterEntities[7]?.GetComponent<MonsterEntity>();
                shoggoth?.SetLevel(4);
                shoggoth?.OnBuyButtonClick();
                runtime.FindComponent<UI.MonsterPopup>()?.LevelUp();
                return true;
            case "save-trouble":
                // The notice as a player meets it: the folder's full path, then why nothing is kept.
                SaveHealth.Of(runtime).SwitchOff(runtime.Storage.Path ?? "/home/player/.local/share/Zhothar/",
                    "it could not be read at the moment: another program holds it");
                return true;
            case "late-popup":
                // The last monster far along: its next level's price runs to twenty-odd digits in full.
                LateGame(runtime, game);
                var last = game.monsterEntities[9]?.GetComponent<MonsterEntity>();
                last?.SetLevel(200);
                last?.OnBuyButtonClick();
                return true;
            case "late-store":
                LateGame(runtime, game);
                runtime.FindComponent<UIManager>()?.OpenUpgradesStore();
                return true;
            case "skip-question":
                runtime.FindComponent<UI.RewardedAdButton>()?.GetComponent<Platform.UI.Button>()?.Press();
                return false;
            case "good-chest" or "bad-chest" or "blab-chest":
                runtime.FindComponent<ChestManager>()?.ClickChest();
                return false;
            default:
                return true;
        }
    }

    /// <summary>The scenarios that take more than a frame: the video's, and the chest ones, where the
    /// chest is clicked open once it may be and the banner shown with the asked-for content in place
    /// of the draw.</summary>
    private static bool Continue(GameRuntime runtime, string name)
    {
        if (name == "skip-question")
        {
            return AskAtSkip(runtime);
        }

        if (runtime.FindComponent<ChestManager>() is not { normalChest: { chestCollider: { } collider } } chests)
        {
            return true;
        }

        if (chests.currentBonus == BonusType.NONE)
        {
            if (collider.interactable && !collider.IsOpen)
            {
                PointerClicks.Click(runtime, collider.Owner);
            }

            return false;
        }

        chests.currentBonus = name switch
        {
            "good-chest" => BonusType.FRENZY,
            "bad-chest" => BonusType.LOSS,
            _ => BonusType.BLAB,
        };
        chests.DisplayBonus();
        return true;
    }

    /// <summary>The video's skip pressed as soon as it unlocks, so its question shows over the clip.</summary>
    private static bool AskAtSkip(GameRuntime runtime)
    {
        if (runtime.FindComponent<Ads.VideoScreen>() is not { IsPlaying: true } screen)
        {
            return true;
        }

        screen.Skip();
        return screen.IsAsking;
    }

    /// <summary>How far this run's scenario has come.</summary>
    private sealed class Progress
    {
        public bool Populated { get; set; }
    }
}
