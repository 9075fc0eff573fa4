using Orvane.Helpers;

namespace Orvane.UI;

/// <summary>Shows one set of elements while the game is online, and another while it is not.</summary>
public sealed class PanelInternetController : Behaviour
{
    public required IReadOnlyList<SceneObject> NoInternetPanel { get; init; }

    public required IReadOnlyList<SceneObject> ActivePaanel { get; init; }

    /// <summary>Without the checker, as in a scene on its own, the elements stay as they are.</summary>
    public void CheckInternetForActivation()
    {
        if (InternetChecker.TryGetInstance(out var checker))
            StartRoutine(checker.CheckPings(Show, isWait: false));
    }

    protected override void OnStart() => CheckInternetForActivation();

    private void Show(bool isOnline)
    {
        foreach (var element in NoInternetPanel)
            element.IsActive = !isOnline;
        foreach (var element in ActivePaanel)
            element.IsActive = isOnline;
    }
}
