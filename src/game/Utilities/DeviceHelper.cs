public static class DeviceHelper
{
    public const float STANDARD_PAD_WIDTH_HEIGHT_RATIO = 1.6f;

    const float ReferenceHeight = 1920;

    static bool? _isPad;

    /// <summary>How much a picture of the usual screen's shape has to grow to fill a taller one. It then loses its sides.</summary>
    public static float TallScreenScale => Math.Max(1, GameDefine.Standard_Aspect * Device.Screen.Y / Device.Screen.X);

    /// <summary>How far to move a panel, in reference pixels, to clear the top or else the bottom of the screen.</summary>
    public static Vector2 GetSafeAreaOffset(int direction)
    {
        var safe = Device.SafeArea;
        var pixels = direction == SafeAreaAdapter.Top ? safe.Max.Y - Device.Screen.Y : safe.Min.Y;
        return new(0, pixels / (Device.Screen.Y / ReferenceHeight));
    }

    public static bool IsIpad() => Device.Facts.Model.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);

    public static bool IsPad() =>
        _isPad ??= (OperatingSystem.IsIOS() && IsIpad()) || Device.Screen.Y / Device.Screen.X <= STANDARD_PAD_WIDTH_HEIGHT_RATIO;
}
