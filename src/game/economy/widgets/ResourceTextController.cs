using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A counter that shows the amount as it is.</summary>
public sealed class ResourceTextController : Behaviour
{
    public required Resource resource { get; init; }

    public required Label _text { get; init; }

    protected override void OnEnable() => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();

    protected override void OnDisable() => throw new NotImplementedException();
}
