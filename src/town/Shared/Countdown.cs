public static class Countdown
{
    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public static string Text(long secondsLeft) =>
        UITools.GetLanguage("UIFishMarket_ObjectCD", $"{secondsLeft / 3600:D2}", $"{secondsLeft % 3600 / 60:D2}", $"{secondsLeft % 60:D2}");
}
