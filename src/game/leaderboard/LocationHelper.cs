using System.Net;
using System.Text.Json;
using Orvane.Helpers;
using Orvane.Services;

namespace Orvane.LeaderBoard;

/// <summary>Finds the player's city and country from the public address of the machine.</summary>
public sealed class LocationHelper : Singleton<LocationHelper>
{
    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    private static IWebClient Web => Outside.Services.Web;

    private static ServiceSettings Settings => Outside.Services.Settings;

    /// <summary>
    /// Starts a lookup, which stores what it finds. A failed request or a reply that cannot be read ends it with
    /// nothing stored and <see cref="LocationLookup.Found"/> false; a reply without a country code stores nothing,
    /// and the boards go on with the location stored before.
    /// </summary>
    public LocationLookup SetCountry()
    {
        var lookup = new LocationLookup();
        StartRoutine(Look(lookup));
        return lookup;
    }

    private IEnumerator<Wait> Look(LocationLookup lookup)
    {
        try
        {
            var echo = new Reply();
            World.MainThread.When(Web.Get(Settings.AddressEchoAddress), echo.Take);
            while (!echo.HasCome)
                yield return Wait.NextFrame;

            // The address goes into the next request's path, so it must be one.
            if (!IPAddress.TryParse(echo.Text?.Trim(), out var address))
            {
                Log.Error($"The public address could not be read: \"{echo.Text}\"");
                yield break;
            }

            var location = new Reply();
            World.MainThread.When(Web.Get($"{Settings.GeolocationAddress.TrimEnd('/')}/{address}/json/"), location.Take);
            while (!location.HasCome)
                yield return Wait.NextFrame;

            lookup.Found = location.Text is { } text && Store(text);
        }
        finally
        {
            lookup.IsDone = true;
        }
    }

    /// <returns>False when the reply cannot be read.</returns>
    private bool Store(string reply)
    {
        IpApiData data;
        try
        {
            data = IpApiData.CreateFromJSON(reply);
        }
        catch (JsonException error)
        {
            Log.Error($"The location could not be read: {error.Message}");
            return false;
        }

        if (string.IsNullOrEmpty(data.country_code))
            return true;

        leaderboardStoredDatas.City = data.city;
        leaderboardStoredDatas.Country = data.country_name;
        leaderboardStoredDatas.CountryCode = data.country_code.ToLowerInvariant();
        leaderboardStoredDatas.SaveData();
        Log.Info($"City: {data.city}, country: {data.country_name}, country code: {leaderboardStoredDatas.CountryCode}");
        return true;
    }

    /// <summary>The text of a reply; null when none came, or when it tells of an error.</summary>
    private sealed class Reply
    {
        public bool HasCome { get; private set; }

        public string? Text { get; private set; }

        public void Take(Task<WebReply?> request)
        {
            var reply = request.IsCompletedSuccessfully ? request.Result : null;
            if (reply is not null && (int)reply.Status is >= 200 and <= 299)
                Text = reply.Text;
            else
                Log.Error($"The location request failed: {reply?.Status.ToString() ?? "no reply"}");
            HasCome = true;
        }
    }
}

/// <summary>One run of <see cref="LocationHelper.SetCountry"/>.</summary>
public sealed class LocationLookup
{
    public bool IsDone { get; internal set; }

    /// <summary>Whether both requests were answered, so that the boards may go on with the stored location.</summary>
    public bool Found { get; internal set; }
}
