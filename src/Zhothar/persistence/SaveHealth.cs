using Zhothar.Platform.Runtime;

namespace Zhothar.Persistence;

/// <summary>
/// Whether the player's progress is being kept: clear while saves go through, else the folder that
/// refused the last one and why, so the game can say so on screen and not only in the log. A host
/// that found no usable data folder says so at boot, and then no save of the run can clear it.
/// A game that simply has no data folder (a headless test) is not in trouble: it never meant to save.
/// Saving can also be switched off for the whole run (<see cref="SwitchOff"/>): a folder the host can
/// read but not write, or a save file that could not be read now and must not be saved over.
/// </summary>
public sealed class SaveHealth
{
    /// <summary>The folder the last save attempt failed in, as the host named it; null while saves go through.</summary>
    public string? FailingFolder { get; private set; }

    /// <summary>Why, in a few words; null while saves go through.</summary>
    public string? Reason { get; private set; }

    public bool IsFailing => FailingFolder is not null;

    /// <summary>True when no save of this run may write anything; the reason stays up all the while.</summary>
    public bool IsSavingOff { get; private set; }

    /// <summary>The host's question before every save (<see cref="Hosting.GameSettings.SaveGuard"/>): null
    /// while the folder may be written, else why not.</summary>
    public Func<string?>? Guard { get; set; }

    /// <summary>Counts the changes, so what shows the state can tell in a frame whether to write it again.</summary>
    public int Version { get; private set; }

    public static SaveHealth Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<SaveHealth>();
    }

    /// <summary>Switches saving off for the rest of the run, for the reason given; the first reason
    /// given is the one shown.</summary>
    public void SwitchOff(string folder, string reason)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(reason);
        if (IsSavingOff)
        {
            return;
        }

        IsSavingOff = true;
        FailingFolder = folder;
        Reason = reason;
        Version++;
    }

    public void Failed(string folder, string reason)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(reason);
        if (IsSavingOff || (folder == FailingFolder && reason == Reason))
        {
            return;
        }

        FailingFolder = folder;
        Reason = reason;
        Version++;
    }

    public void Succeeded()
    {
        if (!IsFailing || IsSavingOff)
        {
            return;
        }

        FailingFolder = null;
        Reason = null;
        Version++;
    }
}
