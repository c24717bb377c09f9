using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Audio;

/// <summary>
/// Plays a clip once at a pitch. Whether it is playing follows the game clock and the clip's length
/// at its pitch (a clip of 1 s at pitch 2 plays for 0.5 s), so the game behaves the same with or
/// without a sound device; the host hears about every start through <see cref="AudioOutput"/>.
/// </summary>
public sealed class AudioPlayer : Component
{
    private double _endTime = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public float Pitch { get; set; } = 1f;

    public float Volume { get; set; } = 1f;

    public bool IsPlaying => Clip is not null && Clock.Time < _endTime;

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        var pitch = Pitch > 0f ? Pitch : 1f;
        _endTime = Clock.Time + (Clip.Length / pitch);
        Runtime.Audio.Started(Clip, pitch, Volume);
    }

    public void Stop() => _endTime = double.NegativeInfinity;
}
