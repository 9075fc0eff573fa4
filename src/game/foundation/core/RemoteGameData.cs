using Orvane.Helpers;

namespace Orvane.RemoteConfig;

/// <summary>
/// What the operators can tune without a new build. Only <see cref="TotalTriggerRateUsCount"/> is in the record, so
/// every run plays with the defaults until its own fetch arrives.
/// </summary>
public sealed class RemoteGameData : StoredScriptableObject
{
    private int _totalTriggerRateUsCount;

    public bool ShowRewarded { get; set => Tune(ref field, value, "Show Rewarded: "); } = true;

    public bool ShowInterstitial { get; set => Tune(ref field, value, "Show Interstitial: "); } = true;

    public bool ShowInGameInterstitial { get; set => Tune(ref field, value, "Show In Game Interstitial: "); } = true;

    public bool ShowPausePopupInterstitial
    {
        get;
        set => Tune(ref field, value, "Show Pause Popup Interstitial: ");
    } = true;

    public bool ShowLevelPassInterstitial
    {
        get;
        set => Tune(ref field, value, "Show Level Pass Interstitial: ");
    } = true;

    /// <summary>Whether the leaderboards show made-up entries in place of the cloud's.</summary>
    public bool ActivateFakeLeaderBoard { get; set => Tune(ref field, value, "Activate Fake Leader Board: "); }

    public int ObjectScalingTipsLevel { get; set => Tune(ref field, value, "Object Scaling Tips Level: "); } = 10;

    public int ObjectScalingTipsDuration { get; set => Tune(ref field, value, "Object Scaling Tips Duration: "); } = 5;

    public int TimeToWaitToGiveHint { get; set => Tune(ref field, value, "Time To Wait To Give Hint: "); } = 10;

    public int MaxLevelToGiveHint { get; set => Tune(ref field, value, "Max Level To Give Hint: "); } = 8;

    public int MinLevelToGiveHint { get; set => Tune(ref field, value, "Min Level To Give Hint: "); } = 2;

    /// <summary>In seconds.</summary>
    public int InGameInterstitialTimeInterval
    {
        get;
        set => Tune(ref field, value, "inGameInterstitialTimeInterval: ");
    } = 120;

    public int FirstInterstitialLevel { get; set => Tune(ref field, value, "firstInterstitialLevel: "); } = 6;

    /// <summary>In seconds.</summary>
    public int PopupInterstitialTimeInterval
    {
        get;
        set => Tune(ref field, value, "popupInterstitialTimeInterval: ");
    } = 40;

    /// <summary>In seconds.</summary>
    public int DelayBetweenInterstitial { get; set => Tune(ref field, value, "delayBetweenInterstitial: "); } = 20;

    /// <summary>In days from the first launch.</summary>
    public int FrequentlyNotificationPeriod
    {
        get;
        set => Tune(ref field, value, "Frequently Notification Period: ");
    } = 5;

    public int SquidGameLevel { get; set => Tune(ref field, value, "Squid Game Level: "); } = 5;

    /// <summary>In levels; 0 or less means no bonus levels.</summary>
    public int BonusLevelsRepeatPeriod { get; set => Tune(ref field, value, "Bonus Levels Repeat Period: "); } = 6;

    /// <summary>
    /// The levels between rate-us popups. What is read is what was set, doubled for each popup shown.
    /// </summary>
    public int RateUsLevelInterval
    {
        get => int.CreateSaturating(field * Math.Pow(2, _totalTriggerRateUsCount));
        set => Tune(ref field, value, "Rate Us Level Interval: ");
    } = 8;

    public int TotalTriggerRateUsCount
    {
        get => _totalTriggerRateUsCount;
        set => Tune(ref _totalTriggerRateUsCount, value, "Total Trigger Rate Us Count: ");
    }

    protected override void OnEnable() => Open(
        reader => _totalTriggerRateUsCount = reader.ReadInt32(),
        writer => writer.Write(_totalTriggerRateUsCount));

    private void Tune<T>(ref T setting, T value, string label)
    {
        setting = value;
        Log.Info(FormattableString.Invariant($"{label}{value}"));
        Save();
    }
}
