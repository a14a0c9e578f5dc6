using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Takes flat quads from back to front, and draws them in as few runs as give the same picture.</summary>
public sealed class UIPainter
{
    // The share of the screen that an opaque part must cover to be worth the draw call that it adds.
    const float LeastApart = 1 / 32f;

    readonly QuadBatcher _batcher = new();
    readonly List<QuadVertex> _vertices = [];
    readonly List<QuadRun> _runs = [];
    Rect _view;
    Matrix4x4 _toWorld;
    Color _tint;
    Material? _material;
    Rect? _clip;

    // The quads since the last change of texture or placement.
    Texture? _texture;
    bool _showsOpaque;
    int _first;
    Vector2 _min, _max;

    /// <param name="view">The part of the world that fills the screen.</param>
    public void Start(Rect view)
    {
        _view = view;
        _vertices.Clear();
        _runs.Clear();
        _first = 0;
        _batcher.Clear();
    }

    /// <summary>Sets how the following quads are shown.</summary>
    /// <param name="clip">In world units.</param>
    public void Place(in Matrix4x4 toWorld, Color tint, Material? material = null, Rect? clip = null)
    {
        ClosePiece();
        (_toWorld, _tint, _material, _clip) = (toWorld, tint, material, clip);
    }

    public void Finish(IRenderer renderer)
    {
        ClosePiece();
        _batcher.Draw(CollectionsMarshal.AsSpan(_vertices), _view, renderer);
    }

    /// <summary>How far the groups above have faded what is being painted.</summary>
    public float Opacity => _tint.A;

    /// <summary>A vertex colour, faded and dimmed by the groups and buttons above.</summary>
    public PackedColor Pack(Color color) => (color * _tint).Premultiplied();

    /// <summary>An upright quad in local space.</summary>
    /// <param name="uv">Its <see cref="Rect.Min"/> goes to the top left corner.</param>
    /// <param name="edge">For a glyph; see <see cref="QuadVertex"/>.</param>
    public void Add(Texture? texture, Rect area, Rect uv, PackedColor color, Vector2 edge = default) =>
        Add(texture, area, uv, color, edge, showsOpaque: false);

    /// <summary>
    /// Whether the opaque part of a quad is worth drawing apart, unblended: it must be large on the screen, since each part costs a
    /// draw call of its own, and unshaded, and its texels must show at least half as large as they are, so that the texture's
    /// mip levels keep that part opaque.
    /// </summary>
    /// <param name="area">The quad's size in local space.</param>
    /// <param name="texels">How many texels it shows across and up.</param>
    /// <param name="share">The opaque part's width and height, as fractions of the quad's.</param>
    internal bool DrawsApart(Vector2 area, Vector2 texels, Vector2 share)
    {
        if (_material is not null) return false;
        var pixelsPerUnit = Device.Screen / _view.Size;
        var across = (Vector3.TransformNormal(new(area.X, 0, 0), _toWorld).XY() * pixelsPerUnit).Length();
        var up = (Vector3.TransformNormal(new(0, area.Y, 0), _toWorld).XY() * pixelsPerUnit).Length();
        var sharp = texels.X <= 2 * across && texels.Y <= 2 * up;
        return sharp && across * share.X * up * share.Y >= LeastApart * Device.Screen.X * Device.Screen.Y;
    }

    /// <summary>A quad of a part of the texture that is wholly opaque, which can then be drawn without blending.</summary>
    public void AddOpaque(Texture texture, Rect area, Rect uv, PackedColor color) =>
        Add(texture, area, uv, color, default, showsOpaque: true);

    void Add(Texture? texture, Rect area, Rect uv, PackedColor color, Vector2 edge, bool showsOpaque)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, uv.Min, uv.Max);
        Add(texture, showsOpaque,
        [
            new(new(min.X, min.Y, 0), new(uvMin.X, uvMax.Y), color, edge),
            new(new(min.X, max.Y, 0), uvMin, color, edge),
            new(new(max.X, max.Y, 0), new(uvMax.X, uvMin.Y), color, edge),
            new(new(max.X, min.Y, 0), uvMax, color, edge),
        ]);
    }

    /// <summary>One quad of any shape: four corners in local space, in order around it, with colours from <see cref="Pack"/>.</summary>
    public void Add(Texture? texture, ReadOnlySpan<QuadVertex> corners) => Add(texture, showsOpaque: false, corners);

    void Add(Texture? texture, bool showsOpaque, ReadOnlySpan<QuadVertex> corners)
    {
        if (texture != _texture || showsOpaque != _showsOpaque) ClosePiece();
        (_texture, _showsOpaque) = (texture, showsOpaque);

        var start = _vertices.Count;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var world = Vector3.Transform(corner.Position, _toWorld);
            (min, max) = (Vector2.MinNative(min, world.XY()), Vector2.MaxNative(max, world.XY()));
            _vertices.Add(corner with { Position = world });
        }

        var bounds = Rect.Between(min, max);
        if (!bounds.Overlaps(_view) || _clip?.Overlaps(bounds) == false) CollectionsMarshal.SetCount(_vertices, start);
        else (_min, _max) = start == _first ? (min, max) : (Vector2.MinNative(_min, min), Vector2.MaxNative(_max, max));
    }

    /// <summary>All that has been painted since the start, in order. Clips are in world units.</summary>
    internal ReadOnlySpan<QuadRun> Runs
    {
        get
        {
            ClosePiece();
            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    internal ReadOnlySpan<QuadVertex> CornersOf(QuadRun run) =>
        CollectionsMarshal.AsSpan(_vertices).Slice(run.FirstQuad * 4, run.QuadCount * 4);

    void ClosePiece()
    {
        if (_vertices.Count == _first) return;
        _runs.Add(new(_first / 4, (_vertices.Count - _first) / 4, _texture, _material, _clip, _showsOpaque));
        _batcher.Add(_runs[^1], Rect.Between(_min, _max));
        _first = _vertices.Count;
    }
}
