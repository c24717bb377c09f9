using System.Numerics;
using Zhothar.Entities;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.UI;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The chests. The small wandering chest waits a whole number of seconds, drawn between
/// <see cref="minTime"/> (included) and <see cref="maxTime"/> (excluded), shows at one of the
/// <see cref="positions"/> for <see cref="displayTime"/> seconds and leaves. Clicking it brings in
/// the normal large chest; a finished rewarded video brings in the bonus chest. While a large chest
/// is on screen the schedule stands still, the HUD is immersive and the play gate is closed.
/// </summary>
public sealed partial class ChestManager : Singleton<ChestManager>
{
    public int minTime = 5;
    public int maxTime = 10;
    public float displayTime = 13f;
    public bool displaying;
    public float tick;
    public int nextDisplay = -1;
    public bool isChestOpenning;
    public Transform[] positions = [];
    public BonusType currentBonus = BonusType.NONE;
    private BonusType lastBonus = BonusType.NONE;
    public List<string> blabStr = [];
    public ChestType currentChest = ChestType.NORMAL;
    public ChestEntity? normalChest;
    public ChestEntity? bonusChest;
    public ChestClickable? clickableChest;
    public Vector3 clickableChestInitialPosition;
    public BonusDisplayer? bonusDisplayer;
    private GameManager? _gm;
    private SoundManager? _sm;
    private PoolManager? _pm;

    /// <summary>Bonus chests granted while another large chest was on screen.</summary>
    private int waitingBonusChests;

    protected override void OnFirstFrame()
    {
        _gm = GameManager.Instance;
        _sm = Runtime.FindComponent<SoundManager>();
        _pm = Runtime.FindComponent<PoolManager>();
        Runtime.Random.InitState(RandomSeeding.Of(Runtime).NextSeed());
        if (clickableChest is not null)
        {
            clickableChestInitialPosition = clickableChest.Transform.Position;
        }

        blabStr = new List<string>(BlabMessages.Length);
        blabStr.AddRange(BlabMessages);
        ReadySummoningEffects();
    }

    protected override void OnFrame()
    {
        // While a large chest is on screen the wandering chest's time stands still.
        if (isChestOpenning)
        {
            return;
        }

        if (displaying)
        {
            CheckIfHide();
        }
        else
        {
            CheckIfDisplay();
        }
    }

    private void CheckIfDisplay()
    {
        if (nextDisplay == -1)
        {
            nextDisplay = Runtime.Random.Range(minTime, maxTime);
        }

        tick += Clock.FrameTime;
        if (tick >= nextDisplay)
        {
            ShowClickableChest();
        }
    }

    private void CheckIfHide()
    {
        tick += Clock.FrameTime;
        if (tick >= displayTime)
        {
            HideClickableChest();
        }
    }

    private void ShowClickableChest()
    {
        displaying = true;
        tick = 0f;
        var index = Runtime.Random.Range(0, positions.Length);
        var spot = index < positions.Length ? positions[index].Position : clickableChestInitialPosition;
        _sm?.PlaySFX(SoundIds.Summon);
        _pm?.GetInvokeSFX(spot, Quaternion.Identity, out _);
        if (clickableChest is not null)
        {
            clickableChest.clicked = false;
            clickableChest.Transform.Position = spot;
        }
    }

    /// <summary>Gives every summoning effect its particles now, while the screen is still covered, so
    /// that the wandering chest's comings and goings allocate nothing in play.</summary>
    private void ReadySummoningEffects()
    {
        var pool = _pm?.invokeSFX;
        if (pool is null)
        {
            return;
        }

        foreach (var copy in pool.Copies)
        {
            var effect = copy.GetComponent<ParticleEffect>();
            if (effect is not null && !copy.ActiveSelf)
            {
                effect.Play();
                effect.Stop(clear: true);
            }
        }
    }

    private void HideClickableChest()
    {
        displaying = false;
        tick = 0f;
        nextDisplay = -1;
        _sm?.PlaySFX(SoundIds.Summon);
        if (clickableChest is not null)
        {
            _pm?.GetInvokeSFX(clickableChest.Transform.Position, Quaternion.Identity, out _);
            clickableChest.Transform.Position = clickableChestInitialPosition;
        }
    }
}
