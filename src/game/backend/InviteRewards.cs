using Orvane.Data;
using Orvane.Economy;
using Orvane.Helpers;

namespace Orvane.Analytics;

/// <summary>
/// The prizes for friends who came through the player's invitations. A friend's record pays once: the payment is
/// kept until the record is removed or seen to be gone, so that neither a second hearing nor a restart pays it again.
/// </summary>
public sealed class InviteRewards : StoredScriptableObject
{
    private bool _isAwaitingRemoval;
    private int _unshownPrizes;
    private int _payments;

    public required Resource gold { get; init; }

    public required int prizeAmount { get; init; }

    /// <summary>A record has been paid for, and is still there as far as the game knows.</summary>
    public bool IsAwaitingRemoval => _isAwaitingRemoval;

    /// <summary>How many prizes this run has paid, which tells a removal whether a newer record has been paid since.</summary>
    public int Payments => _payments;

    /// <summary>Prizes paid while no menu showed them; the menu's coins fly for them when it opens.</summary>
    public int UnshownPrizes => _unshownPrizes;

    /// <returns>False when the record has been paid for already.</returns>
    public bool Pay()
    {
        if (_isAwaitingRemoval)
            return false;

        // Kept before the gold, so that no end of the game in between pays twice.
        _isAwaitingRemoval = true;
        _unshownPrizes++;
        _payments++;
        Save();
        gold.Increase(prizeAmount);
        Log.Info($"Invite prize paid: {prizeAmount}");
        return true;
    }

    /// <summary>The paid record is gone, so that the next one is a new friend.</summary>
    public void RecordGone()
    {
        if (_isAwaitingRemoval)
            Store(ref _isAwaitingRemoval, false);
    }

    /// <summary>
    /// The record has been removed. A removal asked for before a later payment may have gone before that friend's
    /// record came, so it leaves that payment waiting.
    /// </summary>
    /// <param name="payments">The <see cref="Payments"/> when the removal was asked for.</param>
    public void RecordRemoved(int payments)
    {
        if (payments == _payments)
            RecordGone();
    }

    /// <returns>How many prizes had not been shown.</returns>
    public int TakeUnshownPrizes()
    {
        int unshown = _unshownPrizes;
        if (unshown > 0)
            Store(ref _unshownPrizes, 0);
        return unshown;
    }

    protected override void OnEnable() => Open(Read, Write);

    private void Read(RecordReader reader)
    {
        _isAwaitingRemoval = reader.ReadBool();
        _unshownPrizes = reader.ReadInt32();
    }

    private void Write(RecordWriter writer) => writer.Write(_isAwaitingRemoval).Write(_unshownPrizes);
}
