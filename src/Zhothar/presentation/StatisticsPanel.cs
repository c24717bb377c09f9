using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The player's statistics, opened from the options: what the save keeps and the game knows (candies
/// now and all time, made by hand, clicks, chests, videos, monsters, levels, upgrades, the yields now).
/// While open the figures follow the game every frame; a figure that did not change costs a comparison.
/// </summary>
public sealed class StatisticsPanel : Component
{
    private Animator? _animator;
    private GameManager? _gm;
    private bool isDisplayed;
    private int upgradesInCatalogue;

    /// <summary>One label a row of <see cref="StatisticsRows.All"/>, in its order; set by the panel's builder.</summary>
    public TextLabel?[] figures = new TextLabel?[StatisticsRows.All.Count];

    public TextLabel? txtCandies => figures[StatisticsRows.IndexOf(StatisticsRows.Candies)];

    public bool IsDisplayed => isDisplayed;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        _gm = GameManager.Instance;
    }

    protected override void OnFrame()
    {
        if (isDisplayed)
        {
            Refresh();
        }
    }

    public void Open()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        _animator?.SetTrigger("OPEN");
        isDisplayed = true;
        upgradesInCatalogue = CountCatalogue();
        Refresh();
    }

    public void Close()
    {
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        _animator?.SetTrigger("CLOSE");
        isDisplayed = false;
    }

    /// <summary>Writes every figure as the game holds it now.</summary>
    public void Refresh()
    {
        var gm = _gm ??= GameManager.Instance;
        if (gm is null)
        {
            return;
        }

        var rows = StatisticsRows.All;
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Write(figures[i], gm, upgradesInCatalogue);
        }
    }

    /// <summary>The upgrades there are to own: the catalogue's filled slots.</summary>
    private static int CountCatalogue()
    {
        var count = 0;
        foreach (var upgrade in UpgradesManager.Instance?.upgrades ?? [])
        {
            if (upgrade is not null)
            {
                count++;
            }
        }

        return count;
    }
}
