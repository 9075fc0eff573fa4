using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Data;
using Orvane.Engine.Graphics;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.IAP;

namespace Orvane.RemoteConfig;

/// <summary>
/// The product catalogue, kept as the text that the operators send and decoded into products. Every card, offer and
/// bundle of the shop comes from it, and every shop widget waits until it is loaded.
/// </summary>
public sealed class ShopData : StoredScriptableObject
{
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    private List<ProductData> productDatas = [];
    private string _productDataJson = "";

    /// <summary>The pictures of gold amounts.</summary>
    public required GoldIconList goldIconList { get; init; }

    /// <summary>True once a catalogue has been decoded whole in this run; it never turns back.</summary>
    public bool isLoadedProductData { get; private set; }

    /// <summary>The products in catalogue order, which is the order of the shop's cards.</summary>
    public IReadOnlyList<ProductData> ProductDatas => productDatas;

    /// <summary>
    /// Takes a new catalogue. A text that cannot be decoded whole is logged and refused: the catalogue in use stays as
    /// it was, and nothing is saved, so whoever hands it over can go on with the rest of its work.
    /// </summary>
    public string ProductDataJson
    {
        get => _productDataJson;
        set
        {
            Log.Info("ProductData: " + value);
            if (!TryDecode(value, out var decoded))
                return;

            (productDatas, _productDataJson) = (decoded, value);
            isLoadedProductData = true;
            Save();
        }
    }

    /// <summary>Logs the catalogue in use, written back as a catalogue text.</summary>
    public void CreateJsonFromProductData() =>
        Log.Info(JsonSerializer.Serialize(new ProductDatasRootObject { productDatas = productDatas }, WriteOptions));

    protected override void OnEnable()
    {
        isLoadedProductData = false;
        Open(Read, writer => writer.Write(_productDataJson));
    }

    private void Read(RecordReader reader)
    {
        string json = reader.ReadString();
        _productDataJson = json;
        if (TryDecode(json, out var decoded))
        {
            productDatas = decoded;
            isLoadedProductData = true;
        }
    }

    private bool TryDecode(string json, out List<ProductData> decoded)
    {
        try
        {
            decoded = Decode(json);
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"The product catalogue could not be read, and the one in use stays: {error.Message}");
            decoded = [];
            return false;
        }
    }

    /// <exception cref="JsonException">The text is not a catalogue.</exception>
    /// <exception cref="FormatException">A product or reward names no type.</exception>
    private List<ProductData> Decode(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            throw new JsonException("The text is empty.");
        var root = JsonSerializer.Deserialize<ProductDatasRootObject>(json);
        if (root?.productDatas is not { } products)
            throw new JsonException("The text has no list \"productDatas\".");

        foreach (var product in products)
        {
            if (product is null)
                throw new JsonException("The list \"productDatas\" holds an empty product.");
            product.SetProductType();
            product.rewards ??= [];
            foreach (var reward in product.rewards)
            {
                if (reward is null)
                    throw new JsonException($"The product {product.productID} has an empty reward.");
                reward.SetRewardType();
            }

            var firstGold = product.rewards.FirstOrDefault(reward => reward.rType == RewardType.Gold);
            if (firstGold is not null)
                firstGold.image = goldIconList.GetGoldIcon(firstGold.amount);
        }

        return products;
    }

    /// <summary>Parses a member name exactly as it is written, with no number or other case.</summary>
    private static T ParseName<T>(string? name, string what)
        where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"\"{name}\" is no {what}.");

    /// <summary>The catalogue text's root.</summary>
    public sealed class ProductDatasRootObject
    {
        public List<ProductData>? productDatas { get; set; }
    }

    /// <summary>One product of the catalogue. A text sent as null reads as no text, like one left out.</summary>
    public sealed class ProductData
    {
        public string title { get; set => field = value ?? ""; } = "";

        public string productID { get; set => field = value ?? ""; } = "";

        public string productType { get; set => field = value ?? ""; } = "";

        [JsonIgnore]
        public ProductType pType { get; private set; }

        public List<Reward> rewards { get; set; } = [];

        public string outsideCardContent { get; set => field = value ?? ""; } = "";

        public string insideCardContent { get; set => field = value ?? ""; } = "";

        /// <summary>In seconds, the length of the offer's countdown; -1 for a product without one.</summary>
        public int duration { get; set; }

        /// <summary>The level from which the product's menu button is offered.</summary>
        public int reachLevel { get; set; }

        /// <exception cref="FormatException"><see cref="productType"/> is no product type.</exception>
        public void SetProductType() => pType = ParseName<ProductType>(productType, "product type");

        public ProductType GetProductType() => pType;
    }

    /// <summary>One reward of a product.</summary>
    public sealed class Reward
    {
        public string rewardType { get; set => field = value ?? ""; } = "";

        [JsonIgnore]
        public RewardType rType { get; private set; }

        /// <summary>Gold coins, power-up uses or hours of unlimited lives; nothing for the end of adverts.</summary>
        public int amount { get; set; }

        /// <summary>The picture of the product's first gold reward; null for every other.</summary>
        [JsonIgnore]
        public Sprite? image { get; set; }

        /// <exception cref="FormatException"><see cref="rewardType"/> is no reward type.</exception>
        public void SetRewardType() => rType = ParseName<RewardType>(rewardType, "reward type");

        public RewardType GetRewardType() => rType;
    }
}
