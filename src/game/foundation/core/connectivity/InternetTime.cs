namespace Orvane.Helpers;

public static class InternetTime
{
    /// <summary>The local time by the web server's clock, or null. It blocks until the server has answered.</summary>
    public static DateTime? GetCurrentTime()
    {
        var services = Outside.Services;
        if (services.Web.GetHeaders(services.Settings.TimeAddress).Result?.Date is not { } date)
            return null;

        var local = TimeZoneInfo.ConvertTime(date, World.Current.Time.Clock.LocalTimeZone);
        return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
    }
}
