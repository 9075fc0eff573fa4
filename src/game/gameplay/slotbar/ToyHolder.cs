using Orvane.Analytics;
using Orvane.Core;
using Orvane.Helpers;

namespace Orvane.Tavrin;

/// <summary>Knows the lifted toy, and sends it to the slot bar when the pointer lets go of it.</summary>
public sealed class ToyHolder : Singleton<ToyHolder>
{
    public required UserData userData { get; init; }

    /// <summary>Found in the loaded scenes when the holder starts, unless given.</summary>
    public OutlineHint? outlineHint { get; set; }

    /// <summary>The held toy; null when none.</summary>
    public ToyPicker? HeldToy { get; set; }

    /// <summary>Whether a finger is on the screen in this frame.</summary>
    public static bool IsTouchDevice => ToyPicker.IsTouchDevice;

    public void SendToyToSlots() => throw new NotImplementedException();

    public void OnToyMovingToSlot(bool isCompleted) => throw new NotImplementedException();

    public void SetSelectedObject(ToyPicker toyPicker) => HeldToy = toyPicker;
}
