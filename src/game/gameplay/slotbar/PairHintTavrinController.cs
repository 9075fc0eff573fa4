/*
 * Relays the match objects' hint signal to the power-up and to its button. Start looks up the
 * button and the match objects and subscribes; each signal then stores the state in the power-up
 * before the button checks its availability, and destruction unsubscribes.
 */
using Orvane.Economy;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tavrin;

/// <summary>Turns the hint button on and off as the slot bar's content changes.</summary>
public sealed class PairHintTavrinController : Behaviour
{
    private PowerUpButtonController? _powerUpButton;
    private MatchObjects? _matchObjects;

    public required PowerUp powerUp { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public void OnHintButtonStateChange(bool state)
    {
        powerUp.PowerUpState = state;
        // A scene without the button still gets its power-up state updated.
        _powerUpButton?.CheckButtonAvailability(state);
    }

    protected override void OnStart()
    {
        _powerUpButton = SceneObject.Find<PowerUpButtonController>();
        if (MatchObjects.TryGetInstance(out _matchObjects))
            _matchObjects.HintButtonStateChanges += OnHintButtonStateChange;
    }

    protected override void OnDestroy()
    {
        if (_matchObjects.Exists())
            _matchObjects.HintButtonStateChanges -= OnHintButtonStateChange;
    }
}
