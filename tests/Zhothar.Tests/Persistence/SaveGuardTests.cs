using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.UI;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>
/// A host that keeps the folder to one copy of the game is asked before every save whether the run still
/// holds it. While it does, saves go through; from its first "no", nothing more is written or removed in
/// the folder, the player is told with its reason, and the log says why.
/// </summary>
public sealed class SaveGuardTests
{
    [Fact]
    public void Once_the_host_says_the_folder_is_no_longer_held_no_save_writes_and_the_player_is_told()
    {
        using var folder = new TempFolder();
        string? lost = null;
        var asked = 0;
        string[] before = [];
        using (var session = new HeadlessSession(Frame, new GameSettings
        {
            DataFolder = folder.Path,
            SaveGuard = () =>
            {
                asked++;
                return lost;
            },
        }))
        {
            session.StartGame();
            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            Assert.True(asked > 0, "the host was asked before the save");
            Assert.True(File.Exists(folder.SaveFile), "a save while the folder is held goes through");

            lost = "its lock file was removed";
            before = folder.Contents();
            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            session.Manager<Managers.SaveLoadManager>().Delete();
            session.Step(2);

            var notice = session.Manager<SaveTroubleNotice>();
            Assert.True(notice.IsShown);
            Assert.Equal(folder.Path + ": its lock file was removed", notice.detail!.Text);
            Assert.Contains(session.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == "The game is not saved to " + folder.SaveFile + ": its lock file was removed.");

            // Saving stays off for the run, even should the host answer otherwise later; the quit saves nothing either.
            lost = null;
            session.Runtime.Pause(true);
        }

        Assert.Equal(before, folder.Contents());
    }
}
