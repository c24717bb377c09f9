using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>An upload cut into steps writes every row of the picture exactly once, top to bottom, and then
/// each mipmap level once, in order, each made after the one it is made from.</summary>
public sealed class UploadStepsTests
{
    [Theory]
    [InlineData(1080, 1920, 64, true, 11)] // a full view: 30 bands, levels 1..10
    [InlineData(720, 1920, 64, true, 11)] // the narrow side reaches 1 first; the long side decides the count
    [InlineData(320, 320, 64, true, 9)]
    [InlineData(128, 128, 64, true, 8)]
    [InlineData(1000, 230, 64, true, 10)] // rows not a multiple of the band: the last band is shorter
    [InlineData(1, 1, 64, true, 1)] // nothing to make smaller
    [InlineData(48, 48, 64, false, 6)] // not mipmapped: rows only
    [InlineData(200, 170, 7, false, 8)]
    public void Every_row_once_then_every_level_once(int width, int height, int bandRows, bool mipmapped, int levels)
    {
        var steps = new UploadSteps(width, height, bandRows, mipmapped);
        Assert.Equal(levels, MipmapChain.LevelCount(width, height));
        var written = new int[height];
        var nextLevel = 1;
        var lastRow = -1;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.IsBand)
            {
                Assert.Equal(1, nextLevel); // no level before the rows it is made from are all there
                Assert.InRange(step.Rows, 1, bandRows);
                Assert.True(step.FirstRow > lastRow);
                lastRow = step.FirstRow;
                Assert.Equal((long)step.Rows * width, step.Pixels);
                for (var row = step.FirstRow; row < step.FirstRow + step.Rows; row++)
                {
                    written[row]++;
                }
            }
            else
            {
                Assert.Equal(nextLevel++, step.Level);
                Assert.Equal((long)Math.Max(1, width >> step.Level) * Math.Max(1, height >> step.Level), step.Pixels);
            }
        }

        Assert.All(written, count => Assert.Equal(1, count));
        Assert.Equal(mipmapped ? levels : 1, nextLevel);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(30 + 10)]
    public void A_step_outside_the_plan_is_refused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new UploadSteps(1080, 1920, 64, true)[index]);

    [Fact]
    public void A_frame_takes_steps_while_they_fit_and_always_its_first()
    {
        var band = new UploadStep(0, 64, 0, 64 * 1080);
        var bigLevel = new UploadStep(0, 0, 1, 540 * 960);
        var budget = new UploadBudget(UploadBudget.CostOf(band) * 3);
        Assert.True(budget.TryTake(band));
        Assert.True(budget.TryTake(band));
        Assert.False(budget.TryTake(bigLevel)); // would overrun the frame: waits for the next one
        Assert.True(budget.TryTake(band));
        Assert.False(budget.TryTake(band));

        var fresh = new UploadBudget(UploadBudget.CostOf(band));
        Assert.True(fresh.TryTake(bigLevel)); // bigger than a whole frame's share, but nothing else went first
        Assert.False(fresh.TryTake(band));
    }

    [Fact]
    public void Making_a_level_costs_more_than_copying_as_many_rows()
    {
        var pixels = 540L * 960;
        Assert.True(UploadBudget.CostOf(new UploadStep(0, 0, 1, pixels)) > UploadBudget.CostOf(new UploadStep(0, 960, 0, pixels)));
        Assert.True(UploadBudget.CostOf(new UploadStep(0, 0, 9, 1)) > UploadBudget.PerFrame / 16); // however small, a level is a draw
    }

    [Theory]
    [InlineData(new byte[] { 200, 100, 50, 255 }, new byte[] { 200, 100, 50, 255 })] // opaque: as it was
    [InlineData(new byte[] { 200, 100, 50, 0 }, new byte[] { 0, 0, 0, 0 })] // clear: nothing left
    [InlineData(new byte[] { 255, 128, 1, 128 }, new byte[] { 128, 64, 1, 128 })] // halved, rounded to nearest
    [InlineData(new byte[] { 10, 20, 30, 255, 255, 255, 255, 51 }, new byte[] { 10, 20, 30, 255, 51, 51, 51, 51 })]
    public void Premultiplying_in_place_scales_colour_by_alpha(byte[] straight, byte[] premultiplied)
    {
        PixelPrep.PremultiplyInPlace(straight);
        Assert.Equal(premultiplied, straight);
    }
}
