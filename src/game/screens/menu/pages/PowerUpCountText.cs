using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>How many of a booster the player holds, kept up to date while the menu shows it.</summary>
public sealed class PowerUpCountText : Behaviour
{
    public required PowerUp powerUp { get; init; }

    public required Label text { get; init; }

    public void Refresh() => text.Text = "x" + powerUp.Count.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        Refresh();
        powerUp.PowerUpCountChanged += Refresh;
    }

    protected override void OnDestroy() => powerUp.PowerUpCountChanged -= Refresh;
}
