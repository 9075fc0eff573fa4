using Orvane.DynamicData;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The buttons of the pause popup: go on, play the level again, or go home.</summary>
public sealed class PauseMenu : Behaviour
{
    /// <summary>With it set, home goes straight to the menu without asking.</summary>
    public LevelProgress? levelProgress { get; init; }

    /// <summary>The are-you-sure popup in front of restart and home, where there is one.</summary>
    public Popup? secondThoughtPopup { get; init; }

    public required Popup pausePopup { get; init; }

    public required SaveDataLogger saveDataLogger { get; init; }

    public static void GoToMainMenu() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void NextLevel() => Close();

    public void MainMenu() => throw new NotImplementedException();

    public void Replay() => throw new NotImplementedException();
}
