using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>A scene for developers, which <c>workbench scene</c> finds by itself.</summary>
abstract class Harness
{
    /// <summary>Fills the current stage.</summary>
    public abstract void Open();
}

sealed class SceneVerb : Verb
{
    public override string Usage => "NAME";

    public override string Summary => $"opens a harness scene in a window: {string.Join(", ", Roll.Of<Harness>().Keys)}";

    public override int Run(Arguments arguments)
    {
        var harness = Roll.Named<Harness>(arguments[0]);
        using var folder = new ScratchFolder();
        return new DesktopRun { Folder = folder.Location, IsEditor = true, OpenScene = harness.Open }.Play();
    }
}
