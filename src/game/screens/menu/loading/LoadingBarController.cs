using System.Globalization;
using Orvane.Engine.UI;

namespace Orvane.LoadingScene;

/// <summary>The loading bar, with its percentage beside it.</summary>
public sealed class LoadingBarController : Behaviour
{
    public required Image slicedFilledImage { get; init; }

    public required Label loadingBarText { get; init; }

    /// <param name="value">The share done, from 0 to 1; more shows a full bar.</param>
    public void SetLoadingBarValue(float value)
    {
        float done = MathF.Min(value, 1);
        slicedFilledImage.FillAmount = done;
        loadingBarText.Text = "%" + ((int)(done * 100)).ToString(CultureInfo.InvariantCulture);
    }
}
