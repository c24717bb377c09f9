namespace Zhothar.Platform.Ads;

/// <summary>The service of a runtime that was given none: not supported, never ready, no placements.</summary>
public sealed class UnsupportedAdService : AdService
{
    public override bool IsSupported => false;

    protected override bool IsPlacementReady(string placementId) => false;

    protected override PlacementContent? FindPlacement(string placementId) => null;
}
