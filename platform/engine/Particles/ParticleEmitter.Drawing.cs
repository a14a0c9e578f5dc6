/*
 * Turns the live particles into quads, through AddQuads for an emitter in the world and through
 * Paint for one on a UI object. Both work out each particle's look afresh from the emitter's
 * clock, so drawing leaves the particles unchanged. Streams are added in the effect's order, which
 * puts later ones in front.
 */
namespace LowTide.Engine;

public sealed partial class ParticleEmitter : IWorldQuads
{
    /// <summary>In the UI, whether the effect has its own place among the canvases, rather than its place in the tree.</summary>
    public bool OverrideSorting;

    /// <inheritdoc cref="UICanvas.SortingLayer"/>
    public string SortingLayer = UICanvas.DefaultSortingLayer;

    [field: Saved] public int SortingOrder { get; set; }

    void IWorldQuads.AddQuads(WorldQuads quads, Camera camera)
    {
        if (!IsPlaying) return;
        // The x scale serves for every axis, and without its sign, so a mirrored object does not
        // flip its particles.
        var (origin, scale) = (Owner.Position, MathF.Abs(Owner.WorldScale.X));
        var (eye, eyeRight, eyeUp) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up);
        foreach (var flow in _flows)
        {
            var stream = flow.Stream;
            var lying = stream.Facing == ParticleFacing.Ground;
            var (across, along) = lying ? (Vector3.UnitX, Vector3.UnitZ) : (eyeRight, eyeUp);
            foreach (ref readonly var particle in flow.Particles)
            {
                var look = particle.LookAt(_time, stream);
                // A trailing particle starts from where the emitter was at its birth, but still
                // takes the emitter's present scale.
                var centre = (stream.LeavesTrail ? particle.Source : origin) + look.Position * scale;
                var (right, up) = look.Axes(stream.Facing, across, along);

                // An upright picture is brought nearer by its own radius, or the ground would cut it off in a hard line.
                if (!lying) centre += (eye - centre).NormalizedOrZero() * (look.HalfSize.Y * scale);
                quads.Add(stream.Sprite, centre, right * scale, up * scale, Glowing((look.Color * Color).Premultiplied(), stream));
            }
        }
    }

    protected override void Paint(UIPainter painter)
    {
        if (Owner is not Engine.UIRect) return;
        foreach (var flow in _flows)
        {
            var stream = flow.Stream;
            var uv = stream.Sprite?.Uv ?? default;
            foreach (ref readonly var particle in flow.Particles)
            {
                var look = particle.LookAt(_time, stream);
                // The owner's own origin is zero here, so only a trailing particle needs its
                // birthplace brought into the owner's present space.
                var centre = look.Position + (stream.LeavesTrail ? Owner.PointFromWorld(particle.Source) : Vector3.Zero);
                var (right, up) = look.Axes(stream.Facing, Vector3.UnitX, Vector3.UnitY);
                var color = Glowing(painter.Pack(look.Color * Color), stream);
                // Corners run from bottom left by way of the top to bottom right. The picture's
                // uv.Min belongs at the top left.
                painter.Add(stream.Sprite?.Texture,
                [
                    new(centre - right - up, uv.At(Vector2.UnitY), color),
                    new(centre - right + up, uv.Min, color),
                    new(centre + right + up, uv.At(Vector2.UnitX), color),
                    new(centre + right - up, uv.Max, color),
                ]);
            }
        }
    }

    /// <summary>
    /// Only alpha shrinks, so 200 with a glow of 0.75 becomes 50. Done before premultiplying, this
    /// would dim the colour as well.
    /// </summary>
    static PackedColor Glowing(PackedColor color, ParticleStream stream) => color with { A = (byte)(color.A * (1 - stream.Glow)) };
}
