using Zhothar.Hosting;
using Zhothar.Managers;

namespace Zhothar.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void Boot_reaches_started_and_uncovers()
    {
        using var session = new HeadlessSession();
        var frames = session.StartGame();
        Assert.True(session.Game.candyMachineInteractable);
        Assert.InRange(frames, 60, 300);
        session.StartGameAndUncover();
    }
}
