using Orvane.Content.Modelling;
using Orvane.Content.Props;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Tavrin;

namespace Orvane.Content.Scenes;

/// <summary>
/// The ground of a level in the slot-bar editions: the camera over the edition's board and the backdrop behind it, the
/// walls round the pile, the surface that a lifted toy follows, and the slot bar below. Zembric's ground is the same
/// but for the bar and the backdrop, see <see cref="HatchScene"/>.
/// </summary>
public static class BoardScene
{
    public const string PellidorPath = "gamePellidor";
    public const string TavrinPath = "gameTavrin";

    /// <summary>The height of the surface that a lifted toy follows: over the pile, and under the lid.</summary>
    private const float DragHeight = 5;

    private const float NearWallThickness = 5;

    /// <summary>How far from the camera the backdrop stands: beyond all the ground it sees, short of its far plane.</summary>
    private const float BackdropDistance = 80;

    /// <summary>The colour that the tables darken to towards the ends of the screen.</summary>
    private static readonly Color BackdropColour = Color.Rgb(0x40284A);

    /// <summary>A square of one unit, facing whoever looks along its forward axis.</summary>
    private static readonly Lazy<Mesh> BackdropMesh = PropMeshes.Once(static () => Kit.Sheet(1, 1).Turned(x: -90));

    private static readonly Template Wall = new("Wall", wall => wall.Add(new BoxCollider()));

    /// <exception cref="ArgumentOutOfRangeException">An edition that the game does not know.</exception>
    public static string PathOf(GameType edition) => edition switch
    {
        GameType.Pellidor => PellidorPath,
        GameType.Tavrin => TavrinPath,
        GameType.Zembric => HatchScene.Path,
        _ => throw new ArgumentOutOfRangeException(nameof(edition)),
    };

    public static void Build(Scene scene, GameData data, GameType edition)
    {
        var area = AddPlayArea(scene, data, edition);
        AddBackdrop(scene);
        var rig = SlotBarRig.AddTo(scene, data, edition);

        // The bar is fitted to the screen as it starts, and takes the near side of the board along.
        rig.Scaler.matchZoneGround = area.Ground;
        rig.Scaler.backMiddleCollider = area.NearWall;
        rig.Scaler.dragLayer = area.DragLayer;
    }

    /// <summary>Everything of the scene but the slot bar: the view, the board, its walls and the drag surface.</summary>
    public static PlayArea AddPlayArea(Scene scene, GameData data, GameType edition)
    {
        var board = BoardOf(edition);
        LevelCamera.AddTo(scene);
        scene.CreateCanvas("Safe area").Add(new SafeAreaCameraAdapter());
        var ground = board.AddTo(scene);
        var area = new PlayArea(ground.Transform, AddNearWall(scene, board), AddDragLayer(scene, board));
        scene.Create("GameZoneCreator").Add(new GameZoneCreator
        {
            gameZone = data.GameZone,
            tempColliderTemplate = Wall,
            dragLayer = area.DragLayer,
            playableAreaTopOffset = LevelLayout.TopOffset,
            playableAreaBottomOffset = board.BottomOffset,
            playableAreaBoundsWidth = LevelLayout.WalledWidth,
            spawnAreaWidth = LevelLayout.WalledWidth,
        });
        scene.Create("GameZoneMinimizer").Add(new GameZoneMinimizer());
        return area;
    }

    /// <summary>Behind the board, stretched over the camera's whole view, so that no shape of screen sees past it.</summary>
    private static void AddBackdrop(Scene scene)
    {
        var eye = scene.Roots.Single(static root => root.Find<Camera>() is not null);
        var backdrop = eye.Show("Backdrop", BackdropMesh.Value, castsShadow: false);
        backdrop.Material = new Material { IsUnlit = true, Color = BackdropColour };
        backdrop.Transform.LocalPosition = new Vector3(0, 0, BackdropDistance);
        backdrop.SceneObject.Add(new TavrinGrillScaler { offsetx = 1, offsety = 1 });
    }

    private static Board BoardOf(GameType edition) => edition switch
    {
        GameType.Pellidor => Boards.Pellidor,
        GameType.Tavrin => Boards.Tavrin,
        GameType.Zembric => Boards.Zembric,
        _ => throw new ArgumentOutOfRangeException(nameof(edition)),
    };

    /// <summary>
    /// Toys carry colliders of their own, so nothing but a wall keeps them off the bar. It reaches from the face that
    /// the board was drawn for towards the camera.
    /// </summary>
    private static Transform AddNearWall(Scene scene, Board board)
    {
        var wall = scene.Create("Near wall");
        wall.Transform.Position = new Vector3(0, 0, board.NearWallZ);
        wall.Add(new BoxCollider
        {
            Size = new Vector3(2 * LevelLayout.SideWallX(scene.World.Screen) + 20, 2 * GameZoneCreator.WallHeight, 1),
            Center = new Vector3(0, GameZoneCreator.WallHeight, -0.5f),
        });
        wall.Transform.LocalScale = new Vector3(1, 1, NearWallThickness);
        return wall.Transform;
    }

    /// <summary>A flat trigger that only the pick ray sees; the play area stretches it over the board.</summary>
    private static Transform AddDragLayer(Scene scene, Board board)
    {
        scene.World.Physics.Layers.Separate(Layers.Drag, LayerMask.All);
        var drag = scene.Create("DragLayer");
        drag.Layer = Layers.Drag;
        drag.Transform.Position = LevelLayout.InFrontOf(new Vector3(0, 0, board.NearWallZ), DragHeight);
        drag.Transform.LocalScale = new Vector3(1, 0.01f, 1);
        drag.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0, 0.5f) });
        return drag.Transform;
    }
}
