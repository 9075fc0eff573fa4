using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.LoadingScene;

/// <summary>
/// Holds the loading picture up for a short, made-up while and then asks for the main menu. Nothing real is loaded
/// here: the saves are in by now, and nothing waits for the network.
/// </summary>
public sealed class LoadingSceneController : Behaviour
{
    private const float SlowestStep = 0.5f;
    private const float FastestStep = 2;

    private float _timer;

    /// <summary>Only the editions that show a bar have one.</summary>
    public LoadingBarController? loadingBarController { get; init; }

    public required UserData userData { get; init; }

    /// <summary>The made-up loading time, in seconds of frames.</summary>
    public float loadingSceneTimeout { get; init; } = 4;

    public float Timer => _timer;

    /// <summary>Some frames count for more than others, so that the bar moves like one that waits on real work.</summary>
    public void IncreaseTimerRandomly() => _timer += Time.Delta * Random.Range(SlowestStep, FastestStep);

    public void LoadScene() => SceneLoader.Instance.LoadMainMenu(false);

    protected override void OnStart() => StartRoutine(Loading());

    private IEnumerator<Wait> Loading()
    {
        var bar = userData.GameType switch
        {
            GameType.Zembric => null,
            GameType.Tavrin => loadingBarController,
            GameType.Pellidor => null,
            var other => throw new ArgumentOutOfRangeException(nameof(userData), other, "No such edition."),
        };

        if (userData.GameType != GameType.Zembric)
        {
            while (_timer <= loadingSceneTimeout)
            {
                IncreaseTimerRandomly();
                bar?.SetLoadingBarValue(_timer / loadingSceneTimeout);
                yield return Wait.EndOfFrame;
            }

            bar?.SetLoadingBarValue(1);
        }

        Log.Info("[LoadingSceneController] Loading progress completed");
        LoadScene();
    }
}
