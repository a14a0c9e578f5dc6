using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>A hollow with a bank round it, a few steps from the sea. Its plan has the world's origin as its own.</summary>
/// <param name="Sky">From the horizon up.</param>
sealed record Pit(int Id, Coast Coast, int[] Sky) : ILand
{
    /// <summary>Just where the drained water stands, so that the lowest places keep a puddle.</summary>
    public const float Bottom = PuzzleDefine.PumpWaterHeight + .006f;

    const float ShoreAt = .9f, BankHeight = .065f;

    public static readonly Vector2 Middle = new(0, -.72f), Radii = new(.96f, 1.04f), PumpAt = new(-.34f, -2.14f);

    public required Placement[] Props { get; init; }

    /// <summary>What is too far off to cast a shadow.</summary>
    public required Placement[] Skyline { get; init; }

    /// <summary>Set into the bank in turn.</summary>
    public required Prop[] Edging { get; init; }

    public Rect Extent => Rect.Between(new(-3, -3.4f), new(3, 3));

    public IEnumerable<Site> Sites => [];

    /// <summary>A place by its bearing from the far side, where a reach of 1 is the edge of the water.</summary>
    public static Vector2 Round(float degrees, float reach) =>
        Middle + Radii * reach * new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    public float Offshore(Vector2 p) => p.Y - ShoreAt + .09f * MathF.Sin(p.X * 2.6f + Id);

    // The pit's water is a thing of its own, so for the ground's paint the hollow is only as wet as sand can be.
    public float Depth(Vector2 p) => Math.Max(Math.Max(-1.5f, Offshore(p)), Math.Min(-.09f, (1 - ReachAt(p)) * 1.1f - .04f));

    public float Height(Vector2 p)
    {
        var reach = ReachAt(p);
        var bottom = Bottom + .016f * Noise(new(p * 3.4f, Id));
        return float.Lerp(bottom, BankHeight * Step(1.32f, 1.08f, reach), Step(.76f, 1.06f, reach));
    }

    float ReachAt(Vector2 p) => ((p - Middle) / Radii).Length() + .035f * Noise(new(p * 2.2f, Id + 5));
}
