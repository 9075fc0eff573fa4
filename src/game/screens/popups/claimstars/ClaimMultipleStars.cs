using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The multiplier on the watch-ad button, and the circle that turns while the advertisement loads.</summary>
public sealed class ClaimMultipleStars : Behaviour
{
    private int _claimMultiplier;

    public required SceneObject loadingCircle { get; init; }

    public required Label multiplierText { get; init; }

    public int ClaimMultiplier
    {
        get => _claimMultiplier;
        set
        {
            _claimMultiplier = value;
            multiplierText.Text = $"x{value}";
        }
    }

    public void TriggerLoadingCircle(bool isOn) => loadingCircle.IsActive = isOn;
}
