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
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// A board with the real slot bar and real toys laid out apart in rows, so that each can be clicked where it is seen,
/// and the managers that the bar asks for. Nothing else of a level runs.
/// </summary>
public sealed class SlotBarBench : IDisposable
{
    private const int Columns = 5;
    private const float Spacing = 1.65f;
    private const float FirstRowZ = 0.9f;
    private const float DragHeight = 5;

    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;
    private readonly List<SceneObject> _toys = [];

    /// <param name="kinds">The first kinds of the catalogue, laid out kind after kind.</param>
    /// <param name="setsEach">How many sets of three of each kind.</param>
    public SlotBarBench(int kinds, GameType edition = GameType.Pellidor, Screen? screen = null, int setsEach = 1)
    {
        Host = new HeadlessHost(screen: screen);
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock, static _ => { });
        Outside.Services = _standIns.Services;
        SaveFolder.Current = new SaveFolder(_folder["saves"], "bench", _standIns.Services.Files);
        Data = new GameData(edition);
        Data.Enable();
        Data.Settings.IsSoundOn = false;
        Kinds = [.. Data.Toys.ToyList.Take(kinds)];

        Host.Load(scene =>
        {
            LevelCamera.AddTo(scene);
            (edition == GameType.Tavrin ? Boards.Tavrin : Boards.Pellidor).AddTo(scene);
            AddDragLayer(scene);
            scene.Create("Managers").Add(new ToyScaleDataController { toyScaleData = Data.ToyScaleData });
            Pool = scene.Create("Pool").Add(new ToyPool
            {
                gameZone = Data.GameZone,
                toyDataLogger = Data.ToyDataLogger,
                toyDataInSlotLogger = Data.ToyDataInSlotLogger,
            });
            Combo = scene.Create("Combo").Add(new ComboManager());
            Rig = SlotBarRig.AddTo(scene, Data, edition);
        });
        Data.GameZone.spawnBounds = new Bounds(new Vector3(-3, 1, 1), new Vector3(3, 2, 5));

        var scene = Host.World.Scenes.Loaded[^1];
        int each = setsEach * 3;
        for (int i = 0; i < Kinds.Count * each; i++)
            Lay(scene, Kinds[i / each], i);
        Host.RunUntil(() => _toys.Count == Kinds.Count * each && _toys.TrueForAll(toy => toy.Get<Body>().IsAsleep));
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameData Data { get; }

    public IReadOnlyList<ToyMetadata> Kinds { get; }

    public SlotBarRig Rig { get; private set; } = null!;

    public MatchObjects Bar => Rig.MatchObjects;

    public ToyPool Pool { get; private set; } = null!;

    public ComboManager Combo { get; private set; } = null!;

    public Camera Camera => World.Stage.MainCamera!;

    /// <summary>The toys that are still there.</summary>
    public List<SceneObject> Toys => _toys.FindAll(static toy => toy.IsAlive);

    /// <summary>The toys of a kind, by its place among the bench's kinds, in the order in which they were laid.</summary>
    public List<SceneObject> OfKind(int kind) => _toys.FindAll(toy => toy.IsAlive && KindOf(toy) == Kinds[kind].ToyId);

    /// <summary>The kinds in the bar, in bar order, by their place among the bench's kinds.</summary>
    public List<int> KindsInBar() =>
        [.. Bar.ToysInSlots.Select(toy => Kinds.ToList().FindIndex(kind => kind.ToyId == KindOf(toy.SceneObject)))];

    public Vector2 OnScreen(SceneObject toy) => Camera.WorldToScreen(toy.Transform.Position).AsVector2();

    /// <summary>A press and a release on the toy, in two frames, as the quickest click of a mouse is.</summary>
    public void Click(SceneObject toy) => Host.Click(OnScreen(toy));

    /// <summary>Clicks and lets the toy fly into its slot.</summary>
    public void Pick(SceneObject toy)
    {
        Click(toy);
        Host.RunUntil(() => !Bar.IsAnyToyMoving && !(ToyHolder.Instance?.HasWaitingToy ?? false));
    }

    /// <summary>Runs until nothing moves or merges in the bar.</summary>
    public void Settle() => Host.RunUntil(() => !Bar.IsAnyToyMoving && !Bar.IsMatching);

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }

    private static string KindOf(SceneObject toy) => toy.Get<Toy>().ToyMetadata.ToyId;

    private static void AddDragLayer(Scene scene)
    {
        scene.World.Physics.Layers.Separate(Layers.Drag, LayerMask.All);
        var drag = scene.Create("DragLayer");
        drag.Layer = Layers.Drag;
        drag.Transform.Position = LevelLayout.InFrontOf(new Vector3(0, 0, LevelLayout.PileNearZ), DragHeight);
        drag.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 0.01f, 40), Center = new Vector3(0, 0, 20) });
    }

    private void Lay(Scene scene, ToyMetadata kind, int place)
    {
        var at = new Vector3((place % Columns - (Columns - 1) / 2f) * Spacing, 0.8f, FirstRowZ + place / Columns * Spacing);
        World.Assets.Instantiate(kind.Toy, at, Quaternion.Identity, scene.Roots[0].Behaviours[0], toy =>
        {
            toy.Transform.LocalScale = ToyScaleDataController.Instance.DefaultToyScale;
            toy.Get<ToyPicker>().Enabled = true;
            var notify = toy.Add(new NotifyOnDestroy { ToyId = kind.ToyId });
            notify.Destroyed += (_, gone, id) => Pool.OnToyDestroyed(id, gone.Transform);
            Pool.AddToy(kind.ToyId, toy.Transform);
            _toys.Add(toy);
        });
    }
}
