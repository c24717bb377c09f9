using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;

namespace Zhothar.UI;

/// <summary>The options panel: opening it dims the HUD to its immersive layout; its one setting is the
/// sound-effects switch, which lasts until the game is started again.</summary>
public sealed class Menu : Component
{
    private Animator? _animator;
    private bool isDisplayed;

    public bool IsDisplayed => isDisplayed;

    protected override void OnFirstFrame() => _animator = GetComponent<Animator>();

    public void Open()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        UIManager.Instance?.SetImmersive(true);
        _animator?.SetTrigger("OPEN");
        isDisplayed = true;
    }

    public void Close()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        UIManager.Instance?.SetImmersive(false);
        _animator?.SetTrigger("CLOSE");
        isDisplayed = false;
    }

    public void SetSoundFX(bool isActive)
    {
        var sounds = SoundManager.Instance;
        if (sounds is not null)
        {
            sounds.useSFX = isActive;
        }
    }
}
