namespace Zhothar.Utils;

/// <summary>
/// Counts that stop at their largest value instead of wrapping round to a negative one. No game
/// clicks two billion chests, but a damaged save can start a counter there, and a wrapped counter
/// would be written as a save no game can read back.
/// </summary>
public static class SaturatingCount
{
    public static int Next(int count) => count == int.MaxValue ? count : count + 1;

    public static long Next(long count) => count == long.MaxValue ? count : count + 1;
}
