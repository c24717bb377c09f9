using System.Numerics;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The still layer is copied only while it holds the picture asked for; it is drawn again once a changed
/// picture has held for two frames, and a picture still changing is drawn the usual way.</summary>
public sealed class StillLayerDecisionTests
{
    private static readonly StillLayerKey Crypt = new(
        1229, 691, Letterbox.Fit(1229f, 691f), WingTexture: 7, BackdropTexture: 9,
        QuadPlacement.ForSprite(new Vector2(540f, 960f), new Vector2(1080f, 1920f), new Vector2(0.5f, 0.5f), 0f), Tint: 0xFFFFFFFF);

    /// <summary>One letter a frame: A the crypt as it opens, '-' no layer (no backdrop over the view, or a scaled
    /// display), the others one thing changed from A.</summary>
    private static StillLayerKey? Frame(char letter) => letter switch
    {
        'A' => Crypt,
        '-' => null,
        'W' => Crypt with { Width = 1366, Letterbox = Letterbox.Fit(1366f, 691f) }, // the window made wider: more wing
        'H' => Crypt with { Height = 768 }, // taller, the view where it was (the pixels below are the bar's)
        'S' => Crypt with { Letterbox = Crypt.Letterbox with { Scale = 0.4f } }, // the view's scale
        'M' => Crypt with { Backdrop = Crypt.Backdrop with { Position = new Vector2(560f, 930f) } }, // the camera moved
        'Z' => Crypt with { Backdrop = Crypt.Backdrop with { Size = new Vector2(1600f, 2844f) } }, // the close-up's zoom
        'T' => Crypt with { BackdropTexture = 10 }, // the backdrop's texture replaced (a sharper level uploaded)
        'G' => Crypt with { WingTexture = 8 }, // the wings' texture replaced
        'F' => Crypt with { Tint = 0x80808080 }, // the backdrop fading
        _ => throw new ArgumentOutOfRangeException(nameof(letter)),
    };

    [Theory]
    [InlineData("AAAAA", "DBRRR")] // drawn into the layer once the first frame's picture holds, copied after
    [InlineData("A", "D")] // a first frame is drawn as ever: it may be the only one of its kind
    [InlineData("AAWW", "DBDB")] // the window's width
    [InlineData("AAHH", "DBDB")] // its height
    [InlineData("AASS", "DBDB")] // the view's scale
    [InlineData("AAMM", "DBDB")] // the camera moved
    [InlineData("AAZZ", "DBDB")] // the camera zoomed
    [InlineData("AATT", "DBDB")] // the backdrop's texture
    [InlineData("AAGG", "DBDB")] // the wings' texture
    [InlineData("AAFF", "DBDB")] // the backdrop's tint
    [InlineData("AAMZMZAA", "DBDDDDRR")] // a camera on its way is drawn directly; back where it was drawn, the layer holds it still
    [InlineData("AAWHSSS", "DBDDDBR")] // a window being dragged: directly until its size holds
    [InlineData("AAMMAA", "DBDBDB")] // once the layer holds the close-up, the main view must be drawn again
    [InlineData("AA--AA", "DBDDRR")] // frames without a layer leave it as it was
    [InlineData("-A-A-A", "DDDDDD")] // a picture never held two frames running is never drawn into the layer
    public void The_layer_is_reused_only_while_it_holds_the_picture(string frames, string steps)
    {
        var decision = new StillLayerDecision();
        var taken = new string(frames.Select(f => Letter(decision.Next(Frame(f)))).ToArray());
        Assert.Equal(steps, taken);
    }

    [Fact]
    public void A_layer_that_could_not_be_made_is_not_asked_for_again()
    {
        var decision = new StillLayerDecision();
        Assert.Equal(StillLayerStep.Direct, decision.Next(Crypt));
        Assert.Equal(StillLayerStep.Bake, decision.Next(Crypt));
        decision.GiveUp();
        Assert.All(Enumerable.Range(0, 4), _ => Assert.Equal(StillLayerStep.Direct, decision.Next(Crypt)));
    }

    private static char Letter(StillLayerStep step) => step switch
    {
        StillLayerStep.Direct => 'D',
        StillLayerStep.Bake => 'B',
        _ => 'R',
    };
}
