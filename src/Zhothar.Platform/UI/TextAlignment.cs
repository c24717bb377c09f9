/*
 * A TextLabel's horizontal placement, Centre unless set, though the enum's zero value is Left.
 */
namespace Zhothar.Platform.UI;

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
