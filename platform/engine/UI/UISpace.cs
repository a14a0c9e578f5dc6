namespace LowTide.Engine;

/// <summary>Converts between the screen, the world and the space of a UI object. The camera defaults to that of its canvas.</summary>
public static class UISpace
{
    /// <summary>The world point on the object's plane that lies under the screen point.</summary>
    public static Vector3 ScreenToWorld(this SceneObject node, Vector2 screen, Camera? camera = null)
    {
        var ray = (camera ?? CameraOf(node)).RayThrough(screen);
        var normal = node.Forward;
        var slope = Vector3.Dot(ray.Direction, normal);
        return MathF.Abs(slope) < 1e-6f ? ray.Origin : ray.At(Vector3.Dot(node.Position - ray.Origin, normal) / slope);
    }

    public static Vector2 ScreenToLocal(this SceneObject node, Vector2 screen, Camera? camera = null) =>
        node.PointFromWorld(node.ScreenToWorld(screen, camera)).XY();

    public static Vector2 LocalToScreen(this SceneObject node, Vector2 local, Camera? camera = null) =>
        (camera ?? CameraOf(node)).WorldToScreen(node.PointToWorld(local.WithZ())).XY();

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public static Rect WorldBounds(this UIRect rect)
    {
        var (area, toWorld) = (rect.Area, rect.ToWorld);
        var size = Vector2.Abs(toWorld.X.AsVector2()) * area.Width + Vector2.Abs(toWorld.Y.AsVector2()) * area.Height;
        return new(Vector2.Transform(area.Centre, toWorld) - size / 2, size);
    }

    static Camera CameraOf(SceneObject node) =>
        node.FindAbove<UICanvas>()?.Camera ?? throw new InvalidOperationException($"{node} is on no canvas with a camera.");
}
