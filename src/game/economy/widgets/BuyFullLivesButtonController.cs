using Orvane.Economy;

namespace Orvane.UI;

/// <summary>The full-lives button, which can be pressed only while the gold is there.</summary>
public sealed class BuyFullLivesButtonController : Behaviour
{
    public required Resource gold { get; init; }

    public required LifeMenu lifeMenu { get; init; }

    public required ButtonWithJumpAnimation button { get; init; }

    public void OnGoldAmountChanged(int amount) => throw new NotImplementedException();
}
