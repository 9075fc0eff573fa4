/*
 * Sets the animator's Open trigger whenever the matcher raises Matched, listening from OnStart
 * until OnDestroy.
 */
using Orvane.Core;
using Orvane.Engine.Animation;

namespace Orvane.UI.Animations;

/// <summary>Opens the hatch's doors when the matcher's pair merges, to let it through.</summary>
public sealed class NewHatchAnimationController : Behaviour
{
    private readonly int _openAnimationTrigger = Animator.Hash("Open");
    private Animator _animator = null!;

    public Matcher? matcher { get; init; }

    public void OnToysMatched() => _animator.SetTrigger(_openAnimationTrigger);

    protected override void OnCreate() => _animator = SceneObject.Get<Animator>();

    protected override void OnStart()
    {
        // With no matcher assigned nothing is subscribed, and the doors open only if OnToysMatched
        // is called directly.
        if (matcher is not null)
            matcher.Matched += OnToysMatched;
    }

    protected override void OnDestroy()
    {
        // A matcher destroyed first is skipped.
        if (matcher.Exists())
            matcher.Matched -= OnToysMatched;
    }
}
