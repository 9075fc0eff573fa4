/*
 * Sets up a board on Zembric's plate and keeps it stocked and moving without a player. Build puts
 * the camera, board, walls, drag layer, scale, pool and matcher in the scene, then adds the
 * behaviour that runs them. Each update drops dead toys from the list, lays a new batch once the
 * list is empty and nothing is loading, and after a spell without a held pointer hands one pair to
 * the matcher.
 */
using Orvane.Content;
using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Economy;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Toys;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The matcher over a working shredder, as an edition whose merged toys come apart has it: pairs of toys lie on
/// Zembric's plate to be dragged onto the hatch, and while the pointer rests a pair goes in by itself, so that merged
/// toys keep falling into the blades.
/// </summary>
public sealed class ShredderScene : Behaviour
{
    private const int KindsOnBoard = 6;
    private const float RestSeconds = 2.5f;
    private const float Spacing = 1.45f;
    private const float DragHeight = 5;
    private const float WallHeight = 30;

    private readonly List<SceneObject> _toys = [];
    /// <summary>
    /// Grows by 6 with each batch and is wrapped only where it is used: with 18 kinds, batches
    /// begin at kinds 0, 6, 12 and then 0 again.
    /// </summary>
    private int _nextKind;
    /// <summary>
    /// Toys asked for whose callback has not run yet. Without it, OnUpdate would lay another batch
    /// on each frame in which the first has still to arrive.
    /// </summary>
    private int _loading;
    private double _lastTouch;

    public required GameData Data { get; init; }

    public required MatcherRig Rig { get; init; }

    public required ToyPool Pool { get; init; }

    /// <summary>The kinds that are laid, in turn, two of each.</summary>
    public required IReadOnlyList<ToyMetadata> Kinds { get; init; }

    public static void Build(Scene scene)
    {
        var data = Scratch.Open(scene).Data;
        data.Settings.IsVibrationOn = false;
        data.GameZone.bounds = new Bounds(new Vector3(-4, 0, -0.5f), new Vector3(4, 10, 8));

        LevelCamera.AddTo(scene);
        var board = Boards.Zembric.AddTo(scene);
        AddDragLayer(scene);
        AddWalls(scene);
        scene.Create("Toy scale").Add(BoardManagers.NewScales(data));
        var pool = scene.Create("Pool").Add(BoardManagers.NewPool(data));
        scene.Create("Combo").Add(new ComboManager());
        var rig = MatcherRig.AddWithOpenShaft(scene, data, board);
        scene.Create("Shredder scene").Add(new ShredderScene
        {
            Data = data,
            Rig = rig,
            Pool = pool,
            Kinds = [.. data.Toys.ToyList.Take(3 * KindsOnBoard)],
        });
    }

    protected override void OnStart() => _lastTouch = Time.Seconds;

    protected override void OnUpdate()
    {
        _toys.RemoveAll(static toy => !toy.IsAlive);
        if (_toys.Count == 0 && _loading == 0)
            LayPairs();

        if (World.Input.IsHeld(Engine.Input.PointerButton.Left))
            _lastTouch = Time.Seconds;
        if (Time.Seconds - _lastTouch < RestSeconds || Rig.Matcher.ToyIdInFirstSlot != Matcher.EmptySlotId)
            return;

        // Restarted even when no pair is found, so the toys are searched at most once in 2.5 s and
        // pairs go in at that pace.
        _lastTouch = Time.Seconds;
        // Groups come in the order their first toy stands in the list; a kind with a single toy
        // left is passed over.
        var pair = _toys.GroupBy(static toy => toy.Get<Toy>().ToyMetadata.ToyId)
            .FirstOrDefault(static kind => kind.Count() >= 2);
        if (pair is not null)
            Rig.Matcher.AutoMatch(pair.Key, pair.Take(2).Select(static toy => toy.Transform));
    }

    private static void AddDragLayer(Scene scene)
    {
        scene.World.Physics.Layers.Separate(Layers.Drag, LayerMask.All);
        var drag = scene.Create("DragLayer");
        drag.Layer = Layers.Drag;
        drag.Transform.Position = LevelLayout.InFrontOf(new Vector3(0, 0, Boards.Zembric.NearWallZ), DragHeight);
        // A depth of 40 centred at 20 puts the near edge of this thin sheet at the layer object's
        // own position.
        drag.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 0.01f, 40), Center = new Vector3(0, 0, 20) });
    }

    private static void AddWalls(Scene scene)
    {
        float side = LevelLayout.SideWallX(scene.World.Screen);
        var inside = new Bounds(
            new Vector3(-side, 0, Boards.Zembric.NearWallZ), new Vector3(side, WallHeight, LevelLayout.FarWallZ));
        var size = inside.Size + new Vector3(10, 0, 10);
        var walls = scene.Create("Walls");
        // Half the inner size plus half the wall's own puts each inner face on the bounds. With a
        // side of 4, the inside is 8 wide and the wall 18, so its centre lies 13 out and its face
        // 13 - 9 = 4 out. The extra 10 also makes the walls overlap at the corners.
        foreach (var outward in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            walls.Add(new BoxCollider { Size = size, Center = inside.Center + outward * (inside.Size + size) / 2 });
    }

    /// <summary>Two rows beyond the hatch, a pair of each kind apart, so that the player has to find them.</summary>
    private void LayPairs()
    {
        // The modulo needs at least one kind; with fewer than 6, a kind comes up more than once in
        // a batch.
        var kinds = Enumerable.Range(0, KindsOnBoard).Select(i => Kinds[(_nextKind + i) % Kinds.Count]).ToList();
        _nextKind += KindsOnBoard;
        var places = Enumerable.Range(0, 2 * KindsOnBoard).OrderBy(_ => Random.Value()).ToList();
        for (int i = 0; i < places.Count; i++)
        {
            int place = places[i];
            var kind = kinds[i / 2];
            // Place 8 is column 2 of row 1: x is (2 - 2.5) * 1.45 = -0.725 and z is 3.4 + 1.45 =
            // 4.85. The row relies on the integer division coming before the multiplication.
            float x = (place % KindsOnBoard - (KindsOnBoard - 1) / 2f) * Spacing;
            var at = new Vector3(x, 1.5f, 3.4f + place / KindsOnBoard * Spacing);
            // Raised before the request, so the count stays right even if the callback runs at
            // once.
            _loading++;
            World.Assets.Instantiate(kind.Toy, at, Quaternion.Identity, this, toy =>
            {
                _loading--;
                toy.Transform.LocalScale = ToyScaleDataController.Instance.DefaultToyScale;
                toy.Get<ToyMovement>().Enabled = true;
                var notify = toy.Add(new NotifyOnDestroy { ToyId = kind.ToyId });
                notify.Destroyed += (_, gone, id) => Pool.OnToyDestroyed(id, gone.Transform);
                Pool.AddToy(kind.ToyId, toy.Transform);
                _toys.Add(toy);
            });
        }
    }
}
