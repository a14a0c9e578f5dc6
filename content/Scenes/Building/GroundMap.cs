/*
 * Bakes a shore's ground into one texture, with a pixel for each Field cell. The constructor
 * builds the layers in the order in which they need each other: depth, tone and growth from the
 * land, shadows and distances from the props, then moss, height, bird tracks and lamplight. Paint
 * only reads them, and mixes ground, water and shade for each pixel. The layers share one grid
 * over the land's extent, so the same pair of indices means the same place in each.
 */
using System.Runtime.InteropServices;
using static System.MathF;
using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>Paints all that never moves on a shore's ground: colours, relief, the water's tint and the props' shadows.</summary>
sealed class GroundMap
{
    // Shore.glsl reads the distance from the waterline back over this range.
    const float ShoreFrom = -.18f, ShoreSpan = .5f;
    const float FootHeight = .03f, SlabsPerUnit = 1.75f;

    static readonly Vector3 Shade = V(.72f, .64f, .86f), ShadeOnWater = V(.62f, .74f, .88f), Sodden = V(.86f, .79f, .78f);
    /// <summary>
    /// How far a shadow slides over the plan per unit of height: a point .5 up falls .28 along X
    /// and .1 along Y from the spot below it.
    /// </summary>
    static readonly Vector2 ShadowPerHeight = new(.56f, .2f);

    readonly ILand _land;
    readonly Coast _coast;
    readonly Field _depth, _height, _tone, _growth, _moss, _shadow, _toProp;
    readonly Field[] _lamplight;

    public GroundMap(ILand land, IReadOnlyList<Placement> props)
    {
        (_land, _coast) = (land, land.Coast);
        _depth = NewField().FillSmooth(land.Depth).Blurred(2);
        _tone = NewField().FillSmooth(p => .5f + .4f * Lumps(p, 1.3f, 1) + .15f * Lumps(p, 4, 2));
        _growth = NewField().FillSmooth(p => .6f * Lumps(p, 1.9f, 3) + .28f * Lumps(p, 6, 4) + .14f * Lumps(p, 15, 5));
        (_shadow, _toProp) = (NewField(), NewField().Fill(_ => 1));
        foreach (var prop in props) CastShadow(prop);
        // Takes the larger instead of adding, so a prop's shadow gets no darker under the canopy.
        if (_coast.Terrain == Terrain.Mud) _shadow.Change(land.Extent, (p, shadow) => Max(shadow, Dapple(p)));
        _shadow.Blurred(2);
        // Spread needs the exact zeros that CastShadow stamps, so the blur comes after it. The
        // field starts at 1, which is therefore the longest distance it holds.
        _toProp.Spread().Blurred(1);

        _moss = NewField().Fill(MossAt);
        // HeightAt reads the finished moss and, on rock, also rewrites _tone from its old value,
        // so it must run just once per cell.
        _height = NewField().Fill(HeightAt);
        if (_coast.Terrain != Terrain.Rock)
            foreach (var site in land.Sites) Tread(site);

        var lamps = Placement.LampsOf(props);
        _lamplight = [.. Enumerable.Range(0, 3).Select(channel => Lamplight(lamps, channel))];
    }

    public static Texture AsTexture(PackedColor[] pixels, int width, bool repeats = false) =>
        new()
        {
            Width = width,
            Height = pixels.Length / width,
            Repeats = repeats,
            Pixels = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray()
        };

    public float DepthAt(Vector2 p) => _depth.At(p);

    /// <summary>How strongly the tile's pattern shows.</summary>
    public float PatternAt(Vector2 p) => _coast.Terrain switch
    {
        Terrain.Sand =>
            (.25f + .75f * Step(-.35f, .35f, Lumps(p, 1.1f, 6))) * Step(1.4f, .3f, Max(DepthAt(p) * .7f, _land.Offshore(p))),
        Terrain.Mud => Step(-.08f, -.4f, DepthAt(p)) * Step(-.45f, .2f, Lumps(p, 1.4f, 6)),
        _ => Step(.3f, 0, DepthAt(p)),
    };

