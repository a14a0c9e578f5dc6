using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace LowTide.Content;

/// <summary>
/// Sums the squared distances from a point to some planes. A point is its position, its colour and a 1, so that one measure
/// guards both the form and the markings.
/// </summary>
[InlineArray(Rows)]
struct Quadric
{
    const int Rows = 7, Constant = 6;

    Vector512<double> _row;

    public static Vector512<double> Point(Vector3 position, Vector3 colour, double one = 1) =>
        Vector512.Create(position.X, position.Y, position.Z, colour.X, colour.Y, colour.Z, one, 0);

    /// <summary>Measures the distance from the plane of a triangle.</summary>
    public static Quadric Of(Vector512<double> a, Vector512<double> b, Vector512<double> c, double weight)
    {
        var first = Unit(b - a);
        var second = Unit(c - a - first * Vector512.Dot(c - a, first));
        var quadric = new Quadric();
        for (var i = 0; i < Constant; i++) quadric.AddSquare(Vector512<double>.Zero.WithElement(i, 1), a, weight);
        quadric.AddSquare(first, a, -weight);
        quadric.AddSquare(second, a, -weight);
        return quadric;
    }

    /// <summary>Adds the squared distance from a point along one direction.</summary>
    public void AddSquare(Vector512<double> direction, Vector512<double> through, double weight)
    {
        var plane = direction.WithElement(Constant, -Vector512.Dot(direction, through));
        for (var i = 0; i < Rows; i++) this[i] += plane * (plane[i] * weight);
    }

    public void Add(in Quadric other)
    {
        for (var i = 0; i < Rows; i++) this[i] += other[i];
    }

    public readonly double Error(in Vector512<double> point)
    {
        var sum = Vector512<double>.Zero;
        for (var i = 0; i < Rows; i++) sum += this[i] * point[i];
        return Vector512.Dot(sum, point);
    }

    static Vector512<double> Unit(Vector512<double> v) => v / Math.Sqrt(Vector512.Dot(v, v) + 1e-30);
}
