namespace Orvane.Toys;

/// <summary>
/// A piece of a merged toy. It counts itself off the toy once: when it is torn off, or else when destroyed.
/// </summary>
public sealed class ToyPart : Behaviour
{
    private ChildExistenceChecker? _parentChecker;
    private bool _isEffected;

    protected override void OnStart() => _parentChecker = SceneObject.FindInParents<ChildExistenceChecker>();

    protected override void OnParentChanged() => CountOff();

    protected override void OnDestroy() => CountOff();

    private void CountOff()
    {
        if (_isEffected || !_parentChecker.Exists())
            return;

        _isEffected = true;
        _parentChecker.PiecedChildCount--;
    }
}
