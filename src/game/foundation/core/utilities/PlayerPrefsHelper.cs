using System.Globalization;
using Orvane.Data;
using Orvane.Services;

namespace Orvane.Helpers;

/// <summary>The game's two keys in the preference store.</summary>
public sealed class PlayerPrefsHelper
{
    public const string EXIT_TIME_FROM_GAME = "exit_time_from_game";
    public const string PLAYED_ANY_GAME = "played_any_game";

    private PlayerPrefsHelper()
    {
    }

    public static PlayerPrefsHelper Instance { get; } = new();

    private static IPreferenceStore Preferences => Outside.Services.Preferences;

    private static string Now => TimeStamp.Encode(World.Current.Time.Now).ToString(CultureInfo.InvariantCulture);

    public void SetExitTimeFromGame() => Preferences.SetString(EXIT_TIME_FROM_GAME, Now);

    /// <summary>A <see cref="TimeStamp"/> in decimal; that of this moment if none is stored.</summary>
    public string GetExitTimeFromGame() => Preferences.GetString(EXIT_TIME_FROM_GAME, Now);

    public void SetPlayedAnyGame() => Preferences.SetInt(PLAYED_ANY_GAME, 1);

    public bool IsPlayedAnyGame() => Preferences.GetInt(PLAYED_ANY_GAME, 0) == 1;

    public void ClearAll() => Preferences.DeleteAll();
}
