namespace Orvane.UI;

/// <summary>
/// Asks whether the player really means to go home or start again. What each answer does comes from whoever showed it.
/// </summary>
public sealed class SecondThoughtPopup : Behaviour
{
    public required Popup pausePopup { get; init; }

    public void ConfirmButton() => throw new NotImplementedException();

    public void RejectButton() => throw new NotImplementedException();

    /// <summary>Back to the pause popup.</summary>
    public void CloseButton() => throw new NotImplementedException();
}
