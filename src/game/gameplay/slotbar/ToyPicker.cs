using Orvane.Engine.Input;

namespace Orvane.Tavrin;

/// <summary>Lifts its toy under the pointer, drops it back when the pointer slides off, and marks it as in the bar.</summary>
public sealed class ToyPicker : Behaviour, IPressHandler, IHoverHandler
{
    /// <summary>How much a lifted toy grows.</summary>
    public const float ScaleChange = 1.5f;

    /// <summary>Of every lift and drop, in seconds.</summary>
    public const float ScaleChangeDuration = 0.1f;

    /// <summary>True from the moment the bar takes the toy until it throws the toy back.</summary>
    public bool isInSlot { get; set; }

    public bool isPointerOverTheToy { get; private set; }

    /// <summary>Whether a finger is on the screen in this frame.</summary>
    public static bool IsTouchDevice => throw new NotImplementedException();

    /// <summary>How the toy is shown when lifted and in its slot, as Euler angles.</summary>
    public Vector3 PickedRotation => throw new NotImplementedException();

    public void OnPointerDown(PointerEvent pointer) => throw new NotImplementedException();

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => throw new NotImplementedException();

    public void OnPointerExit(PointerEvent pointer) => throw new NotImplementedException();

    public void OnPointerTouched(Vector2 screenPoint) => throw new NotImplementedException();

    public void Pick(Vector2 screenPoint) => throw new NotImplementedException();

    public void RevertPosition() => throw new NotImplementedException();

    public void CancelHoldingEffects() => throw new NotImplementedException();

    public void Highlight() => throw new NotImplementedException();

    public void RevertHighlight() => throw new NotImplementedException();
}
