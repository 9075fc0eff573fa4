using Orvane.RemoteConfig;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI.Shop;

/// <summary>
/// A widget that shows one limited-time offer: it keeps the offer's length, tells what is left of it, and ticks its
/// listeners once a second of game time while it counts down.
/// </summary>
public abstract class TimedOffer : Behaviour, ILimitedTimeItem
{
    private protected ShopData.ProductData? _productData;
    private protected int _baseDuration;
    private Routine? _tick;

    public event Action? RemainingTimeChanged;

    public required BundleLimitedTimeData bundleLimitedTimeData { get; init; }

    public ShopData.ProductData? ProductData => _productData;

    public int BaseDuration
    {
        get => _baseDuration;
        set
        {
            _baseDuration = value;
            RemainingTimeChanged?.Invoke();
        }
    }

    public void CountDown() => RemainingTimeChanged?.Invoke();

    public int GetRemainingTime() => _baseDuration;

    public void SetRemainingTime(int value) => _baseDuration = value;

    public int GetCalculatedRemainingTime() =>
        bundleLimitedTimeData.RemainingSeconds(_baseDuration, _productData?.productID ?? "");

    public void SetRemainingTimeChangedAction(Action action) => RemainingTimeChanged += action;

    public void RemoveRemainingTimeChangedAction(Action action) => RemainingTimeChanged -= action;

    /// <summary>For developers: leaves ten seconds on the offer.</summary>
    public void MinimizeRemainingTime() => BaseDuration = _baseDuration - GetCalculatedRemainingTime() + 10;

    /// <summary>Ticks at once, and then every second, from the start again.</summary>
    private protected void RestartTicks()
    {
        _tick?.Stop();
        _tick = StartRoutine(Ticks());
    }

    private IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            CountDown();
            yield return Wait.Seconds(1);
        }
    }
}
