using System.Reflection;
using Zhothar.Art;
using Zhothar.Model;

namespace Zhothar.Tests.Art;

/// <summary>
/// Every name the game looks a sprite up by is one the art registers. An upgrade whose icon key has no
/// sprite shows the candy in its place, and nothing else fails: these are what catch a key renamed on
/// one side only.
/// </summary>
public sealed class SpriteKeyTests
{
    private static readonly HashSet<string> Registered =
        SpriteFamilies.Library(GameArt.Register).All.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>What names sprites by key, each with the keys it names.</summary>
    public static TheoryData<string, string[]> Namers() => new()
    {
        { "the upgrade catalogue's icons", [.. UpgradeCatalogue.Rows.Select(r => r.Icon)] },
        { "the monsters' looks", [.. MonsterRoster.All.SelectMany(m => Enumerable.Range(0, m.LookCount).Select(look => MonsterArt.SpriteName(m.Key, look)))] },
        { "the video's dancer", [.. Enumerable.Range(0, ChestSpriteNames.VideoDancerFrames).Select(i => ChestSpriteNames.VideoDancer + i)] },
        { "the sprite names", [.. Constants(typeof(SpriteNames)), .. Constants(typeof(EffectSpriteNames)), .. Constants(typeof(InterfaceSpriteNames)), .. Constants(typeof(ChestSpriteNames)).Where(n => n != ChestSpriteNames.VideoDancer)] },
    };

    [Theory]
    [MemberData(nameof(Namers))]
    public void Every_key_names_a_registered_sprite(string namer, string[] keys)
    {
        Assert.NotEmpty(keys);
        var missing = keys.Where(k => !Registered.Contains(k)).ToArray();

        Assert.True(missing.Length == 0, namer + " name sprites that are not registered: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_upgrade_icon_drawn_is_one_a_row_of_the_catalogue_shows()
    {
        var shown = UpgradeCatalogue.Rows.Select(r => r.Icon).ToHashSet(StringComparer.Ordinal);

        Assert.DoesNotContain(UpgradeIconArt.IconKeys, k => !shown.Contains(k));
    }

    private static IEnumerable<string> Constants(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
}
