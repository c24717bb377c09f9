/*
 * Finds the playing sounds by walking the copies in PoolManager's SFXPlayer pool and turning each
 * player's clip back into its index in SoundManager.SFX. Both methods keep a copy only if it is
 * active and its player is playing; a sound playing on two copies is listed twice.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Audio;

namespace Zhothar.Tests.Fixtures;

/// <summary>Which sound ids are playing, read off the pooled sound players.</summary>
internal static class Sounds
{
    public static List<int> Playing(HeadlessSession session)
    {
        var sounds = session.Manager<SoundManager>();
        var pools = session.Manager<PoolManager>();
        var ids = new List<int>();
        foreach (var copy in pools.SFXPlayer!.Copies)
        {
            var player = copy.GetComponent<AudioPlayer>();
            if (copy.ActiveSelf && player is { IsPlaying: true })
            {
                // IndexOf answers -1 for a clip that is not in SFX, so such a player still appears
                // in the list.
                ids.Add(Array.IndexOf(sounds.SFX, player.Clip));
            }
        }

        return ids;
    }

    /// <summary>The players handed out and still playing, with their pitch.</summary>
    public static List<(int Id, float Pitch)> PlayingWithPitch(HeadlessSession session)
    {
        var sounds = session.Manager<SoundManager>();
        var result = new List<(int, float)>();
        foreach (var copy in session.Manager<PoolManager>().SFXPlayer!.Copies)
        {
            var player = copy.GetComponent<AudioPlayer>();
            if (copy.ActiveSelf && player is { IsPlaying: true })
            {
                result.Add((Array.IndexOf(sounds.SFX, player.Clip), player.Pitch));
            }
        }

        return result;
    }
}
