using Orvane.Data;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>Progress towards a reward: the star chest, the level chest or the piggy bank.</summary>
public sealed class Chest : StoredScriptableObject
{
    private int _amount;
    private int _target;

    public event Action? AmountChanged;

    public event Action? TargetChanged;

    public required ChestType chestType { get; init; }

    /// <summary>The target of a new player.</summary>
    public required int target { init => _target = value; }

    public int minimum { get; init; }

    public int maximum { get; init; } = int.MaxValue;

    /// <summary>Whether opening moves the target on; otherwise it takes the target off the amount.</summary>
    public bool shouldIncreaseTarget { get; init; }

    public int increaseTargetValue { get; init; }

    public ChestType ChestType => chestType;

    public int Maximum => maximum;

    public int Amount { get => _amount; set => Change(ref _amount, value, AmountChanged); }

    /// <summary>The amount at which the chest can be opened.</summary>
    public int Target { get => _target; set => Change(ref _target, value, TargetChanged); }

    public void Increase(int increaseAmount)
    {
        if (_amount < maximum)
            Amount = int.CreateSaturating((long)_amount + increaseAmount);
    }

    public void IncreaseTarget() => Target = int.CreateSaturating((long)_target + increaseTargetValue);

    public void OnChestOpened()
    {
        if (chestType == ChestType.GameModeChest)
            return;

        if (shouldIncreaseTarget)
            IncreaseTarget();
        else
            Amount = _amount - _target;
    }

    /// <summary>How full the bar is, unclamped. With a growing target it shows the last step alone.</summary>
    public float GetChestBarValue() =>
        shouldIncreaseTarget ? 1 - (float)(_target - _amount) / increaseTargetValue : (float)_amount / _target;

    protected override void OnValidate() => (_amount, _target) = (Clamp(_amount), Clamp(_target));

    protected override void OnEnable() => Open(Read, Write);

    private int Clamp(int value) => Math.Clamp(value, minimum, maximum);

    private void Change(ref int savedField, int value, Action? changed)
    {
        savedField = Clamp(value);
        changed?.Invoke();
        Save();
    }

    private void Read(RecordReader reader)
    {
        _amount = reader.ReadInt32();
        _target = reader.ReadInt32();
    }

    private void Write(RecordWriter writer) => writer.Write(_amount).Write(_target);
}
