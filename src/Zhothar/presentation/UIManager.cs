using System.Globalization;
using Zhothar.Entities;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The heads-up display: the candy counter every frame, the per-second label when production was
/// recomputed, the badge with the number of offered upgrades when it changes. Every text is
/// formatted into one reusable buffer, so a frame of the HUD allocates nothing.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    private const string CounterPrefix = "<mspace=2em>";
    private const string CounterSuffix = "</mspace> candies";
    private const string PerSecondSuffix = " candies/sec";

    public TextLabel? currentCandies;
    public TextLabel? currentCandiesPerSeconds;
    public TextLabel? currentUpgradesInStoreNumber;
    public bool updateCandyPerSecond;
    public bool updateUpgradesStore;
    public string selectedMonster = "";
    public Color normalColor = Color.White;
    public Color frenzyColor = Color.FromHex(0xFFB347);
    public Color shieldColor = Color.FromHex(0x7FD6FF);
    public Color bothColor = Color.FromHex(0xC6FF7F);

    private GameManager? _gm;
    private UpgradesManager? _um;
    private int nbUpgradesInStore = -1;
    private readonly char[] _text = new char[512];

    protected override void OnFirstFrame()
    {
        _um = UpgradesManager.Instance;
        _gm = GameManager.Instance;
    }

    protected override void OnFrame()
    {
        if (_gm is null)
        {
            return;
        }

        WriteCounter();

        if (updateCandyPerSecond)
        {
            UpdateCandyPerSecond();
            updateCandyPerSecond = false;
        }

        var offered = _um?.upgradesInStore.Count ?? 0;
        if (offered != nbUpgradesInStore)
        {
            nbUpgradesInStore = offered;
            if (currentUpgradesInStoreNumber is not null && offered.TryFormat(_text, out var n, default, CultureInfo.InvariantCulture))
            {
                currentUpgradesInStoreNumber.SetText(_text.AsSpan(0, n));
            }
        }

        updateUpgradesStore = false;
    }

    /// <summary>Selects a monster for its close-up and details. The close-up and the popup come with the
    /// HUD's monster layout; until then the selection is only remembered.</summary>
    public void SelectMonster(MonsterEntity entity, SceneObject monsterObj)
    {
        ArgumentNullException.ThrowIfNull(entity);
        selectedMonster = entity.monster.shortName;
        Log.Info("Selected " + selectedMonster + " (" + monsterObj.Name + ").");
    }

    /// <summary>Shows a floating label for candies earned or spent. The labels come with their pool; until
    /// then the amount is earned or spent without one.</summary>
    public void DisplayCandies(double howMuch)
    {
    }

    private void WriteCounter()
    {
        if (currentCandies is null)
        {
            return;
        }

        var span = _text.AsSpan();
        CounterPrefix.CopyTo(span);
        var length = CounterPrefix.Length;
        Math.Floor(_gm!.candyCurrent).TryFormat(span[length..], out var digits, "n0", CultureInfo.CurrentCulture);
        length += digits;
        CounterSuffix.CopyTo(span[length..]);
        length += CounterSuffix.Length;
        currentCandies.SetText(span[..length]);
    }

    private void UpdateCandyPerSecond()
    {
        if (currentCandiesPerSeconds is null)
        {
            return;
        }

        var gm = _gm!;
        currentCandiesPerSeconds.Color = gm.frenzy && gm.shield ? bothColor
            : gm.shield ? shieldColor
            : gm.frenzy ? frenzyColor
            : normalColor;

        var span = _text.AsSpan();
        gm.candyPerSecond.TryFormat(span, out var length, "n2", CultureInfo.CurrentCulture);
        PerSecondSuffix.CopyTo(span[length..]);
        length += PerSecondSuffix.Length;
        currentCandiesPerSeconds.SetText(span[..length]);
    }
}
