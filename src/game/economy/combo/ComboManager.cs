using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>
/// The merge combo of the running level. Each merge raises it and opens a shorter window on game time; a window that
/// runs out brings it back to 1.
/// </summary>
public sealed class ComboManager : Singleton<ComboManager>
{
    public const int MinimumCombo = 1;
    public const int MaximumCombo = 20;

    private readonly int _comboCount = MinimumCombo;
    private readonly float _comboTime;

    /// <summary>Raised with the new count.</summary>
    public event Action<int>? ComboChanged;

    /// <summary>Raised with the part of the window still left, from 0 to 1.</summary>
    public event Action<float>? TimeChanged;

    /// <summary>The window of a combo of 0, in seconds.</summary>
    public float startTime { get; init; } = 10;

    /// <summary>How much shorter, in percent, each step makes the window.</summary>
    public int timeDecreasePercentRate { get; init; } = 10;

    public int ComboCount { get => _comboCount; set => throw new NotImplementedException(); }

    /// <summary>The window that the current count opens, in seconds.</summary>
    public float StartTime => throw new NotImplementedException();

    /// <summary>Seconds left in the window.</summary>
    public float ComboTime { get => _comboTime; set => throw new NotImplementedException(); }

    public void IncreaseCombo() => throw new NotImplementedException();

    public void ResetCombo() => throw new NotImplementedException();

    protected override void OnUpdate() => throw new NotImplementedException();
}
