using System.Collections;

/// <summary>Sorts a particle effect, a skeleton or a graphic at an offset from the canvas that it sits in.</summary>
public sealed class UIParticleSorting : Component
{
    [Saved] int _order;
    UICanvas? _baseCanvas;

    public UIParticleSorting() { }

    public UIParticleSorting(int order) => _order = order;

    protected override void OnEnable() => StartRoutine(DelaySetSortingOrder());

    IEnumerator DelaySetSortingOrder()
    {
        // A window is given its own order only after its objects have become active.
        yield return null;

        CacheCanvas();
        var (layer, order) = _baseCanvas.Exists()
            ? (_baseCanvas.SortingLayer, _baseCanvas.SortingOrder + _order)
            : (UICanvas.DefaultSortingLayer, _order);
        if (Owner.Find<ParticleEmitter>() is { } emitter)
        {
            (emitter.OverrideSorting, emitter.SortingLayer, emitter.SortingOrder) = (true, layer, order);
        }
        else if (Owner.Find<UISkeleton>() is not null || Owner.Find<UIGraphic>() is not null)
        {
            var canvas = Owner.Find<UICanvas>() ?? AddCanvas();
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, layer, order);
        }
    }

    void CacheCanvas()
    {
        if (Owner.FindAbove<UICanvas>() is null) _baseCanvas = null;
        for (var node = Owner.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<UICanvas>() is not { IsRunning: true } canvas) continue;
            _baseCanvas = canvas;
            return;
        }
    }

    // A canvas is shown by its own object's layer, where the graphic was shown by that of the canvas above.
    UICanvas AddCanvas()
    {
        if (_baseCanvas.Exists()) Owner.Layer = _baseCanvas.Owner.Layer;
        return Owner.Add<UICanvas>();
    }
}
