using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;

namespace Zhothar.Entities;

/// <summary>
/// A large chest: it drops in ("APPEAR"), opens ("OPEN") with its rays and hides ("HIDE"). The ends
/// of those animations call <see cref="Appeared"/>, <see cref="Openned"/> and <see cref="Closed"/>,
/// which hand over to the chest manager and let the next click through.
/// </summary>
public sealed class ChestEntity : Component
{
    private Animator? _animator;
    public ParticleEffect? chestRays;
    public ChestCollider? chestCollider;

    protected override void OnFirstFrame() => _animator ??= GetComponent<Animator>();

    public void Appear() => Trigger("APPEAR");

    public void Open()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.ChestOpen);
        Trigger("OPEN");
        chestRays?.Play();
    }

    public void Close()
    {
        chestRays?.Stop();
        Trigger("HIDE");
        ChestManager.Instance?.CloseChest();
    }

    /// <summary>End of the appear animation: the chest may be opened.</summary>
    public void Appeared() => SetInteractable();

    /// <summary>End of the open animation: the content is drawn and shown, then the chest may be closed.</summary>
    public void Openned()
    {
        ChestManager.Instance?.OpenChest();
        SetInteractable();
    }

    /// <summary>End of the hide animation: whatever light was left goes with the chest.</summary>
    public void Closed()
    {
        chestRays?.Stop(clear: true);
        ChestManager.Instance?.ChestClosed();
    }

    private void SetInteractable()
    {
        if (chestCollider is not null)
        {
            chestCollider.interactable = true;
        }
    }

    // A chest called on before its first frame (brought in on the frame the game starts) still animates.
    private void Trigger(string name) => (_animator ??= GetComponent<Animator>())?.SetTrigger(name);
}
