/// <summary>Draws the scene as the water mirrors it, just before the water is drawn, and hands the picture to its material.</summary>
public sealed class ToolForWater : Component, IBeforeDraw
{
    public const int WaterLayer = 4;
    public const string TextureProperty = "_ReflectionTexture";

    /// <summary>
    /// Shared by all instances: while one mirror is being drawn, any water reached by that draw
    /// returns at once instead of starting a reflection within a reflection.
    /// </summary>
    static bool s_InsideRendering;

    public TexSize TextureSize = TexSize._512;

    /// <summary>How far above the water the mirror lies.</summary>
    public int PlaneOffset;

    /// <summary>One bit for each layer that is mirrored. The water's own never is.</summary>
    public int ReflecetLayer = ~0;

    TexSize oldTexSize;
    RenderTexture? _reflectionTexture;
    Camera? _mainCamera, _reflCamera;

    public enum TexSize { _128 = 128, _256 = 256, _512 = 512, _1024 = 1024 }

    public static void CloneCameraModes(Camera src, Camera? dest)
    {
        if (dest is null) return;
        (dest.Background, dest.Light, dest.Order) = (src.Background, src.Light, src.Order);
        (dest.Near, dest.Far, dest.FieldOfView, dest.FixedAspect) = (src.Near, src.Far, src.FieldOfView, src.Aspect);
        (dest.Orthographic, dest.OrthographicSize) = (src.Orthographic, src.OrthographicSize);
    }

    public static Matrix4x4 CalculateReflectionMatrixByPlane(Vector4 plane) => Matrix4x4.CreateReflection(new Plane(plane));

    /// <summary>
    /// Gives the plane in the camera's view space, with the unit normal in XYZ and W chosen so that
    /// points on the plane yield zero. With an identity view, a position at the origin, normal (0,
    /// 1, 0) and offset 1, the result is (0, 1, 0, -1).
    /// </summary>
    public static Vector4 CameraSpacePlane(Camera cam, Vector3 pos, Vector3 normal, float planeOffset)
    {
        var view = cam.View;
        var point = Vector3.Transform(pos + normal * planeOffset, view);
        var direction = Vector3.Normalize(Vector3.TransformNormal(normal, view));
        return new(direction, -Vector3.Dot(point, direction));
    }

    /// <summary>Makes the clip plane the projection's near plane, so that nothing behind it is drawn.</summary>
    public static Matrix4x4 CalculateProjectionBasePlane(Matrix4x4 projectMat, Vector4 clipPlane)
    {
        Matrix4x4.Invert(projectMat, out var inverse);
        // The corner of the far clip face on the side that the plane's normal leans to, taken back
        // into view space. A zero component picks the middle of that axis.
        var farCorner = Vector4.Transform(new Vector4(sgn(clipPlane.X), sgn(clipPlane.Y), 1, 1), inverse);

        // Depth must run from -1 on the plane up to 1 at the far corner. With the other signs, far things would cover near ones.
        var depth = clipPlane * (2 / Vector4.Dot(clipPlane, farCorner));
        // Column 2 yields clip Z and column 3 yields W. A point on the plane has a zero product
        // with depth, so its Z is -W, which is -1 after the divide; the far corner has product 2
        // and W 1, so it gets 2 - 1 = 1.
        for (var row = 0; row < 4; row++) projectMat[row, 2] = depth[row] - projectMat[row, 3];
        return projectMat;
    }

    public static float sgn(float a) => a > 0 ? 1 : a < 0 ? -1 : 0;

    public void SetCamera(Camera camera) => _mainCamera = camera;

    void IBeforeDraw.OnBeforeDraw(Camera camera)
    {
        if (s_InsideRendering || !_mainCamera.Exists() || Owner.Find<MeshView>() is not { Enabled: true, Material: { } material }) return;

        s_InsideRendering = true;
        try
        {
            DrawReflection(_mainCamera, ReflectionCamera(_mainCamera));
            if (material.Find(TextureProperty) is { } property) property.Texture = _reflectionTexture;
        }
        finally
        {
            // Reset even when drawing throws; left set, the flag would stop every later
            // reflection.
            s_InsideRendering = false;
        }
    }

    protected override void OnFirstFrame() => _mainCamera = Camera.Main;

    protected override void OnDisable()
    {
        _reflectionTexture?.Unload();
        if (_reflCamera.Exists()) _reflCamera.Owner.DestroyNow();
        (_reflectionTexture, _reflCamera) = (null, null);
    }

    void DrawReflection(Camera main, Camera mirror)
    {
        CloneCameraModes(main, mirror);
        var (position, normal) = (Owner.Position, Owner.Up);
        // Water at height 2 facing up with PlaneOffset 1 gives (0, 1, 0, -3), a mirror at height
        // 3, so a camera at height 10 is reflected to -4.
        var reflection = CalculateReflectionMatrixByPlane(new(normal, -Vector3.Dot(normal, position) - PlaneOffset));
        // A world point is mirrored first and then seen through the main camera's view. This must
        // precede the next line, which measures the clip plane in the mirror camera's view.
        mirror.FixedView = reflection * main.View;
        mirror.FixedProjection = CalculateProjectionBasePlane(main.Projection, CameraSpacePlane(mirror, position, normal, PlaneOffset));
        mirror.LayerMask = ReflecetLayer & ~(1 << WaterLayer);
        mirror.Target = ReflectionTexture();

        mirror.Owner.Position = Vector3.Transform(main.Owner.Position, reflection);
        mirror.Owner.Angles = main.Owner.Angles with { X = 0 };
        mirror.Draw();
        mirror.Owner.Position = main.Owner.Position;
    }

    RenderTexture ReflectionTexture()
    {
        if (_reflectionTexture is not null && oldTexSize == TextureSize) return _reflectionTexture;

        _reflectionTexture?.Unload();
        oldTexSize = TextureSize;
        var side = (int)TextureSize;
        return _reflectionTexture = new() { Name = $"_ReflectionTex{GetHashCode()}", Width = side, Height = side, Samples = 4 };
    }

    Camera ReflectionCamera(Camera main)
    {
        if (_reflCamera.Exists()) return _reflCamera;

        var holder = SceneObject.Spawn($"Reflection Camera id{GetHashCode()} for {main.GetHashCode()}");
        (holder.Position, holder.Rotation) = (Owner.Position, Owner.Rotation);
        // It stays disabled so that it draws only when DrawReflection asks. Mirroring flips the
        // winding of triangles, hence the inverted culling.
        return _reflCamera = holder.Add(new Camera { Enabled = false, InvertsCulling = true });
    }
}
