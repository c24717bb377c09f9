/*
 * Checks how GlxConfigList reads a flat array of attribute and value numbers, cut into
 * configurations by a given count of pairs. Usable builds one configuration from a good baseline
 * with named changes, so a row in the table states only what differs. The theory asks
 * HasWindowConfig about a single configuration, once without samples and once with four; the fact
 * joins three arrays to test where one ends and the next begins. The arrays are made here in
 * memory, so no display server is needed.
 */
using Xunit;
using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Tests.Native;

/// <summary>The display's answer, read from the configurations a server lists: a window opens only where one
/// of them can carry it, and four samples a pixel are asked for only where one has them.</summary>
public class GlxConfigListTests
{
    /// <summary>
    /// The arrays are keyed by these numbers, so they must stay equal to GLX's own tokens, or the
    /// rows would describe other attributes than their names say.
    /// </summary>
    private const uint Level = 3, Rgba = 4, DoubleBuffer = 5, Red = 8, Green = 9, Blue = 10;
    private const uint DrawableType = 0x8010, RenderType = 0x8011, SampleBuffers = 100000, Samples = 100001;
    /// <summary>
    /// Bits of two separate masks: the first pair belongs to DrawableType, the second to
    /// RenderType, which is why the values repeat.
    /// </summary>
    private const uint WindowBit = 1, PixmapBit = 2, RgbaBit = 1, ColourIndexBit = 2;

    /// <summary>A double-buffered 8-8-8 window configuration without samples, as a server lists one.</summary>
    private static uint[] Usable(params (uint Attribute, uint Value)[] changes)
    {
        // Nine pairs, so eighteen numbers. Rgba is left out, and a change that names it makes the
        // configuration one pair longer.
        var pairs = new List<(uint Attribute, uint Value)>
        {
            (Level, 0), (DoubleBuffer, 1), (Red, 8), (Green, 8), (Blue, 8),
            (DrawableType, WindowBit | PixmapBit), (RenderType, RgbaBit), (SampleBuffers, 0), (Samples, 0),
        };
        foreach (var (attribute, value) in changes)
        {
            // Replacing in place keeps the length and order, which lets changed configurations be
            // joined under one pair count; an attribute not found gives -1 and is appended.
            var at = pairs.FindIndex(p => p.Attribute == attribute);
            if (at >= 0)
            {
                pairs[at] = (attribute, value);
            }
            else
            {
                pairs.Add((attribute, value));
            }
        }

        return pairs.SelectMany(p => new[] { p.Attribute, p.Value }).ToArray();
    }

    /// <summary>
    /// The first boolean is the answer for no samples, the second for four. Two samples still carry
    /// a plain window but fall short of four, and a sample count with SampleBuffers at 0 counts as
    /// none.
    /// </summary>
    public static TheoryData<string, uint[], bool, bool> Configurations => new()
    {
        { "a usable window configuration", Usable(), true, false },
        { "single-buffered", Usable((DoubleBuffer, 0)), false, false },
        { "five bits of red", Usable((Red, 5)), false, false },
        { "ten bits of blue", Usable((Blue, 10)), true, false },
        { "pixmaps only", Usable((DrawableType, PixmapBit)), false, false },
        { "colour index only", Usable((RenderType, ColourIndexBit)), false, false },
        { "an overlay plane", Usable((Level, 1)), false, false },
        { "RGBA told by the older boolean", Usable((RenderType, 0), (Rgba, 1)), true, false },
        { "four samples", Usable((SampleBuffers, 1), (Samples, 4)), true, true },
        { "two samples", Usable((SampleBuffers, 1), (Samples, 2)), true, false },
        { "samples without a sample buffer", Usable((Samples, 4)), true, false },
        { "nothing listed", [], false, false },
    };

    [Theory]
    [MemberData(nameof(Configurations))]
    public void A_configuration_carries_the_window_by_the_rules_a_client_chooses_with(string name, uint[] properties, bool window, bool fourSamples)
    {
        // Gives 9 for the baseline, 10 for the row that adds Rgba, and 0 for the empty array,
        // which the constructor has to take without dividing by it.
        var pairsPerConfig = properties.Length / 2;
        var list = new GlxConfigList(properties, pairsPerConfig);

        Assert.True(window == list.HasWindowConfig(samples: 0), name);
        Assert.True(fourSamples == list.HasWindowConfig(samples: 4), name);
    }

    [Fact]
    public void Any_one_configuration_of_the_list_is_enough_and_a_cut_off_one_counts_for_nothing()
    {
        var unusable = Usable((DoubleBuffer, 0));
        var multisampled = Usable((SampleBuffers, 1), (Samples, 8));
        var pairs = unusable.Length / 2;

        // The last array loses its final pair, so 18 + 18 + 16 = 52 numbers hold two whole
        // configurations of 18 and a rest of 16 that must not be counted.
        var list = new GlxConfigList([.. unusable, .. multisampled, .. Usable()[..^2]], pairs);

        Assert.Equal(2, list.Count);
        // The first configuration is single-buffered, as the last assertion confirms alone, so the
        // yes comes from the second. Its eight samples meet a request for 0 or 4 but not 16.
        Assert.True(list.HasWindowConfig(samples: 0));
        Assert.True(list.HasWindowConfig(samples: 4));
        Assert.False(list.HasWindowConfig(samples: 16));
        Assert.False(new GlxConfigList(unusable, pairs).HasWindowConfig(samples: 0));
    }
}
