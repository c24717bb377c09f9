using Zhothar.Platform.Ads;

namespace Zhothar.Tests.Ads;

/// <summary>Placement content that is ready but is no video, so it cannot be shown.</summary>
internal sealed class BannerContent : PlacementContent
{
    public BannerContent(string placementId)
        : base(placementId)
    {
    }

    public override bool IsReady => true;
}
