namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Savings in how a frame is drawn that leave the picture as it was. Each can be switched back to the
/// plain way, so the window benchmark measures both in one run and can shoot the same frame each way.
/// </summary>
internal sealed class DrawingChoices
{
    /// <summary>Leave out the camera's background fill when an opaque sprite covers the whole view anyway.</summary>
    public bool SkipHiddenBackground { get; set; } = true;

    /// <summary>Draw a text outline as one quad a glyph from an atlas with the outline baked in, rather than
    /// as the glyph again at every offset of a ring around it.</summary>
    public bool BakedOutlines { get; set; } = true;

    /// <summary>Draw the interface's quads grouped by texture and blending where no quad in between touches them
    /// (<see cref="QuadBatcher"/>), rather than one by one in the interface's order.</summary>
    public bool GroupInterfaceQuads { get; set; } = true;

    /// <summary>Copy the bars, the wings and the crypt's backdrop from a layer drawn once (<see cref="StillLayer"/>) while
    /// they hold still, rather than clear and draw them every frame.</summary>
    public bool StillLayer { get; set; } = true;

    /// <summary>Copy the still layer to the window as a block of pixels rather than as a textured quad.</summary>
    public bool BlitStillLayer { get; set; } = true;
}
