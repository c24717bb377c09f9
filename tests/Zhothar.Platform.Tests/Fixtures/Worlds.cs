using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;

namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>Small worlds for tests: a fresh runtime with a captured log, and one-scene set-ups.</summary>
internal static class Worlds
{
    public const float Sixtieth = 1f / 60f;

    public static GameRuntime New(out CaptureLogSink log)
    {
        log = new CaptureLogSink();
        return new GameRuntime(new RuntimeOptions { LogSinks = [log] });
    }

    /// <summary>Registers <paramref name="build"/> under <paramref name="name"/> and loads it at once.</summary>
    public static Scene LoadNow(this GameRuntime runtime, Action<Scene> build, string name = "Test")
    {
        runtime.Scenes.Register(name, build);
        return runtime.Scenes.LoadNow(name);
    }

    public static Probe AddProbe(this SceneObject obj, List<string> calls, string label) => Probe.AddTo(obj, calls, label);

    public static void StepFrames(this GameRuntime runtime, int frames, float frameTime = Sixtieth)
    {
        for (var i = 0; i < frames; i++)
        {
            runtime.Step(frameTime);
        }
    }

    /// <summary>The recorded calls less the every-frame ones, for tests about something else.</summary>
    public static List<string> WithoutFrames(this List<string> calls) =>
        calls.FindAll(static c => !c.EndsWith(".frame", StringComparison.Ordinal));
}
