using System.Collections;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Scenes;

namespace Zhothar.Platform.Scheduling;

/// <summary>A routine running one step per frame on a component: a C# iterator and what it waits for.</summary>
public sealed class FrameRoutine
{
    internal FrameRoutine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Component Owner { get; }

    internal IEnumerator Body { get; }

    internal RoutineWait Waiting { get; set; }

    internal SceneOperation? Operation { get; set; }

    /// <summary>The frame in which the routine last yielded; a "next frame" wait resumes after it.</summary>
    internal long YieldFrame { get; set; }

    internal bool Running { get; set; }

    public bool IsFinished { get; internal set; }

    /// <summary>Ends this routine without running further steps.</summary>
    public void Stop() => IsFinished = true;
}

internal enum RoutineWait
{
    NextFrame,
    EndOfFrame,
    Operation,
}
