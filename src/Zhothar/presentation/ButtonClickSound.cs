using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>Gives the button on its object the interface's click sound, besides whatever else it does.</summary>
public sealed class ButtonClickSound : Component
{
    private Button? _btn;

    protected override void OnFirstFrame()
    {
        _btn = GetComponent<Button>();
        _btn?.OnClick.Add(PlaySound);
    }

    public void PlaySound() => SoundManager.Instance?.PlaySFX(SoundIds.ButtonClick);
}
