using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>Shows an on/off switch in the look of its state.</summary>
public sealed class SwitchLook : Component
{
    public Toggle? toggle;
    public Image? image;
    public Sprite? on;
    public Sprite? off;

    protected override void OnFrame()
    {
        if (toggle is not null && image is not null)
        {
            image.Sprite = toggle.IsOn ? on : off;
        }
    }
}
