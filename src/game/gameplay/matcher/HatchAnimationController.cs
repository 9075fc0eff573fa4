/*
 * Listens to the matcher's Matched event from its start until it is destroyed, and turns each one
 * into an animator trigger.
 */
using Orvane.Core;
using Orvane.Engine.Animation;

namespace Orvane.UI.Animations;

/// <summary>Flashes the hatch's lamps when the matcher's pair merges.</summary>
public sealed class HatchAnimationController : Behaviour
{
    private readonly int _isToyMatch = Animator.Hash("IsToyMatch");
    private Animator _animator = null!;

    public required Matcher matcher { get; init; }

    public void OnToysMatched() => _animator.SetTrigger(_isToyMatch);

    protected override void OnCreate() => _animator = SceneObject.Get<Animator>();

    protected override void OnStart() => matcher.Matched += OnToysMatched;

    protected override void OnDestroy()
    {
        // The matcher may be destroyed first, and then there is nothing to unsubscribe from.
        if (matcher.Exists())
            matcher.Matched -= OnToysMatched;
    }
}
