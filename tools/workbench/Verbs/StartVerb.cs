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
        return exitCode == 0 ? Finish(new Result(watch.Seconds), true) : exitCode;

        void Open()
        {
            Package.OpenFirstScene();
            SceneObject.Spawn(nameof(ButtonWatch)).Add(watch).Owner.KeepAcrossScenes();
        }
    }

    public sealed record Result(double Seconds);

    sealed class ButtonWatch : Component
    {
        const float Patience = 6;

        bool _buttonWasDrawn;

        /// <summary>Since the launch of the process.</summary>
        public double Seconds { get; private set; }

        // A frame is on the screen once the next one begins.
        protected override void OnLateUpdate()
        {
            if (GameTime.Frame == 2 || _buttonWasDrawn)
                Seconds = Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);
            if (_buttonWasDrawn || GameTime.Real > Patience)
            {
                if (!_buttonWasDrawn) Console.WriteLine($"No button came within {Patience} s, so the start is timed to the first frame.");
                Device.Quit(0);
            }
            _buttonWasDrawn = Stage.Current.AllObjects().Any(node => node.Find<UIButton>() is { IsRunning: true });
        }
    }
}
