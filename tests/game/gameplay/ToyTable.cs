using Orvane.Content;
using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Data;
using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Services;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// An edition's board with real toys laid where the test puts them, the drag surface and the managers that the toys
/// ask for, on the stand-in services in a folder of the test's own. What takes the toys is the table's to add.
/// </summary>
public abstract class ToyTable : IDisposable
{
    private const float DragHeight = 5;

    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;
    private readonly List<SceneObject> _toys = [];

    /// <param name="kinds">The first kinds of the catalogue.</param>
    /// <param name="haptics">What plays the haptic patterns, if not the stand-in.</param>
    protected ToyTable(GameType edition, int kinds, Screen? screen = null, IHaptics? haptics = null)
    {
        Host = new HeadlessHost(screen: screen);
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock, static _ => { });
        Outside.Services = haptics is null ? _standIns.Services : _standIns.Services with { Haptics = haptics };
        SaveFolder.Current = new SaveFolder(_folder["saves"], "table", _standIns.Services.Files);
        Data = new GameData(edition);
        Data.Enable();
        Data.Settings.IsSoundOn = false;
        Kinds = [.. Data.Toys.ToyList.Take(kinds)];
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameData Data { get; }

    public IReadOnlyList<ToyMetadata> Kinds { get; }

    public ToyPool Pool { get; private set; } = null!;

    public ComboManager Combo { get; private set; } = null!;

    public Camera Camera => World.Stage.MainCamera!;

    /// <summary>The toys that are still there.</summary>
    public List<SceneObject> Toys => _toys.FindAll(static toy => toy.IsAlive);

    /// <summary>The toys of a kind, by its place among the table's kinds, in the order in which they were laid.</summary>
    public List<SceneObject> OfKind(int kind) => _toys.FindAll(toy => toy.IsAlive && KindOf(toy) == Kinds[kind].ToyId);

    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).AsVector2();

    public Vector2 OnScreen(SceneObject toy) => OnScreen(toy.Transform.Position);

    protected static string KindOf(SceneObject toy) => toy.Get<Toy>().ToyMetadata.ToyId;

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Loads the view, the board, a drag surface over the board's near side, the managers, and what takes the toys.</summary>
    protected Scene LoadBoard(Board board, float dragNearZ, Action<Scene, SceneObject> addTaker)
    {
        Host.Load(scene =>
        {
            LevelCamera.AddTo(scene);
            var ground = board.AddTo(scene);
            AddDragLayer(scene, dragNearZ);
            scene.Create("Managers").Add(BoardManagers.NewScales(Data));
            Pool = scene.Create("Pool").Add(BoardManagers.NewPool(Data));
            Combo = scene.Create("Combo").Add(new ComboManager());
            addTaker(scene, ground);
        });
        return Host.World.Scenes.Loaded[^1];
    }

    /// <summary>Lays toys at their places, kind after kind, and runs until all of them lie still.</summary>
    protected void Lay(Scene scene, IReadOnlyList<(ToyMetadata Kind, Vector3 At)> toys, Action<SceneObject> ready)
    {
        foreach (var (kind, at) in toys)
        {
            World.Assets.Instantiate(kind.Toy, at, Quaternion.Identity, scene.Roots[0].Behaviours[0], toy =>
            {
                toy.Transform.LocalScale = ToyScaleDataController.Instance.DefaultToyScale;
                ready(toy);
                var notify = toy.Add(new NotifyOnDestroy { ToyId = kind.ToyId });
                notify.Destroyed += (_, gone, id) => Pool.OnToyDestroyed(id, gone.Transform);
                Pool.AddToy(kind.ToyId, toy.Transform);
                _toys.Add(toy);
            });
        }

        Host.RunUntil(() => _toys.Count == toys.Count && _toys.All(static toy => toy.Get<Body>().IsAsleep));
    }

    private static void AddDragLayer(Scene scene, float nearZ)
    {
        scene.World.Physics.Layers.Separate(Layers.Drag, LayerMask.All);
        var drag = scene.Create("DragLayer");
        drag.Layer = Layers.Drag;
        drag.Transform.Position = LevelLayout.InFrontOf(new Vector3(0, 0, nearZ), DragHeight);
        drag.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 0.01f, 40), Center = new Vector3(0, 0, 20) });
    }
}
