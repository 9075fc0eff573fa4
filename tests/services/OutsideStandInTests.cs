/*
 * Drives the local notifications and the store review with a manual clock and with recorders in
 * place of the desktop and the browser, so nothing really appears or opens. Notifications are
 * shown only when ShowDue is called after the clock has been advanced. A review is first
 * requested, then launched with what the request returned.
 */
using Orvane.Services;

namespace Orvane.Tests.StandIn;

/// <summary>The stand-ins of the notifications, the links and the store's review.</summary>
public sealed class OutsideStandInTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ManualClock _clock = new();
    private readonly JsonLinesFile _journal;

    /// <summary>
    /// Made here because a field initialiser cannot use the folder and the clock, which are
    /// instance fields.
    /// </summary>
    public OutsideStandInTests() => _journal = new JsonLinesFile(_folder["journal.jsonl"], _clock);

    public void Dispose()
    {
        _journal.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_notification_goes_to_the_notifier_once_when_due_until_withdrawn_and_a_withdrawn_one_never()
    {
        var notifier = new RecordingNotifier();
        var notifications = new LocalNotifications(_journal, _clock, notifier);
        var now = _clock.GetUtcNow();
        notifications.Schedule(At(now.AddSeconds(20), "later"));
        notifications.Schedule(At(now.AddSeconds(10), "sooner"));
        notifications.Schedule(At(now.AddSeconds(10), "same"));

        notifications.ShowDue();
        Assert.Empty(notifier.Shown);

        // Now exactly at the time of two of them: due includes the moment itself. The second
        // ShowDue must add nothing.
        _clock.Advance(TimeSpan.FromSeconds(10));
        notifications.ShowDue();
        notifications.ShowDue();
        // Ordered by time, then by order of scheduling.
        Assert.Equal(["sooner", "same"], notifier.Shown.Select(static shown => shown.Title));

        // The game comes back: what is shown is taken back off the desktop, and the rest is never shown.
        notifications.CancelAll();
        // The withdrawal may finish after CancelAll has returned, so it is waited for.
        Assert.True(SpinWait.SpinUntil(() => notifier.Showing.Count == 0, TimeSpan.FromSeconds(10)));
        _clock.Advance(TimeSpan.FromHours(1));
        notifications.ShowDue();
        Assert.Equal(2, notifier.Shown.Count);
        Assert.Empty(notifications.Scheduled);
    }

    [Theory]
    [InlineData("https://store.example/orvane", "https://store.example/orvane")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("page:privacy", null)]
    public async Task The_review_opens_the_store_page_or_fails_as_there_is_no_store(string page, string? opened)
    {
        var browsed = new List<Uri>();
        var review = new StoreReview(page, new LinkOpener(_folder.Path, browsed.Add));

        var request = review.RequestReviewFlow();
        if (opened is null)
        {
            // Exception is null on a task that is still running, so the request must already have
            // failed when it returns. The task wraps the cause in an AggregateException.
            Assert.IsType<StoreReviewException>(request.Exception?.InnerException);
            Assert.Empty(browsed);
            return;
        }

        Assert.True(request.IsCompletedSuccessfully);
        await review.LaunchReviewFlow(await request);
        Assert.Equal([new Uri(opened)], browsed);
    }

    /// <summary>
    /// All share one id, so scheduling another does not replace those before it.
    /// </summary>
    private static LocalNotification At(DateTimeOffset time, string title) => new("id_notif", title, "", "icon_0", time);
}
