using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>
/// The merge combo of the running level. Each merge raises it and opens a shorter window on game time; a window that
/// runs out brings it back to 1, and a count of 1 has no window.
/// </summary>
public sealed class ComboManager : Singleton<ComboManager>
{
    public const int MinimumCombo = 1;
    public const int MaximumCombo = 20;

    private int _comboCount = MinimumCombo;
    private float _comboTime;

    /// <summary>Raised with the new count.</summary>
    public event Action<int>? ComboChanged;

    /// <summary>Raised with the part of the window still left, from 0 to 1.</summary>
    public event Action<float>? TimeChanged;

    /// <summary>The window of a combo of 0, in seconds.</summary>
    public float startTime { get; init => field = Math.Max(value, 0); } = 10;

    /// <summary>How much shorter, in percent, each step makes the window.</summary>
    public int timeDecreasePercentRate { get; init; } = 10;

    /// <summary>Every set is announced; one of 2 or more opens the window afresh.</summary>
    public int ComboCount
    {
        get => _comboCount;
        set
        {
            _comboCount = Math.Clamp(value, MinimumCombo, MaximumCombo);
            ComboChanged?.Invoke(_comboCount);
            if (_comboCount >= 2)
                ComboTime = StartTime;
        }
    }

    /// <summary>The window that the current count opens, in seconds.</summary>
    public float StartTime => startTime * MathF.Pow((100 - timeDecreasePercentRate) / 100f, _comboCount);

    /// <summary>Seconds left in the window. At 0 the combo falls back to 1.</summary>
    public float ComboTime
    {
        get => _comboTime;
        set
        {
            _comboTime = Math.Max(value, 0);
            if (_comboTime == 0)
                ComboCount = 0;
            TimeChanged?.Invoke(_comboTime / StartTime);
        }
    }

    public void IncreaseCombo() => ComboCount = _comboCount + 1;

    public void ResetCombo()
    {
        ComboCount = MinimumCombo;
        ComboTime = 0;
    }

    /// <summary>On game time, so a pause or a popup holds the window.</summary>
    protected override void OnUpdate()
    {
        if (_comboTime > 0)
            ComboTime = _comboTime - Time.Delta;
    }
}
