/*
 * Copies a reward that the caller has already drawn into two labels and a picture; it grants
 * nothing itself.
 */
using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Shows what a chest gave.</summary>
public sealed class ChestRewardClaimPopupController : Behaviour
{
    public required Label goldRewardCountText { get; init; }

    public required Label powerUpRewardCountText { get; init; }

    public required Image powerUpImage { get; init; }

    public void Set(int goldRewardCount, PowerUp powerUp, int powerUpRewardCount)
    {
        // Invariant culture, so that the number's form does not depend on the device's language.
        goldRewardCountText.Text = goldRewardCount.ToString(CultureInfo.InvariantCulture);
        powerUpRewardCountText.Text = powerUpRewardCount.ToString(CultureInfo.InvariantCulture);
        powerUpImage.Sprite = powerUp.Sprite;
    }
}
