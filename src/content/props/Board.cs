using System.Collections.Concurrent;
using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>
/// The ground of a level: a mat between the walls, a frame that stands where they do, and a table out to the edges of
/// the screen. The three lie side by side, so that no pixel is shaded twice.
/// </summary>
public sealed class Board
{
    internal const double FrameWidth = 0.3;

    private const double TableReach = 9;
    private const float FloorThickness = 10;

    private readonly ConcurrentDictionary<BoardArea, (Mesh Table, Mesh Mat, Mesh Frame, Mesh Trim)> _meshes = new();
    private readonly Func<BoardArea, Shape> _frame;
    private readonly Func<BoardArea, Shape> _trim;

    /// <param name="trim">Stitches, studs and the like.</param>
    internal Board(Func<BoardArea, Shape> frame, Func<BoardArea, Shape> trim) => (_frame, _trim) = (frame, trim);

    /// <summary>Where the face of the near wall must stand.</summary>
    public float NearWallZ { get; internal init; } = LevelLayout.PileNearZ;

    /// <summary>The share of the screen's height below the playable band. Toys appear from 4 units beyond it.</summary>
    public float BottomOffset { get; internal init; } = 0.12f;

    /// <summary>Whether the mat has a hole that a <see cref="Hatch"/> must fill. The floor has none.</summary>
    public bool HasHatch { get; internal init; }

    /// <summary>A picture, and the units after which it repeats.</summary>
    internal (string Picture, Vector2 Tile) Table { get; init; }

    internal (string Picture, Vector2 Tile) Mat { get; init; }

    /// <summary>A picture whose width runs along the frame.</summary>
    internal string? Grain { get; init; }

    /// <summary>Builds it to the shape of the screen, with a floor that nothing passes.</summary>
    public SceneObject AddTo(Scene scene)
    {
        var area = new BoardArea(
            2 * LevelLayout.SideWallX(scene.World.Screen),
            LevelLayout.FarWallZ - NearWallZ,
            (LevelLayout.FarWallZ + NearWallZ) / 2);
        var (table, mat, frame, trim) = _meshes.GetOrAdd(area, Model);

        var board = scene.Create("Board");
        board.Transform.Position = new Vector3(0, 0, area.MiddleZ);
        board.Show("Table", table, Table.Picture, castsShadow: false);
        board.Show("Mat", mat, Mat.Picture, castsShadow: false);
        board.Show("Frame", frame, Grain);
        board.Show("Trim", trim, castsShadow: false);
        board.Add(new BoxCollider
        {
            Size = new Vector3(40, FloorThickness, 40),
            Center = new Vector3(0, -FloorThickness / 2, 0),
        });
        return board;
    }

    private static Mesh Tiled(Shape shape, Vector2 tile) => shape.Mapped(point => new Vector2(point.X, point.Z) / tile);

    /// <summary>It darkens under the lip of the frame, and again towards the ends of the screen.</summary>
    private static Shape TableRound(BoardArea area) =>
        Moulding(area.Outline, Angular(0, (TableReach, 0), (2, 0), (0.65, 0), (FrameWidth - 0.1, 0)))
            .Paint(new Coat(Color.White, Gloss: 0, Metal: 0))
            .Shade(0x40284A, point => Math.Max((0.65 - area.Beyond(point)) * 0.9, (area.Beyond(point) - 2) * 0.06));

    private (Mesh, Mesh, Mesh, Mesh) Model(BoardArea area) => (
        Tiled(TableRound(area), Table.Tile),
        Tiled(MatOver(area), Mat.Tile),
        _frame(area).Mapped(point => new Vector2((point.X + point.Z) / 5, area.Beyond(point) / 0.4f)),
        _trim(area).ToMesh(tolerance: 0.008f));

    /// <summary>It is brightest in the middle, which draws the eye to the pile.</summary>
    private Shape MatOver(BoardArea area)
    {
        var mat = Sheet(area.Width + 0.05, area.Depth + 0.05).Divided(0.8)
            .Paint(new Coat(Color.White, Gloss: 0, Metal: 0))
            .Shade(0x203050, point => 0.14 * (NearEdge(point.X, area.Width) + NearEdge(point.Z, area.Depth)));
        var hole = new Vector3(0, 0, Hatch.MiddleZ - area.MiddleZ);
        return HasHatch ? mat.Keep(point => Vector3.Distance(point, hole) > Hatch.CutRadius) : mat;

        static double NearEdge(float offMiddle, float length) => Math.Pow(2 * offMiddle / length, 4);
    }
}
