namespace Orvane.Services;

/// <summary>The service that ties what a player does to where the install came from.</summary>
public interface IAttribution
{
    void TrackEvent(string token);
}
