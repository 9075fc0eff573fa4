using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Enums;
using Orvane.Tavrin;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// A board with the real slot bar and real toys laid out apart in rows, so that each can be clicked where it is seen,
/// and the managers that the bar asks for. Nothing else of a level runs.
/// </summary>
public sealed class SlotBarBench : ToyTable
{
    private const int Columns = 5;
    private const float Spacing = 1.65f;
    private const float FirstRowZ = 0.9f;

    /// <param name="kinds">The first kinds of the catalogue, laid out kind after kind.</param>
    /// <param name="setsEach">How many sets of three of each kind.</param>
    public SlotBarBench(int kinds, GameType edition = GameType.Pellidor, Screen? screen = null, int setsEach = 1)
        : base(edition, kinds, screen)
    {
        var board = edition == GameType.Tavrin ? Boards.Tavrin : Boards.Pellidor;
        var scene = LoadBoard(board, LevelLayout.PileNearZ, (scene, _) => Rig = SlotBarRig.AddTo(scene, Data, edition));
        Data.GameZone.spawnBounds = new Bounds(new Vector3(-3, 1, 1), new Vector3(3, 2, 5));

        int each = setsEach * 3;
        Lay(
            scene,
            [.. Enumerable.Range(0, Kinds.Count * each).Select(place => (Kinds[place / each], new Vector3(
                (place % Columns - (Columns - 1) / 2f) * Spacing, 0.8f, FirstRowZ + place / Columns * Spacing)))],
            static toy => toy.Get<ToyPicker>().Enabled = true);
    }

    public SlotBarRig Rig { get; private set; } = null!;

    public MatchObjects Bar => Rig.MatchObjects;

    /// <summary>The kinds in the bar, in bar order, by their place among the bench's kinds.</summary>
    public List<int> KindsInBar() =>
        [.. Bar.ToysInSlots.Select(toy => Kinds.ToList().FindIndex(kind => kind.ToyId == KindOf(toy.SceneObject)))];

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
}
