using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The pause button of the level screen, and the back key. There is none on the first level, and it is gone from the
/// moment a board is cleared or restarted until the next one has spawned.
/// </summary>
public sealed class PauseButtonController : Behaviour
{
    public required Popup popup { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Canvas pauseButtonCanvas { get; init; }

    public required ButtonWithJumpAnimation pauseButton { get; init; }

    public bool ShouldActivatePauseButton => levelProgress.CurrentLevel != 1;

    public void PauseGame() => throw new NotImplementedException();

    public void CheckButton() => throw new NotImplementedException();

    public void DisableButton() => throw new NotImplementedException();

    public void ToggleButtonInteractable(bool isOn) => throw new NotImplementedException();
}
