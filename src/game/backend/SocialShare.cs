using System.Globalization;
using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane;

/// <summary>
/// The invite button: it shares a link that carries the player's id to a friend, and shows the prize when a friend
/// comes through it.
/// </summary>
public sealed class SocialShare : Singleton<SocialShare>
{
    private const float PrizeDelay = 1;
    private const float CoinsLead = 0.2f;

    private NativeShare nativeShare = null!;
    private bool _isWaitingForId;

    public required UserData userData { get; init; }

    public required Resource gold { get; init; }

    public required int prizeAmount { get; init; }

    /// <summary>The prize label on the invite button.</summary>
    public required Label prizeText { get; init; }

    public required InviteRewards inviteRewards { get; init; }

    /// <summary>The popup that tells the player where the invitation went.</summary>
    public required Popup sharedPopup { get; init; }

    public string subject { get; private set; } = "";

    public string text { get; private set; } = "";

    public string url { get; private set; } = "";

    public void onClickSocialButton()
    {
        if (EventKeyController.TryGetInstance(out var keys))
            keys.SendCountedEvent("click_invite_friends_button");
        Log.Info("Share Start");
        if (FirebaseRealtimeDB.TryGetInstance(out var database))
            database.CreateSharedUserInfoOnDatabase();
        ShareInviteUrl();
    }

    /// <summary>A player who has no id yet shares as soon as the sign-in has given one.</summary>
    public void ShareInviteUrl()
    {
        if (!AdjustTokenController.TryGetInstance(out var tokens))
            return;

        string impression = tokens.GetImpressiınUrl(userData.GameType);
        StartRoutine(GetRequest(impression));
        if (userData.AnonymousUserID.Length > 0)
        {
            Share(tokens);
            return;
        }

        if (_isWaitingForId)
            return;

        void ShareOnce()
        {
            userData.AnonymousUserIDChange -= ShareOnce;
            _isWaitingForId = false;
            if (this.Exists())
                Share(tokens);
        }

        _isWaitingForId = true;
        userData.AnonymousUserIDChange += ShareOnce;
    }

    public void SetValue()
    {
        string product = World.Device.ProductName;
        subject = product;
        text = userData.GameType switch
        {
            GameType.Zembric => "Join me in this " + product + " puzzle game!",
            GameType.Tavrin => "Join me in this " + product + "  game!",
            GameType.Pellidor => "Join me in this " + product + " & play against players from all around the globe!",
            _ => text,
        };
    }

    public IEnumerator<Wait> GetRequest(string uri)
    {
        var request = Outside.Services.Web.Get(uri);
        yield return Wait.Until(() => request.IsCompleted);

        string name = uri[(uri.LastIndexOf('/') + 1)..];
        var reply = request.IsCompletedSuccessfully ? request.Result : null;
        if (reply is null)
            Log.Error(name + ": Error: no reply");
        else if ((int)reply.Status is < 200 or > 299)
            Log.Error(name + ": HTTP Error: " + reply.Status);
        else
            Log.Info(name + ":\nReceived: " + reply.Text);
    }

    /// <summary>The coins of a prize that has been paid already fly to the counter.</summary>
    public IEnumerator<Wait> Prize()
    {
        yield return Wait.Seconds(PrizeDelay);
        if (UIAnimation.TryGetInstance(out var animation))
            animation.Init(prizeAmount / 2);
        yield return Wait.Seconds(CoinsLead);
    }

    /// <summary>Shows the prizes that were paid while no menu was open, or just now.</summary>
    public void ShowPrize()
    {
        if (inviteRewards.TakeUnshownPrizes() > 0)
            StartRoutine(Prize());
    }

    protected override void OnStart()
    {
        prizeText.Text = string.Format(CultureInfo.InvariantCulture, "<sprite=0> +{0}", prizeAmount);
        nativeShare = new NativeShare();
        SetValue();
        nativeShare.SetSubject(subject).SetText(text).SetUrl(url);
        ShowPrize();
    }

    private void Share(AdjustTokenController tokens)
    {
        url = InviteLink(
            Outside.Services.Settings.TrackerLinkAddress,
            tokens.GetReferralTrackingToken(userData.GameType),
            userData.AnonymousUserID);
        nativeShare.SetSubject(subject).SetText(text).SetUrl(url).Share();
        Log.Info($"Invitation shared: {url}");
        if (PopupManager.TryGetInstance(out var popups))
            popups.Show(sharedPopup, null, null, PopupOrder.Usual);
    }

    /// <summary>The tracker link, with the player's id as its label.</summary>
    public static string InviteLink(string trackerLinkBase, string trackerToken, string userId) =>
        $"{trackerLinkBase.TrimEnd('/')}/{trackerToken}?label={Uri.EscapeDataString(userId)}";
}
