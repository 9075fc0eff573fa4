using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Services;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// Zembric's plate with the real matcher in its hatch, real toys lying in a row beyond it, the drag surface, and the
/// managers that the matcher asks for. Nothing else of a level runs.
/// </summary>
public sealed class MatcherTable : ToyTable
{
    private const float Spacing = 1.5f;
    private const float RowZ = 3.6f;

    /// <param name="kinds">The first kinds of the catalogue, laid out kind after kind.</param>
    /// <param name="each">How many toys of each kind.</param>
    /// <param name="openShaft">The floor open under the hatch, as in the editions whose merged toys come apart.</param>
    public MatcherTable(int kinds, int each = 2, GameType edition = GameType.Zembric, bool openShaft = false)
        : this(new HapticsLog(), kinds, each, edition, openShaft)
    {
    }

    private MatcherTable(HapticsLog haptics, int kinds, int each, GameType edition, bool openShaft)
        : base(edition, kinds, haptics: haptics)
    {
        Haptics = haptics;
        Data.Settings.IsVibrationOn = true;
        var scene = LoadBoard(Boards.Zembric, Boards.Zembric.NearWallZ, (scene, board) =>
            Rig = openShaft ? MatcherRig.AddWithOpenShaft(scene, Data, board) : MatcherRig.AddTo(scene, Data));

        // As the play area of a level holds loose toys: above the plate, and beyond the near edge of the hatch.
        Data.GameZone.bounds = new Bounds(new Vector3(-4, 0, -0.5f), new Vector3(4, 10, 8));
        int count = kinds * each;
        Lay(
            scene,
            [.. Enumerable.Range(0, count).Select(place =>
                (Kinds[place / each], new Vector3((place - (count - 1) / 2f) * Spacing, 0.8f, RowZ)))],
            static toy => toy.Get<ToyMovement>().Enabled = true);
    }

    public HapticsLog Haptics { get; }

    public MatcherRig Rig { get; private set; } = null!;

    public Matcher Matcher => Rig.Matcher;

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

    /// <summary>The haptic patterns played, in order.</summary>
    public sealed class HapticsLog : IHaptics
    {
        public List<HapticPattern> Played { get; } = [];

        public void Initialise() { }

        public void Play(HapticPattern pattern) => Played.Add(pattern);
    }
}
