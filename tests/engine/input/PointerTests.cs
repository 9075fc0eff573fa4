using Orvane.Engine.Input;

namespace Orvane.Tests.Engine;

/// <summary>A list, 400 wide, holds the buttons a (x below 100) and b (x from 100 to 200).</summary>
public sealed class PointerTests : EngineTest, IPointerRaycaster
{
    private static readonly Vector2 OnA = new(50, 0);
    private static readonly Vector2 OnB = new(150, 0);

    private readonly SceneObject _list;

    public PointerTests()
    {
        _list = Scene.Create("list");
        _list.CreateChild("a").Add(new Button(Diary));
        _list.CreateChild("b").Add(new Button(Diary));
        World.Pointer.Add(this);
    }

    public int Priority => 0;

    public SceneObject? Pick(Vector2 screenPoint) =>
        screenPoint.X < 200 ? _list.Children[(int)screenPoint.X / 100] : screenPoint.X < 400 ? _list : null;

    [Fact]
    public void Clicks_that_arrive_within_one_frame_each_count_at_their_own_place()
    {
        foreach (var place in new[] { OnA, OnB })
        {
            World.Input.QueueButton(PointerButton.Left, isDown: true, place);
            World.Input.QueueButton(PointerButton.Left, isDown: false, place);
        }

        World.Input.QueueLeave();
        Host.RunFrames(5);

        AssertDiary(
            "a enter", "a down", "a up", "a click", "a exit", "b enter", "b down", "b up", "b click", "b exit");
    }

    [Fact]
    public void A_release_elsewhere_goes_to_the_pressed_object_and_is_no_click()
    {
        Host.Drag(OnA, OnB);

        AssertDiary("a enter", "a down", "a exit", "b enter", "a up");
    }

    [Fact]
    public void A_list_takes_the_pointer_from_its_button_only_past_the_threshold()
    {
        _list.Add(new Dragger(Diary));

        Host.Drag(OnA, OnA + new Vector2(0, PointerDispatcher.DragThreshold - 1));
        AssertDiary("a enter", "a down", "a up", "a click");

        Host.Drag(OnA, OnA + new Vector2(0, 30), frames: 3);
        AssertDiary("a down", "a up", "begin 20", "drag 20", "drag 10", "end");
    }

    [Fact]
    public void A_disabled_behaviour_hears_nothing_and_the_event_goes_to_its_ancestor()
    {
        _list.Children[0].Get<Button>().Enabled = false;
        _list.Add(new Button(Diary));

        Host.Click(OnA);

        AssertDiary("list enter", "list down", "list up", "list click");
    }

    private sealed class Button(List<string> diary) : Behaviour, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => diary.Add($"{SceneObject} down");

        public void OnPointerUp(PointerEvent pointer) => diary.Add($"{SceneObject} up");

        public void OnPointerClick(PointerEvent pointer) => diary.Add($"{SceneObject} click");

        public void OnPointerEnter(PointerEvent pointer) => diary.Add($"{SceneObject} enter");

        public void OnPointerExit(PointerEvent pointer) => diary.Add($"{SceneObject} exit");
    }

    private sealed class Dragger(List<string> diary) : Behaviour, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => diary.Add($"begin {pointer.Delta.Y:0}");

        public void OnDrag(PointerEvent pointer) => diary.Add($"drag {pointer.Delta.Y:0}");

        public void OnEndDrag(PointerEvent pointer) => diary.Add("end");
    }
}
