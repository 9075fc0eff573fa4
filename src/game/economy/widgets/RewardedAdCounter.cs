using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// The gold advertisements left today, on the card that offers them; the card fades when none is left. It comes back
/// as the day's window runs out, also in a game that keeps running.
/// </summary>
public sealed class RewardedAdCounter : Behaviour
{
    private const float Faded = 0.5f;

    private Image? _image;
    private int _shownCounter;

    public required ButtonWithJumpAnimation button { get; init; }

    public required Label text { get; init; }

    public required WatchedRewardedAdsLog watchedRewardedAdsLog { get; init; }

    protected override void OnCreate() => _image = SceneObject.Find<Image>();

    protected override void OnStart()
    {
        SetCount();
        watchedRewardedAdsLog.RewardedAdCountChanged += SetCount;
    }

    /// <summary>The window's end raises nothing: the counter only reads 0 from then on.</summary>
    protected override void OnUpdate()
    {
        if (watchedRewardedAdsLog.Counter != _shownCounter)
            SetCount();
    }

    protected override void OnDestroy() => watchedRewardedAdsLog.RewardedAdCountChanged -= SetCount;

    private void SetCount()
    {
        _shownCounter = watchedRewardedAdsLog.Counter;
        int left = watchedRewardedAdsLog.MaxRewardedAdInOneDay - _shownCounter;
        text.Text = left.ToString(CultureInfo.InvariantCulture);
        button.Interactable = left > 0;
        float alpha = left <= 0 ? Faded : 1;
        text.Color = text.Color with { A = alpha };
        _image?.Color = _image.Color with { A = alpha };
    }
}
