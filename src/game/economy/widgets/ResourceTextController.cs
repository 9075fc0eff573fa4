/*
 * Follows the resource only while enabled. Changes made while it is disabled are not heard, so
 * enabling redraws from the current amount as well as subscribing; disabling drops the
 * subscription again.
 */
using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A counter that shows the amount as it is.</summary>
public sealed class ResourceTextController : Behaviour
{
    public required Resource resource { get; init; }

    public required Label _text { get; init; }

    protected override void OnEnable()
    {
        resource.ValueChanged += Show;
        Show(resource.Amount);
    }

    protected override void OnStart() => Show(resource.Amount);

    protected override void OnDisable() => resource.ValueChanged -= Show;

    private void Show(int amount) => _text.Text = amount.ToString(CultureInfo.InvariantCulture);
}
