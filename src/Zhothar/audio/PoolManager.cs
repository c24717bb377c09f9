using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Pooling;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The six pools of short-lived objects. Each getter lends the next free object at a place and
/// answers true, or answers false when the pool is exhausted: the caller then goes without.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    public ObjectPool? levelUpSFX;
    public ObjectPool? invokeSFX;
    public ObjectPool? evolveSFX;
    public ObjectPool? candiesDisplayer;
    public ObjectPool? upgradeButton;
    public ObjectPool? SFXPlayer;

    public bool GetLevelUpSFX(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(levelUpSFX, position, rotation, out obj);

    public bool GetInvokeSFX(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(invokeSFX, position, rotation, out obj);

    public bool GetEvolveSFX(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(evolveSFX, position, rotation, out obj);

    public bool GetCandiesDisplayer(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(candiesDisplayer, position, rotation, out obj);

    public bool GetUpgradeButton(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(upgradeButton, position, rotation, out obj);

    public bool GetSFXPlayer(Vector3 position, Quaternion rotation, out SceneObject? obj) => Get(SFXPlayer, position, rotation, out obj);

    private static bool Get(ObjectPool? pool, Vector3 position, Quaternion rotation, out SceneObject? obj)
    {
        if (pool is null)
        {
            obj = null;
            return false;
        }

        return pool.TryGet(position, rotation, out obj);
    }
}
