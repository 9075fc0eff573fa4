namespace Orvane;

/// <summary>Two values that a test panel sets by hand, each telling its listeners when it changes.</summary>
public sealed class TestCustomGameVariables : DataObject
{
    private int _time;
    private int _toyCount;

    public event Action? TimeChanged;

    public event Action? ToyCountChanged;

    public new int Time
    {
        get => _time;
        set
        {
            _time = value;
            TimeChanged?.Invoke();
        }
    }

    public int ToyCount
    {
        get => _toyCount;
        set
        {
            _toyCount = value;
            ToyCountChanged?.Invoke();
        }
    }

    /// <summary>Values set as the game is assembled are told as if they had been typed.</summary>
    protected override void OnValidate()
    {
        TimeChanged?.Invoke();
        ToyCountChanged?.Invoke();
    }
}
