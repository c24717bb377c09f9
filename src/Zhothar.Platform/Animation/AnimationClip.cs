namespace Zhothar.Platform.Animation;

/// <summary>
/// A named piece of animation: tracks of properties and events at moments of its timeline. Clips are
/// data, declared beside the scene that uses them with the little builder methods below.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Adds a track from (time, value) pairs.</summary>
    public AnimationClip Track(string path, AnimatedProperty property, params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
        }

        _tracks.Add(new AnimationTrack(path, property, frames));
        return this;
    }

    /// <summary>Adds a track on the animator's own object.</summary>
    public AnimationClip Track(AnimatedProperty property, params (float Time, float Value)[] keys) => Track("", property, keys);

    public AnimationClip Event(float time, string methodName)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        var index = _events.Count;
        while (index > 0 && _events[index - 1].Time > time)
        {
            index--;
        }

        _events.Insert(index, new AnimationEvent(time, methodName));
        return this;
    }
}
