namespace Zhothar.Platform.Animation;

/// <summary>
/// One property of one object over time. <see cref="Path"/> names the object below the animator's
/// ("" for the animator's own object, "Body/Eyes" for a grandchild). Values between keys are
/// interpolated linearly, or held with <see cref="Step"/>; before the first key and after the last,
/// the end values hold.
/// </summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, Keyframe[] keys, bool step = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException("Keys must be in time order.", nameof(keys));
            }
        }

        Path = path;
        Property = property;
        Keys = keys;
        Step = step || property == AnimatedProperty.Active;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public Keyframe[] Keys { get; }

    public bool Step { get; }

    public float Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time < b.Time)
            {
                var a = keys[i - 1];
                if (Step || b.Time <= a.Time)
                {
                    return a.Value;
                }

                return a.Value + ((b.Value - a.Value) * ((time - a.Time) / (b.Time - a.Time)));
            }
        }

        return keys[^1].Value;
    }
}
