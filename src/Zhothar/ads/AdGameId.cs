namespace Zhothar.Ads;

/// <summary>The video service's identifier of this game: decimal digits, set per build.</summary>
public static class AdGameId
{
    /// <summary>More digits than any identifier needs; a longer one is a typing accident.</summary>
    public const int MaxLength = 32;

    public static bool IsValid(string? gameId)
    {
        if (string.IsNullOrEmpty(gameId) || gameId.Length > MaxLength)
        {
            return false;
        }

        foreach (var c in gameId)
        {
            if (c is < '0' or > '9')
            {
                return false;
            }
        }

        return true;
    }
}
