namespace Zhothar.Desktop.CommandLine;

/// <summary>How the player (or a script) asked the game to run.</summary>
internal sealed record HostOptions
{
    /// <summary>The frame time of a headless run when none is given: one frame of a 60 Hz screen.</summary>
    public const double DefaultHeadlessFrameTime = 1.0 / 60.0;

    /// <summary>The shortest fixed frame time taken: a ten-thousandth of a second, as typed (the game
    /// narrows it to single precision only once it is taken).</summary>
    public const double ShortestFrameTime = 0.0001;

    /// <summary>The longest fixed frame time taken: a day.</summary>
    public const double LongestFrameTime = 86400;

    /// <summary>The persistent data folder asked for, as typed; null for the platform's usual place.</summary>
    public string? DataDirectory { get; init; }

    public bool Headless { get; init; }

    /// <summary>A fixed frame time in seconds; null to measure real frames (windowed) or use the default (headless).</summary>
    public double? FixedFrameTime { get; init; }

    /// <summary>Quit after this many frames; null to run until asked to stop.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Where to write a picture of the last frame, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where to write the measure of the last frame's text (<c>--text-report</c>), or null.</summary>
    public string? TextReportPath { get; init; }

    /// <summary>Where to list the last frame's drawing calls (<c>--draw-calls</c>), or null.</summary>
    public string? DrawCallsPath { get; init; }

    /// <summary>Where to write when each frame was presented (<c>--frame-times</c>), at quit, or null.</summary>
    public string? FrameTimesPath { get; init; }

    /// <summary>The window's size to open with; null for the usual portrait one.</summary>
    public WindowSize? WindowSize { get; init; }

    /// <summary>A folder to paint every sprite into as PNG files instead of playing; null to play.</summary>
    public string? ExportArtDirectory { get; init; }

    /// <summary>A ready-made situation to set up once the game has started (for screenshots); null to play.</summary>
    public string? Scenario { get; init; }

    /// <summary>Rewarded videos turned off: the video service reports them unsupported.</summary>
    public bool NoAds { get; init; }

    /// <summary>The video service's identifier of this game as typed, or null to take it from the environment or the default.</summary>
    public string? AdGameId { get; init; }

    /// <summary>The seed of a player that plays every frame through the pointer; null to leave the game alone.</summary>
    public int? AutoplaySeed { get; init; }

    /// <summary>The seed of the game's draws in a run nobody autoplays (<c>--seed</c>); null to seed them from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Frames of a checked autoplayed run whose report is printed; null for no such run.</summary>
    public int? SoakFrames { get; init; }

    /// <summary>Print the save's contents and quit instead of playing.</summary>
    public bool PrintSave { get; init; }

    /// <summary>The seed a soak plays with when none is given.</summary>
    public const int DefaultSoakSeed = 1;

    /// <summary>
    /// The seed of every draw of an autoplayed or seeded run (the player's choices and the game's own), so the
    /// same command plays the same game; null for a player's game.
    /// </summary>
    public int? ReplaySeed => Seed ?? (SoakFrames is null ? AutoplaySeed : AutoplaySeed ?? DefaultSoakSeed);

    public double HeadlessFrameTime => FixedFrameTime ?? DefaultHeadlessFrameTime;
}
