using Raylib_cs;
using Zhothar.Desktop.Fonts;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>Outline atlases are painted one after another on the painter's own thread; the window quits through its
/// disposal, which must leave no painting waiting forever.</summary>
public sealed class OutlinePainterTests
{
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Every_painting_asked_ends_whether_painted_or_cut_short_by_disposal()
    {
        // A font without glyph pictures paints nothing, quickly: what matters here is that each ask ends.
        using var painter = new OutlinePainter();
        var painted = await Task.WhenAll(Enumerable.Range(1, 4).Select(r => painter.Paint(default(Font), r))).WaitAsync(Hung);
        Assert.All(painted, Assert.Null);

        var waiting = Enumerable.Range(1, 50).Select(r => painter.Paint(default(Font), r)).ToArray();
        painter.Dispose();
        await Task.WhenAll(waiting).WaitAsync(Hung);

        var afterwards = painter.Paint(default(Font), 2f);
        Assert.True(afterwards.IsCompletedSuccessfully);
        Assert.Null(await afterwards);
    }
}
