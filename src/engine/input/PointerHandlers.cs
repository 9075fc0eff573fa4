namespace Orvane.Engine.Input;

// A behaviour hears of the pointer by implementing these. An event goes to the object under the pointer or, if no
// running behaviour there takes that kind, to the nearest ancestor with one that does.

/// <summary>The release goes to whoever had the press, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same object, unless an ancestor began a drag in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Unlike the others, these go to the object under the pointer and to all of its ancestors.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>A press that may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
