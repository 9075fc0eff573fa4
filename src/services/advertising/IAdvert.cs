namespace Orvane.Services;

/// <summary>One ad unit: loaded, shown once with a tag, and loaded again for the next time.</summary>
public interface IAdvert
{
    string AndroidId { get; }

    string IosId { get; }

    AdLoadState State { get; }

    bool IsLoaded => State == AdLoadState.Loaded;

    event Action<AdReport>? Reported;

    void Load();

    /// <param name="tag">The placement, as the network's reports name it.</param>
    void Show(string tag);
}
