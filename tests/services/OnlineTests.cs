using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Orvane.Services;

namespace Orvane.Tests.StandIn;

/// <summary>
/// xUnit makes a new instance for each test case, so the folder, and the online file in it, are not
/// shared between cases.
/// </summary>
public sealed class OnlineTests : IDisposable
{
    /// <summary>
    /// The longest wait for news from a listener. A wait ends as soon as its news comes, so only a
    /// failing test takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();
    private readonly List<IDisposable> _owned = [];

    public void Dispose()
    {
        // The services hold files in the folder, so they are closed before it is disposed.
        _owned.ForEach(static owned => owned.Dispose());
        _folder.Dispose();
    }

    /// <summary>
    /// One copy writes and the other reads. Levels tie at 40 (b, c) and at 30 (f, g), to pin down
    /// how ties are ordered.
    /// </summary>
    [Fact]
    public async Task Two_copies_on_one_file_read_each_others_documents_in_board_order()
    {
        var first = Copy("first");
        var second = Copy("second");
        (string Id, int Level, string Country)[] players =
        [
            ("a", 50, "Spain"), ("b", 40, "Chile"), ("c", 40, "Spain"), ("d", 35, "Spain"), ("e", 31, "Chile"),
            ("f", 30, "Spain"), ("g", 30, "Chile"), ("h", 29, "Spain"), ("i", 12, "Chile"), ("j", 5, "Spain"),
        ];
        foreach (var (id, level, country) in players)
            await first.Documents.Set("users", id, new JsonObject { ["name"] = id, ["level"] = level, ["country"] = country });
        // It has no level, so it must appear on no board that is ordered by level.
        await first.Documents.Set("users", "no-level", new JsonObject { ["name"] = "x", ["country"] = "Spain" });

        // Nothing here has written these two counters: a new file must already hold them at 0, or
        // the increments in other tests would have no document to change.
        Assert.Equal(0, (int)(await second.Documents.Get("saved_user_data", "users"))!.Fields["count"]!);
        Assert.Equal(0, (int)(await second.Documents.Get("saved_team_data", "teams"))!.Fields["count"]!);
        Assert.Equal("c", (await second.Documents.Get("users", "c"))!.Fields["name"]!.GetValue<string>());
        Assert.Null(await second.Documents.Get("users", "nobody"));

        var board = new DocumentQuery { Collection = "users", OrderBy = "level", Descending = true, Limit = 10 };
        var spain = board with { Equal = new Dictionary<string, JsonNode?> { ["country"] = "Spain" } };
        // Ties follow the direction of the order: with levels descending the ids descend too, so c
        // comes before b and g before f.
        Assert.Equal("acbdegfhij", await Ids(board));
        Assert.Equal("acdfhj", await Ids(spain));
        // Above leaves out the bound itself, so f and g at 30 are not in. That leaves a, c, b, d,
        // e, and FromEnd takes the last three of them, still in board order: the players just
        // above level 30.
        Assert.Equal("bde", await Ids(board with { Above = 30, Limit = 3, FromEnd = true }));
        Assert.Equal("hij", await Ids(board with { Below = 30, Limit = 3 }));
        // Both bounds are exclusive: a at 50 and f at 30 drop out, and only two are left for a
        // limit of three.
        Assert.Equal("cd", await Ids(spain with { Above = 30, Below = 50, Limit = 3, FromEnd = true }));
        Assert.Equal("ji", await Ids(board with { Descending = false, Limit = 2 }));

        // An update merges: the level changes and moves j to the top, while the name that it does
        // not mention stays.
        await first.Documents.Update("users", "j", new JsonObject { ["level"] = 60 });
        Assert.Equal("ja", await Ids(board with { Limit = 2 }));
        Assert.Equal("j", (await second.Documents.Get("users", "j"))!.Fields["name"]!.GetValue<string>());

        async Task<string> Ids(DocumentQuery query) =>
            string.Concat((await second.Documents.Query(query)).Select(static document => document.Id));
    }

