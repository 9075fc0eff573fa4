/*
 * Opens the prize wheel in a headless game, spins it and checks that the holdings grow by just the
 * prize shown. The constructor accepts the policies and restarts before it waits for the menu, and
 * the static properties look the popup and its controllers up afresh at each use. The prize is
 * judged from the picture, as the slice nearest the pointer, and not from the wheel's own result;
 * Holdings then works out what that slice should have added.
 */
using Orvane.Content;
using Orvane.Content.Art;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.UI.SpinWheel;
using Orvane.Workbench.Hosting;
using RewardType = Orvane.UI.SpinWheel.RewardType;

namespace Orvane.Tests.Economy;

/// <summary>The prize wheel of the whole game, opened from its button in the menu.</summary>
public sealed class SpinWheelTests : IDisposable
{
    /// <summary>
    /// The test of four spins needs them to stop at more than one slice, so a change of seed can
    /// affect it.
    /// </summary>
    private readonly HeadlessGame _game = new(new HeadlessOptions { Edition = GameType.Tavrin, Seed = 7 });

    public SpinWheelTests()
    {
        _game.Start();
        // The policies are accepted in a running game, and the restart then begins with them
        // already accepted.
        _game.Data.Policies.IsAccepted = true;
        _game.Data.UserData.PolicyAgree = 1;
        _game.Restart();
        // Waits for the menu scene itself, since loading takes no fixed time; the extra second
        // lets it settle.
        Host.RunUntil(
            () => _game.World.Scenes.Loaded.Any(scene => scene.Path.StartsWith("mainMenu", StringComparison.Ordinal)),
            withinSeconds: 20);
        Host.RunSeconds(1);
    }

    private GameData Data => _game.Data;

    private HeadlessHost Host => _game.Host;

    private static PopupController Popup => PopupManager.Instance.GetPopupController(PopupKeys.SpinWheel)!;

    private static SpinWheelPopupController Controller => Popup.SceneObject.Get<SpinWheelPopupController>();

    private static PickerWheel Wheel => Controller.pickerWheel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_spin_grants_the_slice_under_the_pointer_once_and_the_button_waits_for_the_prize_to_go()
    {
        var button = _game.World.Scenes.Loaded.SelectMany(static scene => scene.Roots)
            .SelectMany(static root => root.FindAllInChildren<ButtonWithJumpAnimation>())
            .First(static found => found.SceneObject.Parent?.Name == "Wheel");
        Host.Click(button.Rect.ScreenCenter);
        Host.RunSeconds(0.5);
        Assert.True(Popup.IsOpen);
        Assert.Equal(("Spin", true), (Controller.uiSpinButtonText.Text, Controller.uiSpinButton.Interactable));

        var won = new HashSet<string>();
        for (int spin = 0; spin < 4; spin++)
        {
            // Taken before the click, so that the difference covers the whole spin, the second
            // press included.
            var before = Holdings.Of(Data);
            Host.Click(Controller.uiSpinButton.Rect.ScreenCenter);
            Host.RunSeconds(1);
            Assert.True(Wheel.IsSpinning);
            Assert.Equal(("Spinning", false), (Controller.uiSpinButtonText.Text, Controller.uiSpinButton.Interactable));

            // A second press while it turns changes nothing.
            Host.Click(Controller.uiSpinButton.Rect.ScreenCenter);
            Host.RunUntil(() => !Wheel.IsSpinning, withinSeconds: 12);

            var slice = UnderThePointer();
            won.Add(slice.label);
            // Records compare by value, so this checks all seven holdings at once: what the slice
            // names grew, once, and the rest stayed.
            Assert.Equal(before.After(slice), Holdings.Of(Data));
            Assert.Equal(slice.rewardType != RewardType.Fail, PopupManager.Instance.confetti.IsPlaying);
            Host.RunSeconds(1);
            Assert.Equal((slice.label, $"{slice.amount}"), (Controller.label.Text, Controller.amount.Text));
            Assert.Equal(1, Controller.reward.LocalScale.X, tolerance: 1e-3f);
            Assert.Equal("Spinning", Controller.uiSpinButtonText.Text);

            // The wheel has stopped by now, but the button stays off until the prize has shrunk
            // away again.
            Host.RunUntil(() => Controller.uiSpinButton.Interactable, withinSeconds: 3);
            Assert.Equal(("Spin", 0f), (Controller.uiSpinButtonText.Text, Controller.reward.LocalScale.X));
        }

        Assert.True(won.Count > 1, "every spin stopped at the same slice");
    }

