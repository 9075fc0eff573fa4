/*
 * Routes pointer input to scene objects once a frame, when World.RunFrame calls Dispatch after
 * Input.BeginFrame. Dispatch picks the target, settles hovering, then handles a press or a drag, a
 * release and the wheel. Presses, drags and wheel turns go to the nearest object, from the target
 * up through its parents, with a running handler. A press fixes its receivers in _pressed and
 * _dragged, so later frames reach them wherever the pointer has gone.
 */
namespace Orvane.Engine.Input;

/// <summary>Turns the state of the left button and the pointer into events on the objects beneath it.</summary>
public sealed class PointerDispatcher(InputState input, Faults faults)
{
    /// <summary>How far, in screen pixels, a press must travel to become a drag.</summary>
    public const float DragThreshold = 16;

    private readonly List<IPointerRaycaster> _raycasters = [];
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    /// <summary>
    /// True once the press has travelled DragThreshold; until then _dragged is only a candidate.
    /// </summary>
    private bool _isDragging;
    private Vector2 _pressPosition;

    /// <summary>The topmost object under the pointer in this frame.</summary>
    public SceneObject? Target { get; private set; }

    private PointerEvent Event => new(input.PointerPosition, input.PointerDelta, _pressPosition);

    public void Add(IPointerRaycaster raycaster)
    {
        // Inserting before the first lower priority keeps the list sorted, with equals in order of
        // arrival: into 10, 5 a 7 goes to index 1, and another 5 finds nothing lower and goes
        // last.
        int behind = _raycasters.FindIndex(other => other.Priority < raycaster.Priority);
        _raycasters.Insert(behind < 0 ? _raycasters.Count : behind, raycaster);
    }

    public void Remove(IPointerRaycaster raycaster) => _raycasters.Remove(raycaster);

    /// <summary>The object that a press at this point would land on.</summary>
    public SceneObject? Pick(Vector2 screenPoint)
    {
        foreach (var raycaster in _raycasters)
        {
            if (raycaster.Pick(screenPoint) is { } found)
                return found;
        }

        return null;
    }

    internal void Dispatch()
    {
        Target = input.HasPointer ? Pick(input.PointerPosition) : null;
        Hover();

        // Drag runs before Release, so movement in the release frame still counts and can turn a
        // would-be click into a scroll.
        if (input.WentDown(PointerButton.Left))
            Press();
        else if (input.PointerDelta != Vector2.Zero)
            Drag();

        if (input.WentUp(PointerButton.Left))
            Release();

        if (input.Wheel != Vector2.Zero)
            Send<IWheelHandler, Vector2>(Nearest<IWheelHandler>(), input.Wheel, static (to, by) => to.OnWheel(by));
    }

    private static bool Takes<THandler>(SceneObject candidate)
    {
        for (int i = 0; i < candidate.Behaviours.Count; i++)
        {
            if (candidate.Behaviours[i] is { IsRunning: true } and THandler)
                return true;
        }

        return false;
    }

    private void Hover()
    {
        // Parents were added before their children, so going backwards sends exits from the
        // innermost outwards, and RemoveAt shifts no entry still to be visited.
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (Target?.IsWithin(left) ?? false)
                continue;

            _hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (to, pointer) => to.OnPointerExit(pointer));
        }

        Enter(Target);
    }

    private void Enter(SceneObject? entered)
    {
        if (entered is null || _hovered.Contains(entered))
            return;

        // Recursion stops at the first ancestor already hovered, then enters the rest from the
        // outside in.
        Enter(entered.Parent);
        _hovered.Add(entered);
        Send<IHoverHandler>(entered, static (to, pointer) => to.OnPointerEnter(pointer));
    }

    private void Press()
    {
        // A release can go missing, as when another window takes the mouse.
        LetGo();
        EndDrag();

        // Set after the old press is closed, whose last events thus carry their own press
        // position.
        _pressPosition = input.PointerPosition;
        _pressed = NearestPressable();
        _dragged = Nearest<IDragHandler>();
        Send<IPressHandler>(_pressed, static (to, pointer) => to.OnPointerDown(pointer));
        Send<IDragHandler>(_dragged, static (to, pointer) => to.OnPotentialDrag(pointer));
    }

    private void Drag()
    {
        if (_dragged is null)
            return;

        var drag = Event;
        if (!_isDragging)
        {
            // The first delta covers all travel since the press, so the threshold swallows
            // nothing: moves of 10 and then 8 pixels in one direction send nothing, then a delta
            // of 18.
            drag = drag with { Delta = drag.Position - _pressPosition };
            if (drag.Delta.Length() < DragThreshold)
                return;

            // A list that starts to scroll takes the pointer from the button inside it.
            _isDragging = true;
            if (_pressed != _dragged)
                LetGo();
            Send<IDragHandler, PointerEvent>(_dragged, drag, static (to, pointer) => to.OnBeginDrag(pointer));
        }

        Send<IDragHandler, PointerEvent>(_dragged, drag, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release()
    {
        // Worked out before LetGo clears _pressed. Releasing over a different pressable object
        // gives OnPointerUp but no click.
        var clicked = _pressed == NearestPressable() ? _pressed : null;
        LetGo();
        Send<IClickHandler>(clicked, static (to, pointer) => to.OnPointerClick(pointer));
        EndDrag();
    }

    private void LetGo()
    {
        Send<IPressHandler>(_pressed, static (to, pointer) => to.OnPointerUp(pointer));
        _pressed = null;
    }

    private void EndDrag()
    {
        // A press that never passed the threshold ends without OnEndDrag.
        if (_isDragging)
            Send<IDragHandler>(_dragged, static (to, pointer) => to.OnEndDrag(pointer));
        _dragged = null;
        _isDragging = false;
    }

    /// <summary>
    /// Either handler ends the search, so a child that takes only presses keeps clicks from its
    /// parent.
    /// </summary>
    private SceneObject? NearestPressable() =>
        Nearest(static candidate => Takes<IPressHandler>(candidate) || Takes<IClickHandler>(candidate));

    private SceneObject? Nearest<THandler>() => Nearest(Takes<THandler>);

    private SceneObject? Nearest(Func<SceneObject, bool> takesEvent)
    {
        var candidate = Target;
        while (candidate is not null && !takesEvent(candidate))
            candidate = candidate.Parent;
        return candidate;
    }

    private void Send<THandler>(SceneObject? receiver, Action<THandler, PointerEvent> deliver) =>
        Send(receiver, Event, deliver);

    private void Send<THandler, TEvent>(SceneObject? receiver, TEvent news, Action<THandler, TEvent> deliver) =>
        receiver?.Send(faults, news, deliver);
}
