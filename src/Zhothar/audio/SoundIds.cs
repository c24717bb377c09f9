namespace Zhothar.Managers;

/// <summary>
/// The sound effects by name. The value is the clip's place in the sound bank, so these numbers
/// are what a played sound is; <see cref="Zhothar.Art.SoundArt"/> ties each one to its clip.
/// </summary>
public static class SoundIds
{
    /// <summary>The crypt wakes: played once when the game scene begins.</summary>
    public const int Awaken = 0;

    /// <summary>Any interface button.</summary>
    public const int ButtonClick = 1;

    /// <summary>An upgrade bought.</summary>
    public const int Upgrade = 2;

    /// <summary>An upgrade the player cannot afford.</summary>
    public const int Refused = 3;

    /// <summary>The candy machine's pop, played at a random pitch.</summary>
    public const int MachinePop = 4;

    /// <summary>A chest bursting open.</summary>
    public const int ChestOpen = 5;

    public const int Evolve = 6;

    public const int LevelUp = 7;

    /// <summary>A panel sliding in or out, and a chest flying in.</summary>
    public const int Whoosh = 8;

    /// <summary>A monster summoned, and the wandering chest appearing or clicked.</summary>
    public const int Summon = 9;

    public const int BadBanner = 10;

    public const int GoodBanner = 11;

    public const int NeutralBanner = 12;
}
