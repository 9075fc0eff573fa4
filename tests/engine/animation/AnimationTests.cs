using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;

namespace Orvane.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_trigger_plays_its_state_with_each_event_once_and_then_the_next_state()
    {
        float opening = 0;
        var animator = Scene.Create("Hatch").Add(new Animator(
            new AnimatorState("Shut", 1, _ => opening = 0) { Next = "Shut" },
            new AnimatorState("Opening", 1, time => opening = time)
            {
                Trigger = "Open",
                Next = "Shut",
                Events = [(0.25f, () => Diary.Add("ajar")), (1, () => Diary.Add("wide"))],
            })
        { UsesRealTime = true });
        World.Time.Scale = 0;

        animator.SetTrigger(Animator.Hash("Open"));
        Host.RunSeconds(0.5);
        Assert.Equal(0.5f, opening, 0.01f);
        Host.RunSeconds(3);

        AssertDiary("ajar", "wide");
        Assert.Equal(("Shut", 0), (animator.State.Name, opening));
    }

    [Fact]
    public void A_state_asked_for_before_the_animator_is_on_is_played_and_switching_off_forgets_it()
    {
        var piggy = Scene.Create("Piggy");
        piggy.IsActive = false;
        var animator = piggy.Add(new Animator(
            new AnimatorState("Filling", 1, static _ => { }),
            new AnimatorState("Full", 1, static _ => { })
            {
                Events = [(0.5f, () => piggy.IsActive = false), (0.5f, () => Diary.Add("while off"))],
            }));

        animator.Play("Full");
        piggy.IsActive = true;
        Assert.Equal("Full", animator.State.Name);

        Host.RunUntil(() => !piggy.IsActive);
        piggy.IsActive = true;
        Assert.Equal("Filling", animator.State.Name);
        AssertDiary();
    }

    [Fact]
    public void A_higher_track_overrules_its_own_bones_and_only_clips_that_reach_their_end_complete()
    {
        var figure = Scene.Create("Figure");
        var (body, arm) = (figure.CreateChild("body").Transform, figure.CreateChild("arm").Transform);
        arm.LocalPosition = new Vector3(100, 0, 0);
        var skeleton = figure.Add(new Skeleton(
            new SkeletonClip("idle", 1, new("body") { Y = Curve.Constant(5) }, new("arm") { Y = Curve.Constant(5) }),
            new SkeletonClip("yawn", 1),
            new SkeletonClip("wave", 1.5f, new BoneMotion("arm") { Y = Curve.Linear((0, 0), (1.5f, 30)) })));
        skeleton.Completed += entry => Diary.Add(entry.Clip.Name);

        skeleton.SetAnimation(0, "yawn", loop: false);
        skeleton.SetAnimation(0, "idle", loop: true);
        skeleton.SetAnimation(1, "wave", loop: false);
        Host.RunSeconds(3.5);

        AssertDiary("idle", "wave", "idle", "idle");
        AssertNear(new Vector3(0, 5, 0), body.LocalPosition);
        AssertNear(new Vector3(100, 30, 0), arm.LocalPosition);
    }

    [Fact]
    public void Particles_leave_in_their_cone_and_are_gone_within_the_duration()
    {
        var system = Scene.Create("Sparks").Add(new ParticleSystem(new ParticleEffect
        {
            Sprite = new Sprite("spark", static () => throw new NotSupportedException()),
            Burst = 10,
            Rate = 20,
            EmitsFor = 0.5f,
            Lifetime = (1, 2),
            Cone = 90,
            Speed = 1,
        }));

        Host.RunSeconds(0.9);
        Assert.InRange(system.Particles.Length, 19, 20);
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(0, particle.Position.Y, 0.001f));
        Assert.Equal(0.9f, system.Particles[0].Position.Length(), 0.01f);

        Host.RunSeconds(system.Duration - 0.85);
        Assert.False(system.IsPlaying);
    }
}
