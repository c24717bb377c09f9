using Zhothar.Platform.Runtime;

namespace Zhothar.Persistence;

/// <summary>
/// How often this run saves on its own. A desktop player may leave the window open for hours and
/// then lose it to a crash or a power cut, so the game also saves after a stretch of game time
/// without any save; a pause or quit save starts the stretch again, so two saves never come a
/// moment apart. Off (null) by default: the headless games of the tests save only when told to.
/// </summary>
public sealed class Autosaving
{
    private float _sinceLastSave;

    /// <summary>Seconds of game time between saves; null when the game saves only on pause and quit.</summary>
    public float? IntervalSeconds { get; set; }

    public static Autosaving Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<Autosaving>();
    }

    /// <summary>Adds a frame's game time; answers whether a save is due.</summary>
    public bool Tick(float frameTime)
    {
        if (IntervalSeconds is not { } interval)
        {
            return false;
        }

        _sinceLastSave += frameTime;
        return _sinceLastSave >= interval;
    }

    /// <summary>Any save, whether it went through or not, starts the stretch again: a folder that
    /// refuses the file is tried once per stretch, not every frame.</summary>
    public void Saved() => _sinceLastSave = 0f;
}
