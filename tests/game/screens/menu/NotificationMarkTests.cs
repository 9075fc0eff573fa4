/*
 * Measures the swing of notification marks by running frames and noting the angles they reach,
 * once on the menu's shop page and once in the popup for full slots. Equal extremes mean that a
 * mark stood still. The game's time scale is set to 0 and back to 1 to tell game time from the
 * host's frames, which go on regardless.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.UI.PageScroll;
using Orvane.UI.Shop;

namespace Orvane.Tests.Screens;

/// <summary>The marks that draw the eye to something free: they swing while they are shown and the game runs.</summary>
public sealed class NotificationMarkTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each one starts from a fresh game
    /// already in the menu.
    /// </summary>
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void The_free_gold_mark_swings_until_the_gold_is_taken_and_holds_still_while_game_time_stands()
    {
        _menu.Find<PageScroller>().OnScrollButtonClicked(0);
        _menu.Host.RunSeconds(1.5);
        var mark = OnThePage<FreeGoldButtonNotificationController>()._notification;
        Assert.True(mark.IsActive);
        Assert.Equal((-37, 37), SwingOver(mark, seconds: 2.2));

        _menu.Game.World.Time.Scale = 0;
        var (least, most) = SwingOver(mark, seconds: 1);
        Assert.Equal(least, most);
        _menu.Game.World.Time.Scale = 1;

        var take = OnThePage<FreeGoldButtonTextController>();
        int gold = _menu.Data.Gold.Amount;
        var view = _menu.FindAll<ScrollRectNested>().First(list => list.parentScrollRect is not null).Viewport;
        // The button can be clicked only where the list shows it, so the wheel is turned until its
        // centre lies in the view. At 0.1 seconds a turn, 200 turns give up after 20 seconds.
        for (int turn = 0; turn < 200 && !view.Contains(take.button.Rect.ScreenCenter); turn++)
        {
            _menu.Host.TurnWheel(take.button.Rect.ScreenCenter.Y < view.ScreenCenter.Y ? -1 : 1);
            _menu.Host.RunSeconds(0.1);
        }

        _menu.Host.RunSeconds(0.5);
        _menu.Click(take.button);
        Assert.True(_menu.Data.Gold.Amount > gold);
        Assert.False(mark.IsActive);
        // The height of the right-hand vector changes with the angle, so an equal value half a
        // second later shows that the swing has stopped.
        float left = mark.Transform.Right.Y;
        _menu.Host.RunSeconds(0.5);
        Assert.Equal(left, mark.Transform.Right.Y);
    }

    [Fact]
    public void The_mark_on_the_advert_that_clears_the_full_slots_swings_on_game_time()
    {
        var popup = MenuGame.Controller(PopupKeys.OutOfBoxes);
        popup.Show(null, null, PopupOrder.Usual);
        _menu.Host.RunSeconds(0.5);

        var mark = popup.SceneObject.FindInChildren<NotificationMarkAnimator>()!;
        Assert.True(mark.SceneObject.IsActiveInHierarchy);
        Assert.Equal("Advert, put forward", mark.SceneObject.Parent!.Name);
        Assert.Equal((-37, 37), SwingOver(mark.SceneObject, seconds: 2.2));
    }

    /// <summary>The one on the menu's shop page, not that of the shop popup.</summary>
    private T OnThePage<T>()
        where T : Behaviour
    {
        var popup = MenuGame.Controller(PopupKeys.Shop).SceneObject;
        // The same widget exists in the shop popup too, and without this filter Single would find
        // more than one.
        return _menu.FindAll<T>().Single(found => !found.SceneObject.IsWithin(popup));
    }

    /// <summary>The least and the most angle, in whole degrees, that the mark leans over so many seconds.</summary>
    private (float Least, float Most) SwingOver(SceneObject mark, double seconds)
    {
        // Both start at the far ends, so the first frame's angle replaces each of them.
        float least = float.MaxValue, most = float.MinValue;
        for (int frame = 0; frame < seconds * HeadlessHost.FramesPerSecond; frame++)
        {
            _menu.Host.RunFrame();
            var right = mark.Transform.Right;
            // The angle is taken from where the mark's right side points: (0.8, 0.6) gives 36.87
            // degrees, which rounds to 37.
            float angle = MathF.Round(float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)));
            (least, most) = (MathF.Min(least, angle), MathF.Max(most, angle));
        }

        return (least, most);
    }
}
