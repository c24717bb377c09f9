using Zhothar.Platform.Runtime;

namespace Zhothar.Ads;

/// <summary>The video settings the host booted this run with; the ad button reads its identifier here.</summary>
public sealed class AdBuildSettings
{
    public string GameId { get; set; } = string.Empty;

    public static AdBuildSettings Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<AdBuildSettings>();
    }
}
