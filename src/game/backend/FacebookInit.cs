using Orvane.Levels;
using Orvane.Services;

namespace Orvane.Analytics;

/// <summary>
/// Starts the social network's SDK, which follows app links and hears that the game was opened. It sits in a scene that
/// is never unloaded, so it starts once a run.
/// </summary>
public sealed class FacebookInit : Behaviour
{
    private static ISocialSdk Social => Outside.Services.Social;

    public void InitCallback()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Log.Warning("The social SDK failed to initialise");
    }

    /// <summary>
    /// The SDK covers the game with pages of its own, and the game's time stops under them. Shown again, the game runs
    /// on only where nothing else had paused it.
    /// </summary>
    public static void OnHideUnity(bool isGameShown) =>
        World.Current.Time.Scale = isGameShown && !LevelTimeManager.IsGamePaused ? 1 : 0;

    protected override void OnCreate()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Init(InitCallback, OnHideUnity);
    }
}
