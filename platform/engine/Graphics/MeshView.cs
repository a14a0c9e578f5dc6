namespace LowTide.Engine;

/// <summary>For a component beside a <see cref="MeshView"/>. It may draw other cameras.</summary>
public interface IBeforeDraw
{
    /// <summary>Called each time a camera that sees the mesh is about to draw.</summary>
    void OnBeforeDraw(Camera camera);
}

/// <summary>Shows a mesh in one draw call, however many moving parts it has.</summary>
public sealed class MeshView : Component
{
    public const int MostParts = 32;

    // Parts may swing this share of the mesh's diagonal beyond its bounds at rest.
    const float Swing = 0.25f;

    public Mesh? Mesh;
    public Material? Material;

    /// <summary>Multiplies the vertex colours. With an opacity below 1 the mesh is drawn as a transparent one.</summary>
    public Color Tint = Color.White;

    /// <summary>The objects that carry the rigid parts of the mesh. An inactive one hides its part.</summary>
    public SceneObject[] Parts = [];

    public static Roster<MeshView> Running => Stage.Current.Service<Roster<MeshView>>();

    public Box WorldBounds
    {
        get
        {
            var bounds = Mesh?.Bounds ?? default;
            if (Parts.Length > 0) bounds.Size += new Vector3(2 * Swing * bounds.Size.Length());
            var m = Owner.ToWorld;
            var size = Vector4.Abs(m[0]) * bounds.Size.X + Vector4.Abs(m[1]) * bounds.Size.Y + Vector4.Abs(m[2]) * bounds.Size.Z;
            return new(Vector3.Transform(bounds.Centre, m), size.AsVector3());
        }
    }

    internal bool IsDrawable => Mesh is not null && Material is not null && Tint.A > 0;

    internal Surface Surface => Tint.A < 1 ? Surface.Transparent : Material!.Surface;

    internal void AnnounceDraw(Camera camera)
    {
        try
        {
            for (var i = 0; i < Owner.Components.Count; i++)
                if (Owner.Components[i] is IBeforeDraw listener and Component { IsRunning: true }) listener.OnBeforeDraw(camera);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    internal void Draw(IRenderer renderer)
    {
        Span<Matrix4x4> placements = stackalloc Matrix4x4[Math.Max(1, Parts.Length)];
        placements[0] = Owner.ToWorld;
        for (var i = 0; i < Parts.Length; i++) placements[i] = Parts[i].IsLive ? Parts[i].ToWorld : default;
        renderer.DrawMesh(Mesh!, Material!, placements, Tint);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
