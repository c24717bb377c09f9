using Raylib_cs;
using Zhothar.Desktop.Native;
using Zhothar.Platform.Audio;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Audio;

/// <summary>
/// The sound card through raylib. Each clip is synthesised and loaded the first time the game plays
/// it; after every frame the starts the game queued are played on free voices. Without a device the
/// game simply runs silent: whether a sound is playing follows the game clock, not the speakers.
/// </summary>
internal sealed class SoundDevice : IDisposable
{
    private readonly Dictionary<AudioClip, ClipVoices> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Log _log;
    private bool _open = true;

    private SoundDevice(Log log) => _log = log;

    /// <summary>Opens the default output, or answers null (with one warning) when there is none.</summary>
    public static SoundDevice? Open(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);

        // A missing device makes the audio layers say so at length; the game says it once, below.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            AlsaChatter.Hush(Raylib.InitAudioDevice);
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }

        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound device: the game runs silent.");
            return null;
        }

        return new SoundDevice(log);
    }

    /// <summary>Plays every start the game queued since the last call.</summary>
    public void PlayQueued(AudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        while (output.TryTake(out var start))
        {
            var volume = start.Volume > 0f ? MathF.Min(start.Volume, 1f) : 0f;
            if (volume > 0f && start.Pitch > 0f)
            {
                VoicesOf(start.Clip).TryPlay(start.Pitch, volume);
            }
        }
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        foreach (var voices in _clips.Values)
        {
            voices.Dispose();
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private ClipVoices VoicesOf(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var voices))
        {
            voices = Load(clip);
            _clips.Add(clip, voices);
        }

        return voices;
    }

    private ClipVoices Load(AudioClip clip)
    {
        float[] samples;
        try
        {
            samples = clip.Synthesise();
        }
#pragma warning disable CA1031 // One sound that fails to synthesise stays quiet and is reported, not a reason to stop the game.
        catch (Exception e)
#pragma warning restore CA1031
        {
            _log.Error("Sound '" + clip.Name + "' could not be made; it stays quiet: " + e.Message);
            return ClipVoices.Silent();
        }

        var sound = PcmSound.Load(samples, clip.SampleRate);
        if (!Raylib.IsSoundValid(sound))
        {
            _log.Error("Sound '" + clip.Name + "' could not be loaded on the device; it stays quiet.");
            return ClipVoices.Silent();
        }

        return ClipVoices.From(sound);
    }
}
