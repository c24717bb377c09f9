using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.Utils;

/// <summary>A panel the wide layout moves beside the crypt: its canvas, its frame there, its room, and the image
/// that darkens the crypt behind it in the tall layout (null for a panel without one).</summary>
public readonly record struct DockedPanel(Canvas Canvas, ViewRect Frame, DockSide Side, SceneObject? Dim);
