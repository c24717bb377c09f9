using Zhothar.Platform.Audio;

namespace Zhothar.Art;

/// <summary>
/// Every sound of the crypt, made in code. Registering only describes the clips; each one is
/// synthesised the first time the desktop loads it.
/// </summary>
public static class SoundArt
{
    /// <summary>The clip name of each sound effect id, 0 to 12.</summary>
    public static readonly string[] SoundNames =
    [
        "sfx_00_awaken",
        "sfx_01_click",
        "sfx_02_upgrade",
        "sfx_03_refused",
        "sfx_04_pop",
        "sfx_05_chest",
        "sfx_06_evolve",
        "sfx_07_level_up",
        "sfx_08_whoosh",
        "sfx_09_summon",
        "sfx_10_banner_bad",
        "sfx_11_banner_good",
        "sfx_12_banner_neutral",
    ];

    public static string ClipName(int id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(id, SoundNames.Length);
        return SoundNames[id];
    }

    public static void Register(AudioLibrary clips)
    {
        ArgumentNullException.ThrowIfNull(clips);

        Add(clips, 0, AwakenSound.Seconds, AwakenSound.Make);
        Add(clips, 1, ClickSound.Seconds, ClickSound.Make);
        Add(clips, 2, UpgradeSound.Seconds, UpgradeSound.Make);
        Add(clips, 3, RefusedSound.Seconds, RefusedSound.Make);
        Add(clips, 4, PopSound.Seconds, PopSound.Make);
        Add(clips, 5, ChestSound.Seconds, ChestSound.Make);
        Add(clips, 6, EvolveSound.Seconds, EvolveSound.Make);
        Add(clips, 7, LevelUpSound.Seconds, LevelUpSound.Make);
        Add(clips, 8, WhooshSound.Seconds, WhooshSound.Make);
        Add(clips, 9, SummonSound.Seconds, SummonSound.Make);
        Add(clips, 10, BadBannerSound.Seconds, BadBannerSound.Make);
        Add(clips, 11, GoodBannerSound.Seconds, GoodBannerSound.Make);
        Add(clips, 12, NeutralBannerSound.Seconds, NeutralBannerSound.Make);
    }

    private static void Add(AudioLibrary clips, int id, float seconds, Func<float[]> make) =>
        clips.Add(new AudioClip(ClipName(id), SoundTrack.SampleRate, SoundTrack.SampleCount(seconds), make));
}
