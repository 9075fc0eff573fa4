/*
 * Checks which elements the pointer meets and in what order, mostly at the middle of the screen,
 * where they overlap. Solid and Dimmer build named images, and AssertHits compares the whole stack
 * under the middle, topmost first, and then the pointer's own pick. Switching things on or off and
 * changing an order show at once, while the destroyed canvas is checked after a frame.
 */
using Orvane.Engine.UI;

namespace Orvane.Tests.Engine.UI;

public sealed class HitTests : UiTest
{
    [Fact]
    public void Canvases_stack_by_order_and_then_by_who_was_enabled_last()
    {
        var (first, second) = (Dimmer("First"), Dimmer("Second"));
        AssertHits("Second", "First");

        first.Enabled = false;
        AssertHits("Second");

        (first.Order, first.Enabled, first.Order) = (-1, true, 99);
        // Equal orders fall back on who was enabled last, and being enabled at -1 before rising to
        // 99 does not cost First that place.
        AssertHits("First", "Second");

        second.Order = 100;
        AssertHits("Second", "First");

        second.SceneObject.Destroy();
        Host.RunFrame();
        AssertHits("First");
    }

    [Fact]
    public void Children_and_later_siblings_are_on_top_unless_something_switches_them_off()
    {
        var back = Solid(Root, "Back");
        var front = Solid(Root, "Front");
        var child = Solid(front, "Child");
        var nested = front.Add(new Canvas());
        var group = front.Add(new CanvasGroup { Alpha = 0 });
        AssertHits("Child", "Front", "Back");
        Assert.Single(World.Ui.Canvases);

        // Switching off the nested canvas hides its own object and the child below it, whereas the
        // group's TakesPointer leaves them shown and only lets the pointer through.
        nested.Enabled = false;
        AssertHits("Back");
        Assert.False(World.Ui.Shows(child));

        (nested.Enabled, group.TakesPointer) = (true, false);
        AssertHits("Back");
        Assert.True(World.Ui.Shows(child));

        (group.TakesPointer, front.Get<Image>().TakesPointer, back.IsActive) = (true, false, false);
        AssertHits("Child");
    }

    [Fact]
    public void The_pointer_follows_rotation_and_scale()
    {
        var bar = Box(200, 20).Add(new Image());
        (bar.Rect.LocalEulerAngles, bar.Rect.LocalScale) = (new Vector3(0, 0, 45), new Vector3(2, 2, 0));

        // Scaled, the bar measures 400 by 40. At 45 degrees this point lies 184 along it, within
        // 200, and the next one 85 to its side, beyond 20.
        Assert.NotNull(World.Ui.Pick(Middle + new Vector2(130, 130)));
        Assert.Null(World.Ui.Pick(Middle + new Vector2(60, -60)));

        bar.Rect.LocalScale = Vector3.Zero;
        Assert.Null(World.Ui.Pick(Middle));
    }

    /// <summary>
    /// The window reaches 100 from the middle, and this corner's circle is centred on 50, 50. From
    /// there 80, 80 is 42 away, inside the radius of 50, while 95, 95 is 64 away and outside.
    /// </summary>
    [Theory]
    [InlineData(95, 0, true)]
    [InlineData(105, 0, false)]
    [InlineData(80, 80, true)]
    [InlineData(95, 95, false)]
    public void A_mask_confines_the_pointer_as_it_does_the_picture(int x, int y, bool isInside)
    {
        var window = Box(200, 200);
        window.Add(new Mask { CornerRadius = 50 });
        window.CreateElement("Large", new Vector2(900, 900)).Add(new Image());
        using var viewer = new Viewer();
        Paint(viewer);

        Assert.Equal(isInside, World.Ui.Pick(Middle + new Vector2(x, y)) is not null);
        Assert.Equal(isInside ? 255 : 0, viewer[x, y].Red);
    }

    private static SceneObject Solid(SceneObject parent, string name) =>
        parent.CreateElement(name).Add(new Image()).SceneObject;

    private Canvas Dimmer(string name) => Solid(Scene.CreateCanvas(name, order: 99), name).Parent!.Get<Canvas>();

    /// <summary>
    /// Needs at least one name, since the first is what the pointer itself must pick.
    /// </summary>
    private void AssertHits(params string[] names)
    {
        Assert.Equal(names, World.Ui.PickAll(Middle).Select(hit => hit.Name));
        Assert.Equal(names[0], World.Pointer.Pick(Middle)?.Name);
    }
}
