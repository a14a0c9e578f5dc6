/*
 * Shows a scrolling console page of program, device and memory facts, with three buttons that
 * change the game's speed. Each GUI pass reads the values afresh and prints them in groups through
 * ConsoleGUI. The buttons work on a level from 0 to 9, which the page keeps between passes and
 * SetTimeScale turns into a factor.
 */
using System.Runtime.InteropServices;

namespace Corvane;

/// <summary>Facts about the program and the machine, under buttons for the time scale.</summary>
[Console("应用详情", 102)]
public sealed class ApplicationWindow : IConsoleWindow
{
    const int NormalLevel = 5, FastestLevel = 9;
    const float GroupGap = 15, ButtonWidth = 100;
    const long Megabyte = 1 << 20;

    /// <summary>
    /// Only the buttons change this level. A direct call to SetTimeScale leaves it alone, and the
    /// next press of + or - still counts from here.
    /// </summary>
    int _timeScaleLevel = NormalLevel;
    Vector2 _scrollPos;

    /// <summary>
    /// Levels below 5 slow the game in fifths, and those above add whole steps: 0 gives 0, 4 gives
    /// 0.8, 5 gives 1, 6 gives 2 and 9 gives 5. The level is not clamped here, so a caller must
    /// keep it from going below 0.
    /// </summary>
    public static void SetTimeScale(int timeScaleLevel) =>
        GameTime.Scale = timeScaleLevel < NormalLevel ? (float)timeScaleLevel / NormalLevel : timeScaleLevel - NormalLevel + 1;

    public static string GetElapseTime()
    {
        // Hours and minutes are what is left after the larger units, and seconds are dropped:
        // 93,784 seconds show as 1 day, 2 hours and 3 minutes.
        var time = TimeSpan.FromSeconds(GameTime.Real);
        return $"{time.Days}天{time.Hours}小时{time.Minutes}分";
    }

    public static string GetNetworkState() => Device.Status.Network switch
    {
        Reachability.NotReachable => "not reachable",
        Reachability.CarrierData => "carrier data network",
        Reachability.LocalNetwork => "local area network",
        _ => "",
    };

    public void OnGUI()
    {
        // The position has to be stored again each pass, or the view would not stay where it was
        // scrolled. The offset is 0 because the page draws nothing above the view.
        _scrollPos = ConsoleGUI.BeginScrollView(_scrollPos, 0);
        Gui.Space(GroupGap);
        Gui.BeginRow();
        LevelButton("Reset", NormalLevel);
        LevelButton("+", _timeScaleLevel + 1);
        LevelButton("-", _timeScaleLevel - 1);
        Gui.EndRow();

        var hardware = Device.Hardware;
        // Prints the scale in force rather than the level, so a change made elsewhere shows up
        // too.
        Group($"Elapse Time : {GetElapseTime()}", $"Time Scale : {GameTime.Scale}");
        ShowSoftware();
        ShowHardware(hardware);
        ShowMemory(hardware);
        var status = Device.Status;
        Group($"Battery Level : {status.BatteryLevel}", $"Battery Status : {status.Battery}", $"Network Status : {GetNetworkState()}");
        ConsoleGUI.EndScrollView();
    }

    static void ShowSoftware()
    {
        // If the game's assembly is not found, its version is null and prints as nothing.
        Group(
            $"Engine Version : {typeof(Stage).Assembly.GetName().Version} on {RuntimeInformation.FrameworkDescription}",
            $"Engine Pro Edition : {false}",
            $"Application Version : {AssemblyUtility.GetAssembly(AssemblyUtility.GameAssemblyName)?.GetName().Version}",
            $"Application Install Path : {Device.Facts.PackageFolder}",
            $"Application Persistent Path : {Device.Facts.PlayerFolder}");
    }

    static void ShowHardware(Hardware hardware)
    {
        // Dividing by 1024f keeps the fraction, so 16,200 MB shows as 15.8GB.
        Group(
            $"OS : {RuntimeInformation.OSDescription}",
            $"OS Memory : {hardware.MemoryMegabytes / 1024f:f1}GB",
            $"CPU : {RuntimeInformation.ProcessArchitecture}",
            $"CPU Core : {Environment.ProcessorCount}");
        Group(
            $"Device UID : {hardware.Id}",
            $"Device Model : {Device.Facts.Model}",
            $"Device Name : {hardware.Name}",
            $"Device Type : {hardware.Kind}");
        Group(
            $"Graphics Device Name : {hardware.Graphics.Name}",
            $"Graphics Device Type : {hardware.Graphics.Interface}",
            $"Graphics Memory : {hardware.Graphics.MemoryMegabytes / 1024f:f1}GB",
            $"Graphics Shader Level : {hardware.Graphics.ShaderLevel}",
            $"Multi-threaded Rendering : {false}",
            $"Max Cubemap Size : {hardware.Graphics.LargestCubemap}",
            $"Max Texture Size : {hardware.Graphics.LargestTexture}");

        // The host boundary offers no motion or location sensors.
        Group(
            $"Supports Accelerometer : {false}",
            $"Supports Gyroscope : {false}",
            $"Supports Audio : {Stage.Current.Host.Audio is not null}",
            $"Supports GPS : {false}");
        Group(
            $"Screen DPI : {hardware.DotsPerInch}",
            $"Game Resolution : {Device.Screen.X} x {Device.Screen.Y}",
            $"Device Resolution : {hardware.Display.X} x {hardware.Display.Y}",
            $"Graphics Quality : {hardware.Graphics.Quality}");
    }

    static void ShowMemory(Hardware hardware)
    {
        var (reserved, used) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        // The committed size dates from the last collection and can lag behind what is in use now.
        // Taking the larger of the two keeps the unused part from going below 0.
        var heap = Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes);
        var unused = heap - used;
        // With 300 MB reserved, 60 committed and 40 used, the unused pool is 20 and the used pool
        // 280. The divisions are between whole numbers, so part of a megabyte is dropped.
        Group(
            $"Reserved Total Memory : {reserved / Megabyte}MB",
            $"Allocated Graphics Memory : {hardware.Graphics.AllocatedBytes / Megabyte}MB",
            $"Used Memory Pool : {(reserved - unused) / Megabyte}MB",
            $"Unused Memory Pool : {unused / Megabyte}MB",
            $"Managed Heap Size : {heap / Megabyte}MB",
            $"Managed Heap Used : {used / Megabyte}MB");
    }

    static void Group(params ReadOnlySpan<string> lines)
    {
        // The gap goes before the lines, which also parts the first group from the buttons.
        Gui.Space(GroupGap);
        foreach (var line in lines) ConsoleGUI.Lable(line);
    }

    void LevelButton(string text, int level)
    {
        if (!Gui.Button(text, ConsoleGUI.ButtonStyle, ButtonWidth)) return;
        // Clamping makes + do nothing more at level 9 and - nothing more at 0, where the game
        // stands still.
        _timeScaleLevel = Math.Clamp(level, 0, FastestLevel);
        SetTimeScale(_timeScaleLevel);
    }
}
