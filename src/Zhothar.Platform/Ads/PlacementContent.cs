namespace Zhothar.Platform.Ads;

/// <summary>What an ad service holds for one placement. A placement whose content can be played is a
/// <see cref="VideoPlacementContent"/>; other kinds may exist and cannot be shown.</summary>
public abstract class PlacementContent
{
    protected PlacementContent(string placementId)
    {
        ArgumentException.ThrowIfNullOrEmpty(placementId);
        PlacementId = placementId;
    }

    public string PlacementId { get; }

    /// <summary>Whether the content can be shown now.</summary>
    public abstract bool IsReady { get; }
}
