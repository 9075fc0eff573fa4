namespace Orvane.Content.Scenes;

/// <summary>The first run's gate: the edition's backdrop, and the policy popup that the player must agree to.</summary>
public static class PolicyScene
{
    public const string Path = "policy";

    public static void Build(Scene scene, GameData data) => throw new NotImplementedException();
}
