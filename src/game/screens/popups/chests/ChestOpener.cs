namespace Orvane.UI;

/// <summary>The button that opens a full chest.</summary>
public sealed class ChestOpener : Behaviour
{
    public required Popup chestOpenPopup { get; init; }

    public void Show() => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();

    public void OpenChest() => throw new NotImplementedException();
}
