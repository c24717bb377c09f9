using Zhothar.Ads;
using Zhothar.Hosting;

namespace Zhothar.Desktop.CommandLine;

/// <summary>Where the video service's game identifier comes from: the option, else the environment
/// variable, else the build's default. An empty variable counts as unset.</summary>
internal static class AdGameIdSetting
{
    public const string EnvironmentVariable = "ZHOTHAR_AD_GAME_ID";

    public static bool IsValid(string? gameId) => AdGameId.IsValid(gameId);

    /// <summary>The identifier to boot with; false with <paramref name="error"/> when the variable holds something that is not one.</summary>
    public static bool TryResolve(string? option, string? environment, out string gameId, out string? error)
    {
        error = null;
        if (option is not null)
        {
            gameId = option;
            return true;
        }

        if (string.IsNullOrEmpty(environment))
        {
            gameId = GameSettings.DefaultAdGameId;
            return true;
        }

        if (IsValid(environment))
        {
            gameId = environment;
            return true;
        }

        gameId = GameSettings.DefaultAdGameId;
        error = "The environment variable " + EnvironmentVariable + " must hold the game identifier, decimal digits only; got '" + environment + "'.";
        return false;
    }
}
