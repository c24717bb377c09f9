using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>Mipmaps made in memory (the outline atlases', two bytes a pixel, and the sprites', four): as many levels
/// as the GPU would make, halving each side down to one pixel, laid out one after another, each pixel the rounded
/// average of the two by two above it (a side of one pixel averaging only along the other).</summary>
public sealed class MipmapChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(2, 2, 2, (4 + 1) * 2)]
    [InlineData(4, 1, 3, (4 + 2 + 1) * 2)]
    [InlineData(2048, 512, 12, 2_796_206)] // an atlas: 2048x512 + 1024x256 + ... + 4x1 + 2x1 + 1x1, two bytes a pixel
    public void A_chain_has_a_level_per_halving_and_room_for_all_of_them(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipmapChain.LevelCount(width, height));
        Assert.Equal(bytes, MipmapChain.ChainBytes(width, height, MipmapChain.GrayAlpha));
    }

    [Fact]
    public void Each_level_averages_the_two_by_two_above_it_rounded()
    {
        // 4x2, gray then alpha: the left block averages to 10 and 2.5 (rounded up), the right one to 255 and 0.
        byte[] picture =
        [
            0, 0, 20, 10, 255, 0, 255, 0,
            20, 0, 0, 0, 255, 0, 255, 0,
        ];
        var chain = new byte[MipmapChain.ChainBytes(4, 2, MipmapChain.GrayAlpha)];
        picture.CopyTo(chain, 0);

        MipmapChain.Fill(chain, 4, 2, MipmapChain.GrayAlpha);

        Assert.Equal(picture, chain[..16]);
        Assert.Equal(new byte[] { 10, 3, 255, 0 }, chain[16..20]); // 2x1
        Assert.Equal(new byte[] { 133, 2 }, chain[20..22]); // 1x1: (10 + 255) / 2 and (3 + 0) / 2, rounded
    }

    [Fact]
    public void Sprite_pixels_average_each_of_their_four_bytes()
    {
        // 3x2 premultiplied: the odd last column is left out of the 1x1 level below, as the GPU's box filter does.
        byte[] picture =
        [
            255, 0, 0, 255, 0, 0, 0, 0, 9, 9, 9, 9,
            255, 0, 0, 255, 0, 0, 0, 0, 9, 9, 9, 9,
        ];
        var chain = new byte[MipmapChain.ChainBytes(3, 2, MipmapChain.Rgba)];
        picture.CopyTo(chain, 0);

        MipmapChain.Fill(chain, 3, 2, MipmapChain.Rgba);

        Assert.Equal(6 * 4 + 4, chain.Length);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, chain[24..28]);
        Assert.Equal((24, 1, 1), MipmapChain.Level(3, 2, MipmapChain.Rgba, 1));
    }

    [Theory]
    [InlineData(37, 23)] // odd sides: the last column and row are left out, as on the GPU
    [InlineData(64, 1)]
    [InlineData(1, 9)]
    public void Every_channel_of_a_sprite_level_is_the_rounded_average_of_the_four_above(int width, int height)
    {
        var random = new Random(width * height);
        var chain = new byte[MipmapChain.ChainBytes(width, height, MipmapChain.Rgba)];
        random.NextBytes(chain.AsSpan(0, width * height * 4));

        MipmapChain.Fill(chain, width, height, MipmapChain.Rgba);

        for (var level = 1; level < MipmapChain.LevelCount(width, height); level++)
        {
            var (above, w, h) = MipmapChain.Level(width, height, MipmapChain.Rgba, level - 1);
            var (offset, halfWidth, halfHeight) = MipmapChain.Level(width, height, MipmapChain.Rgba, level);
            for (var y = 0; y < halfHeight; y++)
            {
                for (var x = 0; x < halfWidth; x++)
                {
                    for (var c = 0; c < 4; c++)
                    {
                        int At(int px, int py) => chain[above + (((Math.Min(py, h - 1) * w) + Math.Min(px, w - 1)) * 4) + c];
                        var sum = At(2 * x, 2 * y) + At((2 * x) + 1, 2 * y) + At(2 * x, (2 * y) + 1) + At((2 * x) + 1, (2 * y) + 1);
                        Assert.Equal((sum + 2) / 4, chain[offset + (((y * halfWidth) + x) * 4) + c]);
                    }
                }
            }
        }
    }

    [Fact]
    public void A_chain_without_room_for_its_levels_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => MipmapChain.Fill(new byte[4 * 2 * 2], 4, 2, MipmapChain.GrayAlpha));
}
