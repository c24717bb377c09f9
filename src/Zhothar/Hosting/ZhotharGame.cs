/*
 * Turns a host's settings into a runtime ready for its first step. Contradictory settings are
 * rejected before anything is created; the rest are then stored as state belonging to that
 * runtime. The boot scene loads last, so whatever it creates finds the save state, video provider
 * and registered scenes in place.
 */
using Zhothar.Ads;
using Zhothar.Managers;
using Zhothar.Persistence;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Storage;
using Zhothar.Scenes;

namespace Zhothar.Hosting;

/// <summary>Builds a runtime holding the whole game, with the boot scene loaded and no frame run yet.</summary>
public static class ZhotharGame
{
    public static GameRuntime Boot(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        // Null passes. Negating the test also rejects NaN, for which every comparison is false,
        // along with zero, negatives and infinity.
        if (settings.AutosaveSeconds is { } interval && !(interval > 0f && float.IsFinite(interval)))
        {
            throw new ArgumentOutOfRangeException(nameof(settings), interval, "The autosave interval is a positive number of seconds.");
        }

        if (settings.SavingOff is { } off && (string.IsNullOrWhiteSpace(off) || settings.DataFolder is null))
        {
            throw new ArgumentException("Saving is switched off with a reason in words, for a data folder that is there.", nameof(settings));
        }

        var runtime = new GameRuntime(new RuntimeOptions
        {
            MaxFrameTime = settings.MaxFrameTime,
            LogSinks = settings.LogSinks,
            Storage = new DataFolder(settings.DataFolder),
            Seed = settings.RandomSeed ?? 0,
        });
        // The seed option above turns null into 0; keeping the nullable value here tells a chosen
        // seed of 0 from none.
        RandomSeeding.Of(runtime).FixedSeed = settings.RandomSeed;
        Autosaving.Of(runtime).IntervalSeconds = settings.AutosaveSeconds;
        UI.NumberNotationChoice.Of(runtime).Notation = settings.NumberNotation;
        UI.SoundEffectsChoice.Of(runtime).On = settings.SoundEffects;
        if (settings.UnusableDataFolder is { } unusable)
        {
            SaveHealth.Of(runtime).Failed(unusable, settings.DataFolderProblem ?? "it cannot be used");
        }

        SaveHealth.Of(runtime).Guard = settings.SaveGuard;
        if (settings.SavingOff is { } reason)
        {
            // DataFolder cannot be null here, because the earlier check throws when a reason comes
            // without a folder.
            SaveHealth.Of(runtime).SwitchOff(settings.DataFolder!, reason);
        }

        AdSetup.Install(runtime, settings.AdsSupported, settings.AdGameId);
        GameScenes.Register(runtime);
        runtime.Scenes.LoadNow(BootScene.Name);
        return runtime;
    }
}
