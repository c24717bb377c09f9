/*
 * Checks the static Singleton<T>.Instance accessor against headless sessions: which instance it
 * answers, what it logs, and how it behaves when the manager is missing, destroyed or present
 * twice. Tests read it through Access, which enters the session's runtime first, because the
 * accessor is static while two sessions can be alive in one test. The log is part of the contract,
 * so messages are compared word for word and counted by level.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Scenes;
using Zhothar.Utils;

namespace Zhothar.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void First_access_to_a_placed_manager_logs_once_and_later_accesses_are_silent()
    {
        using var session = new HeadlessSession();
        session.StartGame();
        // Drops what booting logged, so the single entry expected below can only come from the
        // first access.
        session.Log.Clear();

        var first = Access<SoundManager>(session);
        Assert.Single(session.Log.Entries);
        Assert.Equal("[Singleton] Using instance already created: SoundManager", session.Log.Entries[0].Message);

        var second = Access<SoundManager>(session);
        session.Step(10);
        Assert.Same(first, Access<SoundManager>(session));

        Assert.Same(first, second);
        Assert.Same(session.Manager<SoundManager>(), first);
        Assert.Single(session.Log.Entries);
    }

    [Fact]
    public void A_placed_manager_is_announced_with_its_object_name()
    {
        using var session = new HeadlessSession();
        session.Step();
        Assert.Equal(1, session.Log.Count(LogLevel.Info, "[Singleton] Using instance already created: LoadingManager"));
    }

    [Fact]
    public void A_missing_manager_is_created_and_survives_scene_loads()
    {
        using var session = new HeadlessSession();
        var lonely = Access<LonelyManager>(session)!;

        Assert.Equal("(singleton) Zhothar.Tests.Core.LonelyManager", lonely.Owner.Name);
        // The created object sits in the Kept scene, which is why unloading "Crypt" further down
        // leaves it alive.
        Assert.Same(session.Runtime.Scenes.Kept, lonely.Owner.Scene);
        Assert.True(session.Log.Contains(LogLevel.Info,
            "[Singleton] An instance of Zhothar.Tests.Core.LonelyManager is needed in the scene, so '(singleton) Zhothar.Tests.Core.LonelyManager'"));

        session.StartGame();
        var scene = session.Runtime.Scenes.GetLoaded("Crypt")!;
        var unload = session.Runtime.Scenes.UnloadAsync(scene.BuildIndex);
        // The unload takes frames to finish; checking IsDestroyed before it is done would prove
        // nothing.
        session.StepUntil(() => unload!.IsDone);

        Assert.False(lonely.IsDestroyed);
        Assert.Same(lonely, Access<LonelyManager>(session));
    }

    [Fact]
    public void After_destruction_the_accessor_answers_nothing_even_with_another_instance_alive()
    {
        using var session = new HeadlessSession();
        session.StartGame();
        var sound = Access<SoundManager>(session)!;
        // With a second live instance around, a null answer must come from the remembered
        // destruction and not from a search that found nothing.
        session.Runtime.CreateObject("Second SoundManager").AddComponent<SoundManager>();

        sound.Owner.Destroy();
        session.Log.Clear();

        Assert.Null(Access<SoundManager>(session));
        Assert.Null(Access<SoundManager>(session));
        // Two accesses give two warnings: the message is repeated at each access, unlike the one
        // logged for a placed manager.
        Assert.Equal(2, session.Log.Count(LogLevel.Warning,
            "[Singleton] Instance 'Zhothar.Managers.SoundManager' already destroyed on application quit. Won't create again - returning null."));
    }

    [Fact]
    public void Two_live_instances_log_the_error_at_each_search_and_use_the_first()
    {
        using var session = new HeadlessSession();
        var extra = new LonelyManagerScene();
        // Build places both twins before the accessor is first read, so its search meets two
        // candidates; "Twin A" is created first and is the one expected.
        session.Runtime.Scenes.Register("Twins", extra.Build);
        session.Runtime.Scenes.LoadNow("Twins");

        var found = Access<LonelyManager>(session);

        Assert.Same(extra.First, found);
        Assert.Equal(1, session.Log.Count(LogLevel.Error,
            "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."));
    }

    [Fact]
    public void Each_run_has_its_own_managers()
    {
        using var a = new HeadlessSession();
        using var b = new HeadlessSession();
        a.StartGame();
        b.StartGame();

        // Only run a is changed: b must still read 0 while a reads 42, which fails if the two runs
        // share a manager.
        a.Game.candyCurrent = 42;

        Assert.NotSame(Access<GameManager>(a), Access<GameManager>(b));
        Assert.Equal(0, Access<GameManager>(b)!.candyCurrent);
        Assert.Equal(42, Access<GameManager>(a)!.candyCurrent);
    }

    private static T? Access<T>(HeadlessSession session)
        where T : Singleton<T>, new()
    {
        // Must come before the read: with two sessions alive, the accessor has to be pointed at
        // the runtime the caller means.
        session.Runtime.Enter();
        return Singleton<T>.Instance;
    }

    private sealed class LonelyManagerScene
    {
        public LonelyManager? First { get; private set; }

        public void Build(Scene scene)
        {
            First = scene.CreateObject("Twin A").AddComponent<LonelyManager>();
            scene.CreateObject("Twin B").AddComponent<LonelyManager>();
        }
    }
}

/// <summary>A manager no scene of the game places.</summary>
public sealed class LonelyManager : Singleton<LonelyManager>
{
}
