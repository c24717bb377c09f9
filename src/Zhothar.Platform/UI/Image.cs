using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.UI;

/// <summary>A sprite (or, without one, a filled rectangle of its colour) stretched over the element's rectangle.</summary>
public sealed class Image : UiElement
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Fit the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }
}
