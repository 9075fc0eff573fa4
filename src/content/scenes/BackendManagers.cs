/*
 * Adds the backend components to a scene and wires them to the shared game data. Construction
 * order follows the references: the link receiver exists before FirebaseInit takes it, and the
 * token controller before AttributionStartup does. Nothing is started here by an explicit call;
 * the components are only created and given their fields.
 */
using Orvane.Analytics;

namespace Orvane.Content.Scenes;

/// <summary>
/// The backend's start-up, which hands the remote configuration to the data objects, and the invitations with the
/// attribution service that tells where an install came from.
/// </summary>
public static class BackendManagers
{
    /// <summary>Seven lower-case letters and digits, as the attribution service hands out for a tracker.</summary>
    public const string TavrinReferralTracker = "t7rvq2k";

    /// <summary>
    /// Serves below as both the referral token and the end of the impression link, so a change here
    /// keeps the two in step.
    /// </summary>
    public const string PellidorReferralTracker = "p4ldx9m";

    public static void AddTo(Scene scene, GameData data)
    {
        var links = scene.Create("DynamicLinkReceiver").Add(new DynamicLinkReceiver { userData = data.UserData });
        scene.Create("FirebaseInit").Add(new FirebaseInit
        {
            userData = data.UserData,
            shopData = data.ShopData,
            difficultyPatternData = data.DifficultyPatternData,
            piggyBankLevelData = data.ShowPiggyBankLevelData,
            remoteGameData = data.RemoteGameData,
            claimStarPopupLogger = data.ClaimStarPopupLogger,
            revenue = data.Revenue,
            toyScaleData = data.ToyScaleData,
            dynamicLinkReceiver = links,
        });
        scene.Create("FirebaseRealtimeDB").Add(new FirebaseRealtimeDB
        {
            userData = data.UserData,
            remoteGameData = data.RemoteGameData,
            inviteRewards = data.InviteRewards,
        });

        var attribution = scene.Create("Attribution");
        // Trimming first gives exactly one slash before "impression", whether or not the
        // configured address ends in one.
        string impressions = Outside.Services.Settings.ImpressionLinkAddress.TrimEnd('/') + "/impression/";
        // Within each edition Android and iOS carry the same app token, so a new token must be
        // entered in both fields.
        var tokens = attribution.Add(new AdjustTokenController
        {
            HaskeluneappTokenAndroid = "hk3lun8x0z2q",
            HaskeluneappTokenIOS = "hk3lun8x0z2q",
            TavrinappTokenAndroid = "tv9r1nq4k7wd",
            TavrinappTokenIOS = "tv9r1nq4k7wd",
            PellidorAppTokenAndroid = "pl2d0rm6c5ya",
            PellidorAppTokenIOS = "pl2d0rm6c5ya",
            ReferralTrackingTokenZembric = "",
            ReferralTrackingTokenTavrin = TavrinReferralTracker,
            ReferralTrackingTokenPellidor = PellidorReferralTracker,
            ReferralImpressionLinkZembric = "",
            ReferralImpressionLinkTavrin = impressions + TavrinReferralTracker + "?label=userID",
            ReferralImpressionLinkPellidor = impressions + PellidorReferralTracker + "?label=userid",
        });
        // Shares the controller's scene object and holds a direct reference to it, so it must be
        // added after the tokens.
        attribution.Add(new AttributionStartup { userData = data.UserData, tokens = tokens });
    }
}
