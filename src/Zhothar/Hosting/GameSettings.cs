using Zhothar.Platform.Diagnostics;

namespace Zhothar.Hosting;

/// <summary>What a host hands the game when it boots it. A record, so a session can boot with a
/// host's settings and its own log sinks put in.</summary>
public sealed record GameSettings
{
    /// <summary>The persistent data folder, with its trailing separator; null when there is none.</summary>
    public string? DataFolder { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>The longest frame the game credits, in seconds.</summary>
    public float MaxFrameTime { get; init; } = Platform.Runtime.FrameClock.DefaultMaxFrameTime;

    /// <summary>The video service's identifier of this game when the host names none.</summary>
    public const string DefaultAdGameId = "4013729";

    /// <summary>The video service's identifier of this game: decimal digits.</summary>
    public string AdGameId { get; init; } = DefaultAdGameId;

    /// <summary>False when the player turned rewarded videos off: the service then reports them unsupported.</summary>
    public bool AdsSupported { get; init; } = true;

    /// <summary>A seed for every draw the game makes, so a run can be replayed; null seeds from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Seconds of game time after the last save, of any kind, at which the game saves on its
    /// own once the start-up is over; null saves only on pause and quit.</summary>
    public float? AutosaveSeconds { get; init; }

    /// <summary>The data folder the host tried and could not use, with its trailing separator, while
    /// <see cref="DataFolder"/> is null: the player is told from the start that progress is not saved.
    /// Null when the host had a usable folder, or wants none.</summary>
    public string? UnusableDataFolder { get; init; }

    /// <summary>Why <see cref="UnusableDataFolder"/> could not be used, in a few words
    /// ("it cannot be written: Permission denied").</summary>
    public string? DataFolderProblem { get; init; }

    /// <summary>How amounts of candies are written on screen, as the player chose it in the options; the
    /// run's choice may change in play (<see cref="UI.NumberNotationChoice"/>), and the host keeps it.</summary>
    public UI.NumberNotation NumberNotation { get; init; } = UI.NumberNotation.Full;

    /// <summary>Whether the sound effects play, as the player left the options' switch; the run's choice
    /// may change in play (<see cref="UI.SoundEffectsChoice"/>), and the host keeps it. On by default.</summary>
    public bool SoundEffects { get; init; } = true;

    /// <summary>Why the run must not write to <see cref="DataFolder"/>, in a few words, when the host
    /// found it can be read but not written ("it is read-only", "the disk is full"): the save is loaded
    /// from it as usual, nothing in it is ever written, moved or removed, and the player is told from
    /// the first frame that progress is not being saved, with the folder and this reason. Null (the
    /// default) saves as usual. Needs a <see cref="DataFolder"/>.</summary>
    public string? SavingOff { get; init; }

    /// <summary>Asked before every save (a couple of looks at the disk, every minute at most): null while
    /// the run may still write to <see cref="DataFolder"/>, else why not, in a few words, and from then on
    /// saving is off for the run as with <see cref="SavingOff"/>. A host that keeps the folder to one copy
    /// of the game answers here when that hold was taken away. Null (the default) asks nothing.</summary>
    public Func<string?>? SaveGuard { get; init; }
}
