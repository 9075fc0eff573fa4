/*
 * Checks tweens and sequences by running the host for set times and reading transforms and the
 * Diary. The constructor makes a new toy for each test, as xUnit creates an instance per test.
 * Clock.Advance stretches the next frame, which shows whether steps that fall within one long
 * frame still run one by one and in order.
 */
using Orvane.Engine.Tweening;

namespace Orvane.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _toy;

    public TweenTests() => _toy = Scene.Create("Toy");

    private Transform Toy => _toy.Transform;

    /// <summary>
    /// OutQuad at half time gives 1 - 0.5 * 0.5 = 0.75. OutBack goes past 1 on its way, so the
    /// result must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Apply(time), 0.001f);

    [Fact]
    public void A_change_reads_its_start_after_its_delay_and_keeps_to_its_own_clock()
    {
        Toy.TweenPosition(new Vector3(10, 0, 0), 1).Delayed(1).OnRealTime();
        Toy.TweenScale(2, 1);
        World.Time.Scale = 0;
        Host.RunSeconds(0.5);
        Toy.Position = new Vector3(2, 0, 0);

        Host.RunSeconds(1);

        // Half a second into the move, the default ease is three quarters done. From a start of 2
        // that is 2 + 8 * 0.75 = 8; a start read before the delay would give 7.5.
        AssertNear(new Vector3(8, 0, 0), Toy.Position);
        Assert.Equal(Vector3.One, Toy.LocalScale);
    }

    [Fact]
    public void A_long_frame_skips_no_step_of_a_sequence_and_keeps_their_order()
    {
        // One round takes 0.02 + 0.01 + 0.01 = 0.04 seconds, since the joined scale outlasts the
        // move, so both rounds fit in the single frame.
        new Sequence(_toy)
            .Append(Toy.TweenPosition(Vector3.UnitX, 0.01f).OnComplete(() => Diary.Add("moved")))
            .Join(Toy.TweenScale(2, 0.02f))
            .AppendInterval(0.01f)
            .AppendCallback(() => Diary.Add($"at {Toy.Position.X} sized {Toy.LocalScale.X}"))
            .Append(Toy.TweenPosition(Vector3.Zero, 0.01f))
            .Looped(2)
            .OnComplete(() => Diary.Add("done"));

        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Host.RunFrame();

        AssertDiary("moved", "at 1 sized 2", "moved", "at 1 sized 2", "done");
        Assert.Equal((Vector3.Zero, 0), (Toy.Position, World.Tweens.Count));
    }

    [Fact]
    public void Steps_appended_to_a_finished_sequence_play_in_their_own_time()
    {
        var sequence = new Sequence(_toy).AppendCallback(() => Diary.Add("first"));
        Host.RunSeconds(5);

        sequence.Append(Toy.TweenPosition(Vector3.UnitX, 1).Eased(Ease.Linear))
            .AppendCallback(() => Diary.Add("second"));
        // The five idle seconds are not credited to the new step, which is half done after its own
        // first half second.
        Host.RunSeconds(0.5);
        AssertNear(new Vector3(0.5f, 0, 0), Toy.Position);
        Host.RunSeconds(0.6);

        AssertDiary("first", "second");
    }

    [Fact]
    public void Steps_that_a_sequence_appends_to_itself_are_played_however_long_the_frame()
    {
        var sequence = new Sequence(_toy).OnComplete(() => Diary.Add($"done at {Toy.Position.X}"));
        // The callback appends while the sequence is on its last step, so completion has to wait
        // for the new tween.
        sequence.AppendCallback(() => sequence.Append(Toy.TweenPosition(Vector3.UnitX, 0.05f)));

        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Host.RunSeconds(1);

        AssertDiary("done at 1");
    }

    [Fact]
    public void A_sequence_that_restarts_as_it_completes_goes_on_until_paused()
    {
        var beat = new Sequence(_toy).Append(Toy.TweenScale(2, 0.5f)).AppendCallback(() => Diary.Add("beat"));
        beat.OnComplete(beat.Restart);
        Host.RunSeconds(1.25);
        AssertDiary("beat", "beat");
        // The third round is 0.25 of 0.5 seconds in. Restart goes back to a scale of 1, so it
        // stands near 1.75; growing from the 2 already reached, it would stay at 2.
        Assert.InRange(Toy.LocalScale.X, 1.5f, 1.9f);

        beat.Pause();
        Host.RunSeconds(2);
        AssertDiary();
    }

    [Fact]
    public void Tweens_end_with_their_object_and_a_sequence_passes_over_them()
    {
        var (destroyed, killed) = (Scene.Create("Destroyed").Transform, Scene.Create("Killed").Transform);
        destroyed.TweenScale(2, 1).OnComplete(() => Diary.Add("alone"));
        new Sequence(_toy)
            .Append(destroyed.TweenPosition(Vector3.One, 1).OnComplete(() => Diary.Add("destroyed")))
            .Append(killed.TweenPosition(Vector3.One, 1).OnComplete(() => Diary.Add("killed")))
            .OnComplete(() => Diary.Add("sequence"));

        destroyed.SceneObject.Destroy();
        killed.KillTweens();
        // The two lost tweens still take up their second each, so the sequence completes at 2
        // seconds, between the two checks, without calling their own OnComplete.
        Host.RunSeconds(1.9);
        AssertDiary();
        Host.RunSeconds(0.2);

        AssertDiary("sequence");
        Assert.Equal(Vector3.Zero, killed.Position);
    }

    [Fact]
    public void Loops_turn_for_ever_or_come_back_and_a_shake_ends_where_it_began()
    {
        var shaken = Scene.Create("Shaken").Transform;
        Toy.TweenTurn(new Vector3(0, 360, 0), 4).Eased(Ease.Linear).Looped();
        Toy.TweenPosition(Vector3.One, 1).ToAndFro(2);
        shaken.ShakeScale(0.2f, 0.4f, 10, 90);
        Host.RunSeconds(0.05);
        Assert.InRange(Vector3.Distance(shaken.LocalScale, Vector3.One), 0.1f, 0.401f);

        // At 60 frames a second this makes five seconds in all. The turn has gone 450 degrees, 90
        // past a full circle, and so faces x, while the other two have ended at their start
        // values.
        Host.RunFrames(297);

        AssertNear(Vector3.UnitX, Toy.Forward);
        AssertNear(Vector3.Zero, Toy.Position);
        AssertNear(Vector3.One, shaken.LocalScale);
    }
}
