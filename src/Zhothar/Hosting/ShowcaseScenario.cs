using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.Runtime;

namespace Zhothar.Hosting;

/// <summary>
/// Ready-made situations for looking at the game (screenshots, art reviews): once the game has
/// started, a scenario owns monsters at chosen levels and opens a panel. Never used in play.
/// </summary>
public static class ShowcaseScenario
{
    public static readonly string[] Names = ["crypt", "popup", "menu", "store", "chest", "video"];

    /// <summary>Levels that show every monster at a different look.</summary>
    private static readonly int[] Levels = [400, 250, 120, 60, 30, 15, 5, 1, 200, 200, 66];

    public static bool IsKnown(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Applies <paramref name="name"/> if the game has started and it was not applied yet;
    /// answers whether it is applied now.</summary>
    public static bool TryApply(GameRuntime runtime, string name)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var game = runtime.FindComponent<GameManager>();
        if (game is not { started: true })
        {
            return false;
        }

        for (var id = 0; id < game.monsterEntities.Length; id++)
        {
            var entity = game.monsterEntities[id]?.GetComponent<MonsterEntity>();
            entity?.SetLevel(Levels[id]);
        }

        game.candyCurrent = 123_456_789;
        switch (name)
        {
            case "popup":
                var deep = game.monsterEntities[3]?.GetComponent<MonsterEntity>();
                deep?.OnBuyButtonClick();
                break;
            case "menu":
                runtime.FindComponent<UIManager>()?.OpenMenu();
                break;
            case "store":
                runtime.FindComponent<UIManager>()?.OpenUpgradesStore();
                break;
            case "chest":
                runtime.FindComponent<ChestManager>()?.ClickChest();
                break;
            case "video":
                runtime.FindComponent<UI.RewardedAdButton>()?.GetComponent<Platform.UI.Button>()?.Press();
                break;
        }

        return true;
    }
}
