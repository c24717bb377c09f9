/*
 * Creates one root object carrying the PoolManager and hangs an ObjectPool child under it for each
 * effect and for the sound players. Each pool gets a size, a no-growth flag and a template that
 * furnishes a blank copy, and the manager's fields keep the pools for later borrowing.
 */
using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Pooling;
using Zhothar.Platform.Scenes;

namespace Zhothar.Scenes;

/// <summary>The pools of short-lived objects, all made when scene "Game" loads.</summary>
internal static class PoolsBuilder
{
    public static PoolManager Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = scene.CreateObject("PoolManager");
        var pools = root.AddComponent<PoolManager>();
        pools.levelUpSFX = Pool(root, "LevelUpFX", 6, canGrow: false, EffectTemplates.LevelUp(sprites));
        pools.invokeSFX = Pool(root, "InvokeFX", 4, canGrow: false, EffectTemplates.Invoke(sprites));
        pools.evolveSFX = Pool(root, "EvolveFX", 3, canGrow: false, EffectTemplates.Evolve(sprites));
        pools.SFXPlayer = Pool(root, "SFXPlayers", 12, canGrow: false, EffectTemplates.SoundPlayer);
        return pools;
    }

    /// <summary>
    /// Gives the pool a child object of its own; build is handed over as a delegate that receives
    /// the object to furnish.
    /// </summary>
    private static ObjectPool Pool(SceneObject root, string name, int size, bool canGrow, Action<SceneObject> build)
    {
        var pool = root.CreateChild(name).AddComponent<ObjectPool>();
        pool.Size = size;
        pool.CanGrow = canGrow;
        pool.Build = build;
        return pool;
    }
}
