using System.Numerics;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>Lines up the active children of its object from the top down, <see cref="Spacing"/> view
/// units apart, in child order. It arranges every frame, and at once when asked to.</summary>
public sealed class VerticalStack : Component
{
    public float Spacing { get; set; } = 100f;

    public void Arrange()
    {
        var children = Transform.Children;
        var slot = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Owner.ActiveSelf)
            {
                child.LocalPosition = new Vector3(0f, slot * Spacing, child.LocalPosition.Z);
                slot++;
            }
        }
    }

    protected internal override void OnFrame() => Arrange();
}
