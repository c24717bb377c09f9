/*
 * Exercises monsters in a started, uncovered game: restoring levels, buying them, the state of the
 * buy buttons and the candies each monster counts. SetLevel applies a level and its look within
 * the call, while LevelUp pays, raises the level and may start a timed summon or evolution that
 * refuses further purchases until it ends. Buy first raises the candies to the price if they are
 * short, and Wait rounds a time up to whole frames. Button states, animations and sounds are read
 * after a step.
 */
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Tests.Fixtures;
using Zhothar.Utils;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Monsters;

public sealed class MonsterEntityTests
{
    /// <summary>
    /// Most rows stand on either side of a threshold: "deep" keeps look 0 at level 4 and takes look
    /// 1 at level 5. Thresholds differ by monster, as level 200 shows: look 6 for "deep" and
    /// "minion", but 5 for "zombie".
    /// </summary>
    [Theory]
    [InlineData("deep", 1, 0)]
    [InlineData("deep", 4, 0)]
    [InlineData("deep", 5, 1)]
    [InlineData("deep", 14, 1)]
    [InlineData("deep", 15, 2)]
    [InlineData("deep", 30, 3)]
    [InlineData("deep", 59, 3)]
    [InlineData("deep", 60, 4)]
    [InlineData("deep", 120, 5)]
    [InlineData("deep", 199, 5)]
    [InlineData("deep", 200, 6)]
    [InlineData("zombie", 200, 5)]
    [InlineData("zombie", 249, 5)]
    [InlineData("zombie", 250, 6)]
    [InlineData("minion", 200, 6)]
    [InlineData("minion", 399, 6)]
    [InlineData("minion", 400, 7)]
    public void A_restored_level_shows_its_look_at_once(string key, int level, int look)
    {
        using var session = Sessions.Started();
        var entity = Entity(session, key);

        entity.SetLevel(level);

        Assert.Equal(look, entity.currentLevelSprite);
        Assert.Same(entity.levelSprite[look], entity.spriteRenderer!.Sprite);
        Assert.True(entity.spriteRenderer.Enabled);
    }

    [Fact]
    public void Restoring_level_zero_leaves_the_monster_hidden_and_level_37_counts_its_levels()
    {
        using var session = Sessions.Started();
        var hidden = Entity(session, "spider");
        var shown = Entity(session, "hound");

        hidden.SetLevel(0);
        shown.SetLevel(37);

        Assert.False(hidden.monster.owned);
        Assert.False(hidden.spriteRenderer!.Enabled);
        // -1 means no look has been chosen; 0 is already the first look.
        Assert.Equal(-1, hidden.currentLevelSprite);
        Assert.True(shown.monster.owned);
        Assert.Equal(3, shown.currentLevelSprite);
        Assert.Equal(37, session.Game.levelsOwned);
        // No frame has run since SetLevel, so both flags are seen as the call left them.
        Assert.True(session.Game.recalculateCandyPerSecond);
        Assert.True(session.Manager<UpgradesManager>().upgradesToRebuild);
    }

    [Fact]
    public void The_first_purchase_summons_and_refuses_another_for_two_seconds()
    {
        using var session = Sessions.Started();
        var minion = Entity(session, "minion");
        var animator = minion.Owner.GetComponent<Animator>()!;
        session.Game.candyCurrent = 100;

        minion.LevelUp();
        // The first level costs 15, taken from 100 inside LevelUp itself, before any frame runs.
        Assert.Equal(85, session.Game.candyCurrent);
        session.Step();

        Assert.True(minion.monster.owned);
        Assert.Equal(1, minion.monster.lvl);
        Assert.Equal(0, minion.currentLevelSprite);
        Assert.Equal("INVOKE", animator.CurrentState);
        Assert.Contains(SoundIds.Summon, Sounds.Playing(session));

        // Only one frame into the summon, so the call is ignored; the same call succeeds once the
        // wait below is over.
        minion.LevelUp();
        Assert.Equal(1, minion.monster.lvl);

        Wait(session, 2f);
        Assert.True(minion.CanLevelUp);
        minion.LevelUp();
        Assert.Equal(2, minion.monster.lvl);
    }

    [Fact]
    public void A_level_that_keeps_the_look_hops_and_one_that_crosses_a_threshold_evolves_on_cue()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        var animator = deep.Owner.GetComponent<Animator>()!;
        // Level 4 is the last with look 0, so a single purchase reaches the threshold at 5 and
        // evolves the monster.
        deep.SetLevel(4);
        session.Step();

        Buy(session, deep);
        session.Step();
        Assert.Contains(SoundIds.Evolve, Sounds.Playing(session));
        Assert.False(deep.CanLevelUp);
        // The level is already 5 but the look is still 0: the level changes with the purchase, the
        // look only during the animation.
        Assert.Equal(0, deep.currentLevelSprite);
        Assert.Equal(5, deep.monster.lvl);

