/*
 * An advert goes from New through Loading and Loaded to Showing, then back to New; a failure also
 * leads to New.
 */
namespace Orvane.Services;

public enum AdLoadState
{
    New = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}
