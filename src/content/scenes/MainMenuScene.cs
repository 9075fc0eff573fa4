namespace Orvane.Content.Scenes;

/// <summary>
/// The main menu: three pages side by side (the shop, home with the play button, the leaderboard), the lives and the
/// player's avatar over them, and the row of page buttons beneath.
/// </summary>
public static class MainMenuScene
{
    public const string PellidorPath = "mainMenuPellidor";
    public const string TavrinPath = "mainMenuTavrin";

    public static void Build(Scene scene, GameData data) => throw new NotImplementedException();
}
