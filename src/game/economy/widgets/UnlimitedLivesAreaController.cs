using Orvane.Engine.UI;
using Orvane.IAP;

namespace Orvane.UI;

/// <summary>Swaps the lives counter for the unlimited-lives badge and its countdown while a window runs.</summary>
public sealed class UnlimitedLivesAreaController : Behaviour
{
    private const int Hour = 3600;
    private const int TenSeconds = 10;

    private Routine? _repetition;

    public required UnlimitedLives unlimitedLives { get; init; }

    public required Label unlimitedTimeCounter { get; init; }

    public required Label standardCounter { get; init; }

    public required SceneObject unlimitedLifeObject { get; init; }

    public required SceneObject addLifeButton { get; init; }

    public void TriggerCountDown()
    {
        _repetition?.Stop();
        Show(isUnlimited: true);
        _repetition = StartRoutine(EverySecond());
    }

    /// <summary>Hours show only from an hour up.</summary>
    public void CountDown()
    {
        if (unlimitedLives.HaveUnlimitedLives())
        {
            int remaining = Math.Max(unlimitedLives.CalculateRemainingTimes(), 0);
            unlimitedTimeCounter.Text = Converter.SecondToFormattedDate(remaining, remaining >= Hour);
            return;
        }

        Show(isUnlimited: false);
        _repetition?.Stop();
        _repetition = null;
    }

    /// <summary>For developers: leaves ten seconds of the running window.</summary>
    public void MinimizeUnlimitedLivesTime() => unlimitedLives.UnlimitedTimeDuration =
        unlimitedLives.UnlimitedTimeDuration - unlimitedLives.CalculateRemainingTimes() + TenSeconds;

    /// <summary>
    /// Hiding the area, as the menu's top row does on the leaderboard page, ends its repetition; shown again, it takes
    /// the window up where it is.
    /// </summary>
    protected override void OnEnable()
    {
        unlimitedLives.OnUnlimitedLivesChanged += TriggerCountDown;
        TriggerCountDown();
        CountDown();
    }

    protected override void OnStart()
    {
        unlimitedLifeObject.IsActive = unlimitedLives.HaveUnlimitedLives();
        TriggerCountDown();
    }

    protected override void OnDisable() => unlimitedLives.OnUnlimitedLivesChanged -= TriggerCountDown;

    private void Show(bool isUnlimited)
    {
        unlimitedLifeObject.IsActive = isUnlimited;
        unlimitedTimeCounter.SceneObject.IsActive = isUnlimited;
        standardCounter.SceneObject.IsActive = !isUnlimited;
        addLifeButton.IsActive = !isUnlimited;
    }

    /// <summary>On game time: a countdown that stops with the game only stops its refresh.</summary>
    private IEnumerator<Wait> EverySecond()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            CountDown();
            yield return Wait.Seconds(1);
        }
    }
}
