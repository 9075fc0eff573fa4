using System.Text.Json;
using Orvane.Data;
using Orvane.Helpers;
using Orvane.RemoteConfig;

namespace Orvane.UI.Shop;

/// <summary>
/// When each limited-time offer began to count down. The start is kept, so an offer goes on counting while the game
/// is closed.
/// </summary>
public sealed class BundleLimitedTimeData : StoredScriptableObject
{
    private List<BundleTimeData> bundleTimeDatas = [];
    private string _bundleTimeDataListJson = "";
    private BundleTimeDatasRootObject rootObject = new();

    public IReadOnlyList<BundleTimeData> BundleTimeDatas => bundleTimeDatas;

    /// <summary>Starts the offer's countdown now, unless it has one already.</summary>
    public void AddNewBundle(ShopData.ProductData product)
    {
        if (bundleTimeDatas.Exists(data => data.productID == product.productID))
            return;

        bundleTimeDatas.Add(new BundleTimeData
        {
            productID = product.productID,
            remainingTime = product.duration,
            lastSavedTime = TimeStamp.Encode(Time.UtcNow),
        });
        SaveList();
    }

    /// <summary>Forgets the offer's countdown, so that the next one starts afresh.</summary>
    public void RemoveBundle(ShopData.ProductData product)
    {
        if (bundleTimeDatas.RemoveAll(data => data.productID == product.productID) > 0)
            SaveList();
    }

    /// <summary>In UTC; the smallest time there is for an offer without a countdown.</summary>
    public DateTime GetBundleLastSavedTime(string productID) =>
        bundleTimeDatas.Find(data => data.productID == productID) is { } data
            ? TimeStamp.Decode(data.lastSavedTime)
            : DateTime.MinValue;

    /// <summary>Seconds left of an offer of the given length; far below zero without a countdown.</summary>
    public int RemainingSeconds(int baseDuration, string productID) =>
        int.CreateSaturating(baseDuration - (long)Math.Truncate((Time.UtcNow - GetBundleLastSavedTime(productID)).TotalSeconds));

    protected override void OnEnable()
    {
        (bundleTimeDatas, rootObject, _bundleTimeDataListJson) = ([], new BundleTimeDatasRootObject(), "");
        Open(Read, writer => writer.Write(_bundleTimeDataListJson));
    }

    private void Read(RecordReader reader)
    {
        Log.Info("Loading...");
        _bundleTimeDataListJson = reader.ReadString();
        try
        {
            bundleTimeDatas = JsonSerializer.Deserialize<BundleTimeDatasRootObject>(_bundleTimeDataListJson)
                ?.bundleTimeDatas ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"The offer timers could not be read, and start afresh: {error.Message}");
        }
    }

    private void SaveList()
    {
        rootObject.bundleTimeDatas = bundleTimeDatas;
        _bundleTimeDataListJson = JsonSerializer.Serialize(rootObject);
        Save();
    }

    /// <summary>The stored text's root.</summary>
    public sealed class BundleTimeDatasRootObject
    {
        public List<BundleTimeData> bundleTimeDatas { get; set; } = [];
    }
}

/// <summary>One offer's countdown.</summary>
public sealed class BundleTimeData
{
    public string productID { get; set; } = "";

    /// <summary>The offer's length when its countdown began, in seconds.</summary>
    public int remainingTime { get; set; }

    /// <summary>When its countdown began, as a time stamp.</summary>
    public long lastSavedTime { get; set; }
}
