using Zhothar.Entities;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Managers;

/// <summary>The monsters as the save keeps them, and the moments the game is saved once the start-up
/// is over: when the application is paused, when it quits, and, when the host asks for it, after a
/// stretch of game time without a save.</summary>
public sealed partial class GameManager
{
    private Autosaving? autosaving;

    /// <summary>A new record for each monster, at the index of its id; a slot without a monster stays null.</summary>
    public SavedMonster?[] GetMonsters()
    {
        var saved = new SavedMonster?[NB_MONSTER];
        foreach (var slot in monsterEntities)
        {
            var monster = slot?.GetComponent<MonsterEntity>()?.monster;
            if (monster is null || monster.id < 0 || monster.id >= saved.Length)
            {
                continue;
            }

            saved[monster.id] = new SavedMonster { id = monster.id, owned = monster.owned, lvl = monster.lvl, candies = monster.candies };
        }

        return saved;
    }

    /// <summary>Copies each saved monster into the monster of its slot; ids without a slot are skipped,
    /// and a level past the monster's last is restored as its last.</summary>
    public void SetMonsters(SavedMonster?[]? monsters)
    {
        if (monsters is null)
        {
            return;
        }

        foreach (var saved in monsters)
        {
            if (saved is null || saved.id < 0 || saved.id >= monsterEntities.Length)
            {
                continue;
            }

            var monster = monsterEntities[saved.id]?.GetComponent<MonsterEntity>()?.monster;
            if (monster is null)
            {
                continue;
            }

            // No game goes past a monster's last level; a damaged file that does would overflow the
            // level bonus and run production negative, so it gets the last level instead.
            monster.owned = saved.owned;
            monster.lvl = Math.Min(saved.lvl, monster.lvlMax);
            monster.candies = saved.candies;
        }
    }

    /// <summary>Runs after the frame's production, so an autosave holds the candies of its own frame.</summary>
    private void RunAutosave()
    {
        autosaving ??= Autosaving.Of(Runtime);
        if (autosaving.Tick(Clock.FrameTime))
        {
            SaveLoadManager.Instance?.Save();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && started)
        {
            SaveLoadManager.Instance?.Save();
        }
    }

    protected override void OnApplicationQuit()
    {
        if (started)
        {
            SaveLoadManager.Instance?.Save();
        }
    }
}
