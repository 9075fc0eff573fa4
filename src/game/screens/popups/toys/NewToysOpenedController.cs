using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The bar towards the next toy to unlock, on the claim-stars popup.</summary>
public sealed class NewToysOpenedController : Behaviour
{
    public required Image slicedFilledImage { get; init; }

    public required SceneObject bar { get; init; }

    public required SceneObject barFinish { get; init; }

    public required Label percentText { get; init; }

    public void BarControl(float percent) => throw new NotImplementedException();

    public void BarActive(bool barActive) => throw new NotImplementedException();
}
