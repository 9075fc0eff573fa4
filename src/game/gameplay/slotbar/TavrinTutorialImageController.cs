/*
 * Runs the first level's pointing hand as a loop driven by events. Spawned toys call Show, which
 * resets the lesson, subscribes to toys going into the slots and looks for a toy to point at. Each
 * toy sent there is recorded and hides the hand until a short wait has passed, after which a new
 * target is chosen. MoveHand animates the hand and rings and calls itself again when the rings
 * finish, until the target has been taken. The end of the level hides everything and drops the
 * subscription.
 */
using Orvane.Analytics;
using Orvane.Core;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>
/// On level 1, a hand that taps at the toy to take next: first one of a kind that lies whole on the board, then the
/// rest of the kind that the player has begun to put into the bar.
/// </summary>
/// <remarks>On the hand's image; the canvas that shows and hides it is on the parent.</remarks>
public sealed class TavrinTutorialImageController : Behaviour
{
    /// <summary>How far below the toy the hand waits, and how far it travels to tap it.</summary>
    private const float TapTravel = 30;

    private const float TapDownDuration = 0.15f;
    private const float TapUpDuration = 0.3f;
    private const float TapScale = 0.8f;
    private const float RingStagger = 0.2f;
    private const float RingDuration = 1;
    private const float RingScale = 0.4f;
    private const float RestAfterRings = 1;
    /// <summary>
    /// Attempts are 0.1 seconds apart, so the last of the 101 comes about 10 seconds after the
    /// first.
    /// </summary>
    private const int SearchAttempts = 101;

    private static readonly Wait _checkForToysSpawnedInterval = Wait.Seconds(0.1f);
    private static readonly Wait _waitForToysMatch = Wait.Seconds(0.55f);

    /// <summary>
    /// Kinds in the order they were taken, with repeats; the order decides which kind is pointed at
    /// first.
    /// </summary>
    private readonly List<string> _toyIdsInLine = [];
    private readonly List<int> _transformInstanceIdsInLine = [];
    private Canvas _canvas = null!;
    private RectTransform _canvasRect = null!;
    private RectTransform _imageRect = null!;
    /// <summary>
    /// Stays set until the next Show, so a ripple that completes or a wait that ends after hiding
    /// cannot bring the hand back through MoveHand.
    /// </summary>
    private bool _isHidden;
    /// <summary>
    /// True while a PointAfterMerge routine is waiting, so that several quick picks share one
    /// routine.
    /// </summary>
    private bool _isPointingPending;
    private Sequence? _rippleSequence;
    private Sequence? _tapSequence;
    private Routine? _search;
    private GameplayController? _gameplay;
    private MatchObjects? _matchObjects;

