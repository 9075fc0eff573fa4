using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A chest's bar and count, and its open button once it is full.</summary>
public sealed class ChestFillImageController : Behaviour
{
    public required Chest chest { get; init; }

    public required Image mask { get; init; }

    public required Label text { get; init; }

    public required ChestOpener chestOpener { get; init; }
}
