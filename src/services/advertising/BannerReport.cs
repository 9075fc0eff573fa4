/*
 * Tells how a banner load ended, or that the banner was clicked.
 */
namespace Orvane.Services;

public enum BannerReport
{
    Ready,
    Failed,
    Clicked,
}