    /// <summary>The rings that grow and fade around the toy.</summary>
    public required IReadOnlyList<RectTransform> rippleImageRects { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public bool IsFirstLevel => levelProgress.CurrentLevel == 1;

    /// <summary>The toy that the hand taps at, while it is shown.</summary>
    public Transform? Target { get; private set; }

    public bool IsShown => _canvas.Enabled;

    public void Show()
    {
        if (!IsFirstLevel)
        {
            Hide();
            return;
        }

        // A first level played again starts the lesson again.
        _isHidden = false;
        _toyIdsInLine.Clear();
        _transformInstanceIdsInLine.Clear();
        // Subscribes only when no match objects are held, so a repeated Show does not add the
        // handler twice. Hide clears the field, which lets the next Show subscribe again.
        if (_matchObjects is null && MatchObjects.TryGetInstance(out _matchObjects))
            _matchObjects.ToySentToSlot += OnToySentToSlot;
        // MoveHand needs both rectangles, and they are set here before the first search can reach
        // it.
        _canvasRect = _canvas.Rect;
        _imageRect = this.Rect;
        PointAtToy();
    }

    public void OnLevelEnd() => Hide();

    public void OnToySentToSlot(Transform toyTransform)
    {
        // Recording comes before the pending check, so a second toy sent during the wait is still
        // known when the next target is chosen.
        if (toyTransform.SceneObject.Find<Toy>() is { } toy)
        {
            _toyIdsInLine.Add(toy.ToyMetadata.ToyId);
            _transformInstanceIdsInLine.Add(toyTransform.SceneObject.Id);
        }

        if (_isPointingPending)
            return;

        _isPointingPending = true;
        _canvas.Enabled = false;
        StartRoutine(PointAfterMerge());
    }

    protected override void OnCreate()
    {
        _canvas = SceneObject.Parent!.Get<Canvas>();
        _canvas.Enabled = false;
        Listen();
    }

    protected override void OnStart() => Listen();

    protected override void OnDestroy()
    {
        if (_gameplay.Exists())
        {
            _gameplay.OnToysSpawned -= Show;
            _gameplay.LevelEnd -= OnLevelEnd;
        }

        if (_matchObjects.Exists())
            _matchObjects.ToySentToSlot -= OnToySentToSlot;
        _rippleSequence?.Kill();
        _tapSequence?.Kill();
    }

    /// <summary>The level's scene may come after this one, so whichever step finds it first subscribes.</summary>
    private void Listen()
    {
        // Runs at creation and again at start; once the controller is held, the second call does
        // nothing and the handlers are not added twice.
        if (_gameplay is not null || !GameplayController.TryGetInstance(out _gameplay))
            return;

        _gameplay.OnToysSpawned += Show;
        _gameplay.LevelEnd += OnLevelEnd;
    }

    private bool IsInLine(Transform toy) => _transformInstanceIdsInLine.Contains(toy.SceneObject.Id);

    private void PointAtToy()
    {
        if (!ToyPool.TryGetInstance(out var pool))
            return;

        // Prefers a kind already begun: with one of three toys of a kind in line, the hand goes to
        // one of the other two. A kind with other than three toys in the pool, or with all three
        // in line, is passed over, and if none is left the search for a whole kind starts.
        foreach (string kind in _toyIdsInLine)
        {
            if (pool.TryGetToyTransforms(kind, out var toys) && toys.Count == 3 && toys.Find(toy => !IsInLine(toy)) is { } next)
            {
                MoveHand(next);
                return;
            }
        }

        // A search still running is stopped first, or two could move the hand to different toys.
        _search?.Stop();
        _search = StartRoutine(SearchForWholeKind(pool));
    }

    private IEnumerator<Wait> SearchForWholeKind(ToyPool pool)
    {
        for (int attempt = 0; attempt < SearchAttempts; attempt++)
        {
            if (pool.Exists() && pool.TryGetFullMatch(out var toys))
            {
                // The first full match ends the search, even if all its toys are already in line
                // and the hand does not move.
                if (toys.Find(toy => !IsInLine(toy)) is { } next)
                    MoveHand(next);
                yield break;
            }

            yield return _checkForToysSpawnedInterval;
        }
    }

    private IEnumerator<Wait> PointAfterMerge()
    {
        yield return _waitForToysMatch;
        // Cleared before choosing, so the next toy sent can start a new wait.
        _isPointingPending = false;
        if (!IsFirstLevel || !ToyPool.TryGetInstance(out var pool) || pool.IsPoolFinished)
            Hide();
        else
            PointAtToy();
    }

    private void MoveHand(Transform toyTransform)
    {
        if (!IsFirstLevel)
            return;

        _canvas.Enabled = true;
        _rippleSequence?.Kill();
        _tapSequence?.Kill();
        // Checked on each repeat too, so a target that has been destroyed ends the loop here with
        // the canvas off.
        if (!toyTransform.Exists() || _isHidden)
        {
            _canvas.Enabled = false;
            Target = null;
            return;
        }

        Target = toyTransform;
        var point = GetAnchoredPosition(toyTransform.Position);
        // With the toy at Y 100, the hand starts at 70, rises to 100 while shrinking to 0.8, then
        // drops to 40 while growing back.
        float startY = point.Y - TapTravel;
        _imageRect.AnchoredPosition = point with { Y = startY };
        _imageRect.LocalScale = Vector3.One;
        _tapSequence = new Sequence(SceneObject)
            .Append(_imageRect.TweenAnchoredY(startY + TapTravel, TapDownDuration))
            .Join(_imageRect.TweenScale(new Vector3(TapScale, TapScale, 1), TapDownDuration))
            .Append(_imageRect.TweenAnchoredY(startY - TapTravel, TapUpDuration))
            .Join(_imageRect.TweenScale(Vector3.One, TapUpDuration));

        _rippleSequence = new Sequence(SceneObject);
        int count = rippleImageRects.Count;
        for (int i = 0; i < count; i++)
        {
            var ring = rippleImageRects[i];
            ring.AnchoredPosition = point;
            ring.LocalScale = new Vector3(0, 0, 1);
            var image = ring.SceneObject.Find<Image>();
            if (image is not null)
                image.Color = Color.White;

            // Later rings in the list start earlier: with three rings the starts are 0.6, 0.4 and
            // 0.2 seconds.
            float at = RingStagger * (count - i);
            _rippleSequence.Insert(at, ring.TweenScale(new Vector3(RingScale, RingScale, 1), RingDuration).Eased(Ease.Linear));
            if (image is not null)
                _rippleSequence.Insert(at, image.TweenAlpha(0, RingDuration).Eased(Ease.Linear));
        }

        // An empty change that only takes up time. With three rings the last one ends at 0.2 * 3 +
        // 1 = 1.6 seconds, and the rest holds off completion until 2.6.
        _rippleSequence.Insert(RingStagger * count + RingDuration, new Change(SceneObject, RestAfterRings, static () => static _ => { }));
        _rippleSequence.OnComplete(() =>
        {
            if (!IsInLine(toyTransform))
                MoveHand(toyTransform);
        });
    }

    /// <summary>A point of the board on the canvas, measured from the canvas's middle.</summary>
    private Vector2 GetAnchoredPosition(Vector3 worldPosition)
    {
        if (World.Stage.MainCamera is not { } camera)
            return Vector2.Zero;

        var viewport = camera.WorldToViewport(worldPosition);
        var size = _canvasRect.Size;
        // The viewport runs from 0 to 1, so its middle maps to zero. On a canvas 1080 wide, 0.75
        // gives 810 - 540 = 270.
        return new Vector2(viewport.X, viewport.Y) * size - size / 2;
    }

    private void Hide()
    {
        _canvas.Enabled = false;
        _isHidden = true;
        Target = null;
        _search?.Stop();
        if (_matchObjects.Exists())
            _matchObjects.ToySentToSlot -= OnToySentToSlot;
        _matchObjects = null;
    }
}
