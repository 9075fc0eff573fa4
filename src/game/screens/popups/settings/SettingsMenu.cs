using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The settings popup: the three switches, the two pages, and the version of the game.</summary>
public sealed class SettingsMenu : SettingsSwitches
{
    public required Policies policies { get; init; }

    public required Label versionText { get; init; }

    public required PopupController popupController { get; init; }

    public void ShowPrivacyPolicy() => Outside.Services.Links.Open(policies.PrivacyLink);

    public void ShowTermsOfUse() => Outside.Services.Links.Open(policies.TermsLink);

    public void Close() => popupController.Close();

    protected override void OnStart()
    {
        versionText.Text = "v" + World.Device.Version;
        base.OnStart();
    }
}
