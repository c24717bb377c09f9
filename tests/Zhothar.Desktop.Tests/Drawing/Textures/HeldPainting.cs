using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>
/// A sprite whose first painting stands for a worker held up in the system: it paints 1,1,1 once let go,
/// and any later painting, on another thread, is quick and paints 2,2,2.
/// </summary>
internal sealed class HeldPainting : IDisposable
{
    public static readonly byte[] HeldPixels = [1, 1, 1, 255];
    public static readonly byte[] QuickPixels = [2, 2, 2, 255];

    private readonly ManualResetEventSlim _entered = new();
    private readonly ManualResetEventSlim _release = new();
    private int _calls;

    public HeldPainting(string name)
    {
        Sprite = new Sprite(name, 1, 1, () =>
        {
            if (Interlocked.Increment(ref _calls) == 1)
            {
                _entered.Set();
                _release.Wait();
                return new RgbaImage(1, 1, [.. HeldPixels]);
            }

            return new RgbaImage(1, 1, [.. QuickPixels]);
        });
    }

    public Sprite Sprite { get; }

    /// <summary>How many times it was painted, held or not.</summary>
    public int Calls => Volatile.Read(ref _calls);

    /// <summary>Whether the held painting began within the time given.</summary>
    public bool Began(TimeSpan within) => _entered.Wait(within);

    public void Release() => _release.Set();

    /// <summary>Lets the held painting go, so no worker outlives the test waiting.</summary>
    public void Dispose()
    {
        _release.Set();
        _entered.Dispose();
    }
}
