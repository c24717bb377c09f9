using Zhothar.Platform.Ads;

namespace Zhothar.Ads;

/// <summary>One placement of the local provider: its clip, played on the provider's screen.</summary>
internal sealed class LocalVideo : VideoPlacementContent
{
    private readonly LocalVideoProvider provider;

    public LocalVideo(LocalVideoProvider provider, string placementId)
        : base(provider, placementId) => this.provider = provider;

    public override bool IsReady => provider.IsReady(PlacementId);

    protected override void Play(VideoShow show) => provider.Play(show);
}
