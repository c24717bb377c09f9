using Zhothar.Model;
using static Zhothar.Persistence.SaveValueKinds;

namespace Zhothar.Persistence;

/// <summary>
/// The members of <see cref="Save"/>, in the order the class declares them and the file records
/// them: the name in the file, the kind, the new-game value of those a file may lack, the words
/// <c>--print-save</c> gives the counters, and where each lives in the game. The format, the writer,
/// the reader, the load and the save, and the print all go through this one table.
/// </summary>
public static class SaveMembers
{
    public static readonly TypedSaveField<Save, SavedMonster?[]?> Monsters =
        new TypedSaveField<Save, SavedMonster?[]?>(nameof(Save.monsters), SaveValueKinds.Monsters, s => s.monsters, (s, v) => s.monsters = v)
            .InGame(g => g.Game.GetMonsters(), (g, v) => g.Game.SetMonsters(v));

    public static readonly TypedSaveField<Save, bool[]?> Upgrades =
        new TypedSaveField<Save, bool[]?>(nameof(Save.upgrades), Flags, s => s.upgrades, (s, v) => s.upgrades = v)
            .InGame(g => g.Upgrades!.GetUpgradesOwned(), (g, v) => g.Upgrades?.SetUpgradesOwned(v));

    public static readonly IReadOnlyList<SaveField<Save>> All =
    [
        Monsters,
        Upgrades,
        new TypedSaveField<Save, double>(nameof(Save.candyCurrent), Amount, s => s.candyCurrent, (s, v) => s.candyCurrent = v)
            .Printed("candies").InGame(g => g.Game.candyCurrent, (g, v) => g.Game.candyCurrent = v),
        new TypedSaveField<Save, double>(nameof(Save.candyAllTime), Amount, s => s.candyAllTime, (s, v) => s.candyAllTime = v)
            .Printed("candies of all time").InGame(g => g.Game.candyAllTime, (g, v) => g.Game.candyAllTime = v),
        new TypedSaveField<Save, double>(nameof(Save.candyHandMade), Amount, s => s.candyHandMade, (s, v) => s.candyHandMade = v)
            .Printed("candies made by hand").InGame(g => g.Game.candyHandMade, (g, v) => g.Game.candyHandMade = v),
        new TypedSaveField<Save, long>(nameof(Save.clickCount), Count, s => s.clickCount, (s, v) => s.clickCount = v)
            .Printed("clicks").InGame(g => g.Game.clickCount, (g, v) => g.Game.clickCount = v),
        new TypedSaveField<Save, int>(nameof(Save.chestsClicked), Counter, s => s.chestsClicked, (s, v) => s.chestsClicked = v)
            .Printed("chests opened").InGame(g => g.Game.chestsClicked, (g, v) => g.Game.chestsClicked = v),
        new TypedSaveField<Save, int>(nameof(Save.adsClicked), Counter, s => s.adsClicked, (s, v) => s.adsClicked = v)
            .Printed("videos watched").InGame(g => g.Game.adsClicked, (g, v) => g.Game.adsClicked = v),

        // A boost or a cooldown missing from a file is one not running: an older save reads as a new game's.
        new TypedSaveField<Save, bool>(nameof(Save.frenzy), Flag, s => s.frenzy, (s, v) => s.frenzy = v)
            .NewGame(false).InGame(g => g.Game.frenzy, (g, v) => g.Game.frenzy = v),
        new TypedSaveField<Save, float>(nameof(Save.frenzyTick), Seconds, s => s.frenzyTick, (s, v) => s.frenzyTick = v)
            .NewGame(0f).InGame(g => g.Game.frenzyTick, (g, v) => g.Game.frenzyTick = v),
        new TypedSaveField<Save, bool>(nameof(Save.shield), Flag, s => s.shield, (s, v) => s.shield = v)
            .NewGame(false).InGame(g => g.Game.shield, (g, v) => g.Game.shield = v),
        new TypedSaveField<Save, float>(nameof(Save.shieldTick), Seconds, s => s.shieldTick, (s, v) => s.shieldTick = v)
            .NewGame(0f).InGame(g => g.Game.shieldTick, (g, v) => g.Game.shieldTick = v),
        new TypedSaveField<Save, bool>(nameof(Save.clickFrenzy), Flag, s => s.clickFrenzy, (s, v) => s.clickFrenzy = v)
            .NewGame(false).InGame(g => g.Game.clickFrenzy, (g, v) => g.Game.clickFrenzy = v),
        new TypedSaveField<Save, float>(nameof(Save.clickFrenzyTick), Seconds, s => s.clickFrenzyTick, (s, v) => s.clickFrenzyTick = v)
            .NewGame(0f).InGame(g => g.Game.clickFrenzyTick, (g, v) => g.Game.clickFrenzyTick = v),
        new TypedSaveField<Save, float>(nameof(Save.adWaitedDuration), Seconds, s => s.adWaitedDuration, (s, v) => s.adWaitedDuration = v)
            .NewGame(0f).InGame(g => g.Ads!.waitedDuration, (g, v) => g.Ads?.SetWaitedDuration(v)),
    ];
}
