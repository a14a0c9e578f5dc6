/*
 * Tells how deep the water is at any point of a beach, from the line of the sea and the pools in
 * its rooms. The pools are moved onto the beach's plan once; Depth then shifts the point by noise,
 * joins sea and pools smoothly, and turns the distance into a depth. On a flooded coast the same
 * pools stand for dry ground.
 */
namespace LowTide.Content.Shore;

/// <summary>Where a beach's water lies.</summary>
sealed class Waterline(Beach beach) : ILand
{
    const float SeaFrom = 4.3f, Softness = .12f, Meander = .075f;

    // The sea comes nearer on the side that the landmark leaves free.
    static readonly Pool Bight = new(.55f, 4.5f, .85f, .72f);

    // For a landmark that belongs in water.
    static readonly Pool Mooring = new(-.62f, 3.85f, .56f, .42f);

    readonly Pool[] _pools =
    [
        .. from site in beach.Sites
           from pool in PoolsOf(site)
           let at = site.Place(new(pool.X, pool.Y))
           select pool with { X = at.X, Y = at.Y },
    ];

    public int Id => beach.Id;

    public Coast Coast => beach.Coast;

    public Rect Extent => beach.Extent;

    public IEnumerable<Site> Sites => beach.Sites;

    public float Offshore(Vector2 p) => p.Y - (beach.Rows.Length - 1) * Beach.RoomSize.Y - SeaFrom + .1f * MathF.Sin(p.X * 2.1f + beach.Id);

    public float Depth(Vector2 p)
    {
        var lumps = new Vector3(p * 2.6f, beach.Id);
        p += Meander * (Wander(lumps) + .4f * Wander(lumps * 2.3f));
        var outside = beach.Coast.IsFlooded ? 1.5f : Math.Min(1.5f, -Offshore(p));
        foreach (var pool in _pools)
            if (MathF.Abs(p.Y - pool.Y) < 2.5f) outside = Union.Join(outside, pool.Distance(p), Softness);
        // On a flooded coast the distance from dry ground is the depth, less .05, so land reaches
        // slightly past the pools' outlines. Elsewhere it is the distance from water, so its sign
        // flips.
        return beach.Coast.IsFlooded ? outside - .05f : -outside;
    }

    static List<Pool> PoolsOf(Site site)
    {
        // Copies the list, so that the additions below stay out of the layout.
        List<Pool> pools = [.. site.Room.Layout.Pools];
        if (site.Beach.Coast.IsFlooded) return pools;
        if (site.IsBySea) pools.Add(Bight);
        if (site.Room.Landmark.Habitat == Habitat.Water) pools.Add(Mooring);
        return pools;
    }

    static Vector2 Wander(Vector3 p) => new(Clay.Noise(p), Clay.Noise(p + new Vector3(7.3f)));
}
