namespace Zhothar.Platform.UI;

/// <summary>One element in draw order with what its fade groups make of it: its alpha, whether it
/// takes clicks and whether its buttons respond; and what its canvas makes of it: where it is drawn
/// and whether it can be hit beside the view.</summary>
public readonly record struct UiDrawItem(UiElement Element, float Alpha, bool TakesClicks, bool Interactable, CanvasPlacement Placement, bool HitBesideView);
