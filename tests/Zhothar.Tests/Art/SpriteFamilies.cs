using Zhothar.Art;
using Zhothar.Platform.Rendering;

namespace Zhothar.Tests.Art;

/// <summary>
/// The game's sprites split by the registrar that adds them. The crypt's own pictures are whatever
/// the game registers beyond the other families, so a sprite added anywhere lands in one of them.
/// </summary>
public static class SpriteFamilies
{
    public static SpriteLibrary Library(Action<SpriteLibrary> register)
    {
        var sprites = new SpriteLibrary();
        register(sprites);
        return sprites;
    }

    /// <summary>Every family's registrar but the crypt's, which is the rest.</summary>
    public static IReadOnlyList<Action<SpriteLibrary>> Registrars { get; } =
        [Monsters.Register, Effects.Register, Interface.Register, UpgradeIcons.Register, Chests.Register];

    public sealed class Crypt : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites)
        {
            var others = Registrars.SelectMany(r => Library(r).All).Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
            foreach (var sprite in Library(GameArt.Register).All.Where(s => !others.Contains(s.Name)))
            {
                sprites.Add(sprite);
            }
        }
    }

    public sealed class Monsters : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites) => MonsterArt.Register(sprites);
    }

    public sealed class Effects : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites) => EffectArt.Register(sprites);
    }

    public sealed class Interface : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites) => InterfaceArt.Register(sprites);
    }

    public sealed class UpgradeIcons : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites) => UpgradeIconArt.Register(sprites);
    }

    public sealed class Chests : ISpriteFamily
    {
        public static void Register(SpriteLibrary sprites) => ChestArt.Register(sprites);
    }
}
