namespace LowTide.Content.Shore;

/// <summary>The lie of a stretch of shore, on its plan.</summary>
interface ILand
{
    int Id { get; }

    Coast Coast { get; }

    Rect Extent { get; }

    IEnumerable<Site> Sites { get; }

    /// <summary>How far the point is out to sea; negative short of it.</summary>
    float Offshore(Vector2 p);

    /// <summary>How far the point is from the land; negative on it.</summary>
    float Depth(Vector2 p);

    float Height(Vector2 p) => 0;
}
