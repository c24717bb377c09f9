using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>The options panel: opening it dims the HUD to its immersive layout. The sound-effects switch
/// and the notation of amounts are kept by the host for the next start. From here the
/// player also opens the statistics and quits.</summary>
public sealed class Menu : Component
{
    private Animator? _animator;
    private bool isDisplayed;

    /// <summary>The statistics panel, opened from here.</summary>
    public StatisticsPanel? statistics;

    /// <summary>The caption of the notation button: an amount written in the notation chosen now.</summary>
    public TextLabel? notationCaption;

    /// <summary>The amount the notation button shows, large enough for short and scientific to differ from full.</summary>
    public const double NotationExample = 1_234_567;

    public bool IsDisplayed => isDisplayed;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        NumberText.WriteCandies(notationCaption, default, NotationExample, "n0", default);
    }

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

    /// <summary>The notation button: full, short, scientific and round again. Labels written only on a
    /// change are asked to write themselves again; the host keeps the choice for the next start.</summary>
    public void SetNextNotation()
    {
        var choice = NumberNotationChoice.Of(Runtime);
        choice.Notation = (NumberNotation)(((int)choice.Notation + 1) % NumberNotationChoice.SettingNames.Length);
        NumberText.WriteCandies(notationCaption, default, NotationExample, "n0", default);
        if (UIManager.Instance is { } ui)
        {
            ui.updateCandyPerSecond = true;
            ui.updateUpgradesStore = true;
        }
    }

    public void OpenStatistics() => statistics?.Open();

    /// <summary>The quit button: the game quits at the end of this frame as when its window is closed, saving first.</summary>
    public void QuitGame() => Runtime.RequestQuit();

    public void SetSoundFX(bool isActive)
    {
        SoundEffectsChoice.Of(Runtime).On = isActive;
        var sounds = SoundManager.Instance;
        if (sounds is not null)
        {
            sounds.useSFX = isActive;
        }
    }
}
