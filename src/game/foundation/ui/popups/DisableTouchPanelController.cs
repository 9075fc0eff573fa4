using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Keeps the player's hands off a board that is being built. The level takes the panel away again.</summary>
public sealed class DisableTouchPanelController : Behaviour
{
    public required Popup disableTouchPanel { get; init; }

    public required GameplayController gameplayController { get; init; }

    public void CanvasEnabled() => PopupManager.Instance.Show(disableTouchPanel, null, null, PopupOrder.Above);

    public void CanvasDisable() => PopupManager.Instance.Hide(disableTouchPanel);

    protected override void OnCreate()
    {
        gameplayController.LevelStart += CanvasEnabled;
        gameplayController.LevelRestart += CanvasEnabled;
    }

    protected override void OnDestroy()
    {
        gameplayController.LevelStart -= CanvasEnabled;
        gameplayController.LevelRestart -= CanvasEnabled;
    }
}
