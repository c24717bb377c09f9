/*
 * Keeps sprites under unique, case-sensitive names, in a dictionary for lookup and a list that
 * preserves the order added.
 */
namespace Zhothar.Platform.Rendering;

/// <summary>All sprites of a run, by name.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> _all = [];

    public IReadOnlyList<Sprite> All => _all;

    public void Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        // Checked before the list is touched, so a duplicate name throws with both collections
        // unchanged.
        if (!_byName.TryAdd(sprite.Name, sprite))
        {
            throw new InvalidOperationException("A sprite named '" + sprite.Name + "' already exists.");
        }

        _all.Add(sprite);
    }

    /// <summary>
    /// An unknown name gives null, but a null name still throws.
    /// </summary>
    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    public Sprite Get(string name) =>
        _byName.TryGetValue(name, out var sprite) ? sprite : throw new KeyNotFoundException("No sprite named '" + name + "'.");
}
