using Zhothar.Desktop.Hosting;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>What the window's start-up counts on: the game's first frame shows nothing but the boot camera's
/// background (so it can be presented before any picture is painted), and the unseen game the code is warmed
/// up with really plays through the start-up into the crypt.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void The_first_step_leaves_both_covers_transparent_and_nothing_else_to_draw()
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });

        // The loop times its first step from its own start: microseconds.
        runtime.Step(0.0001f);

        Assert.NotNull(runtime.FindComponent<Camera>());
        var spriteRenderers = new List<SpriteRenderer>();
        runtime.FindComponents(spriteRenderers);
        Assert.DoesNotContain(spriteRenderers, r => r.Enabled);
        var groups = new List<FadeGroup>();
        runtime.FindComponents(groups);
        Assert.Equal(2, groups.Count);
        Assert.All(groups, g => Assert.True(g.Alpha * 255f < 0.5f, "a cover is " + g.Alpha + " opaque"));
        var images = new List<Image>();
        runtime.FindComponents(images);
        Assert.Equal(2, images.Count); // the two covers, under their groups
        var labels = new List<TextLabel>();
        runtime.FindComponents(labels);
        Assert.Empty(labels);
    }

    [Fact]
    public void The_warm_up_game_plays_through_the_start_up_into_the_crypt()
    {
        var runtime = CodeWarmUp.PlayUnseen();

        Assert.True(runtime.FindComponent<GameManager>() is { started: true });
        Assert.True(runtime.Scenes.IsLoaded("Crypt"));
    }

    [Fact]
    public void The_warm_up_checks_a_save_through_the_game_s_own_writer_and_reader()
    {
        var read = CodeWarmUp.CheckSave(CodeWarmUp.PlayUnseen());

        Assert.Equal(12, read.monsters!.Length);
        Assert.Null(read.monsters[^1]);
        Assert.Equal(11, read.monsters[1]!.lvl);
        Assert.Equal([true, false, true, true, false], read.upgrades!);
        Assert.Equal(4.2e9, read.candyCurrent);
        Assert.True(read.frenzy);
    }
}
