using Zhothar.Managers;

namespace Zhothar.Hosting.Autoplay;

/// <summary>The running totals that a soak run watches for going back.</summary>
internal readonly record struct Totals(bool Seen, double CandyAllTime, double CandyHandMade, long ClickCount, int ChestsClicked, int LevelsOwned, int UpgradesOwned)
{
    public static Totals Of(GameManager game) =>
        new(true, game.candyAllTime, game.candyHandMade, game.clickCount, game.chestsClicked, game.levelsOwned, game.upgradesOwned);
}
