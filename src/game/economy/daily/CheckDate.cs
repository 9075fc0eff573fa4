using System.Globalization;
using Orvane.Services;

namespace Orvane.DailyReward;

/// <summary>
/// Today's date by the network: the calendar date of the Date header of the time server named in the settings. Dates
/// are written and read in the invariant culture, whatever the machine's, so that a save reads back anywhere.
/// </summary>
public static class CheckDate
{
    /// <summary>The short form: month/day/year, with two-digit month and day.</summary>
    public const string DateFormat = "MM/dd/yyyy";

    /// <summary>The full form: the short one and the time of day.</summary>
    public const string DateTimeFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly WorldLocal<string> Last = new("");

    /// <summary>The last date fetched, in the short form; empty until one has come.</summary>
    public static string sDate => Last.Value;

    /// <summary>
    /// Asks once, and ends as soon as the headers have come, with the date in the short form; or with null when there
    /// was no answer or no date in it. It never blocks: the caller waits for the task.
    /// </summary>
    public static Task<string?> GetCurrentTime()
    {
        var services = Outside.Services;
        var fetched = Date(services.Web.GetHeaders(services.Settings.TimeAddress));
        World.Current.MainThread.When(fetched, static done =>
        {
            if (done is { IsCompletedSuccessfully: true, Result: { } date })
                Last.Value = date;
        });
        return fetched;
    }

    /// <summary>Reads either form back; a missing date is the smallest one.</summary>
    /// <exception cref="FormatException">The text is no date.</exception>
    public static DateTime Parse(string? date) =>
        date is null ? DateTime.MinValue : DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.None);

    public static string Format(DateTime date) => date.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    private static async Task<string?> Date(Task<WebReply?> reply) =>
        (await reply.ConfigureAwait(false))?.Date is { } date
            ? date.UtcDateTime.ToString(DateFormat, CultureInfo.InvariantCulture)
            : null;
}
