using Orvane.Ads;

namespace Orvane.Content.Scenes;

/// <summary>The advertising facade, and the screen that the adverts are shown on, for the persistent scene.</summary>
public static class AdvertisingManagers
{
    public static AdmostAds AddTo(Scene scene, GameData data) => throw new NotImplementedException();
}
