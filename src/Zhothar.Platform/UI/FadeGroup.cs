using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// Fades everything below its object together (alphas multiply down nested groups) and decides
/// whether that part of the interface takes clicks: with <see cref="BlocksClicks"/> off its elements
/// let clicks through; with <see cref="Interactable"/> off its buttons ignore them.
/// </summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksClicks { get; set; } = true;
}
