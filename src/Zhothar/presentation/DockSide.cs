namespace Zhothar.Utils;

/// <summary>Which room beside the crypt a panel stands in when the layout is wide: the side of the button that opens it.</summary>
public enum DockSide
{
    Left,
    Right,
}
