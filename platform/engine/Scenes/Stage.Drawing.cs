namespace LowTide.Engine;

public sealed partial class Stage
{
    readonly List<Camera> _cameras = [];

    /// <summary>Off while nobody looks, as in a minimised window. All else in a frame goes on.</summary>
    public bool DrawsFrames { get; set; } = true;

    /// <summary>Draws the scenes as they stand, through every running camera.</summary>
    public void Draw()
    {
        if (Host.Renderer is not { } renderer) return;

        _cameras.Clear();
        foreach (var camera in Camera.Running) _cameras.InsertInOrder(camera, static camera => camera.Order);

        renderer.BeginFrame();
        foreach (var camera in _cameras) camera.Draw();
        Gui.Draw(renderer);
        renderer.EndFrame();
    }
}
