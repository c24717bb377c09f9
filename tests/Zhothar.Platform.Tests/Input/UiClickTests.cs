/*
 * Checks who receives a click: a button, an element that swallows it, or the world behind the
 * canvas. The tests build canvases with AddButton, AddCover and AddCollider, queue clicks on the
 * runtime's Pointer and step a frame to deliver them. Buttons write their name and the world's
 * probe writes "world.clicked" into one list, so that list shows both the receiver and the order.
 * Lifecycle and frame entries of the probe land there too and have to be cleared or filtered out
 * before comparing.
 */
using System.Numerics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.Input;

public sealed class UiClickTests
{
    /// <summary>
    /// The middle of a view of 1080 by 1920 units, the size the overlays below use to cover it
    /// whole.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// What is laid over the lower button before the click.
    /// </summary>
    public enum Cover
    {
        None,
        UpperButton,
        DisabledUpperButton,
        UpperButtonInGroupNotInteractable,
        BlockingGroupOverlay,
        PassThroughGroupOverlay,
        Label,
        ImageNotRaycastTarget,
    }

    /// <summary>
    /// An empty name means that nobody hears the click. An element that takes a click without
    /// firing still ends it: neither the lower button nor the world behind gets it.
    /// </summary>
    [Theory]
    [InlineData(Cover.None, "lower")]
    [InlineData(Cover.UpperButton, "upper")]
    [InlineData(Cover.DisabledUpperButton, "")]
    [InlineData(Cover.UpperButtonInGroupNotInteractable, "")]
    [InlineData(Cover.BlockingGroupOverlay, "")]
    [InlineData(Cover.PassThroughGroupOverlay, "lower")]
    [InlineData(Cover.Label, "lower")]
    [InlineData(Cover.ImageNotRaycastTarget, "lower")]
    public void A_click_goes_to_the_top_most_element_that_takes_it_and_only_an_interactable_button_fires(Cover cover, string fired)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            AddCollider(scene, calls);
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            // The cover is made after this button under the same canvas, and so lies above it.
            AddButton(canvas, "lower", calls);
            AddCover(canvas, cover, calls);
        });
        runtime.StepFrames(1);
        // Drops the lifecycle calls the world's probe made while loading; its frame calls go on
        // and are filtered out below.
        calls.Clear();

        runtime.Pointer.QueueClick(Centre);
        runtime.Step(Worlds.Sixtieth);

        Assert.Equal(fired.Length == 0 ? [] : [fired], calls.WithoutFrames());
    }

    /// <summary>
    /// Both buttons lie at the same place. With orders 0 and 0 the second canvas wins as the later
    /// made; with -5 and -6 the first wins, as -5 is the higher.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "second")]
    [InlineData(1, 0, "first")]
    [InlineData(0, 1, "second")]
    [InlineData(-5, -6, "first")]
    public void Of_two_canvases_the_higher_sort_order_takes_the_click_and_the_later_made_on_a_tie(int firstOrder, int secondOrder, string fired)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            var first = scene.CreateObject("First");
            first.AddComponent<Canvas>().SortOrder = firstOrder;
            AddButton(first, "first", calls);
            var second = scene.CreateObject("Second");
            second.AddComponent<Canvas>().SortOrder = secondOrder;
            AddButton(second, "second", calls);
        });

        runtime.Pointer.QueueClick(Centre);
        runtime.Step(Worlds.Sixtieth);

        // No probe is in this scene, so the list holds button names alone and needs no filter.
        Assert.Equal([fired], calls);
    }

    [Fact]
    public void A_click_beside_every_element_reaches_the_world_and_each_queued_click_is_delivered_once()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            AddCollider(scene, calls);
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            // Moves the button away from the centre, leaving the collider there open to clicks.
            AddButton(canvas, "button", calls).Transform.LocalPosition = new Vector3(100f, 100f, 0f);
        });
        runtime.StepFrames(1);
        calls.Clear();

        runtime.Pointer.QueueClick(Centre);
        runtime.Pointer.QueueClick(new Vector2(100f, 100f));
        runtime.Pointer.QueueClick(Centre);
        // The second frame would show a click delivered again if the queue kept it.
        runtime.StepFrames(2);

        Assert.Equal(["world.clicked", "button", "world.clicked"], calls.WithoutFrames());
    }

    [Fact]
    public void A_click_queued_by_a_click_handler_is_delivered_on_the_next_frame()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        Button? button = null;
        runtime.LoadNow(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            button = AddButton(canvas, "button", calls).GetComponent<Button>();
        });
        button!.OnClick.Add(() =>
        {
            // The listener from AddButton was added first and has already written its entry, so
            // the count is 1 on the first click. On the second it is 2, which ends the chain.
            if (calls.Count == 1)
            {
                runtime.Pointer.QueueClick(Centre);
            }
        });
        runtime.StepFrames(1);

        runtime.Pointer.QueueClick(Centre);
        runtime.StepFrames(1);
        // Still one entry: the click queued by the handler waits for the next frame and does not
        // join the one being handled.
        Assert.Equal(["button"], calls);
        runtime.StepFrames(1);
        Assert.Equal(["button", "button"], calls);
    }

    /// <summary>A button of 200 by 100 view units at the centre of the view, under <paramref name="parent"/>.</summary>
    private static SceneObject AddButton(SceneObject parent, string name, List<string> calls)
    {
        var obj = parent.CreateChild(name);
        obj.Transform.LocalPosition = new Vector3(Centre, 0f);
        // The image gives the button the area that a click can hit.
        obj.AddComponent<Image>().Size = new Vector2(200f, 100f);
        obj.AddComponent<Button>().OnClick.Add(() => calls.Add(name));
        return obj;
    }

    /// <summary>
    /// Adds the element for the given case. None matches no case and adds nothing.
    /// </summary>
    private static void AddCover(SceneObject canvas, Cover cover, List<string> calls)
    {
        switch (cover)
        {
            case Cover.UpperButton:
                AddButton(canvas, "upper", calls);
                break;
            case Cover.DisabledUpperButton:
                AddButton(canvas, "upper", calls).GetComponent<Button>()!.Interactable = false;
                break;
            case Cover.UpperButtonInGroupNotInteractable:
                var group = canvas.CreateChild("Group");
                // The button itself stays interactable; the group above it is what keeps it from
                // firing, though it still takes the click.
                group.AddComponent<FadeGroup>().Interactable = false;
                AddButton(group, "upper", calls);
                break;
            case Cover.BlockingGroupOverlay:
            case Cover.PassThroughGroupOverlay:
                var overlay = canvas.CreateChild("Overlay");
                overlay.Transform.LocalPosition = new Vector3(Centre, 0f);
                overlay.AddComponent<Image>().Size = new Vector2(1080f, 1920f);
                var fade = overlay.AddComponent<FadeGroup>();
                // The overlay is fully transparent in both cases, so whether it stops the click
                // depends on BlocksClicks and not on being seen.
                fade.Alpha = 0f;
                fade.BlocksClicks = cover == Cover.BlockingGroupOverlay;
                break;
            case Cover.Label:
                var label = canvas.CreateChild("Label");
                label.Transform.LocalPosition = new Vector3(Centre, 0f);
                // A label covers the whole view and yet lets the click through, with no setting
                // needed.
                label.AddComponent<TextLabel>().Size = new Vector2(1080f, 1920f);
                break;
            case Cover.ImageNotRaycastTarget:
                var decoration = canvas.CreateChild("Decoration");
                decoration.Transform.LocalPosition = new Vector3(Centre, 0f);
                var image = decoration.AddComponent<Image>();
                image.Size = new Vector2(1080f, 1920f);
                // Without this the image would take the click, as the plain images of the buttons
                // do.
                image.RaycastTarget = false;
                break;
        }
    }

    /// <summary>A camera and a collider under the centre of the view, which a click no element caught reaches.</summary>
    private static void AddCollider(Scene scene, List<string> calls)
    {
        scene.CreateObject("Camera").AddComponent<Camera>();
        var world = scene.CreateObject("World");
        world.AddComponent<BoxCollider>().Size = new Vector2(4f, 4f);
        // The probe turns a click on the collider into the entry "world.clicked".
        world.AddProbe(calls, "world");
    }
}
