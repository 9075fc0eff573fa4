using Orvane.Enums;
using Orvane.IAP;
using Orvane.Levels;
using Orvane.RemoteConfig;

namespace Orvane.UI;

/// <summary>
/// The menu's piggy-bank button, shown once the catalogue has a piggy bank and the player has reached its level.
/// </summary>
public sealed class PiggyBankButtonController : Behaviour
{
    private ShopData.ProductData? _productData;

    public required SceneObject piggyBankArea { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required ShopData shopData { get; init; }

    protected override void OnCreate()
    {
        piggyBankArea.IsActive = false;
        StartRoutine(ShowWhenReady());
    }

    private IEnumerator<Wait> ShowWhenReady()
    {
        while (!ProductController.IsReadyToSell(shopData))
            yield return Wait.NextFrame;

        _productData = shopData.ProductDatas.FirstOrDefault(
            static product => product.GetProductType() == ProductType.PiggyBank);
        piggyBankArea.IsActive = _productData is not null && levelProgress.CurrentLevel >= _productData.reachLevel;
    }
}
