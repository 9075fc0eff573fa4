using Orvane.Content.Widgets;
using Orvane.Enums;

namespace Orvane.Content.Scenes;

/// <summary>
/// The level screen over the board: level, timer and pause on top, stars and the combo under them, room for the pile,
/// the boosters below the slot bar, and room for the banner; and over it all the level's banners, the loading cover
/// and, in Pellidor, the mascot.
/// </summary>
public static class GameUiScene
{
    public const string PellidorPath = "pellidorGameUI";
    public const string TavrinPath = "tavrinGameUI";

    public static string PathOf(GameType edition) => edition == GameType.Pellidor ? PellidorPath : TavrinPath;

    public static void Build(Scene scene, GameData data, Theme theme, GameType edition) =>
        throw new NotImplementedException();
}
