using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Knows where the save file lives: the data folder's path followed directly by "save.dat" (the
/// folder path ends with its separator). Reading and writing the file come with the save format.
/// </summary>
public sealed class SaveLoadManager : Singleton<SaveLoadManager>
{
    public const string SaveFileName = "save.dat";

    public string saveFile = "";

    protected override void OnCreated() => saveFile = (Runtime.Storage.Path ?? "") + SaveFileName;

    public bool IsSavePresent() => Runtime.Storage.IsAvailable && Runtime.Storage.Exists(saveFile);

    /// <summary>Restores the game from the save file. Nothing is written yet, so there is nothing to restore.</summary>
    public void Load()
    {
        Log.Info("Found " + saveFile + "; restoring saved games comes with the save format.");
    }
}
