using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>Sets a beach's props out: those that its layouts call for, plants at their feet, and bits in between.</summary>
sealed class Dresser(Beach beach, Waterline waterline)
{
    // A framing prop starts this far towards the middle, and then backs off no more than the spawn points need.
    const float DrawnIn = .8f, Nudge = .025f;
    const int MostNudges = 30, BitsPerRoom = 16;

    static readonly Vector2 LandmarkAt = new(-.44f, 3.7f);

    readonly List<Placement> _placed = [];
    readonly (Spot Spot, Vector3 Eye)[] _spots =
        [.. beach.Sites.SelectMany(site => site.Spots.Select(spot => (spot, site.Eye)))];

    readonly Dictionary<Prop[], int> _turns = [];
    int _draws = beach.Id * 1009;

    public List<Placement> Dress()
    {
        foreach (var site in beach.Sites) Put(site.Room.Landmark, site.Place(LandmarkAt), 1, 0, new(-.15f, 1));
        foreach (var site in beach.Sites) FrameRoom(site);
        foreach (var site in beach.Sites) FillSurroundings(site);
        foreach (var site in beach.Sites)
            for (var i = 0; i < BitsPerRoom; i++) Tuck(beach.Coast.Bits, site.Place(new(1.05f * Chance(), 2.9f + 1.8f * Chance())), .08f);
        return _placed;
    }

    /// <summary>From -1 to 1, and the same in every bake.</summary>
    float Chance() => Scatter(_draws++);

    void FrameRoom(Site site)
    {
        foreach (var slot in site.Room.Layout.Frame)
        {
            var (at, outward) = (site.Place(slot.XY() * new Vector2(DrawnIn, 1)), new Vector2(MathF.Sign(slot.X), 0));
            at = PutOneOf(beach.Coast.Frame, at, slot.Z, outward) ?? at;
            Tuck(beach.Coast.Plants, at + new Vector2(-.1f * outward.X, -.38f) * slot.Z, .08f, outward);
            Tuck(beach.Coast.Plants, at + new Vector2(-.14f * outward.X, .42f) * slot.Z, .08f, outward);
        }
        Tuck(beach.Coast.Plants, site.Place(LandmarkAt + new Vector2(-.42f, -.36f)), .1f, -Vector2.UnitX);
        Tuck(beach.Coast.Plants, site.Place(LandmarkAt + new Vector2(.6f, .25f)), .15f, Vector2.UnitY);
    }

    /// <summary>What is seen at the top of a tall screen, and while walking from room to room.</summary>
    void FillSurroundings(Site site)
    {
        if (site.Column > 0)
            foreach (var y in (ReadOnlySpan<float>)[1.7f, 3.3f]) Tuck(beach.Coast.Plants, site.Origin + new Vector2(-1.2f, y), .2f);
        if (!site.IsBySea) PutOneOf(beach.Coast.Frame, site.Place(new(-.95f, 4.7f)), .8f, -Vector2.UnitX);
        else PutOneOf(beach.Coast.Frame, site.Place(new(.7f * Chance(), 5.1f + .2f * Chance())), .8f, Vector2.UnitY);
    }

    /// <summary>Puts one down only where no other prop stands within the gap.</summary>
    void Tuck(Prop[] choice, Vector2 at, float gap, Vector2 away = default)
    {
        if (_placed.TrueForAll(other => Vector2.Distance(other.At, at) > gap + other.Prop.Girth * other.Size))
            PutOneOf(choice, at, 1 + .18f * Chance(), away);
    }

    Vector2? PutOneOf(Prop[] choice, Vector2 at, float size, Vector2 away)
    {
        // Taking them in turn keeps neighbours apart better than chance would.
        var suited = Array.FindAll(choice, prop => prop.Suits(waterline.Depth(at)));
        var turn = _turns[choice] = _turns.GetValueOrDefault(choice, beach.Id) + 1;
        return suited.Length == 0 ? null : Put(suited[turn % suited.Length], at, size, 35 * Chance(), away, Chance() < 0);
    }

    /// <summary>Moves the prop away until it leaves the spawn points clear. Null if it never does.</summary>
    Vector2? Put(Prop prop, Vector2 at, float size, float turn, Vector2 away, bool mirrored = false)
    {
        for (var nudges = 0; nudges <= (away == default ? 0 : MostNudges); nudges++)
        {
            var placement = new Placement(prop, at + away * (Nudge * nudges), size, turn, mirrored);
            if (_spots.Any(spot => Crowds(placement, spot.Spot, spot.Eye))) continue;
            _placed.Add(placement);
            return placement.At;
        }
        return null;
    }

    static bool Crowds(Placement placement, Spot spot, Vector3 eye) =>
        Vector2.Distance(placement.At, spot.At) < 1.8f
        && placement.Prop.Mesh.Vertices.Any(vertex => spot.IsCrowdedBy(placement.ToWorld(vertex.Position), eye));
}

/// <summary>A prop where it stands on a beach's plan.</summary>
sealed record Placement(Prop Prop, Vector2 At, float Size, float Turn, bool Mirrored)
{
    readonly Matrix4x4 _toWorld = Matrix4x4.CreateScale(Mirrored ? -Size : Size, Size, Size)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn)) * Matrix4x4.CreateTranslation(Beach.ToWorld(At));

    public float Height => Prop.Mesh.Bounds.Max.Y * Size;

    public Lamp? Lamp => Prop.Lamp is { } lamp ? lamp with { At = ToWorld(lamp.At), Reach = lamp.Reach * Size } : null;

    public static Lamp[] LampsOf(IEnumerable<Placement> props) => [.. props.Select(prop => prop.Lamp).OfType<Lamp>()];

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, _toWorld);

    public Vector3 NormalToWorld(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, _toWorld));
}
