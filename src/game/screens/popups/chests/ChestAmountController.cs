using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A chest's count, as "amount/target".</summary>
public sealed class ChestAmountController : Behaviour
{
    private Label _text = null!;

    public required Chest chest { get; init; }
}
