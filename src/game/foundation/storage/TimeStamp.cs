namespace Orvane.Data;

/// <summary>
/// A time in 64 bits: its kind in the top two, its ticks in the rest. A local time is kept as UTC, so it names the same
/// instant after the time zone has changed. The zone is that of the world's clock.
/// </summary>
public static class TimeStamp
{
    private const int TickBits = 62;
    private const int KindBits = 64 - TickBits;
    private const long TickMask = (1L << TickBits) - 1;

    private static TimeZoneInfo Zone => World.Current.Time.Clock.LocalTimeZone;

    public static long Encode(DateTime time)
    {
        long ticks = time.Ticks;
        if (time.Kind == DateTimeKind.Local)
            ticks -= Zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Unspecified)).Ticks;
        return (long)time.Kind << TickBits | ticks & TickMask;
    }

    public static DateTime Decode(long stamp)
    {
        var kind = (DateTimeKind)(stamp >>> TickBits);
        if (kind < DateTimeKind.Local)
            return new DateTime(stamp & TickMask, kind);

        // East of Greenwich the very first local hours lie before tick 0, so these ticks have a sign.
        long ticks = stamp << KindBits >> KindBits;
        ticks += Zone.GetUtcOffset(new DateTime(InRange(ticks), DateTimeKind.Utc)).Ticks;
        return new DateTime(InRange(ticks), DateTimeKind.Local);
    }

    private static long InRange(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}
