using Orvane.Economy;

namespace Orvane.UI;

/// <summary>The full-lives button, which can be pressed only while the gold is there.</summary>
public sealed class BuyFullLivesButtonController : Behaviour
{
    public required Resource gold { get; init; }

    public required LifeMenu lifeMenu { get; init; }

    public required ButtonWithJumpAnimation button { get; init; }

    public void OnGoldAmountChanged(int amount) => button.Interactable = amount >= lifeMenu.FullLivesCost;

    protected override void OnStart()
    {
        OnGoldAmountChanged(gold.Amount);
        gold.ValueChanged += OnGoldAmountChanged;
    }

    protected override void OnDestroy() => gold.ValueChanged -= OnGoldAmountChanged;
}
