using System.Numerics;
using Zhothar.Platform.Audio;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Plays one-shot sound effects by id: a pooled player is attached to the camera, given the clip
/// and started. When every player is busy the sound is dropped, not queued. The candy machine's
/// pop gets a random pitch so a run of clicks never sounds mechanical.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public AudioClip?[] SFX = [];
    public bool useSFX = true;

    private SceneObject? lastSFX;

    protected override void OnFirstFrame() => PlaySFX(SoundIds.Awaken);

    public void PlaySFX(int ID)
    {
        if (!useSFX || ID < 0 || ID >= SFX.Length || SFX[ID] is null)
        {
            return;
        }

        var pools = PoolManager.Instance;
        if (pools is null || !pools.GetSFXPlayer(Vector3.Zero, Quaternion.Identity, out lastSFX) || lastSFX is null)
        {
            return;
        }

        var camera = Runtime.FindComponent<Camera>();
        if (camera is not null)
        {
            lastSFX.Transform.SetParent(camera.Transform);
        }

        var player = lastSFX.GetComponentInChildren<AudioPlayer>(includeInactive: true);
        if (player is null)
        {
            return;
        }

        player.Clip = SFX[ID];
        player.Pitch = ID == SoundIds.MachinePop ? Runtime.Random.Range(0.75f, 1.5f) : 1f;
        player.Play();
    }
}
