/*
 * Checks that sound requests and the pools behind them agree, by starting a whole session and
 * looking at its managers. A request to SoundManager takes a player from the SFXPlayer pool, and
 * stepping the session past the clip's end brings it back, so FreeCount tells what happened. The
 * effect pools are tested through monster purchases in the same way. Tests that need every sound
 * player free first step 200 frames, so that the sounds of the start have ended.
 */
using System.Numerics;
using Zhothar.Managers;
using Zhothar.Platform.Audio;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Audio;

public sealed class SoundAndPoolTests
{
    [Fact]
    public void The_game_scene_greets_with_sound_zero()
    {
        using var session = new Hosting.HeadlessSession();
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));
        Assert.Equal([SoundIds.Awaken], Sounds.Playing(session));
    }

    [Fact]
    public void The_machine_pops_at_a_fresh_random_pitch_and_other_sounds_at_pitch_one()
    {
        using var session = Sessions.Started();
        var sounds = session.Manager<SoundManager>();

        // A set keeps equal pitches once, so eight pops at one shared pitch would leave a count of
        // 1; the bound of 7 forgives a single chance repeat.
        var pitches = new HashSet<float>();
        for (var i = 0; i < 8; i++)
        {
            sounds.PlaySFX(SoundIds.MachinePop);
        }

        sounds.PlaySFX(SoundIds.Upgrade);
        foreach (var (id, pitch) in Sounds.PlayingWithPitch(session))
        {
            if (id == SoundIds.MachinePop)
            {
                Assert.InRange(pitch, 0.75f, 1.5f);
                pitches.Add(pitch);
            }
            else
            {
                Assert.Equal(1f, pitch);
            }
        }

        Assert.True(pitches.Count >= 7, "each pop draws its own pitch");
    }

    [Fact]
    public void A_player_goes_back_to_its_pool_on_the_first_frame_after_its_clip_ended()
    {
        using var session = Sessions.Started();
        var sounds = session.Manager<SoundManager>();
        var pool = session.Manager<PoolManager>().SFXPlayer!;
        session.Step(200);
        var free = pool.FreeCount;

        sounds.PlaySFX(SoundIds.LevelUp);
        Assert.Equal(free - 1, pool.FreeCount);
        var player = Array.Find(pool.Copies.ToArray(), c => c.ActiveSelf)!.GetComponent<AudioPlayer>()!;
        // Rounds up to the frame in which the clip runs out: 1.1 seconds at 0.25 a frame gives
        // 4.4, so 5. After 4 frames the player must still be out, after 6 it must be back.
        var frames = (int)MathF.Ceiling(player.Clip!.Length / session.FrameTime);

        session.Step(frames - 1);
        Assert.Equal(free - 1, pool.FreeCount);
        session.Step(2);
        Assert.Equal(free, pool.FreeCount);
        Assert.Same(pool.Transform, player.Transform.Parent);
    }

    [Fact]
    public void With_every_player_busy_a_new_sound_is_dropped_and_with_sound_off_none_is_taken()
    {
        using var session = Sessions.Started();
        var sounds = session.Manager<SoundManager>();
        var pool = session.Manager<PoolManager>().SFXPlayer!;
        session.Step(200);

        sounds.useSFX = false;
        sounds.PlaySFX(SoundIds.Summon);
        Assert.Equal(pool.Copies.Count, pool.FreeCount);

        sounds.useSFX = true;
        // Three requests more than there are players, with no frame between them, so none can
        // finish and free a place.
        for (var i = 0; i < pool.Copies.Count + 3; i++)
        {
            sounds.PlaySFX(SoundIds.Awaken);
        }

        Assert.Equal(0, pool.FreeCount);
        Assert.Equal(pool.Copies.Count, Sounds.Playing(session).Count);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(SoundIds.NeutralBanner + 1)]
    public void An_unknown_sound_id_takes_no_player(int id)
    {
        using var session = Sessions.Started();
        var pool = session.Manager<PoolManager>().SFXPlayer!;
        session.Step(200);

        session.Manager<SoundManager>().PlaySFX(id);

        Assert.Equal(pool.Copies.Count, pool.FreeCount);
    }

    [Fact]
    public void An_exhausted_effect_pool_lets_the_purchase_go_on_without_its_effect()
    {
        using var session = Sessions.Started();
        var pools = session.Manager<PoolManager>();
        var taken = 0;
        // Empties the pool by taking copies and giving none back; the count afterwards shows that
        // the loop ended because the pool ran dry.
        while (pools.GetEvolveSFX(Vector3.Zero, Quaternion.Identity, out _))
        {
            taken++;
        }

        Assert.Equal(pools.evolveSFX!.Copies.Count, taken);
        var deep = Entity(session, "deep");
        deep.SetLevel(4);
        Buy(session, deep);
        Wait(session, 4.5f);

        Assert.Equal(5, deep.monster.lvl);
        Assert.Equal(1, deep.currentLevelSprite);
        Assert.True(deep.CanLevelUp);
    }

    [Fact]
    public void Self_finishing_effects_return_to_their_pool_once_played()
    {
        using var session = Sessions.Started();
        var pools = session.Manager<PoolManager>();
        var levelUps = pools.levelUpSFX!;
        var zombie = Entity(session, "zombie");
        zombie.SetLevel(6);

        Buy(session, zombie);
        // One copy fewer means the purchase took just one effect. Nothing in the test returns it,
        // so the full count after two seconds is the effect's own doing.
        Assert.Equal(levelUps.Copies.Count - 1, levelUps.FreeCount);
        Wait(session, 2f);
        Assert.Equal(levelUps.Copies.Count, levelUps.FreeCount);
    }
}
