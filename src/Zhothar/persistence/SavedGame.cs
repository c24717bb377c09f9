using Zhothar.Managers;

namespace Zhothar.Persistence;

/// <summary>The managers a save is gathered from and restored into. A load goes on without the
/// upgrades' or the ad's manager (their members are then skipped); a save needs all three.</summary>
public readonly record struct SavedGame(GameManager Game, UpgradesManager? Upgrades, AdManager? Ads);
