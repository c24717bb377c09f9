using System.Globalization;
using Zhothar.Hosting;
using Zhothar.Platform.Runtime;

namespace Zhothar.Tests.Fixtures;

/// <summary>
/// How a test gets a started game: booted on the session's fixed seed, run until the economy runs
/// and the covers have lifted. On that seed the wandering chest first shows about six seconds
/// later, so a test that runs for less meets none.
/// </summary>
internal static class Sessions
{
    /// <summary>A started, uncovered game; <paramref name="beforeFirstFrame"/> may put another
    /// service in place, or change a setting, before the game has run at all.</summary>
    public static HeadlessSession Started(
        float frameTime = 1f / 60f,
        GameSettings? settings = null,
        CultureInfo? culture = null,
        Action<GameRuntime>? beforeFirstFrame = null)
    {
        var session = new HeadlessSession(frameTime, settings ?? new GameSettings(), culture);
        beforeFirstFrame?.Invoke(session.Runtime);
        session.StartGameAndUncover();
        return session;
    }
}
