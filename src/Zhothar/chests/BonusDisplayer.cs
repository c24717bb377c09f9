/*
 * Fills and animates the banner of an opened large chest. ChestManager.DisplayBonus calls SetInfos
 * and then Show once the open animation has ended, and CloseChest calls Hide. SetInfos writes the
 * texts, then picks a sound, a title colour and a picture by tone and leaves Tone to apply them.
 */
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.UI;

/// <summary>
/// The banner that tells what a large chest held: a title coloured by its tone, a description, a
/// picture for the tone, and the tone's sound. It keeps its last texts while hidden.
/// </summary>
public sealed class BonusDisplayer : Component
{
    private Animator? _animator;
    public TextLabel? txtTitle;
    public TextLabel? txtDescription;
    public Color goodColor = Color.FromHex(0x9CFF6A);
    public Color nullColor = Color.FromHex(0xE8DDF5);
    public Color badColor = Color.FromHex(0xFF7A9C);
    public Image? background;
    public Sprite? goodBackground;
    public Sprite? nullBackground;
    public Sprite? badBackground;

    protected override void OnFirstFrame() => _animator = GetComponent<Animator>();

    public void SetInfos(string title, string description, BonusEffect bonusEffect)
    {
        if (txtTitle is not null)
        {
            txtTitle.Text = title;
        }

        if (txtDescription is not null)
        {
            txtDescription.Text = description;
        }

        // A value outside these three tones plays no sound and leaves the previous colour and
        // picture under the new texts.
        switch (bonusEffect)
        {
            case BonusEffect.GOOD:
                Tone(SoundIds.GoodBanner, goodColor, goodBackground);
                break;
            case BonusEffect.NULL:
                Tone(SoundIds.NeutralBanner, nullColor, nullBackground);
                break;
            case BonusEffect.BAD:
                Tone(SoundIds.BadBanner, badColor, badBackground);
                break;
        }
    }

    /// <summary>
    /// The animator is looked up on the spot when the first frame has not cached it yet; without
    /// one, the trigger is skipped.
    /// </summary>
    public void Show() => (_animator ?? GetComponent<Animator>())?.SetTrigger("SHOW");

    public void Hide() => (_animator ?? GetComponent<Animator>())?.SetTrigger("HIDE");

    private void Tone(int soundId, Color titleColor, Sprite? picture)
    {
        SoundManager.Instance?.PlaySFX(soundId);
        if (txtTitle is not null)
        {
            txtTitle.Color = titleColor;
        }

        // A tone with no picture assigned keeps the one the banner already had.
        if (background is not null && picture is not null)
        {
            background.Sprite = picture;
        }
    }
}
