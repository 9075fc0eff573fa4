using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Covers the board while the first board of the scene is built, then fades and is gone for good.</summary>
public sealed class GameLoadingCanvasController : Behaviour
{
    private GameplayController? _gameplayController;
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;

    public void LoadingOn() => throw new NotImplementedException();
}
