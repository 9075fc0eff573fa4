namespace Orvane.Helpers;

public static class InternetTime
{
    /// <summary>
    /// Asks the web server of the settings for its Date header, with no wait: the answer is handed over at the start
    /// of a later frame, as the local time by the server's clock, or null when there was none.
    /// </summary>
    public static void GetCurrentTime(Action<DateTime?> answer)
    {
        var services = Outside.Services;
        var world = World.Current;
        world.MainThread.When(services.Web.GetHeaders(services.Settings.TimeAddress), reply =>
        {
            if (reply is not { IsCompletedSuccessfully: true, Result.Date: { } date })
            {
                answer(null);
                return;
            }

            var local = TimeZoneInfo.ConvertTime(date, world.Time.Clock.LocalTimeZone);
            answer(DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local));
        });
    }
}
