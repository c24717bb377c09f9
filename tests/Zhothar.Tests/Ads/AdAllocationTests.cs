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

        var before = GC.GetAllocatedBytesForCurrentThread();
        session.Step(FramesPerClip - 4);
        var playing = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(Playing(session));

        session.Step(FramesPerClip);
        before = GC.GetAllocatedBytesForCurrentThread();
        session.Step(FramesPerSecond * 120);
        var cooling = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(Playing(session));
        Assert.Equal("57:31", Countdown(session));
        Assert.Equal((0L, 0L), (playing, cooling));
    }
}
