using Orvane.Engine.UI;

namespace Orvane.LoadingScene;

/// <summary>The loading bar, with its percentage beside it.</summary>
public sealed class LoadingBarController : Behaviour
{
    public required Image slicedFilledImage { get; init; }

    public required Label loadingBarText { get; init; }

    public void SetLoadingBarValue(float value) => throw new NotImplementedException();
}
