/*
 * Turns the program's arguments into a CommandLineOutcome: options to run with, text and an exit
 * code, or a list of mistakes. Parse declares the options, lets System.CommandLine read the words,
 * and stops at any error found in that reading. Help and version text is handed back next, and
 * only after that are HostOptions filled and the options judged against one another by
 * CheckCombination. The custom parsers see one option's argument at a time and report through
 * AddError, so rules that span several options belong in CheckCombination. MayOpenWindow stands
 * apart from this path: it looks at the raw words without the parser, and no state is kept between
 * calls.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Zhothar.Desktop.CommandLine;

/// <summary>
/// The desktop command line. <see cref="Parse"/> only reads: it prints nothing and exits nothing,
/// so the caller decides what to do with help text and mistakes.
/// </summary>
internal static class HostCommandLine
{
    /// <summary>
    /// Shared by the option's declaration and the windowless list, so those two cannot drift apart.
    /// The other names in that list are literals and must be kept equal to their declarations by
    /// hand.
    /// </summary>
    public const string HeadlessOption = "--headless";

    /// <summary>Options that end the run without a window, whatever else is given.</summary>
    private static readonly string[] WindowlessOptions = [HeadlessOption, "--export-art", "--print-save", "--help", "-h", "-?", "--version"];

    /// <summary>Whether <paramref name="args"/> may open a window, told before they are parsed: false when any of them
    /// names a run without one. A mistaken command line may still say true; it only means work started for nothing.</summary>
    public static bool MayOpenWindow(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        foreach (var arg in args)
        {
            // Cuts off a value joined with '=', so "--export-art=out" is matched as
            // "--export-art". The limit of 2 splits at the first '=' only, and a word without one
            // stays whole.
            var name = arg.Split('=', 2)[0];
            // The match is exact and case-sensitive, and it is made on every word, even one that
            // is really the value of the option before it.
            if (Array.IndexOf(WindowlessOptions, name) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Reads in a fixed order: library errors, then help or version, then the combination rules.
    /// Each stage relies on the ones before it having found nothing to return.
    /// </summary>
    public static CommandLineOutcome Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);

        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Folder for the save and the log (default: the platform's application data folder).",
        };
        var headless = new Option<bool>(HeadlessOption)
        {
            Description = "Run without a window: fixed frames of 1/60 s (or --dt), in step with the clock, or flat out up to --frames.",
        };
        // Nullable, so that null means "not given". CheckCombination tells an absent option from a
        // given one by that null, which a plain double defaulting to 0 could not show.
        var dt = new Option<double?>("--dt")
        {
            HelpName = "SECONDS",
            Description = "Fixed length of every frame in seconds, from 0.0001 to 86400 (in a window too, instead of the measured time).",
            CustomParser = ParsePositiveSeconds,
        };
        var frames = new Option<int?>("--frames")
        {
            HelpName = "N",
            Description = "Quit normally after N frames.",
            CustomParser = ParseFrameCount,
        };
        var screenshot = new Option<string>("--screenshot")
        {
            HelpName = "FILE",
            Description = "Write the last frame drawn to FILE as a PNG before quitting (not with --headless).",
        };
        var textReport = new Option<string>("--text-report")
        {
            HelpName = "FILE",
            Description = "For developers: measure every line of text the last frame drew (its tallest glyph in pixels, its place, its label) into FILE, judged against the 11-pixel floor and for overlaps (not with --headless).",
        };

        var drawCalls = new Option<string>("--draw-calls")
        {
            HelpName = "FILE",
            Description = "For developers: list the last frame's drawing calls into FILE, one a line (picture, rectangles in whole units, tint, blending), once its text is drawn as it will stay (not with --headless).",
        };

        var frameTimes = new Option<string>("--frame-times")
        {
            HelpName = "FILE",
            Description = "For developers: write when each frame was presented into FILE at quit, one line a frame, in milliseconds since launch (not with --headless).",
        };

        var window = new Option<WindowSize?>("--window")
        {
            HelpName = "WIDTHxHEIGHT",
            Description = "Open the window at this size in pixels, such as 1600x900 (default: "
                + WindowSize.Portrait + "; at least " + WindowSize.MinimumWidth + "x" + WindowSize.MinimumHeight + ").",
            CustomParser = ParseWindowSize,
        };
        var exportArt = new Option<string>("--export-art")
        {
            HelpName = "DIR",
            Description = "Paint every sprite into DIR as <name>.png, and the game's icon as game-icon-<size>.png (DIR made if missing), and quit, without a window.",
        };

        var scenario = new Option<string>("--scenario")
        {
            HelpName = "NAME",
            Description = "Once the game has started, set up a ready-made situation to look at: "
                + string.Join(", ", global::Zhothar.Hosting.ShowcaseScenario.Names) + ".",
        };
        // A name outside the list becomes a parse error here, so an unknown scenario is already
        // turned away before CheckCombination runs.
        scenario.AcceptOnlyFromAmong(global::Zhothar.Hosting.ShowcaseScenario.Names);

        var noAds = new Option<bool>("--no-ads")
        {
            Description = "Turn the rewarded videos off: the ad button stays unavailable.",
        };
        var adGameId = new Option<string>("--ad-game-id")
        {
            HelpName = "ID",
            Description = "The video service's identifier of this game, decimal digits (default: the environment variable "
                + AdGameIdSetting.EnvironmentVariable + ", else " + global::Zhothar.Hosting.GameSettings.DefaultAdGameId + ").",
            CustomParser = ParseAdGameId,
        };

        var autoplay = new Option<int?>("--autoplay")
        {
            HelpName = "SEED",
            Description = "With --headless: a seeded player clicks through the game every frame.",
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "SEED",
            Description = "For developers: seed the game's draws (where the wandering chest goes, what the chests give) so a run in the window replays the same; --autoplay's seed does it headless.",
        };
        // Uses the same parser as --frames, which looks up the option's name so that a bad count
        // is reported against --soak.
        var soak = new Option<int?>("--soak")
        {
            HelpName = "FRAMES",
            Description = "With --headless: let the player (seed from --autoplay, else 1) play FRAMES frames checking the economy after each, print the report and exit 0 only if every check held.",
            CustomParser = ParseFrameCount,
        };

        var printSave = new Option<bool>("--print-save")
        {
            Description = "Print what the save in the data folder holds (candies, clicks, monsters, upgrades) and quit; it only reads.",
        };

        // Only options listed in this initializer are recognised. A new one has to be declared
        // above, added here and copied into HostOptions below; if it affects running the game, the
        // --export-art check needs it as well. Help and version are not listed because RootCommand
        // brings its own.
        var root = new RootCommand("Zhothar: tend a candy machine for things that should not be.\n\n" + Hosting.ExitCodes.Help)
        {
            dataDir,
            headless,
            dt,
            frames,
            screenshot,
            textReport,
            drawCalls,
            frameTimes,
            window,
            exportArt,
            scenario,
            noAds,
            adGameId,
            autoplay,
            seed,
            soak,
            printSave,
        };

        // A game has no use for @file arguments; take every word literally.
        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

        // Collects the library's messages first. Past the early return below it is known to be
        // empty, so the same list can serve CheckCombination.
        var errors = new List<string>();
        foreach (var error in result.Errors)
        {
            errors.Add(error.Message);
        }

        // Has to come before the action test: for a faulty command line the library supplies an
        // action of its own, which would otherwise be invoked as if it were help.
        if (errors.Count > 0)
        {
            return CommandLineOutcome.Failed(errors);
        }

        // No action is set on the root command, so an ordinary run has none here. With errors
        // already ruled out, an action means that a built-in option such as --help was given.
        if (result.Action is not null)
        {
            // --help (or --version): let the library write it, into a string we hand back.
            using var output = new StringWriter(CultureInfo.InvariantCulture);
            // Both writers point at the same string, so nothing the library writes goes to the
            // console by itself.
            var code = result.Invoke(new InvocationConfiguration { Output = output, Error = output });
            return CommandLineOutcome.Exit(code, output.ToString());
        }

        // GetValue gives null, or false for the switches, when an option was not given. The
        // --print-save check compares against a fresh HostOptions, so these absent values must
        // match what HostOptions starts with.
        var options = new HostOptions
        {
            DataDirectory = result.GetValue(dataDir),
            Headless = result.GetValue(headless),
            FixedFrameTime = result.GetValue(dt),
            FrameLimit = result.GetValue(frames),
            ScreenshotPath = result.GetValue(screenshot),
            TextReportPath = result.GetValue(textReport),
            DrawCallsPath = result.GetValue(drawCalls),
            FrameTimesPath = result.GetValue(frameTimes),
            WindowSize = result.GetValue(window),
            ExportArtDirectory = result.GetValue(exportArt),
            Scenario = result.GetValue(scenario),
            NoAds = result.GetValue(noAds),
            AdGameId = result.GetValue(adGameId),
            AutoplaySeed = result.GetValue(autoplay),
            Seed = result.GetValue(seed),
            SoakFrames = result.GetValue(soak),
            PrintSave = result.GetValue(printSave),
        };

        CheckCombination(options, errors);
        return errors.Count == 0 ? CommandLineOutcome.Run(options) : CommandLineOutcome.Failed(errors);
    }

    /// <summary>
    /// Adds one message for each broken rule and does not stop at the first, so the user sees the
    /// mistakes together. For example, "--export-art out --seed 5 --autoplay 3" breaks three rules:
    /// art with game options, two seeds, and autoplay without --headless.
    /// </summary>
    private static void CheckCombination(HostOptions options, List<string> errors)
    {
        if (options.DataDirectory is { Length: 0 })
        {
            errors.Add("Option '--data-dir' needs a folder, not an empty string.");
        }

        if (options.WindowSize is not null && options.Headless)
        {
            errors.Add("Option '--window' sizes the window; it cannot be used with '--headless'.");
        }

        if (options.ExportArtDirectory is { } art)
        {
            if (art.Length == 0)
            {
                errors.Add("Option '--export-art' needs a folder, not an empty string.");
            }

            // A hand-kept list of what clashes with painting the sprites; an option left out of it
            // is accepted silently. --print-save is missing because the next check already rejects
            // that pair.
            if (options.Headless || options.FixedFrameTime is not null || options.FrameLimit is not null
                || options.ScreenshotPath is not null || options.TextReportPath is not null || options.DrawCallsPath is not null || options.FrameTimesPath is not null || options.WindowSize is not null || options.DataDirectory is not null
                || options.NoAds || options.AdGameId is not null || options.Scenario is not null
                || options.AutoplaySeed is not null || options.SoakFrames is not null || options.Seed is not null)
            {
                errors.Add("Option '--export-art' only paints the sprites; it cannot be combined with the options that run the game.");
            }
        }

        // Resets the two permitted options and compares the rest by the record's value equality,
        // so anything else that was given makes the two differ. A property added to HostOptions is
        // covered without touching this line.
        if (options.PrintSave && options with { PrintSave = false, DataDirectory = null } != new HostOptions())
        {
            errors.Add("Option '--print-save' only reads the save; it goes with '--data-dir' alone.");
        }

        if (options.Seed is not null && (options.AutoplaySeed is not null || options.SoakFrames is not null))
        {
            errors.Add("Option '--seed' seeds a game nobody autoplays; an autoplayed run takes its seed from '--autoplay'.");
        }

        // --soak does not need --autoplay beside it, but either one needs --headless.
        if ((options.AutoplaySeed is not null || options.SoakFrames is not null) && !options.Headless)
        {
            errors.Add("Options '--autoplay' and '--soak' run without a window; use them with '--headless'.");
        }

        // One message at most: an empty name is reported ahead of the clash with --headless when
        // both apply. The next two checks work the same way.
        if (options.TextReportPath is { } report && (report.Length == 0 || options.Headless))
        {
            errors.Add(report.Length == 0 ? "Option '--text-report' needs a file name, not an empty string."
                : "Option '--text-report' measures the window's drawing; it cannot be used with '--headless'.");
        }

        if (options.DrawCallsPath is { } calls && (calls.Length == 0 || options.Headless))
        {
            errors.Add(calls.Length == 0 ? "Option '--draw-calls' needs a file name, not an empty string."
                : "Option '--draw-calls' lists the window's drawing; it cannot be used with '--headless'.");
        }

        if (options.FrameTimesPath is { } times && (times.Length == 0 || options.Headless))
        {
            errors.Add(times.Length == 0 ? "Option '--frame-times' needs a file name, not an empty string."
                : "Option '--frame-times' times the window's presented frames; it cannot be used with '--headless'.");
        }

        if (options.ScreenshotPath is { } shot)
        {
            if (options.Headless)
            {
                errors.Add("Option '--screenshot' needs a window; it cannot be used with '--headless'.");
            }

            // Ignores case, so "shot.PNG" passes. An empty name fails here too, which is why it
            // has no check of its own. Together with --headless, a wrong ending gives two
            // messages.
            if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                errors.Add("Option '--screenshot' writes PNG files; give a file name ending in .png (got '" + shot + "').");
            }
        }
    }

    /// <summary>
    /// Accepts a sign, a decimal point or an exponent, always with '.' whatever the system's
    /// language, so "1e-3" is 0.001. NaN fails both range comparisons and infinity the upper one.
    /// </summary>
    private static double? ParsePositiveSeconds(ArgumentResult result)
    {
        var text = SingleToken(result);
        // Past a day a frame's production would swamp any save. The range is held against the value as
        // typed: narrowed to the clock's single precision first, 86400.001 would pass as 86400.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= HostOptions.ShortestFrameTime && seconds <= HostOptions.LongestFrameTime)
        {
            return seconds;
        }

        result.AddError("Option '--dt' expects a number of seconds from " + HostOptions.ShortestFrameTime.ToString(CultureInfo.InvariantCulture)
            + " to " + HostOptions.LongestFrameTime.ToString(CultureInfo.InvariantCulture) + ", such as 0.016; got '" + text + "'.");
        // The null is only a filler: the error added above is what makes Parse return a failure
        // before the options are built.
        return null;
    }

    private static int? ParseFrameCount(ArgumentResult result)
    {
        var text = SingleToken(result);
        // NumberStyles.None admits digits alone, so "+5", "-5", " 5" and "1,000" are refused. A
        // count past int.MaxValue, such as 2147483648, fails to parse and gets the same message;
        // zero is stopped by the last test.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0)
        {
            return count;
        }

        // The parent result tells which option the argument belongs to, since --frames and --soak
        // share this method.
        result.AddError("Option '" + (result.Parent is OptionResult o ? o.Option.Name : "--frames") + "' expects a whole number of frames, 1 or more; got '" + text + "'.");
        return null;
    }

    private static WindowSize? ParseWindowSize(ArgumentResult result)
    {
        var text = SingleToken(result);
        if (WindowSize.TryParse(text, out var size))
        {
            return size;
        }

        result.AddError("Option '--window' expects WIDTHxHEIGHT in pixels, such as 1600x900, with a width from " + WindowSize.MinimumWidth
            + " and a height from " + WindowSize.MinimumHeight + ", each up to " + WindowSize.MaximumSide + "; got '" + text + "'.");
        return null;
    }

    /// <summary>
    /// The check matters here because AdGameIdSetting.TryResolve returns a non-null option as it
    /// stands and validates only the environment variable.
    /// </summary>
    private static string? ParseAdGameId(ArgumentResult result)
    {
        var text = SingleToken(result);
        if (AdGameIdSetting.IsValid(text))
        {
            return text;
        }

        result.AddError("Option '--ad-game-id' expects the game identifier, decimal digits only, such as "
            + global::Zhothar.Hosting.GameSettings.DefaultAdGameId + "; got '" + text + "'.");
        return null;
    }

    /// <summary>
    /// With no token it gives an empty string instead of failing on the index; the number parsers
    /// then reject that as they would any other bad text.
    /// </summary>
    private static string SingleToken(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
}
