/// <summary>Saved instants are whole seconds since 1970 on the device's local clock, with no regard to its time zone.</summary>
public static class TimeUtil
{
    public static readonly DateTime UnixTimeBase = new(1970, 1, 1);

    public static int GetUnixTimeSeconds(DateTime time) => (int)((time - UnixTimeBase).Ticks / TimeSpan.TicksPerSecond);

    public static int GetNowUnixTimeSeconds() => GetUnixTimeSeconds(Device.LocalTime);

    public static DateTime ToDateTime(int unixSeconds) => UnixTimeBase.AddSeconds(unixSeconds);

    /// <summary>Minutes and seconds, such as "01:05".</summary>
    public static string GetFormattedLeftTime(int leftSeconds) => $"{leftSeconds / 60:00}:{leftSeconds % 60:00}";
}
