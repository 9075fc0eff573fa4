using Orvane.Analytics;
using Orvane.Helpers;

namespace Orvane.Content.Scenes;

/// <summary>The first scene, which is never unloaded.</summary>
public static class MasterScene
{
    public const string Path = "master";

    public static void Build(Scene scene, GameData data)
    {
        scene.Create("GlobalSettings").Add(new GlobalSettings());
        scene.Create("InternetChecker").Add(new InternetChecker { noInternetPopup = PopupKeys.NoInternet });
        scene.Create("EventKeyController").Add(new EventKeyController
        {
            userData = data.UserData,
            levelProgress = data.LevelProgress,
            pellidorTokens = AttributionTokens.Pellidor,
        });
    }
}
