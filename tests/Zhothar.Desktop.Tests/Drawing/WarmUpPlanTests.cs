using Raylib_cs;
using Zhothar.Desktop.Drawing;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The warm-up uses every kind of texture the frames sample the way they all draw it (premultiplied into the
/// window), spends no frame on a state twice, and copies the still layer only once a step has made and drawn into it.</summary>
public sealed class WarmUpPlanTests
{
    [Fact]
    public void Every_kind_of_texture_is_drawn_premultiplied_into_the_window()
    {
        var missing = Enum.GetValues<WarmUpTexture>()
            .Where(kind => !WarmUpPlan.Steps.Contains(new WarmUpStep(WarmUpTarget.Window, kind, BlendMode.AlphaPremultiply)));
        Assert.Empty(missing);
    }

    [Fact]
    public void No_state_takes_two_frames() =>
        Assert.Equal(WarmUpPlan.Steps.Count, WarmUpPlan.Steps.Distinct().Count());

    [Fact]
    public void The_layer_is_copied_last_and_only_after_it_was_drawn_into()
    {
        var steps = WarmUpPlan.Steps;
        Assert.Equal(WarmUpTarget.LayerCopy, steps[^1].Target);
        Assert.Single(steps, s => s.Target == WarmUpTarget.LayerCopy);
        Assert.Contains(steps.Take(steps.Count - 1), s => s.Target == WarmUpTarget.Layer);
    }
}
