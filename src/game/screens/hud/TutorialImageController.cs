using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// On level 1, a hand that drags from a toy to the matcher: first from one of a kind that lies whole on the board,
/// then, once a toy is on the matcher, from its partner.
/// </summary>
/// <remarks>On the hand's image; the canvas that shows and hides it is on the parent.</remarks>
public sealed class TutorialImageController : Behaviour
{
    private Camera? _camera;
    private Canvas _canvas = null!;
    private RectTransform _canvasRect = null!;
    private RectTransform _imageRect = null!;
    private bool _isHidden;
    private bool _isRestartPending;
    private Matcher? _matcher;
    private Vector2 _matcherAnchoredPosition;
    private Sequence? _sequence;
    private GameplayController? _gameplay;

    public required LevelProgress levelProgress { get; init; }

    /// <summary>Seconds of the glide to the matcher.</summary>
    public float moveDuration { get; init; } = 1;

    /// <summary>Seconds the hand rests over the toy, and the wait after a toy has reached the matcher.</summary>
    public float pauseDuration { get; init; } = 0.5f;

    /// <summary>The toy that the hand drags from, while it is shown.</summary>
    public Transform? Target { get; private set; }

    public bool IsShown => _canvas.Enabled;

    /// <summary>Each time a board has been laid out.</summary>
    public void Show()
    {
        if (levelProgress.CurrentLevel != 1)
        {
            Hide();
            return;
        }

        if (_isHidden || World.Scenes.FindWithTag(Tags.Matcher)?.Find<Matcher>() is not { } matcher)
            return;

        if (_matcher.Exists())
            _matcher.ToyMovedOntoMatcher -= OnToyMovedOntoMatcher;
        _matcher = matcher;
        _matcher.ToyMovedOntoMatcher += OnToyMovedOntoMatcher;

        _camera = World.Stage.MainCamera;
        _canvas.Enabled = true;
        _canvasRect = _canvas.Rect;
        _imageRect = this.Rect;
        _matcherAnchoredPosition = GetAnchoredPosition(_matcher.Transform.Position);
        MoveOverTransform();
    }

    /// <summary>
    /// For good, also when the hand is between two showings: Zembric plays its first level again and again, and the
    /// lesson is given once.
    /// </summary>
    public void Hide()
    {
        _canvas.Enabled = false;
        _isHidden = true;
        Target = null;
        if (_matcher.Exists())
            _matcher.ToyMovedOntoMatcher -= OnToyMovedOntoMatcher;
    }

    /// <summary>Points at a toy of a kind that lies whole on the board, or at the partner of the toy on the matcher.</summary>
    public void MoveOverTransform()
    {
        _canvas.Enabled = true;
        if (!ToyPool.TryGetInstance(out var pool) || !_matcher.Exists())
            return;

        if (_matcher.ToyIdInFirstSlot == Matcher.EmptySlotId)
        {
            if (pool.TryGetToyTransforms(out _, out var toys))
                MoveHand(toys[0]);
            return;
        }

        if (pool.TryGetToyTransforms(_matcher.ToyIdInFirstSlot, out var kind)
            && _matcher.ToyInFirstSlot.Exists()
            && kind.Find(toy => toy != _matcher.ToyInFirstSlot.Transform) is { } partner)
        {
            MoveHand(partner);
        }
    }

    /// <summary>
    /// Rests over the toy, glides to the matcher, and begins again from wherever the toy is then. A fresh board is
    /// still settling as the hand comes, so it keeps over its toy while it rests.
    /// </summary>
    public void MoveHand(Transform toyTransform)
    {
        _sequence?.Kill();
        if (!toyTransform.Exists() || _isHidden)
        {
            if (_canvas.Exists())
                _canvas.Enabled = false;
            Target = null;
            return;
        }

        Target = toyTransform;
        _imageRect.AnchoredPosition = GetAnchoredPosition(toyTransform.Position);
        _sequence = new Sequence(SceneObject)
            .Append(new Change(SceneObject, pauseDuration, () => _ => KeepOver(toyTransform)))
            .Append(_imageRect.TweenAnchoredPosition(_matcherAnchoredPosition, moveDuration).Eased(Ease.InOutSine))
            .OnComplete(() => MoveHand(toyTransform));
    }

    private void KeepOver(Transform toyTransform)
    {
        if (toyTransform.Exists())
            _imageRect.AnchoredPosition = GetAnchoredPosition(toyTransform.Position);
    }

    /// <summary>A point of the board on the canvas, measured from the canvas's middle.</summary>
    public Vector2 GetAnchoredPosition(Vector3 worldPosition)
    {
        if (_camera is null)
            return Vector2.Zero;

        var viewport = _camera.WorldToViewport(worldPosition);
        var size = _canvasRect.Size;
        return new Vector2(viewport.X * size.X - size.X * 0.5f, viewport.Y * size.Y - size.Y * 0.5f);
    }

    /// <summary>A toy has gone onto the matcher, or a pair has merged: the hand waits, then points at what is next.</summary>
    public void OnToyMovedOntoMatcher()
    {
        if (_isRestartPending)
            return;

        _isRestartPending = true;
        _canvas.Enabled = false;
        _sequence?.Kill();
        After(Wait.Seconds(pauseDuration), () =>
        {
            _isRestartPending = false;
            if (levelProgress.CurrentLevel != 1 || !ToyPool.TryGetInstance(out var pool) || pool.IsPoolFinished)
                Hide();
            else
                MoveOverTransform();
        });
    }

    protected override void OnCreate()
    {
        _canvas = SceneObject.Parent!.Get<Canvas>();
        _canvas.Enabled = false;
    }

    protected override void OnStart()
    {
        if (!GameplayController.TryGetInstance(out _gameplay))
            return;

        _gameplay.OnToysSpawned += Show;

        // The last pair is still sinking when the hand would look again, so it is the level's end that sends it away.
        _gameplay.LevelEnd += Hide;
    }

    protected override void OnDestroy()
    {
        if (_gameplay.Exists())
        {
            _gameplay.OnToysSpawned -= Show;
            _gameplay.LevelEnd -= Hide;
        }

        if (_matcher.Exists())
            _matcher.ToyMovedOntoMatcher -= OnToyMovedOntoMatcher;
        _sequence?.Kill();
    }
}
