using Orvane.Content;
using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Data;
using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Services;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// Zembric's plate with the real matcher in its hatch, real toys lying in a row beyond it, the drag surface, and the
/// managers that the matcher asks for. Nothing else of a level runs.
/// </summary>
public sealed class MatcherBench : IDisposable
{
    private const float Spacing = 1.5f;
    private const float RowZ = 3.6f;
    private const float DragHeight = 5;

    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;
    private readonly List<SceneObject> _toys = [];

    /// <param name="kinds">The first kinds of the catalogue, laid out kind after kind.</param>
    /// <param name="each">How many toys of each kind.</param>
    /// <param name="withShredder">The matcher over a working shredder, as in the editions whose merged toys come apart.</param>
    public MatcherBench(int kinds, int each = 2, GameType edition = GameType.Zembric, bool withShredder = false)
    {
        Host = new HeadlessHost();
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock, static _ => { });
        Outside.Services = _standIns.Services with { Haptics = Haptics };
        SaveFolder.Current = new SaveFolder(_folder["saves"], "bench", _standIns.Services.Files);
        Data = new GameData(edition);
        Data.Enable();
        Data.Settings.IsSoundOn = false;
        Data.Settings.IsVibrationOn = true;
        Kinds = [.. Data.Toys.ToyList.Take(kinds)];

        Host.Load(scene =>
        {
            LevelCamera.AddTo(scene);
            var board = Boards.Zembric.AddTo(scene);
            AddDragLayer(scene);
            scene.Create("Managers").Add(new ToyScaleDataController { toyScaleData = Data.ToyScaleData });
            Pool = scene.Create("Pool").Add(new ToyPool
            {
                gameZone = Data.GameZone,
                toyDataLogger = Data.ToyDataLogger,
                toyDataInSlotLogger = Data.ToyDataInSlotLogger,
            });
            Combo = scene.Create("Combo").Add(new ComboManager());
            Rig = withShredder ? MatcherRig.AddWithShredder(scene, Data, board) : MatcherRig.AddTo(scene, Data);
        });

        // As the play area of a level holds loose toys: above the plate, and beyond the near edge of the hatch.
        Data.GameZone.bounds = new Bounds(new Vector3(-4, 0, -0.5f), new Vector3(4, 10, 8));
        var scene = Host.World.Scenes.Loaded[^1];
        for (int i = 0; i < kinds * each; i++)
            Lay(scene, Kinds[i / each], i, kinds * each);
        Host.RunUntil(() => _toys.Count == kinds * each && _toys.TrueForAll(toy => toy.Get<Body>().IsAsleep));
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameData Data { get; }

    public HapticsLog Haptics { get; } = new();

    public IReadOnlyList<ToyMetadata> Kinds { get; }

    public MatcherRig Rig { get; private set; } = null!;

    public Matcher Matcher => Rig.Matcher;

    public ToyPool Pool { get; private set; } = null!;

    public ComboManager Combo { get; private set; } = null!;

    public Camera Camera => World.Stage.MainCamera!;

    /// <summary>The toys of a kind, by its place among the bench's kinds, in the order in which they were laid.</summary>
    public List<SceneObject> OfKind(int kind) =>
        _toys.FindAll(toy => toy.IsAlive && toy.Get<Toy>().ToyMetadata.ToyId == Kinds[kind].ToyId);

    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).AsVector2();

    public Vector2 OnScreen(SceneObject toy) => OnScreen(toy.Transform.Position);

    /// <summary>Where the hatch is seen: a toy dragged there is over the matcher.</summary>
    public Vector2 Hatch => OnScreen(Rig.Hatch.Root.Transform.Position);

    /// <summary>
    /// Presses on the toy, drags it to a point of the screen in even steps, holds it still there for a moment, so
    /// that it is let go without a throw, and lets go.
    /// </summary>
    public void Drop(SceneObject toy, Vector2 at, int steps = 12)
    {
        var from = OnScreen(toy);
        Host.Press(from);
        for (int step = 1; step <= steps; step++)
            Host.MovePointer(Vector2.Lerp(from, at, (float)step / steps));
        Host.RunFrames(8);
        Host.Release(at);
    }

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }

    private static void AddDragLayer(Scene scene)
    {
        scene.World.Physics.Layers.Separate(Layers.Drag, LayerMask.All);
        var drag = scene.Create("DragLayer");
        drag.Layer = Layers.Drag;
        drag.Transform.Position = LevelLayout.InFrontOf(new Vector3(0, 0, Boards.Zembric.NearWallZ), DragHeight);
        drag.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 0.01f, 40), Center = new Vector3(0, 0, 20) });
    }

    private void Lay(Scene scene, ToyMetadata kind, int place, int count)
    {
        var at = new Vector3((place - (count - 1) / 2f) * Spacing, 0.8f, RowZ);
        World.Assets.Instantiate(kind.Toy, at, Quaternion.Identity, scene.Roots[0].Behaviours[0], toy =>
        {
            toy.Transform.LocalScale = ToyScaleDataController.Instance.DefaultToyScale;
            toy.Get<ToyMovement>().Enabled = true;
            var notify = toy.Add(new NotifyOnDestroy { ToyId = kind.ToyId });
            notify.Destroyed += (_, gone, id) => Pool.OnToyDestroyed(id, gone.Transform);
            Pool.AddToy(kind.ToyId, toy.Transform);
            _toys.Add(toy);
        });
    }

    /// <summary>The haptic patterns played, in order.</summary>
    public sealed class HapticsLog : IHaptics
    {
        public List<HapticPattern> Played { get; } = [];

        public void Initialise() { }

        public void Play(HapticPattern pattern) => Played.Add(pattern);
    }
}
