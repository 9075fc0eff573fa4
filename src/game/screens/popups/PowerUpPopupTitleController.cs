using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Names the coming level in the power-up choice popup's title.</summary>
public sealed class PowerUpPopupTitleController : Behaviour
{
    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    public void SetTitle() => throw new NotImplementedException();
}
