using System.Text.Json.Nodes;
using Orvane.Services;

namespace Orvane.Tests.StandIn;

public sealed class StandInTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ManualClock _clock = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_analytics_service_appends_to_a_file_of_its_own()
    {
        Run(services =>
        {
            services.HostedAnalytics.LogEvent("shown", "type", "two\nlines");
            services.GameAnalytics.ProgressionEvent(ProgressionStatus.Fail, "level_007");
            services.EngineAnalytics.CustomEvent("opened");
        });
        // A second run on the same folder must add to the files of the first, not start them anew.
        Run(services =>
        {
            services.HostedAnalytics.SetUserProperty("rank", "rank_3");
            services.Attribution.TrackEvent("abc123");
        });

        Assert.Equal(
            [
                Line("""event":"shown","parameter":"type","value":"two\nlines"""),
                Line("""userProperty":"rank","value":"rank_3"""),
            ],
            Lines("hosted"));
        Assert.Equal([Line("""progression":"level_007","status":"Fail""")], Lines("game"));
        Assert.Equal([Line("""event":"opened""")], Lines("engine"));
        Assert.Equal([Line("""token":"abc123""")], Lines("attribution"));

        // The template supplies the outermost quotes, so the fields begin and end without them:
        // event":"opened becomes "event":"opened".
        static string Line(string fields) => $$"""{"time":"2027-03-01T12:00:00+00:00","{{fields}}"}""";
        string[] Lines(string service) => File.ReadAllLines(_folder[$"analytics/{service}.jsonl"]);
    }

    [Fact]
    public void A_journal_keeps_its_latest_lines_within_its_size()
    {
        // A line takes about 50 bytes, so 200 of them come to some 10,000, far more than two files
        // of 1000 can hold. The block closes the journal before its files are read.
        using (var journal = new JsonLinesFile(_folder["events.jsonl"], _clock, mostBytes: 1000))
        {
            for (int number = 0; number < 200; number++)
                journal.Append(new { Number = number });
        }

        string[] files = [_folder["events.old.jsonl"], _folder["events.jsonl"]];
        Assert.Equivalent(files, Directory.GetFiles(_folder.Path), strict: true);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));

        var numbers = files.SelectMany(File.ReadLines).Select(line => (int)JsonNode.Parse(line)!["number"]!).ToList();
        // What is left must be an unbroken run that ends at 199: if 30 lines remain, they are 170
        // to 199, with the older file first.
        Assert.Equal(Enumerable.Range(200 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void Files_that_are_broken_or_cannot_be_written_stop_nothing()
    {
        // With a file of this name, the analytics folder cannot be made; the event is lost, but
        // the call must not throw.
        File.WriteAllText(_folder["analytics"], "A file, where the folder should be.");
        File.WriteAllText(_folder["preferences.json"], "{ broken");

        Run(services =>
        {
            services.Attribution.TrackEvent("lost");
            // The broken file counts as empty, so the fallback 4 is used and 5 is saved. The next
            // run reads 5, which shows that the file was replaced by a good one.
            services.Preferences.SetInt("runs", services.Preferences.GetInt("runs", fallback: 4) + 1);
        });

        Run(services => Assert.Equal(5, services.Preferences.GetInt("runs", fallback: 0)));
    }

    [Theory]
    [InlineData("https://example.org/terms?a=1", "https://example.org/terms?a=1")]
    [InlineData("HTTP://example.org/a b", "http://example.org/a%20b")]
    [InlineData("page:privacy", "/my%20pages/privacy.html")]
    [InlineData("page:missing", null)]
    [InlineData("page:../secret", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData(null, null)]
    public void Only_web_addresses_and_the_games_own_pages_reach_the_browser(string? link, string? opened)
    {
        Directory.CreateDirectory(_folder["my pages"]);
        File.WriteAllText(_folder["my pages/privacy.html"], "");
        // It exists just outside the pages folder, so page:../secret is refused for leaving the
        // folder and not for a missing file.
        File.WriteAllText(_folder["secret.html"], "");
        string? browsed = null;

        bool wasOpened = new LinkOpener(_folder["my pages"], address => browsed = address.AbsoluteUri).Open(link);

        Assert.Equal(opened is not null, wasOpened);
        // Cuts off the address of the temporary folder, which differs from run to run, and leaves
        // the part that the cases spell out.
        Assert.Equal(opened, browsed?.Replace(new Uri(_folder.Path).AbsoluteUri, ""));
    }

    private void Run(Action<ServiceSet> play)
    {
        using var standIns = new StandIns(_folder.Path, new ServiceSettings(), _clock);
        play(standIns.Services);
    }
}
