/*
 * Tests a button, two animations and a title box, each on a 200 by 200 element with an image named
 * "own". The constructor loads the canvas and stops game time; each test then adds its component,
 * simulates input or runs the host, and reads scale, angle, look or size back. What moves while
 * game time stands still therefore runs on unscaled time.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Tests.Foundation;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _element;
    private readonly Image _image;

    public WidgetTests()
    {
        _element = _host.Load(scene => scene.CreateCanvas("Screen")).Roots[0].CreateElement("Widget", new Vector2(200));
        _image = _element.Add(new Image(Sprite.FromSvg("own", static () => "")));
        _host.World.Time.Scale = 0;
    }

    private Vector2 OnIt => _element.Rect.ScreenCenter;

    private float Scale => MathF.Round(_element.Transform.LocalScale.X, 2);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("moved off", 0)]
    [InlineData("made not interactable", 0)]
    [InlineData("switched off", 0)]
    public void A_pressed_button_grows_and_always_comes_down_again(string meanwhile, int expectedClicks)
    {
        _element.Transform.LocalScale = new Vector3(0.9f);
        var button = _element.Add(new ButtonWithJumpAnimation());
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        _host.Press(OnIt);
        _host.RunSeconds(0.15);
        Assert.Equal(1.1f, Scale);

        // In the cases "nothing" and "moved off" both lines assign true. In every case the button
        // must return to 0.9, its scale before the press, and not to 1.
        button.Interactable = meanwhile != "made not interactable";
        _element.IsActive = meanwhile != "switched off";
        _host.Release(meanwhile == "moved off" ? Vector2.One : OnIt);
        Assert.Equal((0.9f, expectedClicks), (Scale, clicks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_faded_button_ignores_the_pointer_and_gets_its_own_look_back(bool wasCreated)
    {
        var label = _element.CreateElement("Text").Add(new Label("Buy") { Color = Color.Rgb(0xFF8000) });
        // With false, the button is added to an inactive element and disabled before that is
        // activated, so the faded look must also appear in that order of events.
        _element.IsActive = wasCreated;
        var button = _element.Add(new ButtonWithJumpAnimation
        {
            notInteractableImage = _image,
            notInteractableSprite = Sprite.FromSvg("grey", static () => ""),
            notInteractableText = label,
        });
        button.OnClick.Bind(() => Assert.Fail("It was clicked."));

        button.Interactable = false;
        _element.IsActive = true;
        _host.Press(OnIt);
        _host.RunFrames(5);
        Assert.Equal((1, "grey", 0.25f, 0.25f), (Scale, _image.Sprite!.Name, _image.Alpha, label.Alpha));
        _host.Release(OnIt);

        // A colour set during the fade is lost: the button puts back the one from before it,
        // FF8000 and not black.
        label.Color = Color.Black;
        button.Interactable = true;
        Assert.Equal(("own", 1, Color.Rgb(0xFF8000)), (_image.Sprite.Name, _image.Alpha, label.Color));
    }

    [Fact]
    public void A_beat_goes_on_through_a_pause_and_holds_still_under_the_finger()
    {
        _element.Add(new BeatingAnimation());
        _host.RunSeconds(1.5 + 0.75);
        Assert.Equal(1.1f, Scale);

        // The beat stands at 1.1 when the finger goes down and stays there for 0.4 s; letting go
        // puts the scale back to 1.
        _host.Press(OnIt);
        _host.RunSeconds(0.4);
        Assert.Equal(1.1f, Scale);

        _host.Release(OnIt);
        Assert.Equal(1, Scale);
    }

    [Fact]
    public void A_mark_swings_on_game_time_while_it_is_enabled()
    {
        var mark = _element.Add(new NotificationMarkAnimator());
        Assert.Equal(0, AngleAfterASecond());

        _host.World.Time.Scale = 1;
        // Array elements are evaluated left to right, so these are the angles after one, two and
        // three seconds. Disabling then leaves the mark at 37 degrees and does not straighten it.
        Assert.Equal([37, -37, 37], [AngleAfterASecond(), AngleAfterASecond(), AngleAfterASecond()]);

        mark.Enabled = false;
        Assert.Equal(37, AngleAfterASecond());

        float AngleAfterASecond()
        {
            _host.RunSeconds(1);
            var right = _element.Transform.Right;
            return MathF.Round(float.RadiansToDegrees(MathF.Atan2(right.Y, right.X)));
        }
    }

    [Fact]
    public void A_title_box_follows_its_text_within_its_limits_on_the_controlled_axes()
    {
        var label = _element.CreateElement("Title").Add(new Label("Hi") { Wraps = false });
        var resizer = _element.Add(new PopupTitleAutoResizer
        {
            text = label,
            padding = new Vector2(40, 10),
            minSize = new Vector2(150, 0),
            maxSize = new Vector2(600, 500),
            controlAxes = PopupTitleAutoResizer.Mode.Horizontal,
        });

        // The limits apply to the text, and the padding comes on top: 150 + 40 = 190 at least, 600
        // + 40 = 640 at most. The height stays 200 because only the horizontal axis is controlled.
        Assert.Equal(new Vector2(190, 200), SizeFor("Hi"));
        Assert.Equal(new Vector2(640, 200), SizeFor(new string('W', 60)));

        resizer.controlAxes = PopupTitleAutoResizer.Mode.Both;
        // SizeFor has to be evaluated first, as it sets the text that PreferredSize then measures.
        Assert.Equal(SizeFor("Daily reward"), label.PreferredSize() + resizer.padding);
        Assert.Equal(_element.Rect.Size, label.Rect.Size);

        Vector2 SizeFor(string title)
        {
            label.Text = title;
            _host.RunFrame();
            return _element.Rect.Size;
        }
    }
}
