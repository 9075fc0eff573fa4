using Orvane.Economy;
using Orvane.Engine.Animation;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The piggy bank filling up after a won level.</summary>
public sealed class PiggyBankAnimation : Behaviour
{
    private static readonly WorldLocal<PiggyBankAnimation?> Last = new(null);

    /// <summary>The last one created.</summary>
    public static PiggyBankAnimation? Instance => Last.Value;

    public required Chest piggyBankChest { get; init; }

    public required Animator piggyAnimator { get; init; }

    /// <summary>The fill bar.</summary>
    public required Image slicedImage { get; init; }

    public required Label piggBankValueText { get; init; }

    public Sequence? sequence { get; private set; }

    /// <summary>A piggy bank that is not full yet jumps; a full one shakes.</summary>
    public void SetAnimation() => throw new NotImplementedException();

    /// <summary>Shows the amount, and fills the bar to it on real time.</summary>
    public void SetPiggyBankValueOnAnimation() => throw new NotImplementedException();

    protected override void OnCreate() => throw new NotImplementedException();
}
