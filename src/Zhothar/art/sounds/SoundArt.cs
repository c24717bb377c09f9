using Zhothar.Managers;
using Zhothar.Platform.Audio;

namespace Zhothar.Art;

/// <summary>
/// Every sound of the crypt, made in code. Registering only describes the clips; each one is
/// synthesised the first time the desktop loads it.
/// </summary>
public static class SoundArt
{
    /// <summary>Each sound id with its clip name and its synthesiser; the clip list is built from it.</summary>
    private static readonly (int Id, string Name, float Seconds, Func<float[]> Make)[] Clips =
    [
        (SoundIds.Awaken, "sfx_00_awaken", AwakenSound.Seconds, AwakenSound.Make),
        (SoundIds.ButtonClick, "sfx_01_click", ClickSound.Seconds, ClickSound.Make),
        (SoundIds.Upgrade, "sfx_02_upgrade", UpgradeSound.Seconds, UpgradeSound.Make),
        (SoundIds.Refused, "sfx_03_refused", RefusedSound.Seconds, RefusedSound.Make),
        (SoundIds.MachinePop, "sfx_04_pop", PopSound.Seconds, PopSound.Make),
        (SoundIds.ChestOpen, "sfx_05_chest", ChestSound.Seconds, ChestSound.Make),
        (SoundIds.Evolve, "sfx_06_evolve", EvolveSound.Seconds, EvolveSound.Make),
        (SoundIds.LevelUp, "sfx_07_level_up", LevelUpSound.Seconds, LevelUpSound.Make),
        (SoundIds.Whoosh, "sfx_08_whoosh", WhooshSound.Seconds, WhooshSound.Make),
        (SoundIds.Summon, "sfx_09_summon", SummonSound.Seconds, SummonSound.Make),
        (SoundIds.BadBanner, "sfx_10_banner_bad", BadBannerSound.Seconds, BadBannerSound.Make),
        (SoundIds.GoodBanner, "sfx_11_banner_good", GoodBannerSound.Seconds, GoodBannerSound.Make),
        (SoundIds.NeutralBanner, "sfx_12_banner_neutral", NeutralBannerSound.Seconds, NeutralBannerSound.Make),
    ];

    /// <summary>The clip name of each sound effect id, in id order.</summary>
    public static readonly string[] SoundNames = NamesById();

    public static string ClipName(int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(id, SoundNames.Length);
        return SoundNames[id];
    }

    public static void Register(AudioLibrary clips)
    {
        ArgumentNullException.ThrowIfNull(clips);

        foreach (var (id, _, seconds, make) in Clips)
        {
            clips.Add(new AudioClip(ClipName(id), SoundTrack.SampleRate, SoundTrack.SampleCount(seconds), make));
        }
    }

    /// <summary>The ids run from 0 without a gap, each once: an id is the clip's place in the sound bank.</summary>
    private static string[] NamesById()
    {
        var names = new string[Clips.Length];
        foreach (var (id, name, _, _) in Clips)
        {
            if ((uint)id >= (uint)names.Length || names[id] is not null)
            {
                throw new InvalidOperationException("Sound id " + id + " is out of order or given twice.");
            }

            names[id] = name;
        }

        return names;
    }
}
