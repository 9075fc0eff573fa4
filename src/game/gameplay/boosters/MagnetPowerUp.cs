using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Core;

/// <summary>
/// The magnet of the auto-match booster: pulls whole sets of alike toys off the board to its two poles, one set
/// after another, and leaves. Its template's animation calls the two operations, and lasts as long as
/// <see cref="SecondsFor"/> the sets.
/// </summary>
public sealed class MagnetPowerUp : Behaviour
{
    private const float FlightSeconds = 0.75f;
    private const float RestSeconds = 0.05f;

    private readonly List<Transform> _taken = [];

    /// <summary>
    /// The kinds that no later pass of this use may choose: every kind chosen, and on a limited-kinds level, where the
    /// toys taken leave the pool at once and a kind can give several sets, only a kind with no set left to give.
    /// </summary>
    private readonly HashSet<string> _chosenKinds = [];
    private Sequence _sequence = null!;

    public required PowerUp autoMatchPowerUp { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>The touch-blocking panel, which keeps the player off the board while the magnet works.</summary>
    public required Popup disableTouchPanel { get; init; }

    public required Transform FirstPosition { get; init; }

    public required Transform SecondPosition { get; init; }

    /// <summary>The set chosen in the current pass.</summary>
    public List<Transform> tempToys { get; } = [];

    /// <summary>The first toy of each set chosen so far in this use.</summary>
    public List<Transform> selectedToysList { get; } = [];

    /// <summary>How long the pulling of so many sets of three takes.</summary>
    public static float SecondsFor(int sets) => sets * 2 * (FlightSeconds + RestSeconds);

    /// <summary>Whether the toy is one that the magnet has taken and will destroy.</summary>
    public bool IsTaking(Transform toy) => _taken.Contains(toy);

    /// <summary>Called when the magnet has come to rest over the board.</summary>
    public void BringThreeToyToMagnet()
    {
        EventKeyController.Instance.SendCountedEvent("use_magnet");
        EventSender.LogFirebaseEvent("use_booster", levelProgress.CurrentLevel, "magnet_usage_level");
        selectedToysList.Clear();
        _chosenKinds.Clear();

        // Each pass takes a kind that is not passed over, so the passes end with the sets; a lone toy is no set to pull.
        for (int pass = 0; pass < autoMatchPowerUp.IterationCount && GetToys(out string toyId);)
        {
            if (tempToys.Count < 2)
                continue;

            pass++;

            // On a limited-kinds level the chosen toys leave the pool at once, so the level can end while they fly.
            if (levelProgress.LevelType == LevelType.LimitedToysType)
                tempToys.ForEach(toy => ToyPool.Instance.OnToyDestroyed(toyId, toy));

            var (first, second) = (tempToys[0], tempToys[1]);
            var third = tempToys.Count > 2 && tempToys[2].Exists() ? tempToys[2] : null;
            Pull(first, FirstPosition, joined: true);
            Pull(second, SecondPosition, joined: true);
            _sequence.AppendInterval(RestSeconds).AppendCallback(() => DestroyToys(first, second));
            if (third is not null)
            {
                Pull(third, SecondPosition, joined: true);
                _sequence.AppendInterval(RestSeconds).AppendCallback(() => DestroyToys(third));
            }
        }

        _sequence.Play();
    }

    /// <summary>Called when the magnet has left. No toy that it took is left behind in the air.</summary>
    public void DestroyMagnet()
    {
        foreach (var child in SceneObject.Children.Where(static child => child.Find<Toy>() is not null))
            child.Destroy();
        foreach (var toy in _taken.Where(static toy => toy.Exists()))
            toy.SceneObject.Destroy();

        autoMatchPowerUp.IsInUse = autoMatchPowerUp.Count > 0;
        PopupManager.Instance.Hide(disableTouchPanel);
        SceneObject.Destroy();
    }

    protected override void OnCreate() => _sequence = new Sequence(SceneObject);

    /// <summary>
    /// Once its sets have won the board, the level's end may stop the game, which its visit runs on: it leaves at
    /// once then, and gives the board back to touch for the level's end.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (World.Time.Scale == 0 && ToyPool.TryGetInstance(out var pool) && pool.IsPoolFinished)
            DestroyMagnet();
    }

    private static void DestroyToys(params Transform[] toys)
    {
        foreach (var toy in toys.Where(static toy => toy.Exists()))
            toy.SceneObject.Destroy();
    }

    /// <returns>False when no kind that is not passed over lies free on the board.</returns>
    private bool GetToys(out string toyId)
    {
        tempToys.Clear();
        if (!ToyPool.Instance.TryGetToyTransforms(_chosenKinds, out toyId, out var toys))
            return false;

        if (levelProgress.LevelType != LevelType.LimitedToysType || toys.Count < 2)
            _chosenKinds.Add(toyId);
        tempToys.AddRange(toys);
        selectedToysList.Add(toys[0]);
        return true;
    }

    private void Pull(Transform toy, Transform pole, bool joined)
    {
        _taken.Add(toy);
        if (toy.SceneObject.Find<Body>() is { } body)
            body.IsKinematic = true;

        var flight = toy.TweenPosition(pole.Position, FlightSeconds).OnComplete(() =>
        {
            if (toy.Exists() && IsAlive)
                toy.SceneObject.SetParent(SceneObject);
        });
        if (joined)
            _sequence.Join(flight);
        else
            _sequence.Append(flight);
    }
}
