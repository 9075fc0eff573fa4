/*
 * The kind of advert in an ad event, journalled by its name.
 */
namespace Orvane.Services;

public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,
}
