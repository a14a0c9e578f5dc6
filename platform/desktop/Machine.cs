/*
 * Answers the stage's questions about hardware, power, network and web pages afresh on each call,
 * through the callbacks that DesktopRun hands over.
 */
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace LowTide.Desktop;

/// <summary>What the game may ask of the operating system.</summary>
static class Machine
{
    // SDL reports a display's density only as a multiple of this.
    const float PlainDotsPerInch = 96;

    public static unsafe Hardware ReadHardware(GraphicsHardware graphics)
    {
        var display = SDL_GetPrimaryDisplay();
        var mode = SDL_GetCurrentDisplayMode(display);
        // Without a display mode the density is 0, which makes the dots per inch 0 too. With
        // density 2 and content scale 1 they come to 96 * 2 * 1 = 192.
        var (size, density) = mode is null ? (Vector2.Zero, 0) : (new Vector2(mode->w, mode->h), mode->pixel_density);
        var dotsPerInch = PlainDotsPerInch * density * SDL_GetDisplayContentScale(display);
        var name = Environment.MachineName;
        // The first 16 bytes of the hash give 32 hex digits. The id stays the same until the
        // machine is renamed.
        var id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 16);
        return new(id, name, DeviceKind.Desktop, SDL_GetSystemRAM(), size * density, dotsPerInch) { Graphics = graphics };
    }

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
        // SDL reports an unknown charge as -1, which is passed on whole instead of as -0.01; 57
        // becomes 0.57.
        return new(network, battery, percent < 0 ? -1 : percent / 100f);
    }

    public static bool OpenPage(Uri page)
    {
        if (SDL_OpenURL(page.AbsoluteUri)) return true;
        EngineLog.Warning($"{page} cannot be opened: {SDL_GetError()}");
        return false;
    }
}
