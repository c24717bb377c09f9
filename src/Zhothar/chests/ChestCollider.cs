using Zhothar.Platform.Objects;

namespace Zhothar.Entities;

/// <summary>
/// The click target of a large chest. It takes one click at a time, and only between the chest's
/// animations: the first opens the chest, the second closes it.
/// </summary>
public sealed class ChestCollider : Component
{
    private bool isOpen;
    public bool interactable;
    public ChestEntity? chestEntity;

    /// <summary>Whether the chest has been opened and not closed yet.</summary>
    public bool IsOpen => isOpen;

    protected override void OnClicked()
    {
        if (!interactable)
        {
            return;
        }

        if (isOpen)
        {
            chestEntity?.Close();
            isOpen = false;
        }
        else
        {
            chestEntity?.Open();
            isOpen = true;
        }

        interactable = false;
    }
}
