using System.Globalization;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI.Shop;

/// <summary>A card whose offer may count down, once a second of real time.</summary>
public abstract class LimitedTimeCard : ShopCard, ILimitedTimeItem
{
    private protected int _baseDuration;

    public event Action? RemainingTimeChanged;

    public Label? unlimitedLivesCountText { get; init; }

    public SceneObject? unlimitedLivesArea { get; init; }

    public Label? outsideCardContentText { get; init; }

    public SceneObject? outsideContentArea { get; init; }

    public Label? limitedTimeText { get; init; }

    public SceneObject? limitedTimeArea { get; init; }

    public required BundleLimitedTimeData bundleLimitedTimeData { get; init; }

    public int BaseDuration
    {
        get => _baseDuration;
        set
        {
            _baseDuration = value;
            RemainingTimeChanged?.Invoke();
        }
    }

    public int GetRemainingTime() => _baseDuration;

    public void SetRemainingTime(int value) => _baseDuration = value;

    public int GetCalculatedRemainingTime() =>
        bundleLimitedTimeData.RemainingSeconds(_baseDuration, _productData.productID);

    public void SetRemainingTimeChangedAction(Action action) => RemainingTimeChanged += action;

    public void RemoveRemainingTimeChangedAction(Action action) => RemainingTimeChanged -= action;

    /// <summary>Leaves ten seconds on the offer.</summary>
    public void MinimizeRemainingTime()
    {
        _baseDuration = _baseDuration - GetCalculatedRemainingTime() + 10;
        RemainingTimeChanged?.Invoke();
    }

    /// <summary>The offer has run out.</summary>
    protected abstract void OnTimeUp();

    protected void FillUnlimitedLives()
    {
        var lives = _productData.rewards.FirstOrDefault(reward => reward.rType == RewardType.UnlimitedLives);
        if (lives is null)
            unlimitedLivesArea?.IsActive = false;
        else
            unlimitedLivesCountText?.Text = lives.amount.ToString(CultureInfo.InvariantCulture) + "h";
    }

    protected void FillLimitedTime()
    {
        if (_productData.duration == -1)
        {
            limitedTimeArea?.IsActive = false;
            return;
        }

        limitedTimeArea?.IsActive = true;
        _baseDuration = _productData.duration;
        bundleLimitedTimeData.AddNewBundle(_productData);
    }

    protected void FillOutsideContent()
    {
        bool isHidden = _productData.outsideCardContent.Length == 0 || _productData.duration > 0;
        outsideContentArea?.IsActive = !isHidden;
        if (!isHidden)
            outsideCardContentText?.Text = _productData.outsideCardContent;
    }

    /// <summary>
    /// A card filled while it is hidden, as behind the shop's offline panel, counts down from when it is shown; the
    /// countdown of a card that is hidden ends, and starts again as the card is shown again.
    /// </summary>
    protected void StartCountdownIfTimed()
    {
        if (_baseDuration > 0 && IsRunning)
            StartRoutine(CountDown());
    }

    protected override void OnEnable() => StartCountdownIfTimed();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            RemainingTimeChanged?.Invoke();
            if (GetCalculatedRemainingTime() <= 0)
                OnTimeUp();
        }
    }
}
