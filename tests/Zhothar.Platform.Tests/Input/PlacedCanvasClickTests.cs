using System.Numerics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.Input;

/// <summary>
/// Clicks on a canvas placed in the room beside the view (x past 1080), on canvases left over the view,
/// and on the world: a placed button is hit where it is drawn and not where it was laid out; in the room
/// only placed canvases and those that take clicks there are hit, and the world never is.
/// </summary>
public sealed class PlacedCanvasClickTests
{
    /// <summary>The panel's button is laid out at the view's middle, 200 by 100, and drawn at half size with its
    /// canvas moved 1200 units right: it shows over 1420..1520 by 455..505.</summary>
    private static readonly CanvasPlacement Beside = new(new Vector2(1200f, 0f), 0.5f);

    [Theory]
    [InlineData(1470f, 480f, "panel")]
    [InlineData(1425f, 500f, "panel")]
    [InlineData(1530f, 480f, "")]
    [InlineData(540f, 960f, "world.clicked")]
    [InlineData(540f, 200f, "hud")]
    [InlineData(-300f, 200f, "")]
    [InlineData(1700f, 200f, "")]
    [InlineData(-300f, 1700f, "stage")]
    [InlineData(540f, 1700f, "stage")]
    [InlineData(540f, 700f, "world.clicked")]
    public void A_click_beside_the_view_reaches_only_placed_canvases_and_those_taking_clicks_there(float x, float y, string fired)
    {
        var calls = new List<string>();
        var runtime = Build(calls);

        runtime.Pointer.QueueClick(new Vector2(x, y));
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(fired.Length == 0 ? [] : [fired], calls.WithoutFrames());
    }

    [Fact]
    public void The_pointer_hovers_a_placed_button_where_it_is_drawn()
    {
        var runtime = Build([]);

        runtime.Pointer.Position = new Vector2(1470f, 480f);
        runtime.Step(Worlds.Sixtieth);
        var drawn = runtime.Pointer.HoveredButton?.Owner.Name;
        runtime.Pointer.Position = new Vector2(540f, 960f);
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(("panel", null), (drawn, runtime.Pointer.HoveredButton?.Owner.Name));
    }

    [Fact]
    public void A_placement_maps_canvas_points_to_the_view_and_back()
    {
        var rect = Beside.ToView(new ViewRect(440f, 910f, 200f, 100f));

        Assert.Equal(new ViewRect(1420f, 455f, 100f, 50f), rect);
        Assert.Equal(new Vector2(540f, 960f), Beside.ToCanvas(Beside.ToView(new Vector2(540f, 960f))));
        Assert.True(CanvasPlacement.Identity.IsIdentity);
        Assert.False(new CanvasPlacement(Vector2.Zero, 0f).ToCanvas(Vector2.Zero).X is >= 0f or < 0f, "a placement of no size hits nothing");
    }

    private static GameRuntime Build(List<string> calls)
    {
        var runtime = new GameRuntime { Room = new ViewRoom(1500f, 0.5f) };
        runtime.LoadNow(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            var world = scene.CreateObject("World");
            world.AddComponent<BoxCollider>().Size = new Vector2(100f, 100f);
            world.AddProbe(calls, "world");

            var hud = scene.CreateObject("Hud");
            hud.AddComponent<Canvas>();
            AddButton(hud, "hud", new Vector2(540f, 200f), new Vector2(4000f, 100f), calls);

            var panel = scene.CreateObject("Panel");
            panel.AddComponent<Canvas>().Placement = Beside;
            AddButton(panel, "panel", new Vector2(540f, 960f), new Vector2(200f, 100f), calls);

            var stage = scene.CreateObject("Stage");
            stage.AddComponent<Canvas>().TakesClicksBesideView = true;
            AddButton(stage, "stage", new Vector2(540f, 1700f), new Vector2(4000f, 100f), calls);
        });
        runtime.StepFrames(1);
        calls.Clear();
        return runtime;
    }

    private static void AddButton(SceneObject canvas, string name, Vector2 centre, Vector2 size, List<string> calls)
    {
        var obj = canvas.CreateChild(name);
        obj.Transform.LocalPosition = new Vector3(centre, 0f);
        obj.AddComponent<Image>().Size = size;
        obj.AddComponent<Button>().OnClick.Add(() => calls.Add(name));
    }
}
