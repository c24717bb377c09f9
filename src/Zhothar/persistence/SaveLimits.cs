namespace Zhothar.Persistence;

/// <summary>
/// How large a save file and its arrays may be before reading them. A real save is about a
/// kilobyte with 11 monsters and 134 flags; anything far beyond that is damaged or hostile, and
/// is refused before it can make the game allocate for it.
/// </summary>
public static class SaveLimits
{
    public const int MaxFileBytes = 64 * 1024;

    public const int MaxArrayLength = 4096;
}
