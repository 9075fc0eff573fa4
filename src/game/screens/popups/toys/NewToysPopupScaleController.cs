namespace Orvane.UI;

/// <summary>Makes the unlocked-toys popup as tall as the rows of toys it shows, two to a row.</summary>
public sealed class NewToysPopupScaleController : Behaviour
{
    public required PopupController _popupController { get; init; }

    public float _baseSizeY { get; init; } = 550;

    public void SetScale() => throw new NotImplementedException();

    public float GetRowCount() => throw new NotImplementedException();
}
