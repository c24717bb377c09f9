using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Tests.Persistence;

/// <summary>Games on a data folder, on quarter-second frames whose sums are exact.</summary>
internal static class SaveSessions
{
    public const float Frame = 0.25f;
    public const int FramesPerSecond = 4;

    public static HeadlessSession Session(TempFolder folder) => new(Frame, folder.Path);

    public static HeadlessSession Started(TempFolder folder)
    {
        var session = Session(folder);
        session.StartGame();
        return session;
    }

    /// <summary>A started game on the folder that is saved on pause and then closed: what it had
    /// is on disk. The quit saves once more, the same state.</summary>
    public static void PlayAndPause(TempFolder folder, Action<HeadlessSession> play)
    {
        using var session = Started(folder);
        play(session);
        session.Runtime.Pause(true);
    }

    /// <summary>Steps until the game manager exists and the condition holds on it; answers the frames.</summary>
    public static int StepUntilGame(HeadlessSession session, Func<GameManager, bool> done, int maxFrames = 100_000) =>
        session.StepUntil(() => session.FindOrNull<GameManager>() is { } game && done(game), maxFrames);

    /// <summary>Steps to the frame in which the save was loaded, known by a value only the save sets.</summary>
    public static void StepToLoad(HeadlessSession session, Func<GameManager, bool> loaded) => StepUntilGame(session, loaded);

    /// <summary>The file a real game writes after <paramref name="clicks"/> clicks with the zombie at level 2.</summary>
    public static byte[] RealSave(int clicks)
    {
        using var folder = new TempFolder();
        PlayAndPause(folder, session =>
        {
            for (var i = 0; i < clicks; i++)
            {
                session.Game.Click();
            }

            Entity(session, "zombie").SetLevel(2);
        });
        return File.ReadAllBytes(folder.SaveFile);
    }

    /// <summary>What the save on <paramref name="folder"/> holds now.</summary>
    public static Save Saved(TempFolder folder) => SaveReader.Read(File.ReadAllBytes(folder.SaveFile));

    public static MonsterEntity Entity(HeadlessSession session, string key) => Fixtures.Monsters.Entity(session, key);

    public static AdManager Cooldown(HeadlessSession session) => session.Manager<AdManager>();

    public static string[] Errors(HeadlessSession session) =>
        [.. session.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)];
}
