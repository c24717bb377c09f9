using System.Collections;
using System.Numerics;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.Runtime;

public sealed class FrameOrderTests
{
    private static readonly Vector2 ButtonCentre = new(540f, 960f);

    [Fact]
    public void Each_phase_of_a_frame_runs_in_order_and_work_left_waiting_is_picked_up_by_the_next_frame()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.Scenes.Register("Main", scene => BuildMain(scene, calls));
        runtime.Scenes.Register("Extra", scene => scene.CreateObject("Extra").AddProbe(calls, "extra"));

        runtime.Scenes.LoadAsync("Main");
        runtime.Pointer.QueueClick(ButtonCentre);
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(
        [
            "main.created", "main.enabled",   // the load that was due
            "button.click",                   // the click, delivered into the scene just loaded
            "main.first-frame", "a.start",    // first-frame calls (a routine's first step runs inside its start)
            "main.frame",                     // every-frame calls
            "main.ping",                      // delayed calls, a zero delay included
            "main.cue",                       // animators (the event at 0 of the default state)
            "fx.disabled",                    // particle effects (this one finishes and switches off)
            "b.end-of-frame",                 // routines waiting for the end of the frame
        ], calls);

        calls.Clear();
        runtime.Pointer.QueueClick(ButtonCentre);
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(
        [
            "extra.created", "extra.enabled", // the load asked for in the last frame
            "button.click",
            "extra.first-frame",
            "main.frame", "extra.frame",
            "main.ping",                      // the call delayed by one frame time
            "a.next",                         // a null wait, resumed one frame later
            "op.done",                        // a scene operation wait, resumed on the frame the load completed
            "main.cue",                       // the second event of the clip
            "fx2.disabled",                   // the longer-lived effect finishing
            "a.end-of-frame",
        ], calls);

        calls.Clear();
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(["main.frame", "extra.frame"], calls);
    }

    private static void BuildMain(Scene scene, List<string> calls)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = canvas.CreateChild("Button");
        button.Transform.LocalPosition = new Vector3(ButtonCentre, 0f);
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.Add(() => calls.Add("button.click"));

        var main = scene.CreateObject("Main");
        var probe = main.AddProbe(calls, "main");
        probe.FirstFrame = p =>
        {
            p.Invoke("Ping", 0f);
            p.Invoke("Ping", Worlds.Sixtieth);
            p.StartRoutine(NextThenEndOfFrame(p));
            p.StartRoutine(EndOfFrame(p));
            var load = p.Runtime.Scenes.LoadAsync("Extra")!;
            p.StartRoutine(AwaitOperation(p, load));
        };
        main.AddComponent<Animator>().Controller = new AnimatorController("Idle")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true).Event(0f, "Cue").Event(0.025f, "Cue"));

        AddEffect(scene, calls, "fx", lifetime: 0.01f);
        AddEffect(scene, calls, "fx2", lifetime: 0.02f);
    }

    /// <summary>An effect of one particle that switches its object off when the particle has died.</summary>
    private static void AddEffect(Scene scene, List<string> calls, string label, float lifetime)
    {
        var fx = scene.CreateObject(label);
        fx.AddComponent<ParticleEffect>().Settings = new ParticleSettings
        {
            Burst = 1,
            Duration = 0.001f,
            LifetimeMin = lifetime,
            LifetimeMax = lifetime,
            PlayOnEnable = true,
            DeactivateWhenDone = true,
        };
        var watcher = fx.AddComponent<SwitchOffWatcher>();
        watcher.Calls = calls;
        watcher.Label = label;
    }

    private static IEnumerator NextThenEndOfFrame(Probe p)
    {
        p.Calls.Add("a.start");
        yield return null;
        p.Calls.Add("a.next");
        yield return Wait.EndOfFrame;
        p.Calls.Add("a.end-of-frame");
    }

    private static IEnumerator EndOfFrame(Probe p)
    {
        yield return Wait.EndOfFrame;
        p.Calls.Add("b.end-of-frame");
    }

    private static IEnumerator AwaitOperation(Probe p, SceneOperation load)
    {
        yield return load;
        p.Calls.Add("op.done");
    }

    /// <summary>Tells when the particle phase switched its object off, and nothing else.</summary>
    private sealed class SwitchOffWatcher : Component
    {
        public List<string> Calls { get; set; } = [];

        public string Label { get; set; } = "";

        protected internal override void OnDisabled() => Calls.Add(Label + ".disabled");
    }
}
