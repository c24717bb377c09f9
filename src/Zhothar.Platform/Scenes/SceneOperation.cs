namespace Zhothar.Platform.Scenes;

/// <summary>An asynchronous scene load or unload. It finishes at the start of a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, bool isLoad, long startFrame)
    {
        SceneName = sceneName;
        IsLoad = isLoad;
        StartFrame = startFrame;
    }

    public string SceneName { get; }

    public bool IsLoad { get; }

    internal long StartFrame { get; }

    public bool IsDone { get; internal set; }

    /// <summary>The loaded scene, once a load is done.</summary>
    public Scene? Scene { get; internal set; }
}
