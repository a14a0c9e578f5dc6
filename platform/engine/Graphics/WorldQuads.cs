using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Draws quads in the world, after the meshes. It is listed in <see cref="WorldQuads.Sources"/> while it runs.</summary>
public interface IWorldQuads
{
    SceneObject Owner { get; }

    /// <summary>Sources are drawn from the lowest order up.</summary>
    int SortingOrder => 0;

    void AddQuads(WorldQuads quads, Camera camera);
}

/// <summary>Gathers a camera's loose quads. Those in a row that share a texture and a material cost one draw call.</summary>
public sealed class WorldQuads
{
    readonly List<QuadVertex> _vertices = [];
    readonly List<QuadRun> _runs = [];

    public static Roster<IWorldQuads> Sources => Stage.Current.Service<Roster<IWorldQuads>>();

    /// <summary>Four vertices for the caller to fill at once, in order around the quad.</summary>
    public Span<QuadVertex> Add(Texture? texture, Material? material = null)
    {
        var first = _vertices.Count;
        if (_runs is [.., var last] && last.Texture == texture && last.Material == material)
            _runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _runs.Add(new(first / 4, 1, texture, material));
        CollectionsMarshal.SetCount(_vertices, first + 4);
        return CollectionsMarshal.AsSpan(_vertices)[first..];
    }

    /// <summary>A picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre to its edges.</summary>
    public void Add(Sprite? sprite, Vector3 centre, Vector3 right, Vector3 up, PackedColor color)
    {
        var uv = sprite?.Uv ?? default;
        var corners = Add(sprite?.Texture);
        corners[0] = new(centre - right - up, uv.At(new(0, 1)), color);
        corners[1] = new(centre - right + up, uv.Min, color);
        corners[2] = new(centre + right + up, uv.At(new(1, 0)), color);
        corners[3] = new(centre + right - up, uv.Max, color);
    }

    internal void Flush(IRenderer renderer)
    {
        try
        {
            if (_runs.Count > 0) renderer.DrawQuads(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_runs));
        }
        finally
        {
            _vertices.Clear();
            _runs.Clear();
        }
    }
}
