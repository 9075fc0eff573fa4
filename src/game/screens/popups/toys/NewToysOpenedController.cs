using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The bar towards the next toy to unlock, on the claim-stars popup.</summary>
public sealed class NewToysOpenedController : Behaviour
{
    private Sequence? _sequence;

    public required Image slicedFilledImage { get; init; }

    public required SceneObject bar { get; init; }

    public required SceneObject barFinish { get; init; }

    public required Label percentText { get; init; }

    /// <summary>
    /// Fills the bar to a share of the way, a second after it is asked; a full bar starts again empty. Each call starts
    /// a filling of its own in place of any still under way.
    /// </summary>
    public void BarControl(float percent)
    {
        if (slicedFilledImage.FillAmount >= 1)
            slicedFilledImage.FillAmount = 0;

        percentText.Text = $"{WholePercent(percent)}%";
        _sequence?.Kill();
        _sequence = new Sequence(SceneObject).OnRealTime()
            .AppendInterval(1)
            .Append(slicedFilledImage.TweenFillAmount(percent, 1).OnRealTime());
    }

    public void BarActive(bool barActive)
    {
        bar.IsActive = barActive;
        barFinish.IsActive = !barActive;
    }

    /// <summary>
    /// The percent cut down to a whole number. A share that the level tables work out by division can fall a hair short
    /// of the whole percent that it stands for, as 1 - 4/5 does; that hair is not taken off.
    /// </summary>
    private static int WholePercent(float percent) => (int)Math.Round(percent * 100d, 3);
}
