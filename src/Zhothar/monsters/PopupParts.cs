using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>What the scene builds for the monster popup and hands to it in one go.</summary>
public sealed record PopupParts(
    Button BuyButton,
    TextLabel BuyCaption,
    TextLabel Name,
    TextLabel Cost,
    TextLabel CandiesAllTime,
    TextLabel Level,
    TextLabel Upgrades,
    TextLabel CandiesPerSecond,
    TextLabel BaseCandiesPerSecond);
