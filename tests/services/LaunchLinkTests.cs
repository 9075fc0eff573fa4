/*
 * Tests how a link given at launch becomes the attribution of an install, and how it is passed on
 * as a deep link. A file keeps track of whether the first run has been, so launches that share a
 * file stand for runs of one install. The helper starts a launch and waits briefly for its report,
 * while the parsing of links is tested by itself.
 */
using Orvane.Services;

namespace Orvane.Tests.StandIn;

public sealed class LaunchLinkTests : IDisposable
{
    private static readonly AttributionConfig Config = new("app", "production", "defaultTracker");

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task The_first_runs_link_is_the_installs_attribution_once_and_every_runs_link_a_deep_link()
    {
        var first = new Uri("https://go.example/abc1234?label=me");
        var later = new Uri("https://go.example/xyz9876?label=you");

        Assert.Equal(new InstallAttribution("abc1234", "me"), await Attribution(new LaunchLink(first, _folder["install.json"])));
        // The same link with the same file reports nothing, because the first run has already been
        // recorded.
        Assert.Null(await Attribution(new LaunchLink(first, _folder["install.json"])));

        var run = new LaunchLink(later, _folder["install.json"]);
        Assert.Null(await Attribution(run));
        var opened = new List<Uri>();
        // The link arrives as soon as the listener is added, even in a run that reports no
        // attribution.
        using (run.Listen(opened.Add))
            Assert.Equal([later], opened);

        // A first run without a link stays without attribution, though a later one has a link.
        Assert.Null(await Attribution(new LaunchLink(null, _folder["plain.json"])));
        // The run without a link has used up this file's first run, so the later link comes too
        // late to count.
        Assert.Null(await Attribution(new LaunchLink(later, _folder["plain.json"])));
    }

    /// <summary>
    /// The token must be the only part of the path: none or two parts give no attribution. The
    /// label is decoded, so a%2Fb becomes a/b, and is empty when missing. A link with the app's own
    /// scheme is not a tracker link.
    /// </summary>
    [Theory]
    [InlineData("https://go.example/abc1234", "abc1234", "")]
    [InlineData("https://go.example/abc1234?label=a%2Fb", "abc1234", "a/b")]
    [InlineData("https://go.example/abc1234?x=1&label=", "abc1234", "")]
    [InlineData("https://go.example/", null, null)]
    [InlineData("https://go.example/a/b?label=me", null, null)]
    [InlineData("orvane://abc1234?label=me", null, null)]
    public void A_tracker_link_is_its_token_alone_with_the_label(string link, string? token, string? label) =>
        Assert.Equal(token is null ? null : new InstallAttribution(token, label!), LaunchLink.Parse(new Uri(link)));

    /// <summary>
    /// Silence cannot be awaited, so 200 milliseconds without a report count as none and give null.
    /// Only the first report is kept.
    /// </summary>
    private static async Task<InstallAttribution?> Attribution(LaunchLink link)
    {
        var reported = new TaskCompletionSource<InstallAttribution>();
        link.Start(Config, attribution => reported.TrySetResult(attribution));
        var done = await Task.WhenAny(reported.Task, Task.Delay(TimeSpan.FromMilliseconds(200)));
        return done == reported.Task ? reported.Task.Result : null;
    }
}
