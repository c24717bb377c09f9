using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Writes the game's progress to the save file when the application is paused or quits (and, when
/// the host asks for it, every so often in between: <see cref="Autosaving"/>), and reads
/// it back once during the start-up. The file is the data folder's path followed directly by
/// "save.dat" (the folder path ends with its separator). A file whose bytes do not decode never stops
/// the game: it is kept aside and the backup, or a new game, takes its place. A file that cannot be
/// read now (for the machine's reasons, the decoder's libraries included), a host that says the folder
/// takes no files (<see cref="SaveHealth.IsSavingOff"/>) or, asked before a save, that the run no
/// longer holds it (<see cref="SaveHealth.Guard"/>), switches saving off for the run: nothing in the
/// folder is written, and the player is told.
/// </summary>
public sealed class SaveLoadManager : Singleton<SaveLoadManager>
{
    public const string SaveFileName = "save.dat";

    private string saveFile = "";
    private Save save = new();
    private GameManager? _gm;
    private UpgradesManager? _um;
    private AdManager? _am;
    private bool _toldSavingOff;

    /// <summary>Full path of the save file.</summary>
    public string SaveFile => saveFile;

    /// <summary>How the save files are decoded: the game's reader, or in a test one that fails the
    /// way a machine does. Set before the load.</summary>
    public SaveDecoder Decoder { get; set; } = SaveReader.Read;

    /// <summary>Whether the last save went through, for the player to be told when it did not.</summary>
    public SaveHealth Health => SaveHealth.Of(Runtime);

    protected override void OnCreated()
    {
        save = new Save();
        saveFile = (Runtime.Storage.Path ?? "") + SaveFileName;
    }

    public bool IsSavePresent() => Runtime.Storage.IsAvailable && Runtime.Storage.Exists(saveFile);

    /// <summary>Restores the game from the save file, or its backup: the monsters, then the owned
    /// upgrades with their effects replayed in ascending id, the counters and boosts, and the ad's
    /// cooldown. Answers whether a save was found.</summary>
    public bool Load()
    {
        if (!Runtime.Storage.IsAvailable)
        {
            return false;
        }

        var store = Store();
        var loaded = store.Load(keepFiles: Health.IsSavingOff);
        if (store.UnreadableNow is { } why)
        {
            Health.SwitchOff(Runtime.Storage.Path!, why);
            Log.Warning("Saving is off for this run: " + why + ".");
        }

        if (loaded is null)
        {
            return false;
        }

        save = loaded;
        FetchManagers();
        var gm = _gm;
        if (gm is null)
        {
            return false;
        }

        var game = new SavedGame(gm, _um, _am);
        foreach (var member in SaveMembers.All)
        {
            member.Restore(save, game);
        }

        gm.recalculateCandyPerClick = true;
        gm.recalculateCandyPerSecond = true;
        if (_um is not null)
        {
            _um.upgradesToRebuild = true;
        }

        return true;
    }

    /// <summary>Fills the save from the game and writes it. Without one of the managers it writes
    /// nothing, so the file on disk keeps everything the player had.</summary>
    public void Save()
    {
        Autosaving.Of(Runtime).Saved();
        FetchManagers();
        if (_gm is null || _um is null || _am is null)
        {
            Log.Error("Can't save the game: a manager is gone, so the save file " + saveFile + " is left as it is.");
            return;
        }

        var game = new SavedGame(_gm, _um, _am);
        foreach (var member in SaveMembers.All)
        {
            member.Gather(game, save);
        }

        // Without a data folder the state is left as the host set it at boot: trouble when it found
        // none it could use, nothing to tell when the game runs without saving on purpose.
        if (!Runtime.Storage.IsAvailable)
        {
            Log.Error("Can't save the game: there is no data folder.");
            return;
        }

        if (!Health.IsSavingOff && Health.Guard?.Invoke() is { } lost)
        {
            Health.SwitchOff(Runtime.Storage.Path!, lost);
        }

        if (Health.IsSavingOff)
        {
            if (!_toldSavingOff)
            {
                _toldSavingOff = true;
                Log.Warning("The game is not saved to " + saveFile + ": " + Health.Reason + ".");
            }

            return;
        }

        if (Store().Write(save, out var problem))
        {
            Health.Succeeded();
        }
        else
        {
            Health.Failed(Runtime.Storage.Path!, problem ?? "the file could not be written");
        }
    }

    public void Delete()
    {
        if (!Runtime.Storage.IsAvailable || Health.IsSavingOff || Health.Guard?.Invoke() is not null)
        {
            return;
        }

        try
        {
            Runtime.Storage.Delete(saveFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Can't delete the save file " + saveFile + ": " + e.Message);
        }
    }

    public void Unlink() => Runtime.Destroy(Owner);

    private void FetchManagers()
    {
        _gm = GameManager.Instance;
        _um = UpgradesManager.Instance;
        _am = AdManager.Instance;
    }

    private SaveFileStore Store() => new(saveFile, Log, decode: Decoder);
}
