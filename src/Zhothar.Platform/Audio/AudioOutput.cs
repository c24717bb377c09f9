namespace Zhothar.Platform.Audio;

/// <summary>
/// The sounds started since the host last looked: a fixed ring the host drains after each frame to
/// play them on the device. With no one draining, the oldest starts are overwritten, never piled up.
/// </summary>
public sealed class AudioOutput
{
    private readonly SoundStart[] _ring = new SoundStart[32];
    private int _head;
    private int _count;

    /// <summary>Every sound started in the run, for tests and statistics.</summary>
    public long StartedCount { get; private set; }

    internal void Started(AudioClip clip, float pitch, float volume)
    {
        StartedCount++;
        _ring[(_head + _count) % _ring.Length] = new SoundStart(clip, pitch, volume);
        if (_count < _ring.Length)
        {
            _count++;
        }
        else
        {
            _head = (_head + 1) % _ring.Length;
        }
    }

    /// <summary>Takes the oldest start not yet taken.</summary>
    public bool TryTake(out SoundStart start)
    {
        if (_count == 0)
        {
            start = default;
            return false;
        }

        start = _ring[_head];
        _ring[_head] = default;
        _head = (_head + 1) % _ring.Length;
        _count--;
        return true;
    }
}

/// <summary>A sound the game started: which clip, at what pitch and volume.</summary>
public readonly record struct SoundStart(AudioClip Clip, float Pitch, float Volume);
