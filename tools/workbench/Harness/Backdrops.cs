/*
 * Sets up cameras and a canvas that split the drawing by layer: the canvas's camera draws
 * InterfaceLayer alone, and the beach camera draws all but that layer, so both can be in use
 * without drawing the same object twice.
 */
namespace LowTide.Workbench;

/// <summary>Bare settings in which to show one thing.</summary>
static class Backdrops
{
    public const int InterfaceLayer = 5;

    public static readonly Color Sand = Color.Hex(0xF3D9A4);

    public static UIRect Canvas(Color? background)
    {
        var camera = SceneObject.Spawn("UICamera").Add(new Camera { Background = background, Order = 1, LayerMask = 1 << InterfaceLayer });
        var canvas = new UIRect("Canvas") { Layer = InterfaceLayer };
        canvas.Add<UIScaler>();
        canvas.Add<UIRaycaster>();
        canvas.Add(new UICanvas { Camera = camera });
        canvas.MoveTo(Stage.Current.MainScene);
        return canvas;
    }

    /// <summary>Looks at the point as the beach camera would, from that far away.</summary>
    public static Camera BeachCamera(Vector3 lookAt, float distance)
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Background = Sand, LayerMask = ~(1 << InterfaceLayer) });
        camera.Owner.Tag = Camera.MainTag;
        camera.Owner.Angles = new(50, 180, 0);
        // Forward follows from Angles, so the turn has to be set before the camera is moved back.
        camera.Owner.Position = lookAt - camera.Owner.Forward * distance;
        return camera;
    }
}
