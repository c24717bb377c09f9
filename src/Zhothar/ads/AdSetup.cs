using Zhothar.Platform.Ads;
using Zhothar.Platform.Runtime;

namespace Zhothar.Ads;

/// <summary>Puts the game's own video provider in place for a run, with the build's identifier.</summary>
public static class AdSetup
{
    public static LocalVideoProvider Install(GameRuntime runtime, bool supported, string gameId)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(gameId);
        AdBuildSettings.Of(runtime).GameId = gameId;
        var provider = new LocalVideoProvider(supported, AdPlacements.RewardedVideo);
        AdServices.Use(runtime, provider);
        return provider;
    }
}
