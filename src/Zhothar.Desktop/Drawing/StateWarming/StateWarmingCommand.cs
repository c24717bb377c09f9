namespace Zhothar.Desktop.Drawing.StateWarming;

/// <summary>
/// The game's own helper run: the game starts its executable with this one option alone, to have Mesa compile the
/// drawing states into its disk cache away from the window's thread. Not in the help; any other option beside it is
/// refused, so it can never be mistaken for a run that touches a data folder, takes its lock or writes a save.
/// </summary>
internal static class StateWarmingCommand
{
    public const string Option = "--warm-drawing-states";

    /// <summary>Whether <paramref name="args"/> ask for the helper; when they do with anything else beside it,
    /// <paramref name="refusal"/> says why the run does not go ahead.</summary>
    public static bool IsAsked(IReadOnlyList<string> args, out string? refusal)
    {
        ArgumentNullException.ThrowIfNull(args);
        refusal = null;
        var asked = false;
        foreach (var arg in args)
        {
            asked |= string.Equals(arg.Split('=', 2)[0], Option, StringComparison.Ordinal);
        }

        if (!asked)
        {
            return false;
        }

        if (args.Count != 1 || args[0] != Option)
        {
            refusal = Option + " is the game's own helper for its drawing states and takes no value and no other option; "
                + "it was given '" + string.Join(" ", args) + "'.";
        }

        return true;
    }
}
