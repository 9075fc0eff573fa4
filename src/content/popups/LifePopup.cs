/*
 * Builds the popup that offers more lives, in two variants of one record whose flag changes just
 * the picture at the top. Build lays out the panel, takes from AdvertCard and GoldCard the parts
 * that need wiring, and finishes the frame. It then adds a LifeMenu to the root, whose methods
 * handle the clicks on the watch, buy and close buttons. The cards come before the menu because it
 * needs their spinner; the controllers of the buy button and its price come after it because they
 * need the menu.
 */
using System.Globalization;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The life popup: the lives and the time to the next, a life for an advertisement and a full set for gold. The
/// extended one is shown when none is left.
/// </summary>
public sealed record LifePopup(Popup Key, string Title, bool IsOutOfLives)
{
    /// <summary>
    /// Cards of 380 centred at -205 and 205 leave 30 between them and reach 395 either side of the
    /// middle, inside the panel's half width of 450.
    /// </summary>
    private const float CardWidth = 380;

    public static LifePopup Plain { get; } = new(PopupKeys.Life, "More lives", IsOutOfLives: false);

    public static LifePopup Extended { get; } = new(PopupKeys.LifeExtended, "Out of lives", IsOutOfLives: true);

    public PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, Key, Title, height: 1480);
        var close = frame.AddCloseButton();
        var panel = frame.Panel;

        if (IsOutOfLives)
        {
            panel.Picture("illustrations/out-of-lives", Place.Top(380, 380, down: 330));
        }
        else
        {
            var heart = panel.Picture("icons/life", Place.Top(300, 300, down: 330)).SceneObject;
            var lives = heart.Caption("0", 120, Hue.Red, Place.Fill(0, 20, 0, 40));
            lives.SceneObject.Add(new ResourceTextController { resource = data.Life, _text = lives });
        }

        theme.Text(panel, "Next life in", Place.Top(600, 64, down: 560), fontSize: 46);
        var countdown = panel.Caption("", 76, theme.Frame, Place.Top(400, 100, down: 640));
        countdown.HasEqualDigits = true;
        countdown.SceneObject.Add(new LifeAddRemainingTimeTextController { text = countdown });

        var (watch, spinner) = AdvertCard(panel, theme);
        var (buy, price) = GoldCard(panel, theme);
        var controller = frame.Finish(data.Settings, negative: close);

        var menu = frame.Root.Add(new LifeMenu
        {
            freeLifeLog = data.FreeLifeLog,
            loadingCircle = spinner,
            life = data.Life,
            gold = data.Gold,
            levelProgress = data.LevelProgress,
            shopPopup = PopupKeys.Shop,
        });
        frame.Root.Add(new BuyFullLivesButtonController { gold = data.Gold, lifeMenu = menu, button = buy });
        price.SceneObject.Add(new LifePopupGetFullLivesButtonTextController { lifeMenu = menu, text = price });

        watch.OnClick.Bind(menu.ShowRewardedAdToAddLife);
        buy.OnClick.Bind(menu.BuyFullLives);
        // The cross is also the frame's negative button, but its click goes to the menu and not
        // straight to controller.Close.
        close.OnClick.Bind(menu.Close);
        return controller;
    }

    /// <returns>The watch button, and the spinner that turns over it while the advertisement comes.</returns>
    private static (ButtonWithJumpAnimation, SceneObject) AdvertCard(SceneObject panel, Theme theme)
    {
        var card = theme.Card(panel, Place.Top(CardWidth, 440, down: 1000, x: -205));
        card.Caption("+1 life", 58, theme.Paper, Place.Top(340, 80, down: 60));
        card.Picture("icons/video", Place.Top(170, 170, down: 200));
        var watch = card.Button("Watch", Hue.Blue, Place.Bottom(320, 130, up: 80), icon: "icons/video");

        // Over the whole card, so that the advertisement cannot be asked for twice.
        var waiting = card.CreateElement("Waiting", Place.Fill(8, 8, 8, 16));
        waiting.Add(new Image { Color = theme.Dimmer with { A = 0.45f } });
        waiting.Picture("glyphs/spinner", Place.Middle(170, 170, y: 30));
        // LifeMenu receives this element as its loadingCircle. Left active here, it would cover
        // the Watch button from the start.
        waiting.IsActive = false;
        return (watch, waiting);
    }

    /// <returns>The buy button, and the price on it.</returns>
    private static (ButtonWithJumpAnimation, Label) GoldCard(SceneObject panel, Theme theme)
    {
        var card = theme.Card(panel, Place.Top(CardWidth, 440, down: 1000, x: 205));
        card.Caption("Full lives", 58, theme.Paper, Place.Top(340, 80, down: 60));
        var heart = card.Picture("icons/life", Place.Top(170, 170, down: 200)).SceneObject;
        // Read from LifeMenu, so that a changed full set shows on the card without an edit here.
        heart.Caption(LifeMenu.FullSet.ToString(CultureInfo.InvariantCulture), 72, Hue.Red, Place.Fill(0, 10, 0, 26));
        var buy = card.Button("125", Hue.Orange, Place.Bottom(320, 130, up: 80), icon: "icons/gold");
        // Button returns no label, so the price is searched for beneath it. The button must have
        // one: the "!" checks nothing, and a null would throw in Build at price.SceneObject.
        return (buy, buy.SceneObject.FindInChildren<Label>()!);
    }
}
