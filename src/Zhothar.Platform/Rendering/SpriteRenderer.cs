using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Rendering;

/// <summary>Draws a sprite at its object's transform in the world, tinted by its colour and its material's colour.
/// Higher sorting orders are drawn on top.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? SharedMaterial { get; set; }

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The colour the sprite is drawn with: its own tint times its material's colour.</summary>
    public Color FinalColor => SharedMaterial is null ? Color : Color * SharedMaterial.Color;
}