    /// <summary>
    /// Sixty tasks on the thread pool take turns between the copies, even turns on the first and
    /// odd on the second, all changing the same two documents.
    /// </summary>
    [Fact]
    public async Task Counts_and_scores_changed_by_two_copies_at_once_lose_nothing()
    {
        var copies = new[] { Copy("first"), Copy("second") };
        await copies[0].Documents.Set("teams", "t", new JsonObject { ["teamScore"] = 0, ["members"] = new JsonArray() });

        await Task.WhenAll(Enumerable.Range(0, 60).Select(turn => Task.Run(async () =>
        {
            var documents = copies[turn % 2].Documents;
            await documents.Increment("saved_user_data", "users", "count", 1);
            // The callback computes the new team from the one it is given, so the total comes out
            // right only if no other write falls between that read and its store.
            await documents.Transact("teams", "t", team =>
            {
                team!["teamScore"] = (int)team["teamScore"]! + turn;
                team["members"]!.AsArray().Add(turn);
                return team;
            });
        })));

        // Increment returns the value after the change: 60 from the tasks and one from this call.
        Assert.Equal(61, await copies[1].Documents.Increment("saved_user_data", "users", "count", 1));
        var team = (await copies[0].Documents.Get("teams", "t"))!.Fields;
        // The turns 0 to 59 add up to 1770. A lost update would lower the sum or shorten the list
        // of members.
        Assert.Equal(Enumerable.Range(0, 60).Sum(), (int)team["teamScore"]!);
        Assert.Equal(60, team["members"]!.AsArray().Count);
        // Neither Increment nor Update creates a missing document, and Increment refuses a field
        // that is not a number, such as the members array.
        await Assert.ThrowsAsync<BackendException>(() => copies[0].Documents.Increment("saved_user_data", "nobody", "count", 1));
        await Assert.ThrowsAsync<BackendException>(() => copies[0].Documents.Update("users", "nobody", []));
        await Assert.ThrowsAsync<BackendException>(() => copies[0].Documents.Increment("teams", "t", "members", 1));
    }

    [Fact]
    public async Task A_listener_hears_what_another_copy_writes_and_removes()
    {
        var inviter = Copy("inviter");
        var friend = Copy("friend");
        // Events may come on another thread, so they are queued here and Next takes them one at a
        // time, in order.
        var heard = new System.Collections.Concurrent.BlockingCollection<RealtimeEvent>();
        long shared = await inviter.Realtime.Set("users/me/is_shared_app_link", "true");

        // Each value is told with the version that it was read at, which is the one its write left.
        using (inviter.Realtime.Listen("users/me", heard.Add))
        {
            // A new listener is first told the value that is already there, with the version of
            // the write that left it.
            Assert.Equal("""{"is_shared_app_link":"true"}""", Next(shared)?.ToJsonString());

            long referred = await friend.Realtime.Set("referral_users/you/referred_by", "me");
            long marked = await friend.Realtime.Set("users/me/app_installed_by_reference", "true");
            // Versions count the writes of both copies in one sequence. The write to
            // referral_users takes a number, but the listener is not told of it: its next event is
            // the one with the version in marked.
            Assert.Equal(referred + 1, marked);
            // Keys come back sorted, not in the order of writing: is_shared_app_link was set
            // first.
            Assert.Equal("""{"app_installed_by_reference":"true","is_shared_app_link":"true"}""", Next(marked)?.ToJsonString());

            // A removal has a version too, and is heard as a null value.
            Assert.Null(Next(await inviter.Realtime.Remove("users/me")));
        }

        await friend.Realtime.Set("users/me", new JsonObject { ["a"] = new JsonObject { ["b"] = 1 } });
        // A write below a plain value replaces that value: b was 1 and becomes an object that
        // holds c.
        await friend.Realtime.Set("users/me/a/b/c", 2);
        Assert.Equal("""{"me":{"a":{"b":{"c":2}}}}""", (await inviter.Realtime.Get("users"))?.ToJsonString());
        Assert.Equal("me", (await inviter.Realtime.Get("referral_users/you/referred_by"))?.GetValue<string>());
        Assert.Null(await inviter.Realtime.Get("users/you"));
        // The listener was disposed before the last two writes to users/me, so nothing may have
        // arrived since.
        Assert.Empty(heard);

        // Takes the next event, which must carry no error and exactly this version, and returns
        // its value. An event too many would show up here as a wrong version.
        JsonNode? Next(long version)
        {
            Assert.True(heard.TryTake(out var news, Patience));
            Assert.Equal((null, version), (news.Error, news.Version));
            return news.Value;
        }
    }

