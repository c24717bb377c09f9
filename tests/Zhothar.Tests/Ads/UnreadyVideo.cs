using Zhothar.Platform.Ads;
using Zhothar.Platform.Tests.Ads;

namespace Zhothar.Tests.Ads;

/// <summary>A video whose placement answers ready but whose content is not, as a service might between two frames.</summary>
internal sealed class UnreadyVideo : VideoPlacementContent
{
    public UnreadyVideo(ScriptedAdService service, string placementId)
        : base(service, placementId)
    {
    }

    public override bool IsReady => false;

    protected override void Play(VideoShow show) => throw new InvalidOperationException("An unready video was played.");
}
