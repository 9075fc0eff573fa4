using Orvane.Enums;

namespace Orvane.Content.Scenes;

/// <summary>
/// The ground of a Zembric level: the camera over the brushed plate, the walls round the pile, the surface that a
/// dragged toy follows, and the hatch in the plate with the matcher that toys are dragged onto and the shredder below.
/// </summary>
public static class HatchScene
{
    public const string Path = "gameHatch";

    public static MatcherRig Build(Scene scene, GameData data)
    {
        BoardScene.AddPlayArea(scene, data, GameType.Zembric);
        return MatcherRig.AddTo(scene, data);
    }
}