    /// <summary>
    /// Slices of 45 degrees are centred on multiples of 45, so 22.4 still falls to slice 0 and 23
    /// to slice 1. 200 is nearest 180, slice 4, and 350 wraps round to slice 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(22.4f, 0)]
    [InlineData(23, 1)]
    [InlineData(200, 4)]
    [InlineData(350, 0)]
    public void The_slice_at_the_pointer_is_read_from_the_angle_with_boundaries_half_a_slice_either_side(
        float z, int index)
    {
        Assert.Equal((45f, 22.5f, 7200f), (Wheel.pieceAngle, Wheel.pieceHalfAngle, Wheel.randomRotateAngle));
        Assert.Equal(index, Wheel.IndexAt(z));
    }

    [Theory]
    [InlineData(RewardType.Gold, 100)]
    [InlineData(RewardType.Hint, 2)]
    [InlineData(RewardType.FreezeTime, 1)]
    [InlineData(RewardType.Magnet, 3)]
    [InlineData(RewardType.ExtraTime, 1)]
    [InlineData(RewardType.QuadBoost, 1)]
    [InlineData(RewardType.UnlimitedLives, 30)]
    [InlineData(RewardType.Life, 2)]
    [InlineData(RewardType.Fail, 5)]
    public void A_prize_adds_its_amount_to_what_it_names(RewardType type, int amount)
    {
        // Lives are capped at FullLives, so a full stock would hide the gain.
        Data.Life.Amount = 1;
        var before = Holdings.Of(Data);
        var slice = new WheelData { rewardType = type, ıcon = Pictures.Get("icons/gold"), label = "", amount = amount };

        // Hands the prize over without a spin, so the reward type does not depend on where the
        // wheel stops.
        Popup.SceneObject.Get<PickerWheelRewardController>().SetReward(slice);

        Assert.Equal(before.After(slice), Holdings.Of(Data));
        if (type == RewardType.UnlimitedLives)
            Assert.Equal(Host.World.Time.UtcNow, Data.UnlimitedLives.UnlimitedLivesStartTime);
    }

    /// <summary>The slice whose prize stands nearest the pointer's tip, as drawn.</summary>
    private static WheelData UnderThePointer()
    {
        var pointer = Popup.SceneObject.FindAllInChildren<Image>()
            .First(static image => image.Sprite == Pictures.Get("wheel/pointer"));
        var tip = pointer.Rect.ScreenCenter;
        // Distance on screen decides, so a wheel that drew its slices out of step with its result
        // would be caught.
        var nearest = Popup.SceneObject.FindAllInChildren<PiecePrefabController>()
            .MinBy(piece => Vector2.Distance(piece.Rect.ScreenCenter, tip))!;
        // The label is the link back to the slice's data, so labels must be unique: Single throws
        // on a second match.
        return WheelSlices.All.Single(slice => slice.label == nearest.label.Text);
    }

    /// <summary>What a prize of the wheel can add to.</summary>
    private sealed record Holdings(
        int Gold, int Lives, int Hints, int Freezes, int Magnets, int ExtraTimes, int UnlimitedSeconds)
    {
        /// <summary>
        /// Unlimited lives count as 0 unless they are running, so a duration left from earlier does
        /// not pass for a holding.
        /// </summary>
        public static Holdings Of(GameData data) => new(
            data.Gold.Amount,
            data.Life.Amount,
            data.Hint.Count,
            data.FreezeTime.Count,
            data.Magnet.Count,
            data.ExtraTime.Count,
            data.UnlimitedLives.HaveUnlimitedLives() ? data.UnlimitedLives.UnlimitedTimeDuration : 0);

        public Holdings After(WheelData slice)
        {
            int amount = slice.amount;
            // A quad boost adds its amount to all four power-ups. Unlimited lives are given in
            // minutes and held in seconds, 30 becoming 1800, and a Fail falls through to no
            // change.
            return slice.rewardType switch
            {
                RewardType.Gold => this with { Gold = Gold + amount },
                RewardType.Hint => this with { Hints = Hints + amount },
                RewardType.FreezeTime => this with { Freezes = Freezes + amount },
                RewardType.Magnet => this with { Magnets = Magnets + amount },
                RewardType.ExtraTime => this with { ExtraTimes = ExtraTimes + amount },
                RewardType.QuadBoost => this with
                {
                    Hints = Hints + amount,
                    Freezes = Freezes + amount,
                    Magnets = Magnets + amount,
                    ExtraTimes = ExtraTimes + amount,
                },
                RewardType.UnlimitedLives => this with { UnlimitedSeconds = UnlimitedSeconds + amount * 60 },
                RewardType.Life => this with { Lives = Math.Min(Lives + amount, GameData.FullLives) },
                _ => this,
            };
        }
    }
}
