using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// The piggy bank's offer: what it holds, and a button that takes it once it holds enough.
/// </summary>
public sealed class PiggyBankManager : Behaviour
{
    /// <summary>The least that the piggy bank can be taken with.</summary>
    public const int MinimumAmount = 500;

    public required Chest piggyBank { get; init; }

    public required Label mainGoldText { get; init; }

    public required Label progressText { get; init; }

    public required Label priceText { get; init; }

    public required Image progressImage { get; init; }

    public required ButtonWithJumpAnimation buyButton { get; init; }

    /// <summary>The note that names the least amount.</summary>
    public required SceneObject minCostInfoText { get; init; }

    public required Popup piggyBankPopup { get; init; }

    public void Show() => throw new NotImplementedException();

    /// <summary>The take button.</summary>
    public void BuyPiggyBank() => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();
}
