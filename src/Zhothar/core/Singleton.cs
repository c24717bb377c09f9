using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;

namespace Zhothar.Utils;

/// <summary>
/// The base of every manager: one live instance per manager type, reached from anywhere through
/// <see cref="Instance"/>. The accessor finds the instance placed in a scene, or makes one if no
/// scene has it, and answers null once an instance of the type has been destroyed (the application
/// is quitting), so that nothing re-creates a manager while the world is being torn down.
/// The per-type data lives on the run's runtime, so every run (and every test) starts clean.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly string FullName = typeof(T).FullName ?? typeof(T).Name;

    public static T? Instance
    {
        get
        {
            var runtime = GameRuntime.Current;
            var data = runtime.TypeState<State>();
            if (data.applicationIsQuitting)
            {
                runtime.Log.Warning("[Singleton] Instance '" + FullName +
                    "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (data._lock)
            {
                if (data._instance is { IsDestroyed: false })
                {
                    return data._instance;
                }

                data._instance = runtime.FindComponent<T>();
                if (runtime.CountComponents<T>() > 1)
                {
                    runtime.Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                    return data._instance;
                }

                if (data._instance is null)
                {
                    var singleton = runtime.CreateObject("(singleton) " + FullName);
                    data._instance = singleton.AddComponent<T>();
                    singleton.KeepAcrossSceneLoads();
                    runtime.Log.Info("[Singleton] An instance of " + FullName + " is needed in the scene, so '" + singleton +
                        "' was created to survive scene loads.");
                }
                else
                {
                    runtime.Log.Info("[Singleton] Using instance already created: " + data._instance.Owner.Name);
                }

                return data._instance;
            }
        }
    }

    protected sealed override void OnDestroyed()
    {
        Runtime.TypeState<State>().applicationIsQuitting = true;
        OnManagerDestroyed();
    }

    /// <summary>A manager's own last words; the base has already marked its type as gone.</summary>
    protected virtual void OnManagerDestroyed()
    {
    }

    /// <summary>What the accessor keeps for one manager type in one run.</summary>
    private sealed class State
    {
        public readonly object _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
