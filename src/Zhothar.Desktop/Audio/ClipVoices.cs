using Raylib_cs;

namespace Zhothar.Desktop.Audio;

/// <summary>
/// One clip loaded on the device, with a few aliases of it: voices that share its samples, so the
/// clip can sound over itself (a quick run of clicks on the machine). A start takes the first voice
/// that is not playing; when all are busy it is dropped.
/// </summary>
internal sealed class ClipVoices : IDisposable
{
    /// <summary>The loaded sound and its aliases together.</summary>
    public const int VoiceCount = 4;

    private readonly Sound[] _voices;
    private int _next;

    private ClipVoices(Sound[] voices) => _voices = voices;

    /// <summary>A clip that could not be loaded: it stays quiet and is not tried again.</summary>
    public static ClipVoices Silent() => new([]);

    /// <summary>The loaded sound becomes the first voice; the rest are its aliases.</summary>
    public static ClipVoices From(Sound sound)
    {
        var voices = new Sound[VoiceCount];
        voices[0] = sound;
        for (var i = 1; i < voices.Length; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(sound);
        }

        return new ClipVoices(voices);
    }

    public bool TryPlay(float pitch, float volume)
    {
        for (var tried = 0; tried < _voices.Length; tried++)
        {
            var i = (_next + tried) % _voices.Length;
            var voice = _voices[i];
            if (Raylib.IsSoundPlaying(voice))
            {
                continue;
            }

            Raylib.SetSoundPitch(voice, pitch);
            Raylib.SetSoundVolume(voice, volume);
            Raylib.PlaySound(voice);
            _next = (i + 1) % _voices.Length;
            return true;
        }

        return false;
    }

    /// <summary>Aliases first: they only borrow the samples the first voice owns.</summary>
    public void Dispose()
    {
        for (var i = _voices.Length - 1; i >= 1; i--)
        {
            Raylib.UnloadSoundAlias(_voices[i]);
        }

        if (_voices.Length > 0)
        {
            Raylib.StopSound(_voices[0]);
            Raylib.UnloadSound(_voices[0]);
        }
    }
}