    public Texture Paint()
    {
        var pixels = new PackedColor[_depth.Width * _depth.Height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = Color.From(Paint(i % _depth.Width, i / _depth.Width)).Packed();
        return AsTexture(pixels, _depth.Width);
    }

    static Vector3 Mix(Vector3 from, int to, float share) => Vector3.Lerp(from, Rgb(to), share);

    Field NewField() => new(_land.Extent);

    /// <summary>
    /// The third coordinate takes a slice of the noise by beach and seed. A new layer needs an
    /// unused seed, or its lumps follow those of another.
    /// </summary>
    float Lumps(Vector2 p, float perUnit, int seed) => Noise(new(p * perUnit, _land.Id + seed * 17));

    /// <summary>
    /// The fourth channel holds a distance from the waterline, fitted to ShoreFrom and ShoreSpan:
    /// -.18 becomes 0 and .32 becomes 1. Where toProp is 0 the distance is at most .014, which
    /// becomes .388, so deep water at a prop's foot reads like a shore.
    /// </summary>
    Vector4 Paint(int x, int y)
    {
        var (depth, toProp) = (_depth[x, y], _toProp[x, y]);
        var lamplight = V(_lamplight[0][x, y], _lamplight[1][x, y], _lamplight[2][x, y]);
        var ground = GroundColour(x, y) * Relief(x, y) * (_coast.Dusk + lamplight);
        var water = WaterColour(x, y) + Vector3.Max(lamplight, default) * .25f;
        var colour = Vector3.Lerp(ground, water * Vector3.Lerp(Vector3.One, Relief(x, y), .45f), .88f * Step(-.02f, .16f, depth));

        // The cap lies above 1 and Lerp runs on past its end, so at 1.25 dry ground has its red
        // multiplied by 1 - 1.25 * .28 = .65, below Shade's own .72.
        var shade = Min(1.25f, .8f * _shadow[x, y] + .55f * Step(.09f, -.02f, toProp) + .2f * Step(.3f, 0, toProp));
        colour *= Vector3.Lerp(Vector3.One, Vector3.Lerp(Shade, ShadeOnWater, Step(0, .1f, depth)), shade);

        // Foam gathers round whatever stands in the water.
        return new(colour, (Min(depth, toProp * 1.8f + .014f) - ShoreFrom) / ShoreSpan);
    }

    Vector3 GroundColour(int x, int y)
    {
        var (depth, growth) = (_depth[x, y], _growth[x, y]);
        // HeightAt can push the tone past 1 at the joints between slabs, where Lerp would
        // overshoot the dark colour without the clamp.
        var colour = Mix(Rgb(_coast.Ground.Light), _coast.Ground.Dark, Math.Clamp(_tone[x, y], 0, 1));
        var damp = depth + .05f * growth;
        colour = Mix(colour, _coast.Ground.Wet, .55f * Step(-.115f, -.095f, damp) + .35f * Step(-.3f, 0, damp));
        colour *= Vector3.Lerp(Vector3.One, Sodden, Step(.02f, -.3f, _land.Height(_depth.PlaceOf(x, y))));

        if (_coast.Terrain == Terrain.Sand) return Mix(colour, _coast.Ground.Growth, .5f * Step(0, .7f, growth) * Step(-.1f, -.3f, depth));

        var moss = Mix(Rgb(_coast.Ground.Growth), 0xD8F070, .3f * Step(.3f, .9f, growth));
        return Vector3.Lerp(colour, moss, Step(0, .2f, _moss[x, y]));
    }

    Vector3 WaterColour(int x, int y)
    {
        var (depth, tone, (shallow, middle, deep)) = (_depth[x, y], _tone[x, y], _coast.Water);
        // Depth limits the offshore tint, so shoals far out stay light: at a depth of .2 the value
        // cannot pass .3.
        var offshore = Min(Max(0, _land.Offshore(_depth.PlaceOf(x, y)) + .3f), depth * 1.5f);
        var hollow = _coast.IsFlooded ? .5f * depth * tone : 0;
        var inshore = Mix(Rgb(shallow), middle, Step(0, _coast.IsFlooded ? .6f : .42f, depth + .12f * tone - .06f));
        return Mix(inshore, deep, Step(0, 1.1f, offshore + hollow));
    }

    /// <summary>How thick the cushions of green are. They spread from the props, in round tufts.</summary>
    float MossAt(Vector2 p)
    {
        var vigour = .8f * _growth.At(p) + .75f * Step(.34f, 0, _toProp.At(p)) - .5f * Step(-.1f, .05f, _depth.At(p));
        if (_coast.Terrain == Terrain.Sand || vigour < .3f) return 0;
        var tuft = Paving.At(p * 13, 0).Middle;
        return Step(.3f, .75f, vigour - .35f * tuft * tuft - .08f) * (1 - .5f * tuft * tuft);
    }

    /// <summary>The shade of a canopy overhead, with spots of sun in it.</summary>
    float Dapple(Vector2 p) =>
        Lumps(p, .9f, 9) is > -.1f and var cover ? .38f * Step(.4f, .5f, Paving.At(p * 4.5f, 0).Middle + .55f * cover - .25f) : 0;

    Vector3 Relief(int x, int y)
    {
        // Compares cells two apart, so half of PerUnit turns the difference into rise per unit:
        // .002 becomes .1.
        var slope = new Vector2(_height[x + 1, y] - _height[x - 1, y], _height[x, y + 1] - _height[x, y - 1]) * (Field.PerUnit / 2f);
        // Ground that rises along X and Y is lit, while the squared term darkens steep slopes
        // whichever way they face. A slope of (.4, .4) gives .52 - .112 = .408, which brightens by
        // a factor of 1.17.
        var light = Math.Clamp(Vector2.Dot(slope, new(.55f, .75f)) - .35f * slope.LengthSquared(), -1, .6f);
        return light > 0 ? new(1 + .42f * light) : Vector3.Lerp(Vector3.One, Shade * .88f, -light * 1.1f);
    }

    float HeightAt(Vector2 p)
    {
        var depth = _depth.At(p);
        var bank = .05f * Step(.14f, -.2f, depth) + .022f * _moss.At(p) + .45f * _land.Height(p);
        if (_coast.Terrain != Terrain.Rock) return bank + .035f * Step(.3f, -.1f, _toProp.At(p)) + .07f * _tone.At(p);

        var slab = Paving.At(p * SlabsPerUnit + .2f * new Vector2(Lumps(p, 2.2f, 7), Lumps(p, 2.2f, 8)), .2f);
        _tone.At(p) = .5f * _tone.At(p) + .2f + .5f * slab.Lot + Step(.05f, 0, slab.Edge);
        // Rounds the slab's rim: 0 at the joint, 1 from .17 inwards, and already .75 halfway, at
        // .085.
        var dome = 1 - Pow(1 - Math.Clamp(slab.Edge / .17f, 0, 1), 2);
        return bank + dome * (.04f + .012f * slab.Lot) * Step(.9f, .2f, depth);
    }

    /// <summary>A bird has walked through the room.</summary>
    void Tread(Site site)
    {
        var seed = site.Beach.Id + site.Column * 31 + site.Row * 7;
        for (var step = 0; step < 22; step++)
        {
            Vector2 Trail(float t) =>
                site.Place(new(-.9f + t * .085f + .16f * Sin(t * .35f + seed), 1.2f + t * (.11f + .03f * Scatter(seed))));
            var way = Vector2.Normalize(Trail(step + 1) - Trail(step));
            var heel = Trail(step) + new Vector2(way.Y, -way.X) * (step % 2 - .5f) * .06f;
            if (_depth.At(heel) > -.06f) continue;
            foreach (var turn in (ReadOnlySpan<float>)[-.7f, 0, .7f])
                Dent(heel, Vector2.Transform(way, Matrix3x2.CreateRotation(turn)) * .055f);
        }
    }

    /// <summary>
    /// The square's .1 each way has room for a toe of .055 plus the .018 over which its groove
    /// fades. Grooves add up where the toes meet at the heel.
    /// </summary>
    void Dent(Vector2 from, Vector2 line) => _height.Change(Rect.Between(from - new Vector2(.1f), from + new Vector2(.1f)), (p, height) =>
        height - .0032f
            * Step(.018f, 0, Vector2.Distance(p, from + line * Math.Clamp(Vector2.Dot(p - from, line) / line.LengthSquared(), 0, 1))));

    void CastShadow(Placement prop)
    {
        var mesh = prop.Prop.Mesh;
        var points = Array.ConvertAll(mesh.Vertices, vertex => prop.ToWorld(vertex.Position));
        Vector2 Cast(Vector3 point) => Beach.ToPlan(point) + ShadowPerHeight * Max(0, point.Y);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
            if (Max(a.Y, Max(b.Y, c.Y)) > 0) _shadow.Stamp(Cast(a), Cast(b), Cast(c), 1);

            var lowest = a.Y < Min(b.Y, c.Y) ? a : b.Y < c.Y ? b : c;
            // Draws a corner above FootHeight along its edge towards the lowest one, to where the
            // edge crosses that height. From -.01 up to .07 that is .04 / .08, halfway. The test
            // on lowest.Y below keeps the divisor above 0.
            Vector2 Foot(Vector3 corner) =>
                Beach.ToPlan(corner.Y < FootHeight ? corner : Vector3.Lerp(lowest, corner,
                    (FootHeight - lowest.Y) / (corner.Y - lowest.Y)));
            if (prop.Prop.HasFooting && lowest.Y < FootHeight) _toProp.Stamp(Foot(a), Foot(b), Foot(c), 0);
        }
    }

    Field Lamplight(Lamp[] lamps, int channel)
    {
        var light = NewField();
        foreach (var lamp in lamps)
        {
            var (at, reach) = (Beach.ToPlan(lamp.At), new Vector2(lamp.Reach));
            // A Field holds one number per cell, hence one for each colour channel. Lamps add up,
            // each within the square of its reach.
            light.Change(Rect.Between(at - reach, at + reach), (p, sum) => sum + lamp.LightAt(Beach.ToWorld(p))[channel]);
        }
        return light;
    }
}
