/*
 * Checks that monster state survives the trip between a running game and its saved records,
 * including records that no slot or level range fits. Some tests call SetMonsters and GetMonsters
 * directly on a live game; others write a save file first and let a session load it. Every test
 * owns its temporary folder and session, so no state is shared. The folder is declared before the
 * session because disposal runs in reverse, which closes the game before its folder goes.
 */
using Zhothar.Managers;
using Zhothar.Model;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>The monsters as the save keeps them, and saved monsters that do not fit a slot.</summary>
public sealed class MonsterSaveTests
{
    [Fact]
    public void Each_monster_is_a_new_record_at_the_index_of_its_id()
    {
        using var folder = new TempFolder();
        using var session = Started(folder);
        // Only the level and candies are set here, yet the record is expected to be owned:
        // reaching level 4 is what makes it so.
        Entity(session, "deep").SetLevel(4);
        Entity(session, "deep").monster.candies = 12.5;

        var first = session.Game.GetMonsters();
        var second = session.Game.GetMonsters();

        Assert.Equal(11, first.Length);
        Assert.Equal(Enumerable.Range(0, 11), first.Select(m => m!.id));
        Assert.Equal((3, 4, 12.5, true), (first[3]!.id, first[3]!.lvl, first[3]!.candies, first[3]!.owned));
        Assert.All(first.Where(m => m!.id != 3), m => Assert.Equal((0, 0.0, false), (m!.lvl, m.candies, m.owned)));
        // Neither the array nor its records may be reused between calls, so changing one result
        // cannot alter another.
        Assert.NotSame(first, second);
        Assert.NotSame(first[0], second[0]);
    }

    /// <summary>
    /// Slots run from 0 to 10, so -1 and 11 are the nearest misses and the int limits the farthest.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_saved_monster_without_a_slot_is_skipped_and_the_others_restored(int id)
    {
        using var folder = new TempFolder();
        using var session = Session(folder);
        // SetMonsters is called directly here, so every entity slot must be filled first.
        StepUntilGame(session, g => g.monsterEntities.All(e => e is not null));

        session.Game.SetMonsters([
            new SavedMonster { id = id, lvl = 9, candies = 9, owned = true },
            null,
            new SavedMonster { id = 5, lvl = 2, candies = 7, owned = true },
        ]);

        var monsters = session.Game.GetMonsters();
        Assert.Equal((2, 7.0, true), (monsters[5]!.lvl, monsters[5]!.candies, monsters[5]!.owned));
        // A single owned monster shows that the misfit record was dropped, not clamped into slot 0
        // or 10.
        Assert.Equal(1, monsters.Count(m => m!.owned));
    }

    /// <summary>
    /// The cap differs by monster: 450 is kept, 451 drops to 450, while zombie stops at 300.
    /// </summary>
    [Theory]
    [InlineData("minion", 450, 450)]
    [InlineData("minion", 451, 450)]
    [InlineData("zombie", 301, 300)]
    [InlineData("azathot", 67_108_984, 250)]
    [InlineData("fanatics", int.MaxValue, 250)]
    public void A_level_past_the_monster_s_last_is_restored_as_its_last_and_the_game_stays_sound(string key, int saved, int restored)
    {
        using var folder = new TempFolder();
        var save = Sample();
        var id = Array.IndexOf(GameManager.MonsterKeys, key);
        save.monsters![id] = new SavedMonster { id = id, lvl = saved, candies = 5, owned = true };
        // Summed without the tested monster, so levelsOwned matches only if the total counts the
        // capped level, not the saved one.
        var others = save.monsters.Where(m => m is not null && m.id != id).Sum(m => m!.lvl);
        File.WriteAllBytes(folder.SaveFile, Zhothar.Persistence.SaveWriter.ToBytes(save));

        using (var session = Started(folder))
        {
            // Thirty seconds of frames let the monster earn, so its candies can rise above the
            // saved 5.
            session.Step(FramesPerSecond * 30);

            Assert.Equal(restored, Entity(session, key).monster.lvl);
            Assert.Equal(others + restored, session.Game.levelsOwned);
            Assert.True(session.Game.candyPerSecond > 0 && double.IsFinite(session.Game.candyPerSecond));
            Assert.True(Entity(session, key).monster.candies > 5);
        }

        // The file began with the uncapped level, so reading 450 for 451 proves the game wrote the
        // capped one back.
        Assert.Equal(restored, Zhothar.Persistence.SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).monsters![id]!.lvl);
    }

    [Fact]
    public void Elements_go_to_the_slot_of_their_id_whatever_their_place_and_the_last_of_one_id_wins()
    {
        using var folder = new TempFolder();
        using var session = Session(folder);
        StepUntilGame(session, g => g.monsterEntities.All(e => e is not null));

        session.Game.SetMonsters([
            new SavedMonster { id = 10, lvl = 1, owned = true },
            new SavedMonster { id = 0, lvl = 3, owned = true },
            new SavedMonster { id = 0, lvl = 4, owned = true },
        ]);

        // Id 10 came first and still lands in the last slot; id 0 came twice, and level 4 replaces
        // 3.
        Assert.Equal((4, 1), (Entity(session, "minion").monster.lvl, Entity(session, "fanatics").monster.lvl));
        // A null array leaves the monsters as they are instead of resetting them.
        session.Game.SetMonsters(null);
        Assert.Equal(4, Entity(session, "minion").monster.lvl);
    }

    [Fact]
    public void A_file_without_its_monster_array_restores_the_rest()
    {
        using var folder = new TempFolder();
        var sample = Sample();
        // The member is written as null here, not left out through Omit.
        sample.monsters = null;
        File.WriteAllBytes(folder.SaveFile, new SaveStream().Build(sample));

        using var session = Started(folder);

        Assert.Equal((5_000_000_000L, 0, 6), (session.Game.clickCount, session.Game.levelsOwned, session.Game.upgradesOwned));
        Assert.Empty(Errors(session));
    }

    [Fact]
    public void Delete_removes_the_file_and_unlink_the_manager_s_object()
    {
        using var folder = new TempFolder();
        using var session = Started(folder);
        // The folder starts empty, so pausing is what puts a save there for Delete to remove.
        session.Runtime.Pause(true);
        var saves = session.Manager<SaveLoadManager>();
        Assert.Equal(folder.SaveFile, saves.SaveFile);
        Assert.True(saves.IsSavePresent());

        saves.Delete();
        Assert.False(saves.IsSavePresent());
        saves.Unlink();

        Assert.True(saves.Owner.IsDestroyed);
    }
}
