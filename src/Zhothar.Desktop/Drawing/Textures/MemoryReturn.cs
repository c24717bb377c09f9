using System.Runtime;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Hands memory the textures' pictures no longer need back to the system: once, when painting is over and
/// the start-up's pictures are on the GPU, and whenever textures were let go.
/// </summary>
internal sealed class MemoryReturn
{
    /// <summary>About two seconds of frames with nothing to upload: the start-up's pictures are all up by then,
    /// the backdrop and the covers read back from disk included.</summary>
    public const int IdleFramesBeforeRelease = 120;

    /// <summary>Frames in a row with painting over and nothing to upload ahead.</summary>
    private int _idleFrames;
    private bool _released;

    /// <summary>Call once a frame; <paramref name="idle"/> when painting is over and nothing waits to be uploaded.</summary>
    public void Frame(bool idle)
    {
        _idleFrames = idle ? _idleFrames + 1 : 0;
        if (!_released && _idleFrames >= IdleFramesBeforeRelease)
        {
            // Painting is over and the start-up's pictures are on the GPU: their pixel arrays (up to a hundred
            // megabytes, on the large object heap, which a game that allocates nothing per frame never collects
            // on its own) and the painters' native memory go back to the system at once. The aggressive mode
            // also hands back the memory the collector keeps committed (tens of megabytes more, for one short
            // pause).
            _released = true;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.KeepArenaTopsSmall();
            NativeHeap.GiveBackFreePagesSoon();
        }
    }

    /// <summary>Call after textures were let go: software GL frees their pixels into the C heap, which keeps the pages unless asked.</summary>
    public static void TexturesLetGo() => NativeHeap.GiveBackFreePagesSoon();
}
