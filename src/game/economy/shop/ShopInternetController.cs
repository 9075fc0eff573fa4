/*
 * Checks the connection behind a wait panel and, once online, prepares prices that are not ready
 * and swaps this object for the shop content.
 */
using Orvane.Helpers;

namespace Orvane.IAP;

/// <summary>The retry of the shop's no-internet panel.</summary>
public sealed class ShopInternetController : Behaviour
{
    public required SceneObject shopContent { get; init; }

    public required Template WaitPanel { get; init; }

    public void RefreshShopCards()
    {
        var wait = WaitPanel.Instantiate(SceneObject.Parent ?? SceneObject);
        StartRoutine(InternetChecker.Instance.CheckPings(
            isOnline =>
            {
                if (isOnline)
                {
                    if (ProductController.TryGetInstance(out var prices) && !prices.IsReady())
                        prices.Prepare();
                    shopContent.IsActive = true;
                    SceneObject.IsActive = false;
                }

                // Runs for either result, so an offline check leaves this object up for another
                // try.
                wait.Destroy();
            },
            isWait: true));
    }
}
