using Zhothar.Platform.Runtime;

namespace Zhothar.Managers;

/// <summary>
/// How this run seeds the shared generator. A player's game reseeds it from the clock once the
/// chests start, so no two sessions draw alike; an autoplay or a soak names a seed so its run can
/// be played again draw for draw.
/// </summary>
public sealed class RandomSeeding
{
    /// <summary>The seed the game uses in place of the clock; null in a player's game.</summary>
    public int? FixedSeed { get; set; }

    public static RandomSeeding Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<RandomSeeding>();
    }

    /// <summary>The seed to start drawing from now: the fixed one, or the millisecond clock.</summary>
    public int NextSeed() => FixedSeed ?? Environment.TickCount;
}
