using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The combo count, which pulses as it changes, over a bar of the combo window still left.</summary>
public sealed class ComboBarController : Behaviour
{
    public required Label comboText { get; init; }

    public required Image comboImage { get; init; }

    public void OnComboManagerCountChanged(int value) => throw new NotImplementedException();

    public void OnComboManagerTimeChanged(float value) => throw new NotImplementedException();
}
