/// <summary>Tells when the program is about to end, while there is still time to save.</summary>
sealed class QuitNotice : Component
{
    public event Action? Quitting;

    protected override void OnQuit() => Quitting?.Invoke();
}

/// <summary>Opens the camera's view up on a tall screen, so that it shows no less from side to side.</summary>
public sealed class KeepViewWidth : Component
{
    protected override void OnCreate()
    {
        var camera = Owner.Get<Camera>();
        camera.FieldOfView = GameWorldBase.FieldOfView(camera.Aspect, camera.FieldOfView);
    }
}
