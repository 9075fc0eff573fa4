using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.UI;

namespace Orvane.Core;

/// <summary>
/// Shows the outline hint on the early levels once the player has picked nothing for a while. Only time in play
/// counts: not while the game is paused, the board is blocked to touch or has not been laid out. The toy holder takes
/// the outlines away as the player picks, and the wait then begins again.
/// </summary>
public sealed class OutlineHintTimer : Behaviour
{
    private float _idleSeconds;
    private bool _isShown;

    public required OutlineHint outlineHint { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>How long the player may pick nothing before the hint shows, in seconds of game time.</summary>
    public float idleSeconds { get; init; } = 6;

    public int firstLevel { get; init; } = 2;

    public int lastLevel { get; init; } = 10;

    protected override void OnUpdate()
    {
        if (!IsInPlay() || IsPicking())
        {
            (_idleSeconds, _isShown) = (0, false);
            return;
        }

        _idleSeconds += Time.Delta;
        if (_isShown || _idleSeconds < idleSeconds)
            return;

        _isShown = true;
        outlineHint.GiveOutlineHint();
    }

    private static bool IsPicking() =>
        (ToyHolder.TryGetInstance(out var holder) && holder.HeldToy is not null)
        || (MatchObjects.TryGetInstance(out var bar) && bar.IsAnyToyMoving);

    private bool IsInPlay() =>
        levelProgress.CurrentLevel >= firstLevel && levelProgress.CurrentLevel <= lastLevel
        && !LevelTimeManager.IsGamePaused
        && ToyPool.TryGetInstance(out var pool) && pool.ToyCount > 0
        && !(PopupManager.TryGetInstance(out var popups) && popups.IsTouchBlocked());
}
