using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>Runs the level in the game scene, and raises the events that the board and the HUD go by.</summary>
public sealed class GameplayController : Singleton<GameplayController>
{
    /// <summary>Raised before a board is built.</summary>
    public event Action? LevelStart;

    /// <summary>Raised in a restart, before the level starts again.</summary>
    public event Action? LevelRestart;

    /// <summary>Last of all, so that whatever subscribes as it starts hears the first level begin.</summary>
    protected override int StartOrder => int.MaxValue;

    public void StartTheGame() => LevelStart?.Invoke();

    public void RestartGame()
    {
        LevelRestart?.Invoke();
        StartTheGame();
    }

    protected override void OnStart() => StartTheGame();
}
