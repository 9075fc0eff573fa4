using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The gold advertisements left today, on the card that offers them; the card fades when none is left.</summary>
public sealed class RewardedAdCounter : Behaviour
{
    private const float Faded = 0.5f;

    private Image? _image;

    public required ButtonWithJumpAnimation button { get; init; }

    public required Label text { get; init; }

    public required WatchedRewardedAdsLog watchedRewardedAdsLog { get; init; }

    protected override void OnCreate() => _image = SceneObject.Find<Image>();

    protected override void OnStart()
    {
        SetCount();
        watchedRewardedAdsLog.RewardedAdCountChanged += SetCount;
    }

    protected override void OnDestroy() => watchedRewardedAdsLog.RewardedAdCountChanged -= SetCount;

    private void SetCount()
    {
        int left = watchedRewardedAdsLog.MaxRewardedAdInOneDay - watchedRewardedAdsLog.Counter;
        text.Text = left.ToString(CultureInfo.InvariantCulture);
        button.Interactable = left > 0;
        float alpha = left <= 0 ? Faded : 1;
        text.Color = text.Color with { A = alpha };
        _image?.Color = _image.Color with { A = alpha };
    }
}
