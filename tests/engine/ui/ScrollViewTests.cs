/*
 * Checks scrolling by drag, flick, wheel and code on a view 1000 units high over content of 5000,
 * which leaves 4000 to scroll. The constructor builds the view and stops game time, so whatever
 * still moves must run on unscaled time.
 */
using Orvane.Engine.UI;

namespace Orvane.Tests.Engine.UI;

public sealed class ScrollViewTests : UiTest
{
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        var list = Box(600, 1000);
        var content = list.CreateElement("Content", RectTransform.HangingFromTop(5000));
        _view = list.Add(new ScrollView { Content = content.Rect });
        World.Time.Scale = 0;
    }

    /// <summary>
    /// Zero is the top and 4000 the end; the normalized position runs the other way, from 1 at the
    /// top to 0.
    /// </summary>
    private float Scrolled => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_flick_glides_on_while_the_game_is_paused_until_a_press_stops_it()
    {
        Host.Drag(Middle, Middle + new Vector2(90, 300));
        Host.RunFrames(10);
        // The drag itself accounts for 300, so the rest is glide. The sideways 90 must have no
        // effect.
        Assert.InRange(Scrolled, 450, 700);
        Assert.Equal(0, _view.Content.AnchoredPosition.X);

        Host.Click(Middle);
        float stoppedAt = Scrolled;
        Host.RunSeconds(1);
        Assert.Equal(stoppedAt, Scrolled);
    }

    [Fact]
    public void Content_stays_under_the_pointer_at_any_scale_and_where_it_is_put_down()
    {
        _view.Rect.LocalScale = new Vector3(0.5f);
        Host.Press(Middle);
        Host.MovePointer(Middle + new Vector2(0, 100));
        // Holding still before the release lets the speed die, so no glide is added. At half scale
        // 100 pixels are 200 content units.
        Host.RunSeconds(0.5);
        Host.Release(Middle + new Vector2(0, 100));
        Host.RunSeconds(1);

        Assert.Equal(200, Scrolled, tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, -800, 0)]
    [InlineData(0, 800, 4000)]
    public void The_ends_give_a_little_and_spring_back(float start, float pull, float end)
    {
        _view.VerticalNormalizedPosition = start;

        Host.Drag(Middle, Middle + new Vector2(0, pull));
        // Dividing by the signed pull makes one range serve both ends: the content gives 80 to 400
        // units for a pull of 800.
        Assert.InRange((Scrolled - end) / pull, 0.1f, 0.5f);

        Host.RunSeconds(1.5);
        Assert.Equal(end, Scrolled, tolerance: 0.01);
    }

    [Fact]
    public void The_wheel_scrolls_but_not_beyond_an_end()
    {
        Host.MovePointer(Middle);
        Host.TurnWheel(-1);
        Host.TurnWheel(-1);
        Host.RunSeconds(1);
        // Two notches move a tenth of the range, 400 units.
        Assert.Equal(0.9f, _view.VerticalNormalizedPosition, tolerance: 0.001);

        Host.TurnWheel(50);
        // Looking at each frame catches an overshoot that would spring back before the end.
        for (int frame = 0; frame < 60; frame++)
            Host.RunFrame(() => Assert.True(Scrolled > -0.01f));
        Assert.Equal(0, Scrolled, tolerance: 0.01);
    }

    [Fact]
    public void A_list_can_be_filled_and_scrolled_in_one_go_and_comes_back_when_it_is_emptied()
    {
        var column = _view.Content.SceneObject.Add(new ColumnLayout { FitsHeight = true });
        var row = column.SceneObject.CreateElement("Row", new Vector2(600, 1500));

        // No frame has run since the row was added, so the setter must itself see the new height:
        // 1500 - 1000 = 500.
        _view.VerticalNormalizedPosition = 0;
        Assert.Equal(500, Scrolled, tolerance: 0.01);

        row.Destroy();
        Host.RunSeconds(1.5);
        Assert.Equal(0, Scrolled, tolerance: 0.01);
        // With nothing left to scroll the view reports the top.
        Assert.Equal(1, _view.VerticalNormalizedPosition);
    }
}
