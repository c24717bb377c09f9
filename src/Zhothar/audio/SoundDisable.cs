using Zhothar.Platform.Audio;
using Zhothar.Platform.Pooling;

/// <summary>Sits on each pooled sound player and hands it back to its pool once its sound has ended.</summary>
public sealed class SoundDisable : PooledObject
{
    public AudioPlayer? audioSource;

    protected override void OnCreated() => audioSource ??= Owner.GetComponentInChildren<AudioPlayer>(includeInactive: true);

    protected override void OnEnabled()
    {
        if (audioSource is null)
        {
            Log.Error("SoundDisable " + Owner.Name + " could not find any audio source!");
        }
    }

    protected override void OnFrame()
    {
        if (audioSource is not null && audioSource.IsPlaying)
        {
            return;
        }

        if (Pool is not null)
        {
            Transform.SetParent(Pool.Transform);
        }

        Owner.SetActive(false);
    }
}
