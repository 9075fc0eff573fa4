/*
 * Drives a popup and its manager on a headless host and checks how showing, hiding, clicks and
 * typing affect them. The constructor builds a fresh scene for each test: a menu button, then two
 * popups under one key, then the manager that holds both. Tests call the manager or the popups, or
 * simulate input, and then compare the drawn state that StateOf reads and the names that events,
 * callbacks and clips have appended to _heard. Game time is stopped, so the animations seen here
 * run on unscaled time.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.UI;

namespace Orvane.Tests.Foundation;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Both popups and the manager's fields hold this one instance; another Popup of the same name
    /// is not found by the manager.
    /// </summary>
    private static readonly Popup Key = new() { Name = "Offer" };
    private static readonly AudioClip Opening = new("opening", 0.1f, static _ => { });
    private static readonly AudioClip Closing = new("closing", 0.1f, static _ => { });

    private readonly HeadlessHost _host = new();
    private readonly Settings _settings =
        new() { Name = "Settings", IsSoundOn = true, IsMusicOn = true, IsVibrationOn = true };

    private readonly List<string> _heard = [];
    private PopupController _popup = null!;
    private PopupController _twin = null!;

    public PopupTests()
    {
        _host.Load(scene =>
        {
            AddButton(scene.CreateCanvas("Menu").CreateElement("Beneath")).OnClick.Bind(Note("beneath"));
            (_popup, _twin) = (AddPopup(scene), AddPopup(scene));
            // The manager's list is filled from _popup and _twin, so both have to be assigned
            // before this call.
            AddManager(scene);
        });
        _popup.PopupShownStart += Note("start");
        _popup.PopupShownEnd += Note("end");
        _popup.OnPopupHide += Note("hide");
        _host.World.Mixer.Played += playback => _heard.Add(playback.Clip.Name);
        _host.World.Time.Scale = 0;
    }

    private static PopupManager Manager => PopupManager.Instance;

    private Vector2 Middle => _host.World.Screen.Size / 2;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_popup_grows_and_shrinks_while_game_time_stands_still()
    {
        Assert.Equal((false, -1, 1), StateOf(_popup));

        Manager.Show(Key, null, null, 101);
        Assert.Equal((true, 101, 0.001f), StateOf(_popup));
        _host.RunSeconds(0.2);
        Assert.Equal((true, 101, 1), StateOf(_popup));

        Manager.Hide(Key);
        // At 0.1 s the panel is still shrinking; at 0.21 s the canvas is off, its order is back at
        // -1 and the scale is 1 again.
        _host.RunSeconds(0.1);
        Assert.InRange(StateOf(_popup).Scale, 0.1f, 0.9f);
        _host.RunSeconds(0.11);
        Assert.Equal((false, -1, 1), StateOf(_popup));
        Assert.Equal(["start", "opening", "end", "hide", "closing", "closing"], _heard);
    }

    [Fact]
    public void An_open_popup_keeps_its_callbacks_unless_it_is_simply_shown()
    {
        _popup.positiveButton!.OnClick.Bind(Note("assembled"));
        Open(Note("first"));

        // Show leaves an open popup as it is: the order stays 98 and a click still runs "first".
        // The twin is not opened in its place.
        Manager.Show(Key, Note("second"), null, 100);
        _host.Click(Middle);
        Assert.Equal(((true, 98, 1), false), (StateOf(_popup), _twin.IsOpen));

        // SimpleShow replaces both callbacks even on an open popup, so the null drops "first",
        // while "assembled", bound to the button itself, stays. The order becomes 99, and "end" is
        // raised without "start".
        _popup.SimpleShow(null, Note("no"));
        _host.Click(Middle);
        _host.Click(_popup.negativeButton!.Rect.ScreenCenter);
        Assert.Equal((true, 99, 1), StateOf(_popup));
        Assert.Equal(["assembled", "first", "end", "assembled", "no"], _heard);
    }

    [Fact]
    public void Clicks_on_a_hiding_popup_reach_neither_its_buttons_nor_what_lies_beneath()
    {
        // This button sits on the popup's canvas, an ancestor of the Yes button, so it could take
        // a click that Yes turns down.
        _popup.SceneObject.Add(new ButtonWithJumpAnimation()).OnClick.Bind(Note("whole popup"));
        Open(Note("paid") + _popup.Close);

        // The first click pays and closes; the other five fall within the hide and must be
        // swallowed. The counts depend on the hide's length: six clicks have to fit into it, and
        // two more frames have to outlast it.
        for (int click = 0; click < 6; click++)
            _host.Click(Middle);
        Assert.Equal(["paid", "hide"], _heard);

        _host.RunFrames(2);
        _host.Click(Middle);
        Assert.Equal(["paid", "hide", "beneath"], _heard);
    }

    [Fact]
    public void A_press_that_began_before_the_hide_is_no_click()
    {
        Open(Note("paid"));

        _host.Press(Middle);
        _popup.Close();
        _host.Release(Middle);

        Assert.Equal(["hide"], _heard);
    }

    [Fact]
    public void A_hiding_popup_gives_up_the_keyboard_at_once()
    {
        var element = _popup.panel.SceneObject.CreateElement("Name", new Vector2(400, 100));
        var name = element.Add(new TextField { Label = element.CreateElement("Text").Add(new Label("")) });
        Open(Note("paid"));
        _host.Click(Middle);

        // Closing the other popup must leave the focus alone, so "Al" arrives. The "x" follows
        // Close directly, long before the hide would end, and must be lost.
        _twin.Close();
        _host.Type("Al");
        _popup.Close();
        _host.Type("x");

        Assert.Equal("Al", name.Text);
    }

    [Theory]
    [InlineData(false, new[] { "hide", "hide", "start", "end", "new" })]
    [InlineData(true, new[] { "hide", "hide", "end", "new" })]
    public void Showing_a_hiding_popup_cancels_the_hide_and_binds_the_new_callbacks(bool isSimple, string[] heard)
    {
        Open(Note("old"));
        _popup.Close();
        _host.RunFrames(3);
        // Closing a popup that is already hiding raises "hide" again, hence the two entries.
        _popup.Close();
        _host.RunFrames(3);

        if (isSimple)
            _popup.SimpleShow(Note("new"), null);
        else
            _popup.Show(Note("new"), null, 99);
        // One second is well past the end of the hide, so a hide that was still pending would have
        // closed the popup by now.
        _host.RunSeconds(1);
        _host.Click(Middle);

        Assert.Equal((true, 99, 1), StateOf(_popup));
        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void An_unknown_key_is_an_error_to_show_and_hiding_it_still_ends_the_confetti()
    {
        var unknown = new Popup { Name = Key.Name };
        Manager.PlayConfetti();
        Assert.True(Manager.confetti.IsPlaying);

        Manager.Show(unknown, null, null, 99);
        Manager.SimpleShow(unknown, null, null);
        Manager.Hide(unknown);

        // The three calls with the unknown key log one error between them, and Hide switches the
        // confetti off although no popup matched.
        Assert.Equal(["Can not find pop up by type Offer"], _host.Logged(LogLevel.Error));
        Assert.Equal(["confetti"], _heard);
        Assert.False(Manager.confetti.SceneObject.IsActive);
    }

    private static (bool IsDrawn, int Order, float Scale) StateOf(PopupController popup)
    {
        var canvas = popup.SceneObject.Get<Canvas>();
        return (canvas.Enabled, canvas.Order, popup.panel.LocalScale.X);
    }

    private static ButtonWithJumpAnimation AddButton(SceneObject element)
    {
        element.Add(new Image());
        return element.Add(new ButtonWithJumpAnimation());
    }

    private Action Note(string what) => () => _heard.Add(what);

    /// <summary>Shows the popup in silence, and forgets what was heard of that.</summary>
    private void Open(Action positive)
    {
        // The popups and the manager share these settings, so the sound stays off for the rest of
        // the test and no clip names reach _heard.
        _settings.IsSoundOn = false;
        Manager.Show(Key, positive, null, 98);
        // Growing is over within 0.2 s, so the popup is fully open before the record is cleared.
        _host.RunSeconds(0.3);
        _heard.Clear();
    }

    private PopupController AddPopup(Scene scene)
    {
        var canvas = scene.CreateCanvas("Popup");
        canvas.CreateElement("Dimmer").Add(new Image());
        var panel = canvas.CreateElement("Panel", new Vector2(800));
        return canvas.Add(new PopupController
        {
            popup = Key,
            panel = panel.Rect,
            settings = _settings,
            showSound = Opening,
            hideSound = Closing,
            positiveButton = AddButton(panel.CreateElement("Yes", new Vector2(200))),
            negativeButton = AddButton(panel.CreateElement("No", new Vector2(100), new Vector2(300))),
        });
    }

    private void AddManager(Scene scene)
    {
        var manager = scene.Create("Popups");
        var paper = new ParticleEffect { Sprite = Sprite.FromSvg("paper", static () => ""), Burst = 1 };
        // _popup is listed twice with _twin between, so a repeated entry and a shared key are both
        // covered: one Show still plays the opening clip once.
        manager.Add(new PopupManager
        {
            popupControllers = [_popup, _twin, _popup],
            levelClearPopup = Key,
            unlockedToysPopup = Key,
            claimStarPopup = Key,
            oldClaimStarPopup = Key,
            piggyBankAnimationPopup = Key,
            piggyBankPopup = Key,
            powerUpChoicePopup = Key,
            starChestOpenPopup = Key,
            levelChestOpenPopup = Key,
            disableTouchPanel = Key,
            settings = _settings,
            confetti = scene.Create("Confetti").Add(new ParticleSystem(paper) { PlaysOnEnable = false }),
            confettiClip = new AudioClip("confetti", 0.1f, static _ => { }),
            confettiAudioSource = manager.Add(new AudioSource()),
        });
    }
}
