using System.Globalization;
using Zhothar.Hosting;

namespace Zhothar.SaveCrashChild;

/// <summary>
/// A game on the data folder given as the only argument that saves as fast as it can, the way a
/// player would make it save: it clicks once and sets its candies to one more, then pauses and resumes,
/// over and over, until it is killed. Every round keeps the candies, the candies of all time and the
/// clicks equal, so every save it writes has the three equal. It writes "ready" and its candies once
/// the first save of the run is on disk.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Zhothar.SaveCrashChild <data folder ending with its separator>");
            return 2;
        }

        using var session = new HeadlessSession(0.25f, args[0]);
        session.StartGame();
        var game = session.Game;
        var candies = game.candyCurrent;
        session.Runtime.Pause(true);
        session.Runtime.Pause(false);
        Console.Out.WriteLine("ready " + candies.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();

        while (true)
        {
            candies += 1;
            game.Click();
            game.candyCurrent = candies;
            game.candyAllTime = candies;
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
        }
    }
}
