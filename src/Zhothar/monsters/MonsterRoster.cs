namespace Zhothar.Model;

/// <summary>
/// The eleven monsters as the crypt holds them: names, first price, production of one level and
/// highest level. Each kind costs about seven to ten times the one before and produces four to
/// eight times as much, and its first upgrade costs several times its first level. The maximum
/// levels leave every look reachable (the zombie's last at 250, the minion's at 400) and stay below
/// 635, where the price would outgrow single precision.
/// </summary>
public static class MonsterRoster
{
    public static readonly MonsterValues[] All =
    [
        new("minion", "Mouse & Minion", 15, 0.1, 450),
        new("zombie", "Sugar Zombie", 100, 0.5, 300),
        new("spider", "Leng Spider", 600, 2, 250),
        new("deep", "Deep One", 4_000, 9, 250),
        new("hound", "Hound of Tindalos", 15_000, 30, 250),
        new("chtonian", "Chthonian", 60_000, 90, 250),
        new("hunting", "Hunting Horror", 300_000, 320, 250),
        new("shoggot", "Shoggoth", 2_400_000, 2_400, 250),
        new("zhothar", "Zhothar", 18_000_000, 14_000, 250),
        new("azathot", "Azathoth", 4_000_000_000, 140_000, 250),
        new("fanatics", "Candle Fanatics", 1, 0.05, 250),
    ];

    /// <summary>A fresh record with the scene values of monster <paramref name="id"/>.</summary>
    public static Monster Create(int id)
    {
        var v = All[id];
        return new Monster
        {
            id = id,
            shortName = v.Key,
            longName = v.LongName,
            baseCost = v.BaseCost,
            baseCandiesPerSecond = v.BaseProduction,
            lvlMax = v.LvlMax,
        };
    }
}

/// <summary>The scene values of one monster kind.</summary>
public sealed record MonsterValues(string Key, string LongName, double BaseCost, double BaseProduction, int LvlMax);
