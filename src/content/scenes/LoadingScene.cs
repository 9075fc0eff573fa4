namespace Orvane.Content.Scenes;

/// <summary>
/// The edition's logo over its loading backdrop, the first thing that a player sees in every run, until the main menu
/// comes. The workshop shows a bar filling up beneath it.
/// </summary>
public static class LoadingScene
{
    public const string PellidorPath = "loadingScenePellidor";
    public const string TavrinPath = "loadingSceneTavrin";

    public static void Build(Scene scene, GameData data) => throw new NotImplementedException();
}
