namespace LowTide.Engine;

/// <summary>An upright rectangle. <see cref="Min"/> is the bottom left corner wherever y points up.</summary>
public record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Centre => Min + Size / 2;

    public readonly float Width => Size.X;

    public readonly float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at those fractions of the width and the height.</summary>
    public readonly Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public readonly bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public readonly bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}

/// <summary>Distances from the four sides of a rectangle.</summary>
public record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }
}
