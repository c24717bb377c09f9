using Zhothar.Entities;
using Zhothar.Hosting;

namespace Zhothar.Tests.Fixtures;

internal static class Monsters
{
    public static MonsterEntity Entity(HeadlessSession session, string key) =>
        session.FindObject("Monster " + key).GetComponent<MonsterEntity>()!;

    /// <summary>Buys one level the way the popup does: pay if affordable, then level up.</summary>
    public static void Buy(HeadlessSession session, MonsterEntity entity)
    {
        session.Game.candyCurrent = Math.Max(session.Game.candyCurrent, entity.monster.nextCost);
        entity.LevelUp();
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of game time have passed.</summary>
    public static void Wait(HeadlessSession session, float seconds) =>
        session.Step((int)MathF.Ceiling(seconds / session.FrameTime));
}