        // The evolve animation starts a second after the purchase and switches the look
        // at its turning point; the chain ends 1 s + the animation + 1 s + 0.5 s after the purchase.
        Wait(session, 0.95f);
        Assert.NotEqual("EVOLVE", animator.CurrentState);
        Wait(session, 0.1f);
        Assert.Equal("EVOLVE", animator.CurrentState);
        Assert.Equal(0, deep.currentLevelSprite);
        Wait(session, 0.9f);
        Assert.Equal(1, deep.currentLevelSprite);
        Assert.False(deep.CanLevelUp);

        // So far 1 frame + 0.95 s + 0.1 s + 0.9 s of the 4.3 s chain.
        var elapsed = (1f / 60f) + 0.95f + 0.1f + 0.9f;
        // Brings the total to about 4.25 s, just inside the 4.3 s chain, and the next 0.1 s ends
        // it. Those 4.3 s imply an animation of 1.8 s: 1 + 1.8 + 1 + 0.5.
        Wait(session, 4.25f - elapsed);
        Assert.False(deep.CanLevelUp);
        Wait(session, 0.1f);
        Assert.True(deep.CanLevelUp);
        // No effect copy may stay active once the chain is over.
        Assert.Equal(0, session.Manager<PoolManager>().evolveSFX!.Copies.Count(c => c.ActiveSelf));

        // From level 5 to 6 no threshold is crossed (the next is 15), so the monster hops and can
        // be levelled again at once.
        Buy(session, deep);
        session.Step();
        Assert.Contains(SoundIds.LevelUp, Sounds.Playing(session));
        Assert.Equal("LEVELUP", animator.CurrentState);
        Assert.True(deep.CanLevelUp);
    }

    [Fact]
    public void Purchases_are_refused_while_evolving_and_at_the_maximum_level()
    {
        using var session = Sessions.Started();
        var spider = Entity(session, "spider");
        // Buying from 14 to 15 starts an evolution, which is what makes the next LevelUp refuse.
        spider.SetLevel(14);
        Buy(session, spider);
        // Far more than enough, so a refusal cannot be due to the price. No frame runs afterwards,
        // so production cannot move the balance and it can be compared exactly.
        var candies = session.Game.candyCurrent = 1e9;

        spider.LevelUp();
        Assert.Equal(15, spider.monster.lvl);
        Assert.Equal(candies, session.Game.candyCurrent);

        var hound = Entity(session, "hound");
        hound.SetLevel(hound.monster.lvlMax);
        hound.LevelUp();
        Assert.Equal(hound.monster.lvlMax, hound.monster.lvl);
        Assert.Equal(candies, session.Game.candyCurrent);
    }

    [Fact]
    public void Buy_buttons_follow_what_the_player_can_afford()
    {
        using var session = Sessions.Started();
        var zombie = Entity(session, "zombie");
        var fanatics = Entity(session, "fanatics");
        var fanaticsLook = fanatics.btnImage!.Sprite;
        var game = session.Game;

        session.Step();
        Assert.Equal(MonsterBtnState.BTN_BLACK, zombie.ButtonState);

        // Exactly the price is enough: the comparison includes equality.
        game.candyCurrent = zombie.monster.nextCost;
        session.Step();
        Assert.Equal(MonsterBtnState.BTN_OK, zombie.ButtonState);
        Assert.Same(zombie.okBtnSprite, zombie.btnImage!.Sprite);

        // Once owned, a monster the player cannot afford turns gray, where the unowned one was
        // black.
        zombie.SetLevel(3);
        game.candyCurrent = 0;
        session.Step();
        Assert.Equal(MonsterBtnState.BTN_GRAY, zombie.ButtonState);
        Assert.Same(zombie.grayBtnSprite, zombie.btnImage.Sprite);

        // At the maximum level the button stays BTN_OK although no candies were granted.
        zombie.SetLevel(zombie.monster.lvlMax);
        session.Step();
        Assert.Equal(MonsterBtnState.BTN_OK, zombie.ButtonState);
        Assert.Same(fanaticsLook, fanatics.btnImage.Sprite);
    }

    [Fact]
    public void Owned_monsters_count_their_own_candies_without_the_multiplier()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.SetLevel(10);
        session.Game.productionMultiplier = 2f;
        session.Game.frenzy = true;
        session.Step(60);

        // The rate over 60 frames of 1/60 s, about one second's worth. With the multiplier of 2 or
        // the frenzy included, the count would exceed this. The float frame time is widened to
        // double to match the steps actually taken.
        Assert.Equal(deep.monster.candiesPerSecond * 60 * (double)(1f / 60f), deep.monster.candies, 6);
        Assert.Equal(0, Entity(session, "hound").monster.candies);
    }
}
