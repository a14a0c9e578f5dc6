/*
 * Turns the trees of canvases into a sorted list of graphics and paints that list for one camera.
 * CanvasWalk goes down from each root canvas with an Inherited value, which is copied for each
 * child, so what one branch changes never reaches its siblings. CanvasDrawing then hands the
 * graphics that are not too faint to the painter, weaves in the afterimages by order, and lets the
 * painter send its batches to the renderer.
 */
using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>What a graphic takes over from the objects above it.</summary>
/// <param name="Clip">In world units.</param>
/// <param name="Zoom">With <paramref name="Shift"/>, how pressed buttons displace the picture in the world.</param>
record struct Inherited(int Order, bool Shown, bool Raycasts, bool Blocks, Color Tint, Rect? Clip, float Zoom, Vector2 Shift);

readonly record struct PlacedGraphic(UIGraphic Graphic, Camera Camera, Inherited From, int Index) : IComparable<PlacedGraphic>
{
    /// <summary>In world units.</summary>
    public Rect? Clip => Graphic.Maskable ? From.Clip : null;

    /// <summary>
    /// Index is the place in the walk and differs for each graphic, so equal orders keep the order
    /// of the tree although Sort is not stable.
    /// </summary>
    public int CompareTo(PlacedGraphic other) =>
        Camera.Order != other.Camera.Order ? Camera.Order.CompareTo(other.Camera.Order)
        : From.Order != other.From.Order ? From.Order.CompareTo(other.From.Order)
        : Index.CompareTo(other.Index);
}

/// <summary>Lists the graphics from back to front. Drawing and the pointer share it, so what is seen on top is hit first.</summary>
sealed class CanvasWalk
{
    readonly List<PlacedGraphic> _found = [];

    /// <summary>Those of one camera, or with null of all. The result holds until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Collect(Camera? only)
    {
        _found.Clear();
        foreach (var canvas in UICanvas.Running)
        {
            if (!canvas.IsRoot || canvas.Camera is not { IsRunning: true } camera || (only ?? camera) != camera) continue;
            // Shown and Raycasts start false and are set when the visit meets the canvas itself.
            Visit(canvas.Owner, camera, new(canvas.SortingOrder, false, false, true, Color.White, null, 1, Vector2.Zero));
        }
        var found = CollectionsMarshal.AsSpan(_found);
        found.Sort();
        return found;
    }

    void Visit(SceneObject node, Camera camera, Inherited state)
    {
        var components = node.Components;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A stopped canvas hides its whole branch, whereas any other stopped component is only
            // passed over.
            if (component is UICanvas { IsRunning: false }) return;
            if (!component.IsRunning) continue;
            masks |= component is UIMask;
            Inherit(component, camera, ref state);
        }

        // A second pass, so that a group or button also affects graphics that come before it among
        // the components.
        for (var i = 0; state.Shown && i < components.Count; i++)
            if (components[i] is UIGraphic { IsRunning: true } graphic)
                _found.Add(new(graphic, camera, Sorted(graphic, state), _found.Count));

        // Set after the object's own graphics are listed, so a mask cuts only what is below it.
        // Nested masks leave their common area.
        if (masks && node is UIRect rect) state.Clip = state.Clip?.Intersect(rect.WorldBounds()) ?? rect.WorldBounds();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsLive) Visit(children[i], camera, state);
    }

    static Inherited Sorted(UIGraphic graphic, in Inherited state) =>
        graphic is ParticleEmitter { OverrideSorting: true } emitter ? state with { Order = emitter.SortingOrder } : state;

    static void Inherit(Component component, Camera camera, ref Inherited state)
    {
        switch (component)
        {
            case UICanvas canvas:
                if (canvas.OverrideSorting) state.Order = canvas.SortingOrder;
                // Decided anew at each canvas, so a nested one in a drawn layer shows even under
                // one whose layer is not drawn.
                state.Shown = camera.Draws(canvas.Owner.Layer);
                state.Raycasts = canvas.Owner.Find<UIRaycaster>() is { IsRunning: true };
                break;
            case UIGroup group:
                state.Tint *= new Color(1, 1, 1, Math.Clamp(group.Alpha, 0, 1));
                state.Blocks &= group.BlocksRaycasts;
                break;
            case UIButton button:
                button.ApplyLook(ref state);
                break;
        }
    }
}

/// <summary>Paints the canvases of one camera.</summary>
sealed class CanvasDrawing
{
    const float Invisible = 0.5f / 255;

    readonly CanvasWalk _walk = new();
    readonly UIPainter _painter = new();

    public void Draw(Camera camera, IRenderer renderer)
    {
        var graphics = _walk.Collect(camera);
        if (graphics.IsEmpty) return;

        _painter.Start(Rect.Between(camera.ScreenToWorld(Vector3.Zero).XY(), camera.ScreenToWorld(Device.Screen.WithZ()).XY()));
        var afterimages = Stage.Current.Service<Afterimages>();
        afterimages.Begin(camera, _painter);
        foreach (ref readonly var placed in graphics)
        {
            var (graphic, from) = (placed.Graphic, placed.From);
            if (graphic.Color.A * from.Tint.A < Invisible) continue;

            // Only strictly lower orders come out here, so an afterimage of order 5 covers the
            // graphics of order 5 and lies under those of 6.
            afterimages.PaintBelow(from.Order);
            // Reading Runs closes the open piece, so afterimage quads just painted are not counted
            // as this graphic's.
            var firstRun = _painter.Runs.Length;
            var toWorld = graphic.Owner.ToWorld;
            // Scales about the world's origin and then shifts: a point at 10 with zoom 0.9 and
            // shift 1 stays at 10.
            if (from.Zoom != 1) toWorld *= Matrix4x4.CreateScale(from.Zoom, from.Zoom, 1) * Matrix4x4.CreateTranslation(from.Shift.WithZ());
            _painter.Place(toWorld, from.Tint, graphic.Material, placed.Clip);
            graphic.PaintSafely(_painter);
            afterimages.Note(graphic, from.Order, firstRun);
        }
        afterimages.PaintBelow(int.MaxValue);
        _painter.Finish(renderer);
    }
}
