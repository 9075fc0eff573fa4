using Orvane.Interaction;

namespace Orvane.Tavrin;

/// <summary>Throws a toy out of the slot bar back onto the board, even while the game is paused.</summary>
public sealed class TavrinZoneClear : Behaviour
{
    /// <summary>The last one created.</summary>
    public static TavrinZoneClear? Instance => throw new NotImplementedException();

    public required GameZone gameZone { get; init; }

    public void ClearTavrinZone(Transform toy) => throw new NotImplementedException();
}
