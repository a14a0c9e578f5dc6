/// <summary>
/// Saved instants are whole seconds since 1970 on the device's local clock, with no regard to its time zone. They and their
/// differences are 64-bit, so that no date that a clock can show wraps round, and 32-bit ones from older saves read the same.
/// </summary>
public static class TimeUtil
{
    public static readonly DateTime UnixTimeBase = new(1970, 1, 1);

    static readonly long EarliestInstant = GetUnixTimeSeconds(DateTime.MinValue);

    public static long GetUnixTimeSeconds(DateTime time) => (time - UnixTimeBase).Ticks / TimeSpan.TicksPerSecond;

    public static long GetNowUnixTimeSeconds() => GetUnixTimeSeconds(Device.LocalTime);

    /// <summary>
    /// How long ago a wait began, where a record holds <paramref name="never"/> for one that never did. A wait never begun is long
    /// over at any clock, though before 1970 the record's never lies ahead of the clock like any instant there.
    /// </summary>
    public static long SecondsSince(long instant, long never = 0) => instant == never ? long.MaxValue : GetNowUnixTimeSeconds() - instant;

    /// <summary>
    /// An instant before year 1, as an edited save can hold and a clock before 1970 keeps, gives the earliest date. None lies
    /// beyond the latest date, because the records bring an instant ahead of the clock back to now.
    /// </summary>
    public static DateTime ToDateTime(long unixSeconds) => UnixTimeBase.AddSeconds(Math.Max(unixSeconds, EarliestInstant));

    /// <summary>Minutes and seconds, such as "01:05".</summary>
    public static string GetFormattedLeftTime(long leftSeconds) => $"{leftSeconds / 60:00}:{leftSeconds % 60:00}";
}
