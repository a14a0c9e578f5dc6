/*
 * Launches the game with an empty data folder on a virtual display and times it from the start of
 * the process to the first running button. A component added to the first scene watches for that
 * button, notes the time and quits the game, after which Run reads the time from it.
 */
using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

sealed class StartVerb : Verb
{
    public override string Usage => "";

    public override string Summary => "times a new player's launch in a window, up to the first button";

    public override int Run(Arguments arguments)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        var watch = new ButtonWatch();
        var exitCode = new DesktopRun { Folder = folder.Location, OpenScene = Open }.Play();
        // A failed run passes on its own exit code and prints no result.
        return exitCode == 0 ? Finish(new Result(watch.Seconds), watch.Seconds is not null) : exitCode;

        void Open()
        {
            Package.OpenFirstScene();
            // The watch must outlive the first scene, as the button may come in a later one.
            SceneObject.Spawn(nameof(ButtonWatch)).Add(watch).Owner.KeepAcrossScenes();
        }
    }

    public sealed record Result(double? Seconds);

    sealed class ButtonWatch : Component
    {
        const float Patience = 60;

        bool _buttonWasDrawn;

        /// <summary>Since the launch of the process. Null if no button came.</summary>
        public double? Seconds { get; private set; }

        // A frame is on the screen once the next one begins.
        protected override void OnLateUpdate()
        {
            if (_buttonWasDrawn && Seconds is null)
            {
                Seconds = Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);
                Console.WriteLine($"start: {Seconds} s, for {ThreadClock.Milliseconds / 1000:F2} s of which the main thread ran");
            }
            // Running out of patience also quits with 0, but Seconds is then null, so the verb
            // returns 1.
            if (_buttonWasDrawn || GameTime.Real > Patience) Device.Quit(0);
            // Set after the checks above, so a button found in one frame is timed in the next.
            _buttonWasDrawn = Stage.Current.AllObjects().Any(node => node.Find<UIButton>() is { IsRunning: true });
        }
    }
}
