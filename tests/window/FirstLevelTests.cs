using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.UI;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Window;

/// <summary>
/// A new player in the real program, with nothing but the mouse: the policy, the menu, and the first level won. Where
/// to click is learnt from a rehearsal of the same first run without a window, which lays out the same screen.
/// </summary>
public sealed class FirstLevelTests : IDisposable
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
        foreach (var (pause, point) in route)
        {
            Thread.Sleep(pause);
            window.Click((int)point.X, (int)point.Y);
        }

        // The level is counted as won once its end has been celebrated.
        Thread.Sleep(TimeSpan.FromSeconds(8));
        Assert.Equal(0, window.Close());

        using var after = new HeadlessGame(new() { Edition = edition, DataFolder = _data.Path }).Start();
        Assert.Equal(2, after.Data.LevelProgress.CurrentLevel);
    }

    /// <summary>
    /// Plays the same first run without a window and notes, for every click, where it goes in the window and how long
    /// a real run should wait before it.
    /// </summary>
    private static List<(TimeSpan Pause, Vector2 Point)> Rehearse(GameType edition)
    {
        using var game = new HeadlessGame(new() { Edition = edition, Screen = Screen.ShapedLike(Width, Height) });
        game.Start();
        var hands = new Hands(game.Host, TextWriter.Null);
        var world = game.World;
        var route = new List<(TimeSpan, Vector2)>();

        // A popup's button can be pressed while the popup still grows in, but the press and the release land on two
        // sizes of it; a person waits, and so does the rehearsal, so that the point noted is where the button rests.
        void Press(ButtonWithJumpAnimation button, double pause)
        {
            hands.Wait(0.5);
            route.Add((TimeSpan.FromSeconds(pause), InWindow(world, Sight.PointOf(button))));
            hands.Press(button);
        }

        ButtonWithJumpAnimation? TopPopupButton() =>
            Sight.OpenPopups(world) is [var top, ..] && Sight.CanPress(world, top.positiveButton) ? top.positiveButton
                : null;

        Assert.True(hands.WaitUntil(() => TopPopupButton() is not null, 10), "the policy");
        Press(TopPopupButton()!, pause: 2);

        // A consent question may follow the policy before the menu.
        Assert.True(hands.WaitUntil(() => TopPopupButton() is not null || PlayButton(world) is not null, 20));
        if (TopPopupButton() is { } consent)
            Press(consent, pause: 2);
        Assert.True(hands.WaitUntil(() => PlayButton(world) is not null, 20), "the menu");
        Press(PlayButton(world)!, pause: 10);

        Assert.True(hands.WaitUntil(() => TopPopupButton() is not null, 5), "the choice of boosters");
        Press(TopPopupButton()!, pause: 2);

        Assert.True(hands.WaitUntil(() => MatchObjects.InstanceExists && Sight.OpenPopups(world).Count == 0, 20));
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
            route.Add((TimeSpan.FromSeconds(first ? 6 : 1.2), InWindow(world, point)));
            first = false;
            hands.Click(point);
            hands.Wait(1.2);
        }

        Assert.True(hands.WaitUntil(() => game.Data.LevelProgress.CurrentLevel == 2, 10), "the rehearsal's win");
        Assert.Equal(0, hands.Errors);
        return route;
    }

    private static Vector2 InWindow(World world, Vector2 screenPoint)
    {
        float scale = (float)Height / world.Screen.Height;
        return new Vector2(screenPoint.X * scale, (world.Screen.Height - screenPoint.Y) * scale);
    }

    private static ButtonWithJumpAnimation? PlayButton(World world) =>
        Sight.PressableButtons(world).Find(static button => button.SceneObject.Name.Contains(
            "Play", StringComparison.OrdinalIgnoreCase));
}
