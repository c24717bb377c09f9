namespace Zhothar.Hosting.Autoplay;

/// <summary>What the autoplayer has done so far: the clicks it queued, by intent.</summary>
public sealed class AutoplayTally
{
    public long MachineClicks { get; internal set; }

    public long StoreOpenings { get; internal set; }

    public long UpgradeClicks { get; internal set; }

    public long PopupOpenings { get; internal set; }

    public long LevelClicks { get; internal set; }

    public long WanderingChestClicks { get; internal set; }

    public long LargeChestClicks { get; internal set; }

    public long AdClicks { get; internal set; }

    public long CloseClicks { get; internal set; }

    public long VideoFramesWaited { get; internal set; }
}
