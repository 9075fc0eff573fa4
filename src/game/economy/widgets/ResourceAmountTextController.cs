using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// A counter that counts up to a new amount in ever smaller steps, on game time. A drop, or any change while the game
/// stands still, shows at once.
/// </summary>
public sealed class ResourceAmountTextController : Behaviour
{
    /// <summary>Seconds between two steps.</summary>
    public const float timeDelay = 0.1f;

    private int _currentValue;
    private float _lastTime;
    private int _targetValue;

    public required Resource resource { get; init; }

    public required Label _text { get; init; }

    /// <summary>1 up to a gap of 10; then the power of ten that leaves between 11 and 110 of them.</summary>
    public static int StepFor(int gap)
    {
        int step = 1;
        while (gap >= 11L * step && step <= int.MaxValue / 10)
            step *= 10;
        return step;
    }

    protected override void OnEnable() => resource.ValueChanged += OnValueChanged;

    protected override void OnStart()
    {
        _lastTime = (float)Time.Seconds;
        _currentValue = _targetValue = resource.Amount;
        Show(_currentValue);
    }

    protected override void OnUpdate()
    {
        if (Time.Seconds - _lastTime <= timeDelay)
            return;

        _lastTime = (float)Time.Seconds;
        if (_currentValue >= _targetValue)
            return;

        _currentValue += StepFor(_targetValue - _currentValue);
        Show(_currentValue);
    }

    protected override void OnDisable() => resource.ValueChanged -= OnValueChanged;

    private void OnValueChanged(int amount)
    {
        if (LevelTimeManager.IsGamePaused)
        {
            Show(amount);
            return;
        }

        _targetValue = amount;
        if (_currentValue < amount)
            return;

        _currentValue = amount;
        Show(amount);
    }

    private void Show(int value) => _text.Text = Converter.NumberTextFormatter(value, "F2");
}
