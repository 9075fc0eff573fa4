/*
 * Rewrites its label whenever the life manager reports a new remaining time, and once at start so
 * that it is right before the first report. Without a life manager it stays idle.
 */
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>"FULL", or the minutes and seconds to the next life.</summary>
public sealed class LifeAddRemainingTimeTextController : Behaviour
{
    private LifeManager? _lifeManager;

    public required Label text { get; init; }

    public void OnValueChanged(int remainingTime)
    {
        if (_lifeManager is null)
            return;

        // Lives at or above the maximum give "FULL" whatever the time; below it, a negative time
        // counts as 0.
        text.Text = _lifeManager.Amount < _lifeManager.Maximum
            ? Converter.SecondToFormattedDate(Math.Max(remainingTime, 0), false)
            : "FULL";
    }

    protected override void OnStart()
    {
        if (!LifeManager.TryGetInstance(out _lifeManager))
            return;

        OnValueChanged(_lifeManager.RemainingTime);
        _lifeManager.RemainingTimeChanged += OnValueChanged;
    }

    protected override void OnDestroy() => _lifeManager?.RemainingTimeChanged -= OnValueChanged;
}
