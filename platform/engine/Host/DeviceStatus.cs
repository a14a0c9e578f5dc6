namespace LowTide.Engine;

public enum Reachability { NotReachable, CarrierData, LocalNetwork }

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

/// <summary>The facts about the machine that can change during a run.</summary>
/// <param name="BatteryLevel">From 0 to 1, or -1 without a battery.</param>
public readonly record struct DeviceStatus(Reachability Network, BatteryStatus Battery = BatteryStatus.Unknown, float BatteryLevel = -1);
