using Orvane.Content.Popups;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;

namespace Orvane.Content.Scenes;

/// <summary>The first run's gate: the edition's backdrop, and the policy popup that the player must agree to.</summary>
public static class PolicyScene
{
    public const string Path = "policy";

    public static void Build(Scene scene, GameData data)
    {
        string name = data.UserData.GameType.ToString().ToLowerInvariant();
        var canvas = scene.CreateCanvas("Backdrop");
        canvas.Backdrop($"backdrops/{name}-loading");

        scene.Create("PolicyPopupManager").Add(new PolicyPopupManager
        {
            userData = data.UserData,
            consentPopupPellidor = PolicyPopup.Build(scene, Theme.Picnic, PopupKeys.PolicyPellidor, data),
            consentPopupTavrin = PolicyPopup.Build(scene, Theme.Workshop, PopupKeys.PolicyTavrin, data),
        });
    }
}
