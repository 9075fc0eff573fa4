/*
 * A player's place is found in two requests, first for the machine's address and then for the
 * location of that address, and these tests watch which requests go out and what gets stored.
 * ScriptedWeb wraps an install's web client, answers those two with set texts and records them in
 * Asked. The first test starts the lookup by hand, the second relies on the one made on the way to
 * the menu, and the third asks LocalWeb directly and then checks the flags.
 */
using System.Globalization;
using System.Net;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.Services;
using Orvane.UI;

namespace Orvane.Tests.LeaderBoard;

/// <summary>The player's location, from the address echo and the geolocation, and the flag that it shows.</summary>
public sealed class LocationTests : IDisposable
{
    private const string Germany = """{"city":"Berlin","country_name":"Germany","country_code":"DE"}""";

    private readonly Installs _installs = new();

    public void Dispose() => _installs.Dispose();

    /// <summary>
    /// The rows differ in how far the lookup gets. An echo that is no address, or that fails, ends
    /// it before the second request, so asked is null. The first row's line break does not reach
    /// the path, and "DE" is stored as "de". A readable answer without a country code still counts
    /// as found, yet nothing of it is stored, not even the name "Nowhere".
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7\n", 200, Germany, 200, "local://geo/203.0.113.7/json/", true, "Berlin Germany de")]
    [InlineData("2001:db8::1", 200, Germany, 200, "local://geo/2001:db8::1/json/", true, "Berlin Germany de")]
    [InlineData("1.2.3.4/../../users", 200, Germany, 200, null, false, "")]
    [InlineData("", 200, Germany, 200, null, false, "")]
    [InlineData("203.0.113.7", 500, Germany, 200, null, false, "")]
    [InlineData("203.0.113.7", 200, Germany, 404, "local://geo/203.0.113.7/json/", false, "")]
    [InlineData("203.0.113.7", 200, """{"country_name":"Nowhere"}""", 200, "local://geo/203.0.113.7/json/", true, "")]
    [InlineData("203.0.113.7", 200, "<html>busy</html>", 200, "local://geo/203.0.113.7/json/", false, "")]
    public void Only_an_address_goes_into_the_geolocation_path_and_only_a_country_code_is_stored(
        string echo, int echoStatus, string location, int locationStatus, string? asked, bool found, string stored)
    {
        var web = new ScriptedWeb(echo, location) { EchoStatus = (HttpStatusCode)echoStatus, LocationStatus = (HttpStatusCode)locationStatus };
        var player = _installs.Add("nomad", replace: services => services with
        {
            Web = web.Around(services.Web),

            // A base written with its last slash asks the same address.
            Settings = services.Settings with { GeolocationAddress = LocalWeb.GeolocationAddress + "/" },
        });
        // The way to the menu has already made a lookup of its own; without this its requests
        // would stand in the list compared below.
        web.Asked.Clear();

        var lookup = Installs.On(player).Find<LocationHelper>().SetCountry();
        player.Host.RunUntil(() => lookup.IsDone, withinSeconds: 2);

        var data = player.Data.LeaderboardStoredDatas;
        Assert.Equal(found, lookup.Found);
        Assert.Equal(stored, string.Join(' ', new[] { data.city, data.country, data.countryCode }.OfType<string>()));
        Assert.Equal(asked is null ? ["local://ip"] : ["local://ip", asked], web.Asked);
    }

    [Fact]
    public void A_new_player_is_on_the_country_board_of_the_first_visit_and_its_tabs_name_the_country()
    {
        var web = new ScriptedWeb("203.0.113.7", Germany);
        var player = _installs.Add("fresh", replace: services => services with { Web = web.Around(services.Web) });

        Assert.Equal(["1 me"], Installs.Shown(Installs.View(player, LeaderBoardType.Country)).Take(1));
        Assert.Equal("Germany", player.FindAll<CountryTitleController>().First().title.Text);

        // The teams' tab, hidden meanwhile, names it as it comes into sight.
        Installs.ShowPage(player, 2);
        player.Click(player.FindAll<TabButton>().First(static tab => tab.SceneObject.Name == "Teams tab"));
        player.Host.RunSeconds(0.5);
        Assert.Equal(
            ["Germany", "Germany"],
            player.FindAll<CountryTitleController>().Select(static title => title.title.Text));
    }

    [Fact]
    public async Task The_shipped_addresses_place_the_machine_in_its_region_and_a_code_without_a_flag_shows_that_of_the_us()
    {
        // The scripted client would answer both addresses with blank text and status OK, so the
        // texts and the NotFound below can only come from LocalWeb.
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
        // This install keeps its own web client, so the code is whatever that one reports. The
        // check holds only where the list has a flag for the code: an unknown one would get
        // flag-us.
        Assert.Equal("flag-" + player.Data.LeaderboardStoredDatas.countryCode, flags.GetFlagByCountryCode(player.Data.LeaderboardStoredDatas.countryCode).Name);
    }

    /// <summary>Answers the echo and the geolocation with set texts, and hands every other request on.</summary>
    private sealed class ScriptedWeb(string echo, string location) : IWebClient
    {
        private IWebClient? _inner;

        public List<string> Asked { get; } = [];

        public HttpStatusCode EchoStatus { get; init; } = HttpStatusCode.OK;

        public HttpStatusCode LocationStatus { get; init; } = HttpStatusCode.OK;

        /// <summary>
        /// Has to run before the game asks for anything else, as _inner is null until then and
        /// other requests get a null reply. It returns this same object, so the test can read in
        /// Asked what the game requested.
        /// </summary>
        public ScriptedWeb Around(IWebClient inner)
        {
            _inner = inner;
            return this;
        }

        public Task<WebReply?> Get(string address)
        {
            if (address == LocalWeb.AddressEchoAddress)
                return Reply(address, EchoStatus, echo);
            // A prefix is enough here, so a badly built path below the base would be recorded too
            // and show up in the test's comparison.
            if (address.StartsWith(LocalWeb.GeolocationAddress, StringComparison.Ordinal))
                return Reply(address, LocationStatus, location);
            return _inner?.Get(address) ?? Task.FromResult<WebReply?>(null);
        }

        public Task<WebReply?> GetHeaders(string address) => _inner?.GetHeaders(address) ?? Task.FromResult<WebReply?>(null);

        private Task<WebReply?> Reply(string address, HttpStatusCode status, string text)
        {
            Asked.Add(address);
            return Task.FromResult<WebReply?>(new WebReply(status, null, text));
        }
    }
}
