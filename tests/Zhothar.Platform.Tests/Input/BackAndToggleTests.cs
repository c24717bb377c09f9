/*
 * Checks two kinds of input, the back key and a click on a Toggle. Each test builds a scene,
 * queues input on the runtime's Pointer and steps one frame, since queued input takes effect
 * during a step.
 */
using System.Numerics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.Input;

public sealed class BackAndToggleTests
{
    [Fact]
    public void The_back_key_closes_only_the_top_most_open_panel_through_its_own_close()
    {
        var runtime = new GameRuntime();
        var closed = new List<string>();
        var open = new HashSet<string> { "store", "popup" };
        runtime.LoadNow(scene =>
        {
            // The menu has the highest order but is not in the open set, so it must be passed
            // over.
            foreach (var (name, order) in new[] { ("store", 1), ("popup", 5), ("menu", 9) })
            {
                var target = scene.CreateObject(name).AddComponent<BackTarget>();
                target.Order = order;
                // The loop variable is new on each turn, so each target's callbacks keep their own
                // name.
                target.IsOpen = () => open.Contains(name);
                target.Close = () =>
                {
                    closed.Add(name);
                    open.Remove(name);
                };
            }
        });
        runtime.StepFrames(1);

        runtime.Pointer.QueueBack();
        runtime.StepFrames(1);
        Assert.Equal(["popup"], closed);

        // Two presses close one panel between them: only the store is still open, and the press
        // left over finds nothing to close.
        runtime.Pointer.QueueBack();
        runtime.Pointer.QueueBack();
        runtime.StepFrames(1);
        Assert.Equal(["popup", "store"], closed);
    }

    [Fact]
    public void A_click_flips_a_switch_and_tells_its_listeners_unless_it_is_not_interactable()
    {
        var runtime = new GameRuntime();
        var heard = new List<bool>();
        Toggle? toggle = null;
        runtime.LoadNow(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = canvas.CreateChild("Switch");
            obj.Transform.LocalPosition = new Vector3(540f, 960f, 0f);
            obj.AddComponent<Image>().Size = new Vector2(200f, 100f);
            toggle = obj.AddComponent<Toggle>();
            toggle.AddListener(heard.Add);
        });
        runtime.StepFrames(1);

        runtime.Pointer.QueueClick(new Vector2(540f, 960f));
        runtime.StepFrames(1);
        // The switch starts on, so the first click turns it off, and the listener is given the new
        // value.
        Assert.Equal([false], heard);
        Assert.False(toggle!.IsOn);

        toggle.Interactable = false;
        runtime.Pointer.QueueClick(new Vector2(540f, 960f));
        runtime.StepFrames(1);
        // The list is unchanged, so the refused click told the listener nothing.
        Assert.Equal([false], heard);
    }
}
