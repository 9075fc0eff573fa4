using Orvane.Economy;

namespace Orvane.UI;

/// <summary>Lets the gold button be pressed only while the player can pay.</summary>
public sealed class OutOfBoxPopupButtonController : Behaviour
{
    public required Costs costs { get; init; }

    public required Resource gold { get; init; }

    public void OnGoldValueChanged(int amount) => throw new NotImplementedException();
}
