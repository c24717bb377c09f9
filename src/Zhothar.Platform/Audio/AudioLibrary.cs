namespace Zhothar.Platform.Audio;

/// <summary>All clips of a run, by name, so the host can load them all before they are first needed.</summary>
public sealed class AudioLibrary
{
    private readonly Dictionary<string, AudioClip> _byName = new(StringComparer.Ordinal);
    private readonly List<AudioClip> _all = [];

    public IReadOnlyList<AudioClip> All => _all;

    public void Add(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_byName.TryAdd(clip.Name, clip))
        {
            throw new InvalidOperationException("A clip named '" + clip.Name + "' already exists.");
        }

        _all.Add(clip);
    }

    public AudioClip? Find(string name) => _byName.GetValueOrDefault(name);

    public AudioClip Get(string name) =>
        _byName.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException("No clip named '" + name + "'.");
}
