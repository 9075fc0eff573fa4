using Orvane.Analytics;

namespace Orvane.LoadingScene;

/// <summary>
/// Holds the loading picture up for a short, made-up while and then asks for the main menu. Nothing real is loaded
/// here: the saves are in by now, and nothing waits for the network.
/// </summary>
public sealed class LoadingSceneController : Behaviour
{
    private readonly float _timer;

    /// <summary>Only the editions that show a bar have one.</summary>
    public LoadingBarController? loadingBarController { get; init; }

    public required UserData userData { get; init; }

    /// <summary>The made-up loading time, in seconds of frames.</summary>
    public float loadingSceneTimeout { get; init; } = 4;

    public float Timer => _timer;

    public void IncreaseTimerRandomly() => throw new NotImplementedException();

    public void LoadScene() => throw new NotImplementedException();
}
