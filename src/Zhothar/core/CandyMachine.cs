using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;

namespace Zhothar.Entities;

/// <summary>The machine the player clicks for candies. It takes clicks only while the play gate is open.</summary>
public sealed class CandyMachine : Component
{
    private Animator? _animator;
    private GameManager? gm;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        gm = GameManager.Instance;
    }

    protected override void OnClicked()
    {
        if (gm is null || !gm.candyMachineInteractable)
        {
            return;
        }

        _animator?.SetTrigger("Click");
        gm.Click();
        SoundManager.Instance?.PlaySFX(SoundIds.MachinePop);
    }
}
