using Zhothar.Ads;
using Zhothar.Managers;
using Zhothar.Platform.Ads;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The rewarded-video button: it initialises the video service, lets itself be clicked only while a
/// video is ready, shows it (which starts the cooldown) and, for a video watched to its end, brings in
/// the bonus chest. When the placement has no showable video at the moment of the click, nothing is
/// shown and the cooldown does not start.
/// </summary>
public sealed class RewardedAdButton : Component
{
    public string placementId = AdPlacements.RewardedVideo;

    private Button? adButton;
    private string gameId = string.Empty;
    private AdService? _ads;
    private VideoShowOptions? _options;

    protected override void OnCreated() => gameId = AdBuildSettings.Of(Runtime).GameId;

    protected override void OnFirstFrame()
    {
        adButton = GetComponent<Button>();
        adButton?.OnClick.Add(ShowAd);
        _ads = AdServices.Of(Runtime);
        _options = new VideoShowOptions { Finished = HandleShowResult };
        if (_ads.IsSupported)
        {
            _ads.Initialize(gameId, true);
        }
    }

    protected override void OnFrame()
    {
        if (adButton is not null && _ads is not null)
        {
            adButton.Interactable = _ads.IsReady(placementId);
        }
    }

    private void ShowAd()
    {
        if (_ads?.GetPlacementContent(placementId) is not VideoPlacementContent { IsReady: true } video)
        {
            Log.Warning("No video of placement '" + placementId + "' can be shown now; the button does nothing.");
            return;
        }

        video.Show(_options!);
        AdManager.Instance?.AdPlayed();
    }

    private void HandleShowResult(VideoResult result)
    {
        if (result == VideoResult.Finished)
        {
            ChestManager.Instance?.DisplayBonusChest();
        }
    }
}
