/*
 * Sets up a level's camera, board and optional props for one edition, then fills the board with
 * physical toys. Build chooses the props. OnStart walls the board in, requests three copies of
 * each kind and seats a few motionless toys in the bar's slots. Toys join the list in load
 * callbacks, so Dropped announces each arrival, while IsComplete and IsSettled tell a caller when
 * all have come and lie still.
 */
using Orvane.Content.Props;
using Orvane.Content.Toys;
using Orvane.Engine.Physics;
using Orvane.Toys;

namespace Orvane.Workbench.Scenes;

/// <summary>A level's scenery with real toys dropped onto it, and none of its rules.</summary>
public sealed class Pile : Behaviour
{
    private const int CopiesOfEach = 3;
    private const float BoardScale = 1.1f;
    private const float SlotScale = 0.7f;
    private const float WallThickness = 5;
    private const float WallHeight = 30;

    /// <summary>The kinds in the bar, by their place among those on the board.</summary>
    private static readonly int[] InBar = [0, 0, 3, 2, 5];

    private readonly List<SceneObject> _toys = [];

    /// <summary>
    /// Raised once for each toy on the board, after it is scaled and listed. Earlier arrivals are
    /// not replayed, so subscribe straight after Build.
    /// </summary>
    public event Action<SceneObject>? Dropped;

    public static IReadOnlyList<string> Editions { get; } = ["pellidor", "tavrin", "zembric"];

    public required Board Board { get; init; }

    public required int Kinds { get; init; }

    public SlotBar? Bar { get; private init; }

    public Hatch? Hatch { get; private init; }

    public Shredder? Shredder { get; private init; }

    /// <summary>The toys on the board, as far as they have been loaded.</summary>
    public IReadOnlyList<SceneObject> Toys => _toys;

    /// <summary>
    /// With 16 kinds this waits for 48 toys. Kinds must not exceed the catalogue's length, because
    /// Take would stop short and the count would not be reached.
    /// </summary>
    public bool IsComplete => _toys.Count == Kinds * CopiesOfEach;

    /// <summary>
    /// Completeness comes first because early toys may be asleep while others still load, and
    /// TrueForAll is true for an empty list.
    /// </summary>
    public bool IsSettled => IsComplete && _toys.TrueForAll(static toy => toy.Get<Body>().IsAsleep);

    /// <summary>The space between the walls.</summary>
    public Bounds Inside => new(
        new Vector3(-LevelLayout.SideWallX(World.Screen), 0, Board.NearWallZ),
        new Vector3(LevelLayout.SideWallX(World.Screen), WallHeight, LevelLayout.FarWallZ));

    /// <param name="edition">One of <see cref="Editions"/>.</param>
    public static Pile Build(Scene scene, string edition, int kinds = 30)
    {
        // An unknown edition throws before anything is added to the scene. A null look leaves Bar
        // null.
        var (board, look) = edition switch
        {
            "pellidor" => (Boards.Pellidor, SlotBarLook.Pellidor),
            "tavrin" => (Boards.Tavrin, SlotBarLook.Tavrin),
            "zembric" => (Boards.Zembric, null),
            _ => throw new ArgumentOutOfRangeException(nameof(edition)),
        };
        LevelCamera.AddTo(scene);
        board.AddTo(scene);
        var hatch = board.HasHatch ? Hatch.AddTo(scene) : null;
        return scene.Create("Pile").Add(new Pile
        {
            Board = board,
            Kinds = kinds,
            Bar = look is null ? null : SlotBar.AddTo(scene, look),
            Hatch = hatch,
            Shredder = hatch is null ? null : Shredder.AddTo(hatch),
        });
    }

    /// <summary>Loads a toy and holds it still under a parent.</summary>
    public void Seat(ToyMetadata kind, Transform parent, float scale, Vector3 offset = default) =>
        World.Assets.Instantiate(kind.Toy, parent.SceneObject, this, toy =>
        {
            // A kinematic body ignores gravity, and with its collider off falling toys cannot
            // knock against it.
            toy.Get<Body>().IsKinematic = true;
            toy.Get<Collider>().Enabled = false;
            toy.Transform.LocalScale = new Vector3(scale * LevelLayout.ToyFactor(World.Screen));
            toy.Transform.LocalPosition = offset;
        });

    protected override void OnStart()
    {
        RaiseWalls();
        var kinds = new ToyCatalogue().ToyList;
        foreach (var kind in kinds.Take(Kinds).SelectMany(kind => Enumerable.Repeat(kind, CopiesOfEach)))
            Drop(kind);

        Bar?.Root.Transform.LocalScale = new Vector3(LevelLayout.Widening(World.Screen));
        // Zip stops at the shorter side, and without a bar there are no pairs. InBar reaches index
        // 5, so the catalogue needs at least six toys, whatever Kinds is.
        foreach (var (slot, kind) in Bar?.Slots.Zip(InBar) ?? [])
            Seat(kinds[kind], slot, SlotScale);
    }

    private void RaiseWalls()
    {
        var size = Inside.Size + new Vector3(2 * WallThickness, 0, 2 * WallThickness);
        foreach (var outward in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The offset puts each wall's inner face on the edge of Inside. For a width of 10, the
            // box is 20 wide and its centre 15 out, so it spans 5 to 25.
            SceneObject.CreateChild("Wall").Add(new BoxCollider
            {
                Size = size,
                Center = Inside.Center + outward * (Inside.Size + size) / 2,
            });
        }

        // In a level it is the matcher that throws stray toys off the hatch.
        if (Hatch is { Root: var hatch })
            hatch.CreateChild("Guard").Add(new BoxCollider { Size = new Vector3(3.4f, WallHeight, 3.6f) });
    }

    private void Drop(ToyMetadata kind)
    {
        // Where there is a hatch, toys start beyond its far edge, so that none spawns over it.
        float nearZ = Hatch is null ? Board.NearWallZ : Hatch.MiddleZ + Hatch.Radius;
        var spawn = new Bounds(
            new Vector3(Inside.Min.X + 1, 1.75f, nearZ + 1), new Vector3(Inside.Max.X - 1, 5, Inside.Max.Z - 1));
        var rotation = Rotations.About(Random.OnUnitSphere(), Random.Range(0f, 360));
        World.Assets.Instantiate(kind.Toy, Random.Inside(spawn), rotation, this, toy =>
        {
            toy.Transform.LocalScale = new Vector3(BoardScale * LevelLayout.ToyFactor(World.Screen));
            _toys.Add(toy);
            Dropped?.Invoke(toy);
        });
    }
}
