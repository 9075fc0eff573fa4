using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>The gold outline of a toy that is lifted or hinted at, with a pulse of its scale if asked for.</summary>
public sealed class ToyOutliner
{
    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.5f;

    private static readonly Color Gold = new(0.9f, 0.7f, 0, 1);

    private readonly Vector3 _initialScale;
    private readonly Outline _outlinable;
    private readonly bool _shouldAnimateScale;
    private readonly bool _shouldCycleAnimation;
    private readonly Transform _transform;
    private Sequence? _scaleSequence;

    /// <param name="shouldAnimateLineThickness">Taken for the callers' sake: the line keeps its width.</param>
    public ToyOutliner(
        SceneObject gameObject, bool shouldAnimateScale, bool shouldAnimateLineThickness, bool shouldCycleAnimation)
    {
        _transform = gameObject.Transform;
        _initialScale = ToyScaleDataController.TryGetInstance(out var scales)
            ? scales.DefaultToyScale
            : _transform.LocalScale;
        _outlinable = gameObject.Add(new Outline { Color = Gold, Width = 1, Enabled = false });
        _shouldAnimateScale = shouldAnimateScale;
        _shouldCycleAnimation = shouldCycleAnimation;
    }

    public void Enable()
    {
        _outlinable.Enabled = true;
        if (_shouldAnimateScale)
            AnimateScale();
    }

    public void Disable()
    {
        // Only a pulse can have grown the toy; a lifted toy's own growth is undone by its drop.
        if (_shouldAnimateScale && _transform.LocalScale.X > _initialScale.X)
            _transform.LocalScale = _initialScale;
        _scaleSequence?.Kill();
        _outlinable.Enabled = false;
    }

    public void AnimateScale()
    {
        _scaleSequence?.Kill();
        _scaleSequence = new Sequence(_transform.SceneObject)
            .Append(_transform.TweenScale(_initialScale * PulseScale, PulseDuration).Eased(Ease.Linear));
        if (_shouldCycleAnimation)
        {
            _scaleSequence.Append(_transform.TweenScale(_initialScale, PulseDuration).Eased(Ease.Linear))
                .OnComplete(AnimateScale);
        }
    }

    /// <summary>The line keeps its width.</summary>
    public void AnimateLineThickness() { }
}
