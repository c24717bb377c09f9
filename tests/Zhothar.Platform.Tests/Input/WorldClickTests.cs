/*
 * Checks how a queued pointer click finds its way to one collider and from there to the components
 * of that collider's object. Each test builds a scene inside LoadNow, puts view positions into
 * runtime.Pointer and then steps the runtime, since the clicks are delivered during a step. Probes
 * write "name.event" entries into a shared list, and the assertions compare that list. Order
 * decides between overlapping colliders, creation order settles a tie, and disabled colliders or
 * inactive objects are passed over.
 */
using System.Numerics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Input;

public sealed class WorldClickTests
{
    [Fact]
    public void The_top_most_collider_under_the_pointer_takes_the_click_and_every_component_of_its_object_hears_it()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        SceneObject? camera = null;
        runtime.LoadNow(scene =>
        {
            camera = scene.CreateObject("Camera");
            camera.AddComponent<Camera>();

            var low = scene.CreateObject("Low");
            // The box is centred on the origin and reaches from -2 to 2 on both axes, so it
            // surrounds the circle of radius 1 made below.
            low.AddComponent<BoxCollider>().Size = new Vector2(4f, 4f);
            low.AddComponent<SpriteRenderer>().SortingOrder = 3;
            low.AddProbe(calls, "low");

            // Its order comes from its sprite's sorting order.
            var high = scene.CreateObject("High");
            high.AddComponent<CircleCollider>().Radius = 1f;
            high.AddComponent<SpriteRenderer>().SortingOrder = 7;
            high.AddProbe(calls, "high");
            high.AddProbe(calls, "high too");

            var beside = scene.CreateObject("Beside");
            beside.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
            var besideCollider = beside.AddComponent<BoxCollider>();
            // A high order counts just where the pointer really is: the first click hits Low and
            // High but not this box, so 100 does not win it.
            besideCollider.Order = 100;
            beside.AddProbe(calls, "beside");
        });
        // One frame gets the creation and first-frame calls out of the way, so that after Clear
        // the list holds nothing but the clicking step.
        runtime.StepFrames(1);
        calls.Clear();
        var view = camera!.GetComponent<Camera>()!;

        // Four clicks go into one step and are handled in the order queued. (0.5, 0.5) lies 0.71
        // from the centre, inside both shapes, and order 7 beats 3. (1.5, 1.5) lies 2.12 away,
        // outside the circle, so Low gets it. The third hits Beside and the fourth hits nothing,
        // which adds no entry.
        runtime.Pointer.QueueClick(view.WorldToView(new Vector3(0.5f, 0.5f, 0f)));
        runtime.Pointer.QueueClick(view.WorldToView(new Vector3(1.5f, 1.5f, 0f)));
        runtime.Pointer.QueueClick(view.WorldToView(new Vector3(5.2f, -0.2f, 0f)));
        runtime.Pointer.QueueClick(view.WorldToView(new Vector3(-7f, 0f, 0f)));
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(["high.clicked", "high too.clicked", "low.clicked", "beside.clicked"], calls.WithoutFrames());
    }

    /// <summary>
    /// Both boxes sit at the origin with the same size, so the order alone decides: 6 beats 5, 0
    /// beats -1, and at 5 against 5 the second one made wins.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "second")]
    [InlineData(6, 5, "first")]
    [InlineData(-1, 0, "second")]
    public void An_explicit_order_decides_between_overlapping_colliders_and_the_later_made_wins_a_tie(int firstOrder, int secondOrder, string clicked)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            var first = scene.CreateObject("First");
            first.AddComponent<BoxCollider>().Order = firstOrder;
            first.AddProbe(calls, "first");
            var second = scene.CreateObject("Second");
            second.AddComponent<BoxCollider>().Order = secondOrder;
            second.AddProbe(calls, "second");
        });

        runtime.Pointer.QueueClick(new Vector2(540f, 960f));
        runtime.Step(Worlds.Sixtieth);

        // No frame ran before the click, so the list also holds creation and frame calls; the
        // filter keeps the clicks.
        Assert.Equal([clicked + ".clicked"], calls.FindAll(static c => c.EndsWith(".clicked", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_switched_off_collider_or_an_inactive_object_takes_no_click()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>();
            var below = scene.CreateObject("Below");
            below.AddComponent<BoxCollider>().Order = 0;
            below.AddProbe(calls, "below");
            var off = scene.CreateObject("Off");
            off.AddComponent<BoxCollider>().Order = 5;
            // Off (5) and Hidden (9) would both outrank Below (0), so a click that reaches Below
            // proves they were skipped and do not swallow it.
            off.GetComponent<BoxCollider>()!.Enabled = false;
            off.AddProbe(calls, "off");
            var hidden = scene.CreateObject("Hidden");
            hidden.AddComponent<BoxCollider>().Order = 9;
            hidden.AddProbe(calls, "hidden");
            hidden.SetActive(false);
        });

        runtime.Pointer.QueueClick(new Vector2(540f, 960f));
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(["below.clicked"], calls.FindAll(static c => c.EndsWith(".clicked", StringComparison.Ordinal)));
    }
}
