using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Names the coming level in the power-up choice popup's title.</summary>
public sealed class PowerUpPopupTitleController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public void SetTitle() => throw new NotImplementedException();
}
