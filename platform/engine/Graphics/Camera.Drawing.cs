namespace LowTide.Engine;

public sealed partial class Camera
{
    readonly List<(MeshView View, float Distance)> _meshes = [];
    readonly List<IWorldQuads> _quadSources = [];

    /// <summary>Draws one picture now, even if the camera is not enabled. Safe from an <see cref="IBeforeDraw"/>.</summary>
    public void Draw()
    {
        if (Stage.Current.Host.Renderer is not { } renderer) return;

        var worldToClip = View * Projection;
        CollectMeshes(new Frustum(worldToClip));
        foreach (var (view, _) in _meshes) view.AnnounceDraw(this);

        renderer.BeginPass(
            new(worldToClip, Owner.Position, Target, Background, _meshes.Count > 0, InvertsCulling, Effect, GameTime.Now, Light));
        try
        {
            DrawWorld(renderer);
            UICanvas.DrawAll(this, renderer);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
        renderer.EndPass();
    }

    void CollectMeshes(in Frustum frustum)
    {
        var eye = Owner.Position;
        _meshes.Clear();
        foreach (var view in MeshView.Running)
        {
            if (!Draws(view.Owner.Layer) || !view.IsDrawable) continue;
            var bounds = view.WorldBounds;
            if (!frustum.Touches(bounds)) continue;
            _meshes.InsertInOrder((View: view, Distance: Vector3.Distance(eye, bounds.Centre)), static mesh => mesh.Distance);
        }
    }

    void DrawWorld(IRenderer renderer)
    {
        var quads = Stage.Current.Service<WorldQuads>();
        DrawGround(renderer);

        // With nothing but ground drawn yet, shadows need no depth, and so uneven ground cannot cut into them.
        if (!InvertsCulling) ContactShadow.AddAll(quads, this);
        quads.Flush(renderer);

        DrawNearestFirst(renderer, Surface.Solid);
        for (var i = _meshes.Count - 1; i >= 0; i--)
            if (_meshes[i].View.Surface == Surface.Transparent) _meshes[i].View.Draw(renderer);

        _quadSources.Clear();
        foreach (var source in WorldQuads.Sources)
            if (Draws(source.Owner.Layer)) _quadSources.InsertInOrder(source, static source => source.SortingOrder);
        foreach (var source in _quadSources) source.AddQuads(quads, this);
        renderer.HideQuadsBehindSolids(_meshes.Count > 0);
        quads.Flush(renderer);
        renderer.HideQuadsBehindSolids(false);
    }

    /// <summary>
    /// Reading a picture that is drawn during the frame, such as the water's reflection, keeps a software device waiting until
    /// all that it was handed before is shaded. So the ground that does so goes first: ground never overlaps ground.
    /// </summary>
    void DrawGround(IRenderer renderer)
    {
        foreach (var readsFirst in (ReadOnlySpan<bool>)[true, false])
            foreach (var (view, _) in _meshes)
                if (view.Surface == Surface.Ground && ReadsDrawnPicture(view.Material!) == readsFirst) view.Draw(renderer);
    }

    void DrawNearestFirst(IRenderer renderer, Surface surface)
    {
        foreach (var (view, _) in _meshes)
            if (view.Surface == surface) view.Draw(renderer);
    }

    static bool ReadsDrawnPicture(Material material)
    {
        foreach (var property in material.Properties)
            if (property.Texture is RenderTexture) return true;
        return false;
    }
}

static class OrderedLists
{
    /// <summary>After the items whose key is no greater, so that equal ones keep the order in which they came.</summary>
    public static void InsertInOrder<T>(this List<T> items, T item, Func<T, float> key)
    {
        var index = items.Count;
        while (index > 0 && key(items[index - 1]) > key(item)) index--;
        items.Insert(index, item);
    }
}
