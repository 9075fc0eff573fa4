using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The first run's policy popup, with links to the terms and the privacy policy and one button: agree.</summary>
public static class PolicyPopup
{
    public static PopupController Build(Scene scene, Theme theme, Popup key, GameData data)
    {
        var frame = new PopupFrame(scene, theme, key, "Welcome!", height: 1320);
        frame.Panel.Picture("illustrations/privacy", Place.Top(340, 340, down: 310));

        // As high as its two short paragraphs, so that no bare stretch of sheet hangs under them.
        var (text, _) = ConsentSheet.Build(theme, frame.Panel, Place.Top(780, 460, down: 770));
        var accept = frame.Panel.Button("Accept", Hue.Green, Place.Bottom(480, 170, up: 140));

        var controller = frame.Finish(data.Settings, positive: accept);
        var consent = text.SceneObject.Add(new ConsentPopupController
        {
            consentText = text,
            textTop = "Before you play, please read and accept our",
            textSup = "They tell you what the game keeps on this computer. It sends nothing anywhere.",
            privacyLinkText = "Privacy Policy",
            termsLinkText = "Terms of Use",
            policies = data.Policies,
            popupController = controller,
        });
        accept.OnClick.Bind(consent.AgreeButton);
        return controller;
    }
}
