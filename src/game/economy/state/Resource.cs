using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>A clamped count of something the player holds: gold, stars, lives.</summary>
public sealed class Resource : StoredScriptableObject
{
    private readonly int _amount;

    /// <summary>Raised with the amount as it now stands.</summary>
    public event Action<int>? ValueChanged;

    public int maximum { get; init; } = int.MaxValue;

    public int minimum { get; init; }

    /// <summary>The chest that grows with every increase, if any.</summary>
    public Chest? chest { get; init; }

    public int Amount
    {
        get => _amount;
        set => throw new NotImplementedException();
    }

    public int Maximum => maximum;

    public void Increase(int increaseAmount) => throw new NotImplementedException();

    /// <summary>Callers check that the player can afford it first.</summary>
    public void Decrease(int count) => throw new NotImplementedException();

    public void ResetValue() => throw new NotImplementedException();

    protected override void OnValidate() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}
