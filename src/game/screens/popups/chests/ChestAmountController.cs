using Orvane.Economy;

namespace Orvane.UI;

/// <summary>A chest's count, as "amount/target".</summary>
public sealed class ChestAmountController : Behaviour
{
    public required Chest chest { get; init; }
}
