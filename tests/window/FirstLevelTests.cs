using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.Tests.Desktop;
using Orvane.UI;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;
using SkiaSharp;

namespace Orvane.Tests.Window;

/// <summary>
/// A new player in the real program, with nothing but the mouse: the policy, the menu, and the first level won. Where
/// to click is learnt from a rehearsal of the same first run without a window, which lays out the same screen; and
/// each click waits until the window shows there what the rehearsal saw, however slow the machine.
/// </summary>
[Collection(nameof(SharedView))]
public sealed class FirstLevelTests(SharedView shared) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly VirtualDesktop _desktop = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void A_new_player_agrees_to_the_policy_and_wins_the_first_level_with_the_mouse(GameType edition)
    {
        var route = Rehearse(edition);

        var game = _desktop.StartGame(
            "--edition", edition.ToString().ToLowerInvariant(), "--size", $"{Width}x{Height}", "--data-dir", _data.Path);
        var window = _desktop.WindowOf(game);
        foreach (var (pause, point, looks) in route)
        {
            Thread.Sleep(pause);
            Looks.WaitUntil(window, (point, looks));
            window.Click((int)point.X, (int)point.Y);
        }

        // The level is counted as won once its end has been celebrated.
        Thread.Sleep(TimeSpan.FromSeconds(8));
        Assert.Equal(0, window.Close());

        using var after = new HeadlessGame(new() { Edition = edition, DataFolder = _data.Path }).Start();
        Assert.Equal(2, after.Data.LevelProgress.CurrentLevel);
    }

    [Fact]
    public void A_new_Zembric_player_agrees_to_the_policy_and_wins_the_board_by_dragging_with_the_mouse()
    {
        var (clicks, board, drags, claim, won) = RehearseDrags();

        var game = _desktop.StartGame("--edition", "zembric", "--size", $"{Width}x{Height}", "--data-dir", _data.Path);
        var window = _desktop.WindowOf(game);
        foreach (var (pause, point, looks) in clicks)
        {
            Thread.Sleep(pause);
            Looks.WaitUntil(window, (point, looks));
            window.Click((int)point.X, (int)point.Y);
        }

        // The hand glides over the toys, so where they lie looks different from moment to moment: the level is known
        // to be there by its hint button, and the board by the time that it takes to be laid.
        Looks.WaitUntil(window, board);
        foreach (var (pause, from, to) in drags)
        {
            Thread.Sleep(pause);
            window.Drag(from, to);
        }

        // Only a won board opens the claim; once it is claimed, the board is there again.
        Looks.WaitUntil(window, claim);
        window.Click((int)claim.Point.X, (int)claim.Point.Y);
        Looks.WaitUntil(window, board);
        Assert.Equal(0, window.Close());

        using var after = new HeadlessGame(new() { Edition = GameType.Zembric, DataFolder = _data.Path }).Start();
        Assert.Equal(won, (after.Data.Gold.Amount, after.Data.PiggyBank.Amount, after.Data.LevelProgress.CurrentLevel));
    }

    /// <summary>
    /// The same first run of Zembric without a window: the clicks through the policy and the advertising question,
    /// then each drag of a toy onto the matcher, from where it lies to the hatch, until the board is won and its
    /// stars are claimed. It ends with the gold, the piggy bank and the level that the win leaves.
    /// </summary>
    private (List<(TimeSpan, Vector2, SKColor)> Clicks, (Vector2, SKColor) Board, List<(TimeSpan, Vector2, Vector2)> Drags,
        (Vector2 Point, SKColor Looks) Claim, (int Gold, int PiggyBank, int Level) Won) RehearseDrags()
    {
        using var game = new HeadlessGame(new() { Edition = GameType.Zembric, Screen = Screen.ShapedLike(Width, Height) });
        game.Start();
        var hands = new Hands(game.Host, TextWriter.Null);
        var world = game.World;
        var clicks = new List<(TimeSpan, Vector2, SKColor)>();
        var drags = new List<(TimeSpan, Vector2, Vector2)>();

        SKColor LooksAt(Vector2 point)
        {
            SKImage? frame = null;
            game.Host.RunFrame(() => frame = shared.View.Capture(world, Width, Height));
            using (frame)
            using (var pixels = SKBitmap.FromImage(frame!))
                return Looks.Around(pixels, point);
        }

        ButtonWithJumpAnimation? TopPopupButton() =>
            Sight.OpenPopups(world) is [var top, ..] && Sight.CanPress(world, top.positiveButton) ? top.positiveButton
                : null;

        foreach (string what in new[] { "the policy", "the advertising question" })
        {
            Assert.True(hands.WaitUntil(() => TopPopupButton() is not null, 20), what);
            hands.Wait(2);
            var button = TopPopupButton()!;
            var point = Looks.InWindow(world, Sight.PointOf(button), Height);
            clicks.Add((TimeSpan.FromSeconds(2), point, LooksAt(point)));
            hands.Press(button);
        }

        Assert.True(hands.WaitUntil(() => Sight.Matcher(world) is not null && Sight.OpenPopups(world).Count == 0, 20));
        hands.Wait(4);
        var hint = Looks.InWindow(world, Sight.PointOf(Sight.Everything<PowerUpButtonController>(world)
            .Single(static booster => booster.SceneObject.Scene.Path == ScenePaths.GameUIZembric)
            .SceneObject.Get<ButtonWithJumpAnimation>()), Height);
        var board = (hint, LooksAt(hint));
        var camera = world.Stage.MainCamera!;
        var matcher = Sight.Matcher(world)!;
        var hatch = Looks.InWindow(world, camera.WorldToScreen(matcher.Transform.Position).AsVector2(), Height);
        var pairs = Sight.ReachableToys(world, camera).GroupBy(static seen => seen.Toy.ToyMetadata.ToyId).ToList();
        Assert.Equal(4, pairs.Count);

        bool first = true;
        foreach (var seen in pairs.SelectMany(static kind => kind))
        {
            var from = Looks.InWindow(world, seen.Point, Height);
            drags.Add((TimeSpan.FromSeconds(first ? 4 : 1.5), from, hatch));
            first = false;
            hands.Drag(seen.Point, camera.WorldToScreen(matcher.Transform.Position).AsVector2());
            hands.Wait(1.5);
        }

        Assert.True(
            hands.WaitUntil(() => Sight.OpenPopups(world) is [var top, ..]
                && (top.Popup == PopupKeys.ClaimStar || top.Popup == PopupKeys.OldClaimStar), 15),
            "the rehearsal's win");

        // The claim button grows in a while after the popup.
        hands.Wait(5);
        var claimButton = Sight.OpenPopups(world)[0].negativeButton!;
        var claimPoint = Looks.InWindow(world, Sight.PointOf(claimButton), Height);
        var claim = (claimPoint, LooksAt(claimPoint));
        hands.Press(claimButton);
        Assert.True(hands.WaitUntil(() => Sight.OpenPopups(world).Count == 0 && game.Data.Stars.Amount == 0, 10));
        hands.Wait(4);
        Assert.True(Looks.AreAlike(board.Item2, LooksAt(hint)), "the board again");
        Assert.Equal(0, hands.Errors);
        return (clicks, board, drags, claim,
            (game.Data.Gold.Amount, game.Data.PiggyBank.Amount, game.Data.LevelProgress.CurrentLevel));
    }

    /// <summary>
    /// Plays the same first run without a window and notes, for every click, where it goes in the window and how long
    /// a real run should wait before it.
    /// </summary>
    private List<(TimeSpan Pause, Vector2 Point, SKColor Looks)> Rehearse(GameType edition)
    {
        using var game = new HeadlessGame(new() { Edition = edition, Screen = Screen.ShapedLike(Width, Height) });
        game.Start();
        var hands = new Hands(game.Host, TextWriter.Null);
        var world = game.World;
        var route = new List<(TimeSpan, Vector2, SKColor)>();

        void Note(double pause, Vector2 screenPoint)
        {
            var point = Looks.InWindow(world, screenPoint, Height);
            SKImage? frame = null;
            game.Host.RunFrame(() => frame = shared.View.Capture(world, Width, Height));
            using (frame)
            using (var pixels = SKBitmap.FromImage(frame!))
                route.Add((TimeSpan.FromSeconds(pause), point, Looks.Around(pixels, point)));
        }

        // The real run waits as long before each click, so the rehearsal does too: a popup has grown in by then.
        void Press(Func<ButtonWithJumpAnimation?> find, double pause)
        {
            hands.Wait(pause);
            var button = find() ?? throw new InvalidOperationException("The button went away.");
            Note(pause, Sight.PointOf(button));
            hands.Press(button);
        }

        ButtonWithJumpAnimation? TopPopupButton() =>
            Sight.OpenPopups(world) is [var top, ..] && Sight.CanPress(world, top.positiveButton) ? top.positiveButton
                : null;

        Assert.True(hands.WaitUntil(() => TopPopupButton() is not null, 10), "the policy");
        Press(TopPopupButton, pause: 2);

        // A consent question may follow the policy before the menu.
        Assert.True(hands.WaitUntil(() => TopPopupButton() is not null || Sight.PlayButton(world) is not null, 20));
        if (TopPopupButton() is not null)
            Press(TopPopupButton, pause: 2);
        Assert.True(hands.WaitUntil(() => Sight.PlayButton(world) is not null, 20), "the menu");
        Press(() => Sight.PlayButton(world), pause: 10);

        ButtonWithJumpAnimation? PlayOnPopup() =>
            Sight.OpenPopups(world) is [var top, ..] && Sight.PlayButtonOn(top) is { } play && Sight.CanPress(world, play)
                ? play
                : null;
        Assert.True(hands.WaitUntil(() => PlayOnPopup() is not null, 5), "the choice of boosters");
        Press(PlayOnPopup, pause: 2);

        Assert.True(
            hands.WaitUntil(() => MatchObjects.InstanceExists && Sight.OpenPopups(world).Count == 0, 20),
            $"the level, under {string.Join(", ", Sight.OpenPopups(world).Select(static popup => popup.Popup.Name))}");
        hands.Wait(4);
        var toys = Sight.ReachableToys(world, world.Stage.MainCamera!)
            .Where(static seen => seen.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false })
            .GroupBy(static seen => seen.Toy.ToyMetadata.ToyId)
            .SelectMany(static kind => kind)
            .ToList();
        Assert.Equal(9, toys.Count);

        bool first = true;
        foreach (var (_, point) in toys)
        {
            Note(first ? 6 : 1.2, point);
            first = false;
            hands.Click(point);
            hands.Wait(1.2);
        }

        Assert.True(hands.WaitUntil(() => game.Data.LevelProgress.CurrentLevel == 2, 10), "the rehearsal's win");
        Assert.Equal(0, hands.Errors);
        return route;
    }
}
