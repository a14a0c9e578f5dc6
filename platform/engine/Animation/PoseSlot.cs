/*
 * Mixes what clips say about one channel of one object and writes the outcome back. In each round,
 * Pose calls Blend for the tracks that contribute, EndLayer between layers, and Apply last. Blend
 * gathers a weighted sum, EndLayer folds it over the value beneath, and Apply writes the result
 * and starts again from rest. Bind hides the property behind a delegate, so the mixing deals only
 * in vectors.
 */
namespace LowTide.Engine;

/// <summary>One animated value of one object. Its rest value is the one it had when a clip first drove it.</summary>
sealed class PoseSlot(SceneObject target, ClipChannel channel, Vector4 rest, Action<Vector4> write)
{
    readonly Vector4 _rest = rest;
    Vector4 _value = rest, _layerSum;
    float _layerWeight;
    bool _driven, _wasDriven;
    Sprite? _frame;

    public SceneObject Target => target;

    public ClipChannel Channel => channel;

    /// <summary>Null when the object has no such value.</summary>
    public static PoseSlot? Bind(SceneObject target, ClipChannel channel)
    {
        var (graphic, mesh) = (target.Find<UIGraphic>(), target.Find<MeshView>());
        // Read once and kept by the delegates below. Move and Turn add to this placement and Scale
        // multiplies it, so their rest values are zero and one.
        var (position, rotation, scale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        var anchored = (target as UIRect)?.AnchoredPosition ?? default;
        // The first match wins: a UIRect moves by its anchored position, and a group's alpha goes
        // before a graphic's or a mesh's.
        return (channel, target) switch
        {
            (ClipChannel.Move, UIRect rect) => Slot(default, value => rect.AnchoredPosition = anchored + value.AsVector2()),
            (ClipChannel.Move, _) => Slot(default, value => target.LocalPosition = position + value.AsVector3()),
            (ClipChannel.Turn, _) => Slot(default, value => target.LocalRotation = rotation * Geometry.Euler(value.AsVector3())),
            (ClipChannel.Scale, _) => Slot(Vector4.One, value => target.LocalScale = scale * value.AsVector3()),
            (ClipChannel.Size, UIRect rect) => Slot(rect.SizeDelta.AsVector4(), value => rect.SizeDelta = value.AsVector2()),
            (ClipChannel.Active, _) => Slot(new(target.Active ? 1 : 0), value => target.Active = value.X >= 0.5f),
            (ClipChannel.Tint, _) when graphic is not null => Slot(graphic.Color.ToVector(), value => Tint(ref graphic.Color, value)),
            (ClipChannel.Tint, _) when mesh is not null => Slot(mesh.Tint.ToVector(), value => Tint(ref mesh.Tint, value)),
            (ClipChannel.Opacity, _) when target.Find<UIGroup>() is { } group => Slot(new(group.Alpha), value => group.Alpha = value.X),
            (ClipChannel.Opacity, _) when graphic is not null => Slot(new(graphic.Alpha), value => graphic.Alpha = value.X),
            (ClipChannel.Opacity, _) when mesh is not null => Slot(new(mesh.Tint.A), value => mesh.Tint.A = value.X),
            (ClipChannel.Fill, _) when graphic is UIImage image => Slot(new(image.FillAmount), value => image.FillAmount = value.X),
            (ClipChannel.Sprite, _) when graphic is UIImage image => FramesOf(image),
            _ => null,
        };

        PoseSlot Slot(Vector4 rest, Action<Vector4> write) => new(target, channel, rest, write);
    }

    public void Blend(ClipTrack track, float time, float weight)
    {
        if (channel == ClipChannel.Sprite && weight > _layerWeight) _frame = track.Frames[(int)track.At(time).X];
        _layerSum += track.At(time) * weight;
        _layerWeight += weight;
    }

    public void EndLayer()
    {
        if (_layerWeight <= 0) return;
        // Weights of 1 or more are averaged and hide what lies beneath; less lets it through.
        // Values 2 and 4 at weight 1 each give 6 / 2 = 3, while 20 at 0.25 over 10 gives 7.5 + 5 =
        // 12.5.
        _value = _layerWeight >= 1 ? _layerSum / _layerWeight : _value * (1 - _layerWeight) + _layerSum;
        (_layerSum, _layerWeight, _driven) = (default, 0, true);
    }

    public void Apply()
    {
        EndLayer();
        // Being due for one round after the last clip lets go is what writes the rest value.
        var (value, due) = (_value, _driven || _wasDriven);
        (_value, _wasDriven, _driven) = (_rest, _driven, false);
        if (due && !target.IsDestroyed) write(value);
        // Cleared after the write, because the sprite's delegate reads it.
        _frame = null;
    }

    /// <summary>
    /// Keeps the current alpha, which the Opacity channel drives.
    /// </summary>
    static void Tint(ref Color color, Vector4 value) => color = Color.From(value) with { A = color.A };

    // Pictures cannot be blended: the strongest clip's is shown.
    static PoseSlot FramesOf(UIImage image)
    {
        var resting = image.Sprite;
        PoseSlot? slot = null;
        return slot = new(image.Owner, ClipChannel.Sprite, default, _ => image.Sprite = slot!._frame ?? resting);
    }
}
