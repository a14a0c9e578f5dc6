namespace LowTide.Engine;

/// <summary>What a camera is asked to keep besides its picture.</summary>
public enum DepthTextureMode { None, Depth, DepthAndNormals }

/// <summary>What shaders multiply a colour by where it faces the sun, and where it faces away.</summary>
public record struct Light(Vector3 Sunlight, Vector3 Shade)
{
    public static Light Day => new(new(1.08f, 1.04f, 0.98f), new(0.62f, 0.58f, 0.78f));
}

/// <summary>Looks along its owner's forward direction.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;
    public float Near = 0.1f, Far = 100;

    /// <summary>Cameras are drawn from the lowest order up.</summary>
    public int Order;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask = ~0;

    /// <summary>Null to draw over the cameras before it.</summary>
    public Color? Background;
    public DepthTextureMode DepthTexture;
    public Light Light = Light.Day;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>While set, the camera's picture reaches the screen through this material.</summary>
    public Material? Effect { get; set; }

    /// <summary>For a view through a mirror, in which every triangle turns its other side.</summary>
    public bool InvertsCulling { get; set; }

    public float? FixedAspect { get; set; }

    public Matrix4x4? FixedView { get; set; }

    public Matrix4x4? FixedProjection { get; set; }

    public static Camera? Main => SceneObject.FindByTag(MainTag)?.Find<Camera>();

    public static Roster<Camera> Running => Stage.Current.Service<Roster<Camera>>();

    public float Aspect => FixedAspect ?? Device.Screen.X / Device.Screen.Y;

    /// <summary>From the world to OpenGL's eye space, which looks along -z.</summary>
    public Matrix4x4 View =>
        FixedView
        ?? Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>From eye space to OpenGL's clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        FixedProjection
        ?? (Orthographic
            ? Matrix4x4.CreateOrthographic(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, Near, Far))
        * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public bool Draws(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>Screen pixels, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var eye = Vector3.Transform(world, View);
        var clip = Vector4.Transform(eye, Projection);
        return ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Device.Screen).WithZ(-eye.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var halfHeight = Orthographic ? OrthographicSize : screen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var across = (screen.XY() / Device.Screen * 2 - Vector2.One) * new Vector2(Aspect, 1) * halfHeight;
        return Owner.Position + Vector3.Transform(across.WithZ(screen.Z), Owner.Rotation);
    }

    public Ray RayThrough(Vector2 screen)
    {
        var start = ScreenToWorld(screen.WithZ(Near));
        return new(start, Vector3.Normalize(ScreenToWorld(screen.WithZ(Near + 1)) - start));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
