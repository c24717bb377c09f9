namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// How much upload work one frame takes on, counted in the pixels a step writes rather than in time, so
/// the share does not depend on how busy the machine happens to be. Under software GL making a mipmap level
/// costs many times more a pixel than copying rows, and a fixed cost however small the level is, so
/// a level is counted dearer than its pixels. The first step of a frame always goes, or a step bigger than
/// the whole allowance would never be taken.
/// </summary>
internal struct UploadBudget(long allowance)
{
    /// <summary>The rows software GL copies in a small part of a 60th of a second, leaving the frame its step and drawing.</summary>
    public const long PerFrame = 4_000_000;

    private const long LevelCost = 500_000;
    private const long LevelPixelCost = 20;

    private long _spent;

    public static long CostOf(UploadStep step) => step.IsBand ? step.Pixels : LevelCost + (step.Pixels * LevelPixelCost);

    /// <summary>True, and the step counted, when it fits into what is left of the allowance (or is the frame's first).</summary>
    public bool TryTake(UploadStep step)
    {
        var cost = CostOf(step);
        if (_spent > 0 && _spent + cost > allowance)
        {
            return false;
        }

        _spent += cost;
        return true;
    }
}
