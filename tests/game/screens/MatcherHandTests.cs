/*
 * Plays the opening level through drops, clicks and pointer moves, then reads from the tutorial
 * hand which toy it targets and whether it is shown. The tests share one pattern: act, run the
 * host for some frames or seconds, and compare screen distances or game times against the hand's
 * own pauseDuration. xUnit builds a new instance for each test, so each one starts from its own
 * freshly loaded HatchLevel, which Dispose tears down. AssertGlidesFrom watches the fingertip over
 * many frames, while KindsOnBoard and IdOf turn toys into comparable kind ids.
 */
using Orvane.Content;
using Orvane.Core;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>Zembric's first level, where a hand drags from a toy to the matcher.</summary>
public sealed class MatcherHandTests : IDisposable
{
    private readonly HatchLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_hand_drags_from_a_whole_kind_to_the_matcher_and_then_from_the_partner_of_the_toy_put_on_it()
    {
        var hand = _level.Hand;
        Assert.True(hand.IsShown);
        var first = hand.Target!;
        string kind = IdOf(first);
        // The kind is a single pair, so after the first drop exactly one partner is left for the
        // hand to point at.
        Assert.Equal(2, _level.Toys.Count(toy => toy.ToyMetadata.ToyId == kind));
        AssertGlidesFrom(first);

        _level.DropOnMatcher(first);
        // Two frames are enough for the toy to be registered in the slot, yet far shorter than the
        // hand's pause, so the hand must still be hidden.
        _level.Host.RunFrames(2);
        Assert.Equal(kind, _level.Matcher.ToyIdInFirstSlot);
        Assert.False(hand.IsShown);

        _level.Host.RunSeconds(0.6);
        Assert.True(hand.IsShown);
        // The target is read again because the hand has chosen a new toy since the drop; the old
        // one now lies on the matcher.
        var partner = hand.Target!;
        Assert.NotEqual(first, partner);
        Assert.Equal(kind, IdOf(partner));
        AssertGlidesFrom(partner);

        _level.DropOnMatcher(partner);
        _level.Host.RunSeconds(2);
        Assert.Equal(Matcher.EmptySlotId, _level.Matcher.ToyIdInFirstSlot);
        Assert.DoesNotContain(_level.Toys, toy => toy.ToyMetadata.ToyId == kind);
        Assert.True(hand.IsShown);
        Assert.NotEqual(kind, IdOf(hand.Target!));
    }

    [Fact]
    public void Toys_that_reach_the_matcher_in_quick_succession_restart_the_hand_once_half_a_second_after_the_first()
    {
        var hand = _level.Hand;
        var arrivals = new List<double>();
        // Game times are collected in order: the first two entries belong to the pair, the third
        // to the toy of another kind.
        _level.Matcher.ToyMovedOntoMatcher += () => arrivals.Add(_level.World.Time.Seconds);
        string kind = IdOf(hand.Target!);
        _level.DropOnMatcher(hand.Target!);
        // The wait outlasts the pause, so the hand is back and its target is the partner that the
        // next drop needs.
        _level.Host.RunSeconds(0.6);
        _level.DropOnMatcher(hand.Target!);

        // A toy of another kind is held over the hatch while the pair merges, and let go as the hand waits.
        var next = _level.Toys.First(toy => toy.ToyMetadata.ToyId != kind).Transform;
        var from = _level.OnScreen(next.Position);
        var to = _level.OnScreen(_level.Matcher.Transform.Position);
        _level.Host.Press(from);
        // The pointer travels in twelve equal steps; the last has a factor of 12 / 12 = 1 and ends
        // exactly on the matcher.
        for (int step = 1; step <= 12; step++)
            _level.Host.MovePointer(Vector2.Lerp(from, to, step / 12f));
        _level.Host.RunUntil(() => arrivals.Count == 2, 5);
        _level.Host.RunSeconds(0.2);
        _level.Host.Release(to);
        _level.Host.RunUntil(() => arrivals.Count == 3, 1);
        // Guards the setup: the third toy has to land while the hand is still waiting. With a
        // pause of half a second that is between 0.15 and 0.4 s after the second arrival.
        Assert.InRange(arrivals[2] - arrivals[1], 0.15, hand.pauseDuration - 0.1);

        _level.Host.RunUntil(() => hand.IsShown, 2);
        double shown = _level.World.Time.Seconds;
        // The wait is counted from the second arrival. Had the third one restarted it, the hand
        // would appear at least 0.15 s later, well outside the 0.05 s allowed.
        Assert.InRange(shown - arrivals[1], hand.pauseDuration, hand.pauseDuration + 0.05);
        var partner = hand.Target!;
        Assert.NotEqual(next, partner);
        Assert.Equal(IdOf(next), IdOf(partner));

        // One restart rests its half second over the partner; a second would start the rest again.
        _level.Host.RunUntil(() => Vector2.Distance(_level.Fingertip, _level.OnScreen(partner.Position)) > 4, 2);
        // Four pixels of travel count as the start of the glide, and the extra 0.1 s covers the
        // frames needed to get that far.
        Assert.InRange(_level.World.Time.Seconds - shown, hand.pauseDuration, hand.pauseDuration + 0.1);
        Assert.Same(partner, hand.Target);
    }

