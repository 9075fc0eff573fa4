using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>A clamped count of something the player holds: gold, stars, lives.</summary>
public sealed class Resource : StoredScriptableObject
{
    private int _amount;

    /// <summary>Raised with the amount as it now stands.</summary>
    public event Action<int>? ValueChanged;

    public int maximum { get; init; } = int.MaxValue;

    public int minimum { get; init; }

    /// <summary>The chest that grows with every increase, if any.</summary>
    public Chest? chest { get; init; }

    /// <summary>
    /// Setting the amount that it holds already does nothing. Any other value is clamped, announced and saved, even
    /// one that clamps back to the amount.
    /// </summary>
    public int Amount
    {
        get => _amount;
        set
        {
            if (value == _amount)
                return;

            _amount = Math.Clamp(value, minimum, maximum);
            ValueChanged?.Invoke(_amount);
            Save();
        }
    }

    public int Maximum => maximum;

    /// <summary>A full resource stays as it is, and feeds its chest nothing.</summary>
    public void Increase(int increaseAmount)
    {
        if (_amount >= maximum)
            return;

        int increase = Math.Clamp(increaseAmount, minimum, maximum);
        Amount = int.CreateSaturating((long)_amount + increase);
        chest?.Increase(increase);
    }

    /// <summary>Callers check that the player can afford it first.</summary>
    public void Decrease(int count)
    {
        if (_amount > minimum)
            Amount = int.CreateSaturating((long)_amount - count);
    }

    public void ResetValue() => Amount = minimum;

    protected override void OnValidate() => _amount = Math.Clamp(_amount, minimum, maximum);

    protected override void OnEnable() => Open(Read, writer => writer.Write(_amount));

    /// <summary>The amount is told as it was saved, so that whoever shows it starts right.</summary>
    private void Read(RecordReader reader)
    {
        _amount = reader.ReadInt32();
        ValueChanged?.Invoke(_amount);
    }
}
