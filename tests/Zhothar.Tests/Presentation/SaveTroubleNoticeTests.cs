using System.Runtime.Versioning;
using Zhothar.Hosting;
using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using Zhothar.Scenes;
using Zhothar.Tests.Fixtures;
using Zhothar.Tests.Persistence;
using Zhothar.UI;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Presentation;

/// <summary>The plate that tells the player progress is not being saved: up from the save that fails
/// to the next one that goes through, with the folder and the reason.</summary>
public sealed class SaveTroubleNoticeTests
{
    private const float Interval = 2f;

    /// <summary>Ways a folder stops taking the file that stop root as well, each failing and then mended
    /// for a save of either kind.</summary>
    [Theory]
    [InlineData("folder replaced by a file", "pause")]
    [InlineData("folder replaced by a file", "autosave")]
    [InlineData("folder in the backup's place", "pause")]
    [InlineData("folder in the backup's place", "autosave")]
    public void A_failed_save_puts_the_notice_up_with_the_folder_and_the_next_good_save_takes_it_down(string trouble, string save)
    {
        using var folder = new TempFolder();
        var (breakIt, mend) = trouble switch
        {
            "folder replaced by a file" => (
                (Action)(() =>
                {
                    Directory.Delete(folder.Root, recursive: true);
                    File.WriteAllBytes(folder.Root, [1, 2, 3]);
                }),
                (Action)(() =>
                {
                    File.Delete(folder.Root);
                    Directory.CreateDirectory(folder.Root);
                })),
            _ => (
                () =>
                {
                    File.Delete(folder.Backup);
                    Directory.CreateDirectory(Path.Combine(folder.Backup, "inside"));
                },
                () => Directory.Delete(folder.Backup, recursive: true)),
        };

        FailThenMend(folder, breakIt, mend, save == "pause" ? PauseSave : AutosaveDue);
    }

    [NotAsRootFact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_made_read_only_puts_the_notice_up_until_it_takes_files_again()
    {
        using var folder = new TempFolder();
        var writable = File.GetUnixFileMode(folder.Root);
        try
        {
            FailThenMend(
                folder,
                () => File.SetUnixFileMode(folder.Root, UnixFileMode.UserRead | UnixFileMode.UserExecute),
                () => File.SetUnixFileMode(folder.Root, writable),
                PauseSave);
        }
        finally
        {
            File.SetUnixFileMode(folder.Root, writable);
        }
    }

    [Fact]
    public void A_data_folder_the_host_could_not_use_is_shown_from_the_crypts_first_frame_for_the_whole_run()
    {
        const string unusable = "/home/ann/.local/share/zhothar/";
        using var session = new HeadlessSession(Frame, new GameSettings
        {
            UnusableDataFolder = unusable,
            DataFolderProblem = "it cannot be written: Permission denied",
            AutosaveSeconds = Interval,
        });

        session.StepUntil(() => session.Runtime.Scenes.IsLoaded(CryptScene.Name));
        var notice = session.Manager<SaveTroubleNotice>();
        Assert.True(notice.IsShown);
        Assert.Equal(
            (SaveTroubleNotice.Headline, unusable + ": it cannot be written: Permission denied"),
            (notice.headline!.Text, notice.detail!.Text));

        // Neither the saves on pause nor the autosaves, which have no folder to go to, take it down.
        session.StartGame();
        for (var i = 0; i < 3; i++)
        {
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            StepChecking(session, (int)(Interval * FramesPerSecond) * 2, shown: true);
        }

        Assert.Contains("Can't save the game: there is no data folder.", Errors(session));
    }

    /// <summary>A game on a good folder, and the tests' usual game without any folder, never show it,
    /// whatever saves they make.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_saves_or_never_meant_to_never_shows_the_notice(bool withFolder)
    {
        using var folder = new TempFolder();
        using var session = new HeadlessSession(Frame, new GameSettings { DataFolder = withFolder ? folder.Path : null, AutosaveSeconds = Interval });

        StepUntilGame(session, g => g.started);
        StepChecking(session, 1, shown: false);
        session.Runtime.Pause(true);
        session.Runtime.Pause(false);
        StepChecking(session, (int)(Interval * FramesPerSecond) * 3, shown: false);

        Assert.Equal(withFolder, File.Exists(folder.SaveFile));
        Assert.False(SaveHealth.Of(session.Runtime).IsFailing);
    }

    /// <summary>The reason a failed write answers is what the log says after the path.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_write_that_fails_answers_its_reason_and_one_that_goes_through_none(int room)
    {
        using var folder = new TempFolder();
        var log = new Log();
        var store = new SaveFileStore(folder.SaveFile, log, file => new FailingStream(file, room));

        Assert.False(store.Write(new Save(), out var problem));
        Assert.Equal("No space left on device", problem);

        Assert.True(new SaveFileStore(folder.SaveFile, log).Write(new Save(), out problem));
        Assert.Null(problem);
    }

    /// <summary>A started game on a good folder whose folder stops taking the file and then takes it again.</summary>
    private static void FailThenMend(TempFolder folder, Action breakIt, Action mend, Action<HeadlessSession, bool> save)
    {
        using var session = new HeadlessSession(Frame, new GameSettings { DataFolder = folder.Path, AutosaveSeconds = Interval });
        session.StartGameAndUncover();
        var notice = session.Manager<SaveTroubleNotice>();
        var health = SaveHealth.Of(session.Runtime);
        save(session, false);
        Assert.False(notice.IsShown);

        breakIt();
        save(session, true);
        Assert.True(notice.IsShown);
        Assert.Equal(folder.Path, health.FailingFolder);
        Assert.Equal(folder.Path + ": " + health.Reason, notice.detail!.Text);
        Assert.Single(Errors(session), e => e.Contains(health.Reason!, StringComparison.Ordinal));

        // It stays up while the folder is still refusing.
        StepChecking(session, FramesPerSecond, shown: true);

        mend();
        save(session, false);
        Assert.False(notice.IsShown);
        Assert.True(File.Exists(folder.SaveFile));
    }

    /// <summary>A save on pause, and the frame that follows it.</summary>
    private static void PauseSave(HeadlessSession session, bool failing)
    {
        session.Runtime.Pause(true);
        session.Runtime.Pause(false);
        session.Step();
        Assert.Equal(failing, SaveHealth.Of(session.Runtime).IsFailing);
    }

    /// <summary>Frames until an autosave, due within the interval, has failed or has written the file
    /// (taken away first, so the new one shows); then the frame that follows it.</summary>
    private static void AutosaveDue(HeadlessSession session, bool failing)
    {
        var health = SaveHealth.Of(session.Runtime);
        var file = session.Manager<Managers.SaveLoadManager>().SaveFile;
        if (!failing)
        {
            File.Delete(file);
        }

        session.StepUntil(() => failing ? health.IsFailing : File.Exists(file), (int)(Interval * FramesPerSecond));
        session.Step();
    }

    private static void StepChecking(HeadlessSession session, int frames, bool shown)
    {
        var notice = session.Manager<SaveTroubleNotice>();
        for (var i = 0; i < frames; i++)
        {
            session.Step();
            Assert.Equal(shown, notice.IsShown);
        }
    }
}
