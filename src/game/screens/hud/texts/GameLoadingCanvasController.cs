namespace Orvane.UI;

/// <summary>Covers the board while the first board of the scene is built, then fades and is gone for good.</summary>
public sealed class GameLoadingCanvasController : Behaviour
{
    public void LoadingOn() => throw new NotImplementedException();
}