    [Fact]
    public void On_a_board_laid_afresh_by_home_the_hand_keeps_over_its_toy_as_it_settles_before_the_glide()
    {
        // Going home lays a new board with a hand of its own, so the old one is kept to tell the
        // two apart by identity.
        var old = _level.Hand;
        var pause = HatchLevel.Popups.GetPopupController(PopupKeys.Pause)!;
        _level.Click(_level.OnLevelScreen<PauseButtonController>().Single().pauseButton);
        _level.Host.RunSeconds(0.4);
        _level.Click(pause.SceneObject.FindNamed("Home button")!.Get<ButtonWithJumpAnimation>());
        _level.Host.RunSeconds(0.4);
        _level.Click(HatchLevel.Popups.GetPopupController(PopupKeys.SecondThought)!.positiveButton!);
        _level.Host.RunUntil(
            () => _level.FindAll<TutorialImageController>().Any(hand => hand != old && hand.IsShown), 20);

        var hand = _level.FindAll<TutorialImageController>().Single(hand => hand != old);
        var toy = hand.Target!;
        var first = _level.OnScreen(toy.Position);
        float farthest = 0, moved = 0;
        // Steps one frame at a time and stops 0.05 s before the pause ends, so no frame of the
        // glide, where the hand rightly leaves the toy, is measured.
        for (double rested = 0; rested < hand.pauseDuration - 0.05; rested += 1.0 / HeadlessHost.FramesPerSecond)
        {
            _level.Host.RunFrame();
            // Read after the frame has run, so hand and toy are compared at the same moment.
            var over = _level.OnScreen(toy.Position);
            farthest = MathF.Max(farthest, Vector2.Distance(hand.Transform.Position.AsVector2(), over));
            moved = MathF.Max(moved, Vector2.Distance(first, _level.OnScreen(toy.Position)));
        }

        // Without this check a motionless toy would let a hand that does not follow pass the test.
        Assert.True(moved > 10, $"The toy moved {moved} px as the hand rested.");
        Assert.InRange(farthest, 0, 4);
    }

    [Fact]
    public void Past_the_first_level_the_hand_hides_and_never_comes_back()
    {
        var hand = _level.Hand;
        _level.Data.LevelProgress.CurrentLevel = 2;
        hand.Show();
        Assert.False(hand.IsShown);

        // Back on level 1 and shown again, the hand stays away for a full second: hiding past the
        // first level is final, not a test repeated on each call.
        _level.Data.LevelProgress.CurrentLevel = 1;
        hand.Show();
        _level.Host.RunSeconds(1);
        Assert.False(hand.IsShown);
        Assert.Null(hand.Target);
    }

    [Fact]
    public void The_hint_is_there_from_the_first_board_and_puts_a_pair_onto_the_matcher()
    {
        _level.Data.Hint.Count = 1;
        var hint = _level.OnLevelScreen<PowerUpButtonController>().Single();
        Assert.Same(_level.Data.Hint, hint.powerUp);
        int kinds = KindsOnBoard();

        _level.Click(hint.SceneObject.Get<ButtonWithJumpAnimation>());
        _level.Host.RunSeconds(2.5);

        Assert.Equal(0, _level.Data.Hint.Count);
        // Kinds are counted by distinct id, so the number falls by one when the last toy of a kind
        // is gone, not when a single toy is.
        Assert.Equal(kinds - 1, KindsOnBoard());
        Assert.True(_level.Data.Stars.Amount > 0);
    }

    private int KindsOnBoard() => _level.Toys.Select(toy => toy.ToyMetadata.ToyId).Distinct().Count();

    private static string IdOf(Transform toy) => toy.SceneObject.Get<Orvane.Toys.Toy>().ToyMetadata.ToyId;

    /// <summary>Over a loop of the hand, the fingertip rests on the toy and reaches the matcher.</summary>
    private void AssertGlidesFrom(Transform toy)
    {
        // The two minimums are kept apart because the fingertip is at the toy and at the matcher
        // in different frames; starting from MaxValue lets the first frame set both.
        float nearToy = float.MaxValue, nearMatcher = float.MaxValue;
        var matcher = _level.OnScreen(_level.Matcher.Transform.Position);
        for (int frame = 0; frame < 100; frame++)
        {
            _level.Host.RunFrame();
            nearToy = MathF.Min(nearToy, Vector2.Distance(_level.Fingertip, _level.OnScreen(toy.Position)));
            nearMatcher = MathF.Min(nearMatcher, Vector2.Distance(_level.Fingertip, matcher));
        }

        Assert.InRange(nearToy, 0, 4);
        Assert.InRange(nearMatcher, 0, 4);
    }
}
