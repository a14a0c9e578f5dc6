/// <summary>Turns the arm behind a tool towards the player's shoulder, so that it always leaves the screen on its own side.</summary>
public sealed class ToolArm : Component
{
    /// <summary>From the camera, along the world's axes.</summary>
    public Vector3 Shoulder;

    Camera? _camera;

    protected override void OnEnable() => _camera = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (!_camera.Exists()) return;
        var way = _camera.Owner.Position + Shoulder - Owner.Position;
        var rise = MathF.Atan2(way.Y, float.Hypot(way.X, way.Z));
        Owner.Angles = Vector3.RadiansToDegrees(new(-rise, MathF.Atan2(way.X, way.Z), 0));
    }
}
