namespace Orvane.LoadingScene;

/// <summary>Brings the dots of "Loading..." in one by one, and then starts again.</summary>
public sealed class LoadingTextDotController : Behaviour
{
    /// <summary>The dots, in order.</summary>
    public required IReadOnlyList<SceneObject> objes { get; init; }

    /// <summary>Seconds of game time for each dot.</summary>
    public float duration { get; init; } = 0.3f;

    protected override void OnStart() => StartRoutine(Dots());

    private IEnumerator<Wait> Dots()
    {
        while (true)
        {
            foreach (var dot in objes)
            {
                dot.IsActive = true;
                yield return Wait.Seconds(duration);
            }

            foreach (var dot in objes)
                dot.IsActive = false;
        }
    }
}
