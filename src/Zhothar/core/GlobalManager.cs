using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>The boot object: covers the screen, then loads scene "Game" beside the boot scene.</summary>
public sealed class GlobalManager : Singleton<GlobalManager>
{
    public const string GameSceneName = "Game";

    protected override void OnFirstFrame()
    {
        var loading = LoadingManager.Instance!;
        loading.StartLoading(1f, true);
        loading.OnFadeInComplete.Add(ReadyToLoad);
    }

    private void ReadyToLoad()
    {
        var loading = LoadingManager.Instance!;
        loading.OnFadeInComplete.Remove(ReadyToLoad);
        if (!Runtime.Scenes.IsLoaded(GameSceneName))
        {
            loading.LoadScene(GameSceneName);
        }
    }
}
