using Zhothar.Art;
using Zhothar.Platform.Rendering;

namespace Zhothar.Tests.Art;

/// <summary>A group of the game's sprites, as one of the art's registrars adds them.</summary>
public interface ISpriteFamily
{
    static abstract void Register(SpriteLibrary sprites);
}

/// <summary>
/// Paints every sprite of one family twice. The window only logs a sprite that throws and leaves it
/// out, so a broken drawing would otherwise go unseen; a picture that comes out empty or changes
/// from one painting to the next would show as a hole or a flicker in the game. Each family is a
/// test class of its own so that xunit paints the families side by side.
/// </summary>
public abstract class SpritePaintingTests<TFamily>
    where TFamily : ISpriteFamily
{
    /// <summary>The faintest monster's first look covers 7 % of its picture; a speck is a drawing gone wrong.</summary>
    private const double LeastVisibleShare = 0.01;

    private static readonly Lazy<SpriteLibrary> Family = new(() => SpriteFamilies.Library(TFamily.Register));

    public static TheoryData<string> Names => [.. Family.Value.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_sprite_paints_a_visible_picture_and_the_same_bytes_again(string name)
    {
        var sprite = Family.Value.Get(name);

        var first = sprite.Paint();
        var second = sprite.Paint();

        var (visible, colours) = Look(first);
        Assert.True(visible >= LeastVisibleShare * sprite.Width * sprite.Height, name + " shows only " + visible + " visible pixels.");
        Assert.True(colours > 1, name + " is one flat colour.");
        Assert.True(first.Pixels.AsSpan().SequenceEqual(second.Pixels), name + " painted different pixels the second time.");
    }

    /// <summary>How many pixels are not fully transparent, and how many colours they have (counting up to two).</summary>
    private static (int Visible, int Colours) Look(RgbaImage image)
    {
        var pixels = image.Pixels;
        var visible = 0;
        var colours = 0;
        var firstColour = 0u;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] == 0)
            {
                continue;
            }

            visible++;
            var colour = BitConverter.ToUInt32(pixels, i);
            if (colours == 0)
            {
                firstColour = colour;
                colours = 1;
            }
            else if (colour != firstColour)
            {
                colours = 2;
            }
        }

        return (visible, colours);
    }
}

public sealed class CryptSpritePaintingTests : SpritePaintingTests<SpriteFamilies.Crypt>;

public sealed class MonsterSpritePaintingTests : SpritePaintingTests<SpriteFamilies.Monsters>;

public sealed class EffectSpritePaintingTests : SpritePaintingTests<SpriteFamilies.Effects>;

public sealed class InterfaceSpritePaintingTests : SpritePaintingTests<SpriteFamilies.Interface>;

public sealed class UpgradeIconSpritePaintingTests : SpritePaintingTests<SpriteFamilies.UpgradeIcons>;

public sealed class ChestSpritePaintingTests : SpritePaintingTests<SpriteFamilies.Chests>;
