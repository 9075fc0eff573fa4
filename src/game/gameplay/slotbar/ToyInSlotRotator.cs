namespace Orvane.Tavrin;

/// <summary>Turns a slot slowly, so that its toy shows itself from several sides, and keeps the toy upright in it.</summary>
public sealed class ToyInSlotRotator : Behaviour
{
    /// <summary>Of half a turn, in seconds.</summary>
    public const float Duration = 6;

    /// <summary>Of one sway, in seconds.</summary>
    public const float DurationXY = 5;

    /// <summary>Whether the slot turns right round, rather than swaying.</summary>
    public bool IsToyRotate360 { get; init; }

    public bool IsSlotFull => throw new NotImplementedException();

    public Transform? ToyInSlot => throw new NotImplementedException();

    public void Rotate() => throw new NotImplementedException();

    public void RotateX() => throw new NotImplementedException();

    public void RotateY() => throw new NotImplementedException();

    public void OnToyChangedInSlot() => throw new NotImplementedException();

    public void ResetRotation() => throw new NotImplementedException();

    public void EmptyLastToyName() => throw new NotImplementedException();
}
