using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.UI;

/// <summary>
/// The walk from an element up to the control it belongs to, which clicks and the host's button looks both
/// take: the nearest enabled button or switch, never one on an object above the element's canvas (a panel's
/// canvas parented under a button of another screen is not part of that button).
/// </summary>
public sealed class OwningControlTests
{
    /// <summary>
    /// A button above a canvas, the canvas, a holder on it and an element on the holder; <paramref name="controls"/>
    /// puts controls on them: "B" a button, "b" a disabled one, "T" a switch, per object from the top ("Root", "Canvas",
    /// "Holder", "Element"), as "Holder=B". The answer names the object whose control was found and its kind.
    /// </summary>
    [Theory]
    [InlineData("Root=B", "")]
    [InlineData("Root=B Canvas=B", "Canvas button")]
    [InlineData("Root=B Holder=B", "Holder button")]
    [InlineData("Holder=B Element=B", "Element button")]
    [InlineData("Holder=B Element=b", "Holder button")]
    [InlineData("Canvas=B Holder=b", "Canvas button")]
    [InlineData("Holder=B Element=T", "Element switch")]
    [InlineData("Holder=T Element=b", "Holder switch")]
    [InlineData("Root=T", "")]
    [InlineData("Element=BT", "Element button")]
    [InlineData("", "")]
    public void An_element_belongs_to_the_nearest_enabled_control_up_to_its_canvas(string controls, string expected)
    {
        var objects = new Dictionary<string, SceneObject>();
        var runtime = new GameRuntime();
        runtime.LoadNow(scene =>
        {
            SceneObject? parent = null;
            foreach (var name in new[] { "Root", "Canvas", "Holder", "Element" })
            {
                var obj = scene.CreateObject(name);
                obj.Transform.SetParent(parent?.Transform);
                objects[name] = obj;
                parent = obj;
            }

            objects["Canvas"].AddComponent<Canvas>();
            foreach (var entry in controls.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (name, kinds) = (entry[..entry.IndexOf('=', StringComparison.Ordinal)], entry[(entry.IndexOf('=', StringComparison.Ordinal) + 1)..]);
                foreach (var kind in kinds)
                {
                    if (kind == 'T')
                    {
                        objects[name].AddComponent<Toggle>();
                    }
                    else
                    {
                        objects[name].AddComponent<Button>().Enabled = kind == 'B';
                    }
                }
            }
        });

        var found = OwningControl.Of(objects["Element"]);

        var got = found.Button is { } button ? button.Owner.Name + " button"
            : found.Toggle is { } toggle ? toggle.Owner.Name + " switch"
            : "";
        Assert.Equal(expected, got);
    }
}
