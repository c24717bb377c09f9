using System.Collections;
using Zhothar.Platform.Events;
using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Covers and uncovers the screen with two full-screen fade groups and loads scenes beside the
/// loaded ones, announcing the end of each through its four events. It lives in the boot scene,
/// which is never unloaded. The simple cover fades the first group; the complex cover fades the
/// first group in and then the second, and uncovers in the opposite order.
/// </summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    public readonly GameEvent OnSceneUnloaded = new();
    public readonly GameEvent OnFadeInComplete = new();
    public readonly GameEvent OnFadeOutComplete = new();
    public readonly GameEvent OnSceneLoaded = new();

    public FadeGroup? loadingGroup;
    public FadeGroup? complexLoadingGroup;

    private bool isComplex;

    public void StartLoading(float fadeDuration, bool complex)
    {
        isComplex = complex;
        StopAllRoutines();
        StartRoutine(DoFade(1f, fadeDuration));
    }

    public void StopLoading(float fadeDuration)
    {
        StopAllRoutines();
        StartRoutine(isComplex ? DoComplexFade(0f, fadeDuration) : DoFade(0f, fadeDuration));
    }

    public void LoadScene(string sceneName) => StartRoutine(DoLoadScene(sceneName));

    public void UnloadScene(string sceneName) => StartRoutine(DoUnloadScene(sceneName));

    private IEnumerator DoFade(float finalAlpha, float fadeDuration)
    {
        var group = loadingGroup!;
        foreach (var wait in Fade(group, finalAlpha, fadeDuration))
        {
            yield return wait;
        }

        if (finalAlpha == 1f)
        {
            if (isComplex)
            {
                StartRoutine(DoComplexFade(1f, fadeDuration));
            }
            else
            {
                OnFadeInComplete.Fire();
            }
        }
        else
        {
            group.BlocksClicks = false;
            OnFadeOutComplete.Fire();
        }
    }

    private IEnumerator DoComplexFade(float finalAlpha, float fadeDuration)
    {
        var group = complexLoadingGroup!;
        foreach (var wait in Fade(group, finalAlpha, fadeDuration))
        {
            yield return wait;
        }

        if (finalAlpha == 1f)
        {
            OnFadeInComplete.Fire();
        }
        else
        {
            group.BlocksClicks = false;
            Log.Info("Complex fade-out done, fading out the first cover.");
            StartRoutine(DoFade(0f, fadeDuration));
        }
    }

    /// <summary>
    /// Moves the group's alpha towards the target at a speed fixed on the first step, so a fade
    /// takes about <paramref name="fadeDuration"/> whatever alpha it starts from. Yields once per
    /// frame until a step finds the alpha at the target.
    /// </summary>
    private IEnumerable<object?> Fade(FadeGroup group, float finalAlpha, float fadeDuration)
    {
        group.BlocksClicks = true;
        var fadeSpeed = MathF.Abs(group.Alpha - finalAlpha) / fadeDuration;
        while (!Approximately(group.Alpha, finalAlpha))
        {
            group.Alpha = MoveTowards(group.Alpha, finalAlpha, fadeSpeed * Clock.FrameTime);
            yield return null;
        }
    }

    private IEnumerator DoLoadScene(string sceneName)
    {
        var operation = Runtime.Scenes.LoadAsync(sceneName);
        if (operation is null)
        {
            yield break;
        }

        yield return operation;
        OnSceneLoaded.Fire();
    }

    private IEnumerator DoUnloadScene(string sceneName)
    {
        var scene = Runtime.Scenes.GetLoaded(sceneName);
        if (scene is null)
        {
            Log.Warning("Can't unload scene " + sceneName + ": it is not loaded.");
            yield break;
        }

        var operation = Runtime.Scenes.UnloadAsync(scene.BuildIndex);
        if (operation is null)
        {
            yield break;
        }

        yield return operation;
        OnSceneUnloaded.Fire();
    }

    /// <summary>Equal within a millionth of the larger magnitude, or within a hair of zero.</summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    private static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);
}
