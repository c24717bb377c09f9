using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The window benchmark's count of pixels filled: in views, a quad clipped to the view where it is drawn in
/// the view's units (its origin taken off its position), and in the window's pixels where it is drawn beside the view.</summary>
public sealed class DrawTallyTests
{
    private static readonly Letterbox Half = new(100f, 0f, 0.5f);

    public static TheoryData<string, Rectangle, Vector2, float, bool, float> Quads => new()
    {
        { "the whole view", new Rectangle(0, 0, 1080, 1920), Vector2.Zero, 0f, true, 1f },
        { "half of it off the left edge", new Rectangle(-540, 0, 1080, 1920), Vector2.Zero, 0f, true, 0.5f },
        { "placed by its centre", new Rectangle(0, 0, 1080, 1920), new Vector2(540, 960), 0f, true, 0.25f },
        { "mirrored", new Rectangle(1080, 1920, -540, -960), Vector2.Zero, 0f, true, 0.25f },
        { "turned, counted whole", new Rectangle(-100, -100, 540, 960), Vector2.Zero, 30f, true, 0.25f },
        { "a wing beside the view, in pixels", new Rectangle(640, 0, 270, 960), Vector2.Zero, 0f, false, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_counts_the_share_of_the_view_it_covers(string quad, Rectangle destination, Vector2 origin, float rotation, bool inView, float views)
    {
        var tally = new DrawTally();
        tally.BeginFrame(Half);
        if (inView)
        {
            tally.ViewBegun(Half);
        }

        tally.Quad(new Texture2D { Id = 7, Width = 4, Height = 4 }, new Rectangle(0, 0, 4, 4), destination, origin, rotation, Color.White);

        Assert.True(MathF.Abs(tally.FilledViews - views) < 1e-4f, $"{quad}: {tally.FilledViews} views, {views} expected");
        Assert.Equal((1, 1, 1), (tally.Quads, tally.TextureSwitches, tally.DrawCalls));
    }
}
