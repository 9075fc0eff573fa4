using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The bar towards the next toy to unlock, on the claim-stars popup.</summary>
public sealed class NewToysOpenedController : Behaviour
{
    private Sequence _sequence = null!;

    public required Image slicedFilledImage { get; init; }

    public required SceneObject bar { get; init; }

    public required SceneObject barFinish { get; init; }

    public required Label percentText { get; init; }

    /// <summary>Fills the bar to a share of the way, a second after it is asked; a full bar starts again empty.</summary>
    public void BarControl(float percent)
    {
        if (slicedFilledImage.FillAmount >= 1)
            slicedFilledImage.FillAmount = 0;

        percentText.Text = $"{(int)(percent * 100)}%";
        _sequence.AppendInterval(1).Append(slicedFilledImage.TweenFillAmount(percent, 1).OnRealTime());
        _sequence.Play();
    }

    public void BarActive(bool barActive)
    {
        bar.IsActive = barActive;
        barFinish.IsActive = !barActive;
    }

    protected override void OnStart() => _sequence = new Sequence(SceneObject).OnRealTime();
}
