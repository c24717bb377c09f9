using Zhothar.Managers;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>Every member of the save, written by a real game and read back by one, against a file an
/// earlier version wrote: a member renamed, reordered, retyped, left out of the writing or of the
/// restoring changes these bytes.</summary>
public sealed class RichSaveBytesTests
{
    [Fact]
    public void A_game_with_every_member_set_writes_the_bytes_the_earlier_version_wrote()
    {
        Assert.Equal(RichGame.Fixture(), RichGame.Saved());
    }

    [Fact]
    public void The_earlier_file_read_and_written_again_gives_its_own_bytes()
    {
        var fixture = RichGame.Fixture();

        Assert.Equal(fixture, SaveWriter.ToBytes(SaveReader.Read(fixture, out var defaulted)));
        Assert.Empty(defaulted);
    }

    /// <summary>The load hands every member to the game: saved again before any frame, nothing differs.</summary>
    [Fact]
    public void A_game_loaded_from_the_earlier_file_saves_it_again_unchanged()
    {
        using var folder = new TempFolder();
        var fixture = RichGame.Fixture();
        File.WriteAllBytes(folder.SaveFile, fixture);
        using var session = Session(folder);
        StepToLoad(session, g => g.clickCount != 0);

        session.Manager<SaveLoadManager>().Save();

        Assert.Equal(fixture, File.ReadAllBytes(folder.SaveFile));
    }
}
