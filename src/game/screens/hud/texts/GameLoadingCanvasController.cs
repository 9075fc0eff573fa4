using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Covers the board while the first board of the scene is built, then fades and is gone for good.</summary>
public sealed class GameLoadingCanvasController : Behaviour
{
    private const float FadeSeconds = 0.2f;

    private GameplayController? _gameplayController;
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;

    public void LoadingOn() =>
        _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => SceneObject.Destroy());

    protected override void OnStart()
    {
        _canvas = SceneObject.Get<Canvas>();
        _canvas.Enabled = true;
        _canvasGroup = SceneObject.Get<CanvasGroup>();
        if (GameplayController.TryGetInstance(out _gameplayController))
            _gameplayController.OnToysSpawned += LoadingOn;
    }

    protected override void OnDestroy()
    {
        if (_gameplayController.Exists())
            _gameplayController.OnToysSpawned -= LoadingOn;
    }
}
