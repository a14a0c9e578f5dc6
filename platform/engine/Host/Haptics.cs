namespace LowTide.Engine;

public enum HapticPattern { LightImpact, MediumImpact, HeavyImpact }

/// <param name="Fallback">For a motor that cannot shape a continuous vibration.</param>
public readonly record struct Vibration(float Intensity, float Sharpness, float Seconds, HapticPattern Fallback);

/// <summary>The device's vibration motor. A desktop has none.</summary>
public static class Haptics
{
    public static void Continuous(float intensity, float sharpness, float seconds, HapticPattern fallback = HapticPattern.LightImpact) =>
        Stage.Current.Host.Vibrate?.Invoke(new(intensity, sharpness, seconds, fallback));
}
