using System.Collections;
using System.Numerics;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Pooling;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The upgrades store: lists the offered upgrades, cheapest first, on entries lent by the pool, and
/// sells them. Built at opening and on every request while open, always at the end of the frame.
/// While open, the candy machine ignores clicks. With nothing offered, a line says what brings offers.
/// </summary>
public sealed class UpgradesStore : Component
{
    public const string EmptyNoteText = "The store is silent for now. Summon monsters and make candies, and offers will come.";

    public bool _isOpen;
    private Animator? _animator;
    public bool rebuildNeeded;
    public Transform? buttonsParent;

    /// <summary>The line shown instead of entries while nothing is offered.</summary>
    public SceneObject? emptyNote;
    private List<Upgrade>? _upgradesInStore;
    private SceneObject? tmp;
    private FrameRoutine? _building;

    protected override void OnFirstFrame() => _animator = GetComponent<Animator>();

    protected override void OnFrame()
    {
        if (_isOpen)
        {
            if (rebuildNeeded)
            {
                BuidStore();
                rebuildNeeded = false;
            }
        }
        else
        {
            rebuildNeeded = false;
        }
    }

    public void Open()
    {
        _isOpen = true;
        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        var gm = GameManager.Instance;
        if (gm is not null)
        {
            gm.candyMachineInteractable = false;
        }

        BuidStore();
        _animator?.SetTrigger("OPEN");
    }

    public void Close()
    {
        _isOpen = false;
        var gm = GameManager.Instance;
        if (gm is not null)
        {
            gm.candyMachineInteractable = true;
        }

        SoundManager.Instance?.PlaySFX(SoundIds.Whoosh);
        _animator?.SetTrigger("CLOSE");
    }

    private void BuidStore()
    {
        _upgradesInStore = [.. UpgradesManager.Instance?.upgradesInStore ?? []];
        ClearShop();
    }

    private void ClearShop()
    {
        if (buttonsParent is not null)
        {
            var children = buttonsParent.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i].Owner;
                child.GetComponent<Button>()?.OnClick.RemoveAll();
                var pool = child.GetComponent<PooledObject>()?.Pool;
                if (pool is not null)
                {
                    child.Transform.SetParent(pool.Transform);
                }

                child.SetActive(false);
            }
        }

        // A rebuild asked for again before the last one's entries were made replaces it, so the
        // panel never gets two sets of entries.
        _building?.Stop();
        _building = StartRoutine(CreateButtons());
    }

    private IEnumerator CreateButtons()
    {
        yield return Wait.EndOfFrame;
        var pools = PoolManager.Instance;
        if (_upgradesInStore is null || pools is null || buttonsParent is null)
        {
            yield break;
        }

        var shown = 0;
        foreach (var upgrade in _upgradesInStore)
        {
            if (!pools.GetUpgradeButton(Vector3.Zero, Quaternion.Identity, out tmp) || tmp is null)
            {
                continue;
            }

            shown++;

            tmp.Transform.SetParent(buttonsParent);
            tmp.GetComponent<UpgradeButton>()?.SetInfos(upgrade.name, upgrade.desc, upgrade.calculatedPrice, upgrade.sprite);
            var chosen = upgrade;
            tmp.GetComponent<Button>()?.OnClick.Add(() => BuyUpgrade(chosen));
        }

        buttonsParent.Owner.GetComponent<VerticalStack>()?.Arrange();
        emptyNote?.SetActive(shown == 0);
        _building = null;
    }

    private void BuyUpgrade(Upgrade upgrade)
    {
        // The entry of an upgrade just bought stays clickable until the rebuild that follows; a
        // second click must neither charge again nor apply the effect twice.
        if (upgrade.bought)
        {
            return;
        }

        var gm = GameManager.Instance;
        if (gm is not null && gm.candyCurrent >= upgrade.calculatedPrice)
        {
            SoundManager.Instance?.PlaySFX(SoundIds.Upgrade);
            upgrade.Buy();
        }
        else
        {
            SoundManager.Instance?.PlaySFX(SoundIds.Refused);
        }
    }
}
