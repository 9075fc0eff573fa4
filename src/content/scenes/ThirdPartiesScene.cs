namespace Orvane.Content.Scenes;

/// <summary>The managers that stay for the whole run once the policy is accepted: lives, advertising, the backend, the boards and the other outside services.</summary>
public static class ThirdPartiesScene
{
    public const string Path = "thirdParties";

    public static void Build(Scene scene, GameData data)
    {
        EconomyManagers.AddTo(scene, data);
        AdvertisingManagers.AddTo(scene, data);
        BackendManagers.AddTo(scene, data);
        LeaderboardManagers.AddTo(scene, data);
        ServiceManagers.AddTo(scene, data);
    }
}
