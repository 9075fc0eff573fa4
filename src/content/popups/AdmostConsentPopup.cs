/*
 * Lays out the popup that asks for consent to chosen adverts and adds to the scene the manager
 * that asks for it. Build makes the frame first, fills its panel with a picture, the text sheet
 * and two buttons, and returns the controller that Finish gives. Popup and manager are tied by the
 * popup's key and by the UserData that both receive.
 */
using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// Asked once, when the advertising layer starts: may the adverts be chosen for the player? Either answer plays on.
/// It brings the manager that asks.
/// </summary>
public static class AdmostConsentPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.AdmostConsent, "Your choice", height: 1440);
        frame.Panel.Picture("illustrations/privacy", Place.Top(300, 300, down: 290));

        var (text, scroll) = ConsentSheet.Build(theme, frame.Panel, Place.Top(780, 640, down: 780));

        var agree = frame.Panel.Button("Agree", Hue.Green, Place.Bottom(360, 160, up: 140, x: 200));
        var decline = frame.Panel.Button("No thanks", Hue.Blue, Place.Bottom(360, 160, up: 140, x: -200));
        var controller = frame.Finish(data.Settings, positive: agree, negative: decline);

        text.SceneObject.Add(new AdmostConsentPopupController
        {
            consentText = text,
            textTop = "May the adverts that the game shows you be chosen by what you play?",
            textSup = "Your answer is kept on this computer and changes no level, reward or booster. " +
                "The adverts are the game's own, and nothing about you leaves this computer.",
            privacyLinkText = "Read our Privacy Policy",
            userData = data.UserData,
            scrollRect = scroll,
        });
        // The manager is given a key and not the popup itself, so it has to be the key that the
        // frame above was built with.
        scene.Create("ConsentManager").Add(new ConsentManager
        {
            userData = data.UserData,
            admostConsentPopup = PopupKeys.AdmostConsent,
        });
        return controller;
    }
}
