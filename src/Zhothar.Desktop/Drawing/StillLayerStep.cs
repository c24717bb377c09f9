namespace Zhothar.Desktop.Drawing;

/// <summary>How a frame draws what lies under everything that moves.</summary>
internal enum StillLayerStep
{
    /// <summary>Sprite by sprite, as every frame did before the layer: the picture is changing, or there is no layer.</summary>
    Direct,

    /// <summary>Into the layer first (the picture held for a frame), then copied.</summary>
    Bake,

    /// <summary>Copied from the layer as it was drawn.</summary>
    Reuse,
}
