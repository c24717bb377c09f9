using Zhothar.Platform.Runtime;
using Zhothar.Platform.Storage;

namespace Zhothar.Hosting;

/// <summary>Builds a runtime holding the whole game, with the boot scene loaded and no frame run yet.</summary>
public static class ZhotharGame
{
    public const string BootSceneName = "Boot";

    public static GameRuntime Boot(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var runtime = new GameRuntime(new RuntimeOptions
        {
            MaxFrameTime = settings.MaxFrameTime,
            LogSinks = settings.LogSinks,
            Storage = new DataFolder(settings.DataFolder),
        });
        runtime.Scenes.LoadNow(BootSceneName);
        return runtime;
    }
}
