using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace LowTide.Desktop;

/// <summary>What the game may ask of the operating system.</summary>
static class Machine
{
    public static unsafe DeviceStatus ReadStatus()
    {
        int percent;
        var battery = SDL_GetPowerInfo(null, &percent) switch
        {
            SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
            SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
            SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };
        var network = NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;
        return new(network, battery, percent < 0 ? -1 : percent / 100f);
    }

    public static void OpenPage(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) EngineLog.Warning($"{page} cannot be opened: {SDL_GetError()}");
    }
}
