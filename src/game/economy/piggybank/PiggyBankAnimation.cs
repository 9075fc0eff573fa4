using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.Animation;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The piggy bank filling up after a won level. On real time, as the level's end is.</summary>
public sealed class PiggyBankAnimation : Behaviour
{
    public const string FillingState = "PigBankAnim";
    public const string FullState = "PigBankFullAnim";

    private const float FillDelay = 1;
    private const float FillTime = 2;

    private static readonly WorldLocal<PiggyBankAnimation?> Last = new(null);

    /// <summary>The last one created.</summary>
    public static PiggyBankAnimation? Instance => Last.Value;

    public required Chest piggyBankChest { get; init; }

    public required Animator piggyAnimator { get; init; }

    /// <summary>The fill bar.</summary>
    public required Image slicedImage { get; init; }

    public required Label piggBankValueText { get; init; }

    public Sequence? sequence { get; private set; }

    private float Fill => (float)piggyBankChest.Amount / piggyBankChest.Target;

    /// <summary>A piggy bank that is not full yet takes its coin; a full one shows off.</summary>
    public void SetAnimation() =>
        piggyAnimator.Play(piggyBankChest.Amount < piggyBankChest.Target ? FillingState : FullState);

    /// <summary>Shows the amount, and fills the bar to it from where it stood.</summary>
    public void SetPiggyBankValueOnAnimation()
    {
        var (amount, target) = (piggyBankChest.Amount, piggyBankChest.Target);
        if (amount == target)
        {
            slicedImage.FillAmount = 1;
            piggBankValueText.Text = "Full";
        }
        else
        {
            piggBankValueText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", amount, target);
        }

        sequence?.Kill();
        sequence = new Sequence(SceneObject).OnRealTime()
            .AppendInterval(FillDelay)
            .Append(slicedImage.TweenFillAmount(Fill, FillTime).Eased(Ease.InOutQuad));
    }

    /// <summary>The bar starts where the piggy bank stood when the game began, so the first win fills it too.</summary>
    protected override void OnCreate()
    {
        Last.Value = this;
        slicedImage.FillAmount = Fill;
    }

    protected override void OnDestroy()
    {
        if (Last.Value == this)
            Last.Value = null;
    }
}
