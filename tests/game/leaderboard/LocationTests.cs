using System.Globalization;
using System.Net;
using Orvane.LeaderBoard;
using Orvane.Services;

namespace Orvane.Tests.LeaderBoard;

/// <summary>The player's location, from the address echo and the geolocation, and the flag that it shows.</summary>
public sealed class LocationTests : IDisposable
{
    private const string Germany = """{"city":"Berlin","country_name":"Germany","country_code":"DE"}""";

    private readonly Installs _installs = new();

    public void Dispose() => _installs.Dispose();

    [Theory]
    [InlineData("203.0.113.7\n", Germany, "local://geo/203.0.113.7/json/", "Berlin Germany de")]
    [InlineData("2001:db8::1", Germany, "local://geo/2001:db8::1/json/", "Berlin Germany de")]
    [InlineData("1.2.3.4/../../users", Germany, null, "")]
    [InlineData("", Germany, null, "")]
    [InlineData("203.0.113.7", """{"country_name":"Nowhere"}""", "local://geo/203.0.113.7/json/", "")]
    [InlineData("203.0.113.7", "<html>busy</html>", "local://geo/203.0.113.7/json/", "")]
    public void Only_an_address_goes_into_the_geolocation_path_and_only_a_country_code_is_stored(
        string echo, string location, string? asked, string stored)
    {
        var web = new ScriptedWeb(echo, location);
        var player = _installs.Add("nomad", replace: services => services with { Web = web.Around(services.Web) });
        web.Asked.Clear();

        var lookup = Installs.On(player).Find<LocationHelper>().SetCountry();
        player.Host.RunUntil(() => lookup.IsDone, withinSeconds: 2);

        var data = player.Data.LeaderboardStoredDatas;
        Assert.Equal(stored.Length > 0, lookup.Found);
        Assert.Equal(stored, string.Join(' ', new[] { data.city, data.country, data.countryCode }.OfType<string>()));
        Assert.Equal(asked is null ? ["local://ip"] : ["local://ip", asked], web.Asked);
    }

    [Fact]
    public async Task The_shipped_addresses_place_the_machine_in_its_region_and_a_code_without_a_flag_shows_that_of_the_us()
    {
        var web = new LocalWeb(new ManualClock(), new ScriptedWeb("", ""), new RegionInfo("DE"));
        string address = (await web.Get(LocalWeb.AddressEchoAddress))!.Text;
        Assert.True(IPAddress.TryParse(address, out _));
        Assert.Equal(
            """{"city":"","country_name":"Germany","country_code":"DE"}""",
            (await web.Get($"{LocalWeb.GeolocationAddress}/{address}/json/"))!.Text);
        Assert.Equal(HttpStatusCode.NotFound, (await web.Get($"{LocalWeb.GeolocationAddress}/a..b/json/"))!.Status);

        var player = _installs.Add("home");
        var flags = player.Data.CountryFlagsStoredList;
        Assert.Equal(
            ["flag-de", "flag-us", "flag-us"],
            new[] { "de", "zz", null }.Select(code => flags.GetFlagByCountryCode(code).Name));
        Assert.Equal("flag-" + player.Data.LeaderboardStoredDatas.countryCode, flags.GetFlagByCountryCode(player.Data.LeaderboardStoredDatas.countryCode).Name);
    }

    /// <summary>Answers the echo and the geolocation with set texts, and hands every other request on.</summary>
    private sealed class ScriptedWeb(string echo, string location) : IWebClient
    {
        private IWebClient? _inner;

        public List<string> Asked { get; } = [];

        public ScriptedWeb Around(IWebClient inner)
        {
            _inner = inner;
            return this;
        }

        public Task<WebReply?> Get(string address)
        {
            if (address == LocalWeb.AddressEchoAddress)
                return Reply(address, echo);
            if (address.StartsWith(LocalWeb.GeolocationAddress, StringComparison.Ordinal))
                return Reply(address, location);
            return _inner?.Get(address) ?? Task.FromResult<WebReply?>(null);
        }

        public Task<WebReply?> GetHeaders(string address) => _inner?.GetHeaders(address) ?? Task.FromResult<WebReply?>(null);

        private Task<WebReply?> Reply(string address, string text)
        {
            Asked.Add(address);
            return Task.FromResult<WebReply?>(new WebReply(HttpStatusCode.OK, null, text));
        }
    }
}
