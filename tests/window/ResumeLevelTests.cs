using Orvane.Core;
using Orvane.DynamicData;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Tests.Desktop;
using Orvane.Toys;
using Orvane.UI;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;
using SkiaSharp;

namespace Orvane.Tests.Window;

/// <summary>
/// A player in the real program who closes the window in the middle of a level, with toys standing in the bar, and
/// comes back to it. The level is known beforehand: it is itself one left off, so that a rehearsal without a window
/// lays out the same board and learns where the toys lie.
/// </summary>
[Collection(nameof(SharedView))]
public sealed class ResumeLevelTests(SharedView shared) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Level = 3;
    private const GameType Edition = GameType.Pellidor;

    /// <summary>
    /// How far a toy may have moved, in world units, between being kept and being kept again: about its size. A toy is
    /// laid back upright, and settles from there.
    /// </summary>
    private const float Near = 1;

    /// <summary>How far apart on the screen, in its pixels, the toys that are picked lie.</summary>
    private const float Apart = 300;

    private readonly VirtualDesktop _desktop = new();
    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _copies = new();
    private int _copyCount;

    public void Dispose()
    {
        _desktop.Dispose();
        _data.Dispose();
        _copies.Dispose();
    }

    [Fact]
    public void A_level_closed_with_toys_in_the_bar_comes_back_on_the_next_run_with_its_board_bar_and_time()
    {
        LeaveALevel();
        var (play, picks) = RehearsePicking();

        var first = _desktop.StartGame(Arguments());
        var window = _desktop.WindowOf(first);
        Looks.WaitUntil(window, play);
        Click(window, play.Point);
        foreach (var (point, looks, slot, inSlot, _) in picks)
        {
            Looks.WaitUntil(window, (point, looks));
            Click(window, point);
            Looks.WaitUntil(window, (slot, inSlot));
        }

        Assert.Equal(0, window.Close());
        var kept = Read();
        Assert.True(kept.IsKept);
        Assert.Equal(picks.Select(static pick => pick.Kind).Order(), kept.Bar);
        Assert.Equal(kept.MostLives, kept.Lives);

        var board = RehearseTakingUp();
        var second = _desktop.StartGame([.. Arguments(), "--verbose"]);
        window = _desktop.WindowOf(second);
        Looks.WaitUntil(window, play);
        Click(window, play.Point);
        Looks.WaitUntil(window, board);
        Assert.Equal(0, window.Close());

        var again = Read();
        Assert.Contains(second.Errors, line => line.Contains(
            $"Taking up an interrupted level with {kept.Time} s left", StringComparison.Ordinal));
        Assert.Contains(second.Errors, static line => line.Contains("OnApplicationFocus SaveData", StringComparison.Ordinal));
        Assert.True(again.IsKept);
        Assert.Equal(kept.Bar, again.Bar);
        Assert.Equal(kept.Kinds, again.Kinds);
        Assert.All(again.Board, toy => Assert.Contains(kept.Board, other =>
            other.toyId == toy.toyId && Vector3.Distance(other.Position, toy.Position) < Near));
        Assert.InRange(again.Time, 2, kept.Time);
        Assert.Equal(kept.Lives, again.Lives);
    }

    private string[] Arguments() =>
        ["--edition", Edition.ToString().ToLowerInvariant(), "--size", $"{Width}x{Height}", "--data-dir", _data.Path];

    private static void Click(DesktopWindow window, Vector2 point) => window.Click((int)point.X, (int)point.Y);

    /// <summary>Past the policy, into a level after the first, and away from it: a level left off, with no life paid.</summary>
    private void LeaveALevel()
    {
        using var game = Start(_data.Path);
        var (hands, world) = (new Hands(game.Host, TextWriter.Null), game.World);
        while (!hands.WaitUntil(() => Sight.PlayButton(world) is not null, 2))
        {
            Assert.True(hands.WaitUntil(() => TopPopupButton(world) is not null, 20), "the policy or the menu");
            hands.Press(TopPopupButton(world)!);
        }

        game.Data.LevelProgress.CurrentLevel = Level;
        SceneLoader.Instance.LoadGameplay();
        WaitForTheBoard(hands, world);
        world.Lifecycle.SetFocus(false);
        Assert.True(game.Data.SaveDataLogger.HaveSavedObjectData);
        game.Quit();
    }

    /// <summary>
    /// Takes the level up without a window and picks toys of three kinds, noting how the window should look at each
    /// toy before it is picked, and at its slot once it has landed.
    /// </summary>
    private ((Vector2 Point, SKColor Looks) Play,
        List<(Vector2 Point, SKColor Looks, Vector2 Slot, SKColor InSlot, string Kind)> Picks) RehearsePicking()
    {
        using var game = Start(Copy());
        var (hands, world) = (new Hands(game.Host, TextWriter.Null), game.World);
        Assert.True(hands.WaitUntil(() => Sight.PlayButton(world) is not null, 20), "the menu");
        var play = Spot(game, Sight.PointOf(Sight.PlayButton(world)!));
        hands.Press(Sight.PlayButton(world)!);
        WaitForTheBoard(hands, world);

        // Toys of three kinds, far enough apart that picking one does not stir the others.
        var camera = Sight.LevelCamera(world)!;
        var chosen = new List<(Toy Toy, Vector2 Point)>();
        foreach (var seen in Sight.ReachableToys(world, camera)
            .Where(static seen => seen.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false }))
        {
            if (chosen.Count < 3 && chosen.TrueForAll(other => other.Toy.ToyMetadata.ToyId != seen.Toy.ToyMetadata.ToyId
                && Vector2.Distance(other.Point, seen.Point) > Apart))
            {
                chosen.Add(seen);
            }
        }

        Assert.Equal(3, chosen.Count);
        var before = chosen.ConvertAll(seen => Spot(game, seen.Point));
        var picks = new List<(Vector2, SKColor, Vector2, SKColor, string)>();
        for (int pick = 0; pick < chosen.Count; pick++)
        {
            var (toy, screenPoint) = chosen[pick];
            hands.Click(screenPoint);
            hands.Wait(0.6);
            var landed = camera.WorldToScreen(toy.Transform.Position);
            var (slot, inSlot) = Spot(game, new Vector2(landed.X, landed.Y));
            picks.Add((before[pick].Point, before[pick].Looks, slot, inSlot, toy.ToyMetadata.ToyId));
        }

        Assert.Equal(3, MatchObjects.Instance.ToysInSlots.Count);
        Assert.Equal(0, hands.Errors);
        return (play, picks);
    }

    /// <summary>Takes the kept level up without a window, and notes how a few of its toys look once it is all there.</summary>
    private (Vector2 Point, SKColor Looks)[] RehearseTakingUp()
    {
        using var game = Start(Copy());
        var (hands, world) = (new Hands(game.Host, TextWriter.Null), game.World);
        Assert.True(hands.WaitUntil(() => Sight.PlayButton(world) is not null, 20), "the menu");
        hands.Press(Sight.PlayButton(world)!);
        WaitForTheBoard(hands, world);
        Assert.Equal(3, MatchObjects.Instance.ToysInSlots.Count);

        var seen = Sight.ReachableToys(world, Sight.LevelCamera(world)!)
            .Where(static toy => toy.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false })
            .Take(4)
            .ToList();
        Assert.NotEmpty(seen);
        return [.. seen.Select(toy => Spot(game, toy.Point))];
    }

    /// <summary>What the last run kept, read from a copy of its data so that reading changes nothing.</summary>
    private Kept Read()
    {
        using var game = Start(Copy());
        var data = game.Data;
        return new Kept(
            data.SaveDataLogger.HaveSavedObjectData,
            [.. data.ToyDataLogger.ToyDatas],
            [.. data.ToyDataInSlotLogger.ToyDatas.Select(static toy => toy.toyId).Order()],
            [.. data.ToyDataInSlotLogger.ToyDatas, .. data.ToyDataLogger.ToyDatas],
            data.LevelTimeLogger.Time,
            data.Life.Amount,
            data.Life.Maximum);
    }

    /// <summary>A run of the game without a window, on the real clock so that what it saves fits the real runs.</summary>
    private static HeadlessGame Start(string dataFolder)
    {
        var game = new HeadlessGame(new()
        {
            Edition = Edition,
            DataFolder = dataFolder,
            Screen = Screen.ShapedLike(Width, Height),
        });
        game.Clock.SetDate(TimeProvider.System.GetUtcNow());
        return game.Start();
    }

    private static void WaitForTheBoard(Hands hands, World world)
    {
        Assert.True(
            hands.WaitUntil(
                () => MatchObjects.InstanceExists && ToyPool.Instance.IsBoardComplete && Sight.OpenPopups(world).Count == 0,
                20),
            $"the level, under {string.Join(", ", Sight.OpenPopups(world).Select(static popup => popup.Popup.Name))}");
        hands.Wait(2);
    }

    private static ButtonWithJumpAnimation? TopPopupButton(World world) =>
        Sight.OpenPopups(world) is [var top, ..] && Sight.CanPress(world, top.positiveButton) ? top.positiveButton
            : null;

    /// <summary>Where a point of the screen lies in the window, and how the window looks there now.</summary>
    private (Vector2 Point, SKColor Looks) Spot(HeadlessGame game, Vector2 screenPoint)
    {
        var point = Looks.InWindow(game.World, screenPoint, Height);
        SKImage? frame = null;
        game.Host.RunFrame(() => frame = shared.View.Capture(game.World, Width, Height));
        using (frame)
        using (var pixels = SKBitmap.FromImage(frame!))
            return (point, Looks.Around(pixels, point));
    }

    /// <summary>A copy of the data folder as it is now, for a run that must not change it.</summary>
    private string Copy()
    {
        string copy = _copies[$"{_copyCount++}"];
        foreach (string file in Directory.EnumerateFiles(_data.Path, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(_data.Path, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        return copy;
    }

    private sealed record Kept(
        bool IsKept, List<ToyData> Board, List<string> Bar, List<ToyData> All, int Time, int Lives, int MostLives)
    {
        public Dictionary<string, int> Kinds => All.GroupBy(static toy => toy.toyId)
            .ToDictionary(static kind => kind.Key, static kind => kind.Count());
    }
}
