using SkiaSharp;
using Zhothar.Art;

namespace Zhothar.Model;

/// <summary>
/// The eleven monsters as the crypt holds them, one row each: key, names, first price, production of
/// one level, highest level, drawing and the levels its looks begin at. Each kind costs about seven
/// to ten times the one before and produces four to eight times as much, and its first upgrade costs
/// several times its first level. The maximum levels leave every look reachable (the zombie's last at
/// 250, the minion's at 400) and stay below 635, where the price would outgrow single precision.
/// </summary>
public static class MonsterRoster
{
    /// <summary>A new look at 5, 15, 30, 60, 120 and 200.</summary>
    private static readonly int[] SevenLooks = [0, 5, 15, 30, 60, 120, 200];

    public static readonly MonsterValues[] All =
    [
        new("minion", "Mouse & Minion", 15, 0.1, 450, MinionDrawing.Draw, [.. SevenLooks, 400]),
        new("zombie", "Sugar Zombie", 100, 0.5, 300, ZombieDrawing.Draw, [0, 5, 15, 30, 60, 120, 250]),
        new("spider", "Leng Spider", 600, 2, 250, SpiderDrawing.Draw, SevenLooks),
        new("deep", "Deep One", 4_000, 9, 250, DeepOneDrawing.Draw, SevenLooks),
        new("hound", "Hound of Tindalos", 15_000, 30, 250, HoundDrawing.Draw, SevenLooks),
        new("chtonian", "Chthonian", 60_000, 90, 250, ChthonianDrawing.Draw, SevenLooks),
        new("hunting", "Hunting Horror", 300_000, 320, 250, HuntingHorrorDrawing.Draw, SevenLooks),
        new("shoggot", "Shoggoth", 2_400_000, 2_400, 250, ShoggothDrawing.Draw, SevenLooks),
        new("zhothar", "Zhothar", 18_000_000, 14_000, 250, ZhotharDrawing.Draw, SevenLooks),
        new("azathot", "Azathoth", 4_000_000_000, 140_000, 250, AzathothDrawing.Draw, SevenLooks),
        new("fanatics", "Candle Fanatics", 1, 0.05, 250, FanaticsDrawing.Draw, SevenLooks),
    ];

    /// <summary>The row of monster <paramref name="key"/>, or null when the roster holds no such key.</summary>
    public static MonsterValues? Find(string key)
    {
        foreach (var m in All)
        {
            if (m.Key == key)
            {
                return m;
            }
        }

        return null;
    }

    /// <summary>The levels at which the looks of monster <paramref name="key"/> begin; a key the roster
    /// does not hold gets the seven looks most monsters have.</summary>
    public static int[] LookLevelsOf(string key) => Find(key)?.LookLevels ?? SevenLooks;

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

/// <summary>
/// The scene values of one monster kind, its drawing (canvas, width, height, look) and the level
/// each look begins at, the first at 0: there are as many looks as levels listed.
/// </summary>
public sealed record MonsterValues(
    string Key,
    string LongName,
    double BaseCost,
    double BaseProduction,
    int LvlMax,
    Action<SKCanvas, int, int, int> Draw,
    int[] LookLevels)
{
    public int LookCount => LookLevels.Length;
}
