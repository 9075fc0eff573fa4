/*
 * Copies the life menu's own price into the label once; the price is fixed at construction, so no
 * refresh is needed.
 */
using System.Globalization;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The price on the full-lives button.</summary>
public sealed class LifePopupGetFullLivesButtonTextController : Behaviour
{
    public required LifeMenu lifeMenu { get; init; }

    public required Label text { get; init; }

    protected override void OnStart() => text.Text = lifeMenu.FullLivesCost.ToString(CultureInfo.InvariantCulture);
}
