using Zhothar.Hosting;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>The game saving on its own after a stretch of game time without a save.</summary>
public sealed class AutosaveTests
{
    /// <summary>Frames of exact lengths; a frame longer than the game credits (a third of a second)
    /// counts for a third, so the stretch is game time, not the host's clock.</summary>
    [Theory]
    [InlineData(0.25f, 2f, 8)]
    [InlineData(0.125f, 0.5f, 4)]
    [InlineData(0.25f, 1.1f, 5)]
    [InlineData(1f, 1f, 3)]
    public void Once_started_the_game_saves_each_time_the_interval_of_game_time_has_passed(float frame, float interval, int framesApart)
    {
        using var folder = new TempFolder();
        using var session = Autosaving(folder, interval, frame);
        session.StartGame();

        var writes = Writes(session, folder, framesApart * 3);

        Assert.Equal([framesApart, framesApart * 2, framesApart * 3], writes);
    }

    [Fact]
    public void A_pause_save_starts_the_stretch_again()
    {
        using var folder = new TempFolder();
        using var session = Autosaving(folder, 2f, 0.25f);
        session.StartGame();
        session.Step(5);

        // The window loses the focus: the pause save, and the frames go on.
        session.Runtime.Pause(true);
        Assert.NotEmpty(TakeFile(folder));
        var writes = Writes(session, folder, 16);

        Assert.Equal([8, 16], writes);
    }

    [Fact]
    public void Nothing_is_written_before_the_start_up_is_over()
    {
        using var folder = new TempFolder();
        using var session = Autosaving(folder, 0.25f, 0.25f);

        StepUntilGame(session, g =>
        {
            Assert.Empty(folder.Names());
            return g.started;
        });
        Assert.True(session.Runtime.Clock.Time > 3f, "the start-up took many intervals");

        Assert.Equal([1, 2], Writes(session, folder, 2));
    }

    [Fact]
    public void Without_the_setting_the_game_saves_only_on_pause_and_quit()
    {
        using var folder = new TempFolder();
        using (var session = Started(folder))
        {
            session.Step(10 * 60 * FramesPerSecond);
            Assert.Empty(folder.Names());
        }

        Assert.Equal(["save.dat"], folder.Names());
    }

    [Fact]
    public void An_interval_that_is_not_a_positive_number_of_seconds_is_refused_at_boot()
    {
        foreach (var interval in new[] { 0f, -1f, float.NaN, float.PositiveInfinity })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => ZhotharGame.Boot(new GameSettings { AutosaveSeconds = interval }));
        }
    }

    private static HeadlessSession Autosaving(TempFolder folder, float interval, float frame) =>
        new(frame, new GameSettings { DataFolder = folder.Path, AutosaveSeconds = interval });

    /// <summary>Steps the frames; answers the ones (counted from 1) after which a save file was there,
    /// taking it away each time so the next write shows.</summary>
    private static List<int> Writes(HeadlessSession session, TempFolder folder, int frames)
    {
        var writes = new List<int>();
        for (var i = 1; i <= frames; i++)
        {
            session.Step();
            if (TakeFile(folder).Length > 0)
            {
                writes.Add(i);
            }
        }

        return writes;
    }

    /// <summary>The save file's bytes, removed from the folder; empty when there is none.</summary>
    private static byte[] TakeFile(TempFolder folder)
    {
        if (!File.Exists(folder.SaveFile))
        {
            return [];
        }

        var bytes = File.ReadAllBytes(folder.SaveFile);
        File.Delete(folder.SaveFile);
        return bytes;
    }
}
