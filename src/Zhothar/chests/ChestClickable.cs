using Zhothar.Managers;
using Zhothar.Platform.Objects;

namespace Zhothar.Entities;

/// <summary>
/// The small chest that wanders in. One click during a showing brings in the large chest; clicks
/// are refused while the play gate is closed or a large chest is on screen.
/// </summary>
public sealed class ChestClickable : Component
{
    public bool clicked;

    protected override void OnClicked()
    {
        var gm = GameManager.Instance;
        var chests = ChestManager.Instance;
        if (gm is null || chests is null || !gm.candyMachineInteractable || chests.isChestOpenning)
        {
            return;
        }

        if (!clicked)
        {
            chests.ClickChest();
        }

        clicked = true;
    }
}
