using Zhothar.Hosting;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

public sealed class AdAllocationTests
{
    [Fact]
    public void Frames_of_a_playing_clip_and_of_the_cooldown_after_it_allocate_nothing()
    {
        using var session = Started();
        session.Click(AdButton(session));
        session.Step(2);

        // Each measured as the least of up to three runs of the same kind of frames, as the other steady frames are:
        // work the runtime does once can fall inside a run; the steps left over keep the clock where it was.
        var stepped = 0;
        var playing = Allocations.LeastAllocatedBy(() => stepped += Step(session, FramesPerSecond * 4));
        session.Step(FramesPerClip - 4 - stepped);
        Assert.True(Playing(session));

        session.Step(FramesPerClip);
        stepped = 0;
        var cooling = Allocations.LeastAllocatedBy(() => stepped += Step(session, FramesPerSecond * 40));
        session.Step((FramesPerSecond * 120) - stepped);

        Assert.False(Playing(session));
        Assert.Equal("57:31", Countdown(session));
        Assert.Equal((0L, 0L), (playing, cooling));
    }

    private static int Step(HeadlessSession session, int frames)
    {
        session.Step(frames);
        return frames;
    }
}
