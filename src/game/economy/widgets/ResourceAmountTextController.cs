using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A counter that counts up to a new amount, in ever smaller steps, on game time.</summary>
public sealed class ResourceAmountTextController : Behaviour
{
    /// <summary>Seconds between two steps.</summary>
    public const float timeDelay = 0.1f;

    public required Resource resource { get; init; }

    public required Label _text { get; init; }

    protected override void OnEnable() => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();

    protected override void OnDisable() => throw new NotImplementedException();
}
