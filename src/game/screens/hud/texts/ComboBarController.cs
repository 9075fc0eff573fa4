/*
 * Mirrors the combo manager on screen: OnStart copies its present state once, and its two events
 * keep the count and the bar up to date after that. Without a manager nothing is hooked up.
 */
using Orvane.Economy;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The combo count, which pulses as it changes, over a bar of the combo window still left.</summary>
public sealed class ComboBarController : Behaviour
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;
    private static readonly Vector3 UnitScale = Vector3.One;

    private ComboManager? _comboManager;

    public required Label comboText { get; init; }

    public required Image comboImage { get; init; }

    public void OnComboManagerCountChanged(int value)
    {
        comboText.Text = value > 1 ? $"X{value}" : "X1";
        var pulse = comboText.Transform;
        // A change in mid-pulse would otherwise leave two tweens pulling at one scale, and the new
        // pulse would start from a half-grown size.
        pulse.KillTweens();
        pulse.LocalScale = Vector3.One;
        pulse.TweenScale(UnitScale * PulseScale, PulseSeconds)
            .OnComplete(() => pulse.TweenScale(UnitScale, PulseSeconds));
    }

    /// <summary>
    /// The value is used undivided, so the event has to send a share from 0 to 1, not seconds.
    /// </summary>
    public void OnComboManagerTimeChanged(float value) => comboImage.FillAmount = value;

    protected override void OnStart()
    {
        if (!ComboManager.TryGetInstance(out _comboManager))
            return;

        _comboManager.ComboChanged += OnComboManagerCountChanged;
        _comboManager.TimeChanged += OnComboManagerTimeChanged;
        comboText.Text = _comboManager.ComboCount > 1 ? $"X{_comboManager.ComboCount}" : "X1";
        // 1.5 left of 3 fills half the bar; at 0 or less the division is skipped.
        comboImage.FillAmount = _comboManager.ComboTime <= 0 ? 0 : _comboManager.ComboTime / _comboManager.StartTime;
    }

    protected override void OnDestroy()
    {
        if (!_comboManager.Exists())
            return;

        _comboManager.ComboChanged -= OnComboManagerCountChanged;
        _comboManager.TimeChanged -= OnComboManagerTimeChanged;
    }
}