    /// <summary>
    /// Each id is tried as a document, as a collection and as a step of a realtime path. It must be
    /// refused before it can reach anything else, so the kept document is still there at the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("line\nbreak")]
    public async Task An_id_from_outside_names_one_document_or_is_refused(string id)
    {
        var services = Copy("one");
        await services.Documents.Set("users", "kept", new JsonObject { ["level"] = 1 });

        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Get("users", id));
        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Set("users", id, []));
        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Get(id, "kept"));
        Assert.Throws<BackendException>(() => OnlinePath.Join("users", id, "is_shared_app_link"));

        Assert.NotNull(await services.Documents.Get("users", "kept"));
    }

    /// <summary>
    /// Listen does not throw for a bad path as the other calls do: it reports the error through its
    /// callback. The empty path alone is allowed for Get, where it means the root.
    /// </summary>
    [Theory]
    [InlineData("users/")]
    [InlineData("users//me")]
    [InlineData("/users")]
    [InlineData("users/a.b")]
    [InlineData("users/$me")]
    public async Task A_realtime_path_with_an_empty_or_reserved_step_is_refused(string path)
    {
        var services = Copy("one");
        await services.Realtime.Set("users/me/x", "true");
        // TrySetResult keeps the first event and ignores later ones, where SetResult would throw
        // on a second.
        var errors = new TaskCompletionSource<RealtimeEvent>();

        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Set(path, "true"));
        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Remove(path));
        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Get(path));
        using (services.Realtime.Listen(path, news => errors.TrySetResult(news)))
            Assert.NotNull((await errors.Task.WaitAsync(Patience, TestContext.Current.CancellationToken)).Error);

        Assert.Equal("""{"users":{"me":{"x":"true"}}}""", (await services.Realtime.Get(""))?.ToJsonString());
    }

    /// <summary>
    /// Each listener starts just before a write, so its first reading races with the news of that
    /// write. A listener may miss values in between, but must end on the last one and never go
    /// back.
    /// </summary>
    [Fact]
    public async Task Listeners_that_start_while_a_value_changes_never_hear_an_older_value_after_a_newer_one()
    {
        var services = Copy("one");
        var heard = new List<System.Collections.Concurrent.ConcurrentQueue<int>>();
        var listeners = new List<IDisposable>();
        const int Last = 30;
        for (int value = 0; value <= Last; value++)
        {
            var queue = new System.Collections.Concurrent.ConcurrentQueue<int>();
            heard.Add(queue);
            listeners.Add(services.Realtime.Listen("n", news =>
            {
                // The first listener starts before n has a value, so it may be told null.
                if (news.Value is not null)
                    queue.Enqueue(news.Value.GetValue<int>());
            }));
            await services.Realtime.Set("n", value);
        }

        var waited = System.Diagnostics.Stopwatch.StartNew();
        // An empty queue gives 0 here, which is not Last, so a listener that has heard nothing yet
        // is still waited for.
        while (!heard.All(static queue => queue.LastOrDefault() == Last) && waited.Elapsed < Patience)
            await Task.Delay(10, TestContext.Current.CancellationToken);
        listeners.ForEach(static listener => listener.Dispose());

        foreach (var queue in heard)
        {
            int[] values = [.. queue];
            Assert.Equal(Last, values[^1]);
            // Holds only for strictly rising values: 3, 5, 30 passes, while 5, 3, 30 and 3, 5, 5,
            // 30 fail.
            Assert.Equal(values.Order().Distinct(), values);
        }
    }

    /// <summary>
    /// The root can be read but not removed, a key inside a written value may not contain a slash,
    /// and a query may order only by a field that has an index.
    /// </summary>
    [Fact]
    public async Task The_root_and_unindexed_queries_are_refused()
    {
        var services = Copy("one");
        await services.Realtime.Set("users/me/x", "true");

        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Remove(""));
        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Set("users", new JsonObject { ["a/b"] = 1 }));
        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Query(
            new DocumentQuery { Collection = "users", OrderBy = "name", Limit = 3 }));

        Assert.Equal("""{"users":{"me":{"x":"true"}}}""", (await services.Realtime.Get(""))?.ToJsonString());
    }

    /// <summary>
    /// All three share the online file, so what makes the first two the same user is their common
    /// data folder.
    /// </summary>
    [Fact]
    public async Task Each_install_signs_in_as_the_same_user_for_good()
    {
        string first = (await Copy("first").SignIn.SignInAnonymously()).UserId;
        string again = (await Copy("first").SignIn.SignInAnonymously()).UserId;
        string second = (await Copy("second").SignIn.SignInAnonymously()).UserId;

        Assert.Equal(first, again);
        Assert.NotEqual(first, second);
        Assert.True(OnlinePath.IsSegment(first));
    }

    [Fact]
    public async Task A_damaged_file_fails_each_reply_and_is_left_alone()
    {
        // The bytes run 0, 31, 62 and so on, which is not how an SQLite file begins.
        byte[] garbage = [.. Enumerable.Range(0, 8192).Select(static place => (byte)(place * 31))];
        File.WriteAllBytes(_folder["online.sqlite"], garbage);
        // Opening the services on a damaged file does not throw. Each call fails by itself, and
        // none may replace or repair the file.
        var services = Copy("one");
        var heard = new TaskCompletionSource<RealtimeEvent>();

        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Get("users", "me"));
        await Assert.ThrowsAsync<BackendException>(() => services.Documents.Increment("saved_user_data", "users", "count", 1));
        await Assert.ThrowsAsync<BackendException>(() => services.Realtime.Set("users/me", "true"));
        await Assert.ThrowsAsync<BackendException>(() => services.SignIn.SignInAnonymously());
        using (services.Realtime.Listen("users/me", news => heard.TrySetResult(news)))
            Assert.NotNull((await heard.Task.WaitAsync(Patience, TestContext.Current.CancellationToken)).Error);

        Assert.Equal(garbage, File.ReadAllBytes(_folder["online.sqlite"]));
    }

    [Fact]
    public async Task A_file_that_another_program_holds_fails_writes_until_it_lets_go()
    {
        // Built directly rather than through Copy, to shorten the wait for a lock to one second.
        var file = Own(new OnlineFile(_folder["online.sqlite"], OnlineSetup.Hosted, busyWait: TimeSpan.FromSeconds(1)));
        var documents = new DocumentDatabase(file);
        await documents.Set("users", "me", new JsonObject { ["level"] = 1 });

        // Without pooling, disposing the connection really closes it, which rolls back its
        // transaction and frees the lock.
        using (var holder = new SqliteConnection($"Data Source={file.Path};Pooling=False"))
        {
            holder.Open();
            using var hold = holder.CreateCommand();
            // Takes SQLite's write lock at once, without writing. Others can still read, so the
            // Get below succeeds while the writes give up.
            hold.CommandText = "BEGIN IMMEDIATE";
            hold.ExecuteNonQuery();

            await Assert.ThrowsAsync<BackendException>(() => documents.Set("users", "me", new JsonObject { ["level"] = 2 }));
            await Assert.ThrowsAsync<BackendException>(() => documents.Increment("saved_user_data", "users", "count", 1));
            Assert.Equal(1, (int)(await documents.Get("users", "me"))!.Fields["level"]!);
        }

        await documents.Set("users", "me", new JsonObject { ["level"] = 3 });
        Assert.Equal(3, (int)(await documents.Get("users", "me"))!.Fields["level"]!);
    }

    /// <summary>
    /// Compares query plans instead of times, which makes the result independent of the machine.
    /// </summary>
    [Fact]
    public async Task Board_queries_read_only_their_own_rows_among_a_million_players()
    {
        var few = await Players("few", 1_000);
        var many = await Players("many", 1_000_000);
        var board = new DocumentQuery { Collection = "users", OrderBy = "level", Descending = true, Limit = 10 };
        var country = new Dictionary<string, JsonNode?> { ["country"] = "C3" };
        DocumentQuery[] queries =
        [
            board,
            board with { Above = 500, Limit = 3, FromEnd = true },
            board with { Below = 500, Limit = 3 },
            board with { Equal = country },
            board with { Equal = country, Above = 500, Limit = 3, FromEnd = true },
            board with { Equal = country, Below = 500, Limit = 3 },
        ];

        foreach (var query in queries)
        {
            var plan = await many.Explain(query);
            Assert.Equal(await few.Explain(query), plan);
            // Both steps are searches, with no scan and no separate sort: the index finds the
            // range already in order, and each entry then leads to its document by primary key.
            Assert.Equal(
                ["SEARCH e USING COVERING INDEX entries_in_order (index_id=? AND eq_key=? AND sort>? AND sort<?)",
                    "SEARCH d USING PRIMARY KEY (collection=? AND id=?)"],
                plan);
        }

        Assert.Equal(
            ["p999999", "p999998"],
            (await many.Query(board with { Limit = 2 })).Select(static player => player.Id));
        // The three levels just above 500, highest first.
        Assert.Equal(
            [503, 502, 501],
            (await many.Query(queries[1])).Select(static player => (int)player.Fields["level"]!));

        async Task<DocumentDatabase> Players(string name, int count)
        {
            var documents = new DocumentDatabase(Own(new OnlineFile(_folder[$"{name}.sqlite"], OnlineSetup.Hosted)));
            await documents.Import("users", Enumerable.Range(0, count).Select(static place => new Document(
                $"p{place:D6}",
                new JsonObject { ["level"] = place, ["country"] = $"C{place % 7}" })));
            return documents;
        }
    }

    /// <summary>A copy of the game with its own data folder, on the file that all copies of a test share.</summary>
    private ServiceSet Copy(string dataFolder)
    {
        // The backend path is the same for every copy; only the data folder differs.
        var settings = new ServiceSettings { BackendPath = _folder["online.sqlite"] };
        return Own(new StandIns(_folder[dataFolder], settings, new ManualClock())).Services;
    }

    /// <summary>
    /// Hands the object back, so that it can be registered in the expression that creates it.
    /// </summary>
    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Add(owned);
        return owned;
    }
}
