namespace Zhothar.Platform.Scheduling;

/// <summary>
/// What a frame routine can yield: <c>null</c> waits for the next frame, <see cref="EndOfFrame"/> for
/// the end of the current frame, and a <see cref="Scenes.SceneOperation"/> until it has finished.
/// The marker is shared, so waiting never allocates.
/// </summary>
public static class Wait
{
    public static readonly object EndOfFrame = new EndOfFrameMarker();

    private sealed class EndOfFrameMarker
    {
        public override string ToString() => "end of frame";
    }
}
