/*
 * Checks when waits end and what cuts them short. The tests start routines with After on a
 * behaviour, run the host for frames or seconds and compare the Diary, each check naming only the
 * notes since the last. Game waits follow Time.Scale, while real ones go on when it is 0.
 */
namespace Orvane.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Stopped_game_time_holds_game_waits_and_delayed_destruction_but_not_real_waits()
    {
        var owner = NewOwner();
        var doomed = Scene.Create("Doomed");
        doomed.Destroy(1);
        owner.After(Wait.Seconds(1), () => Diary.Add("game"));
        owner.After(Wait.RealSeconds(1), () => Diary.Add("real"));
        owner.After(Wait.PhysicsStep, () => Diary.Add("step"));

        World.Time.Scale = 0;
        Host.RunSeconds(3);
        AssertDiary("real");

        World.Time.Scale = 1;
        // Game time stood still for the three seconds, so 0.95 falls short of the one-second waits
        // and a further 0.1 carries them to 1.05.
        Host.RunSeconds(0.95);
        AssertDiary("step");
        Assert.True(doomed.IsAlive);

        Host.RunSeconds(0.1);
        AssertDiary("game");
        Assert.False(doomed.IsAlive);
    }

    [Fact]
    public void Routines_started_in_an_update_resume_in_the_next_frame_in_their_order()
    {
        Scene.Create("A").Add(new Probe("a", [])
        {
            Updating = self =>
            {
                self.After(Wait.NextFrame, () => Diary.Add("first"));
                self.After(Wait.NextFrame, () => Diary.Add("second"));
                // Disabling the probe keeps it from queuing two more in the second frame, and does
                // not end the routines already started.
                self.Enabled = false;
            },
        });

        Host.RunFrame();
        AssertDiary();
        Host.RunFrame();
        AssertDiary("first", "second");
    }

    [Fact]
    public void A_routine_ends_when_stopped_switched_off_destroyed_or_broken()
    {
        Behaviour[] owners = [NewOwner(), NewOwner(), NewOwner(), NewOwner()];
        var routines = Array.ConvertAll(owners[..3], owner => owner.After(Wait.Seconds(1), () => Diary.Add("ran")));
        var broken = owners[3].After(Wait.NextFrame, static () => throw new InvalidOperationException());
        owners[3].After(Wait.For(broken), () => Diary.Add("waited"));

        routines[0].Stop();
        // Switching the object back on does not revive the routine that switching it off ended.
        owners[1].SceneObject.IsActive = false;
        owners[1].SceneObject.IsActive = true;
        owners[2].SceneObject.Destroy();
        // The fault comes out of RunFrame, but the routine waiting for the broken one is still let
        // go.
        Assert.Throws<InvalidOperationException>(() => Host.RunFrame());
        Host.RunSeconds(2);

        AssertDiary("waited");
        Assert.Equal(0, World.Routines.Count);
    }

    [Fact]
    public void A_stall_is_no_burst_of_steps_yet_counts_as_real_time()
    {
        var probe = Scene.Create("A").Add(new Probe("a", Diary) { NotesFrames = true });
        probe.After(Wait.RealSeconds(600), () => Diary.Add("woke"));

        Host.Clock.Advance(TimeSpan.FromHours(1));
        Host.RunFrame();

        // An hour is cut down to a few steps, while the real wait of 600 seconds ends in that same
        // frame.
        Assert.InRange(Diary.Count(note => note == "a.step"), 4, 6);
        Assert.Contains("woke", Diary);
    }
}
