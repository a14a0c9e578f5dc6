using LowTide.Content.Shore;

namespace LowTide.Tests.Content;

public class SightlinesTests
{
    const float Near = .3f;

    // From in front of the wall at z = 0, looking at it down the z axis, with the tallest screen's shape.
    static readonly Vector3 Eye = new(0, 0, 5);
    static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfView(1.2f, 9f / 22, Near, 50);
    static readonly (Vector3, Matrix4x4) View = (Eye, Matrix4x4.CreateLookAt(Eye, Vector3.Zero, Vector3.UnitY) * Projection);

    /// <summary>A rectangle in the plane z = <paramref name="z"/>, facing the eye, or away with <paramref name="away"/>.</summary>
    static Mesh Card(float left, float right, float bottom, float top, float z, float sway = 0, bool away = false)
    {
        MeshVertex Corner(float x, float y) => new(new(x, y, z), Vector3.UnitZ * (1 + sway), default);
        ushort[] indices = away ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3];
        return new() { Vertices = [Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top)], Indices = indices };
    }

    static bool[] Shown(Mesh target, params Mesh[] others)
    {
        Sightlines.Surface[] surfaces = [new(target, Matrix4x4.Identity, Sways: true), .. others.Select(mesh => new Sightlines.Surface(mesh, Matrix4x4.Identity, Sways: true))];
        return new Sightlines(Projection.M11, Near).Shown(View, surfaces)[0];
    }

    [Fact]
    public void WhatIsBehindAWallIsLeftOutAndWhatPeeksPastItIsKept()
    {
        var wall = Card(-1, 1, -1, 1, 0);

        Assert.Equal([false, false], Shown(Card(-.5f, .5f, -.5f, .5f, -1), wall));
        Assert.Equal([true, true], Shown(Card(.5f, 1.5f, -.5f, .5f, -1), wall));
        Assert.Equal([true, true], Shown(Card(-.5f, .5f, -.5f, .5f, 1), wall));
        Assert.Equal([false, false], Shown(Card(-.5f, .5f, -.5f, .5f, 1, away: true)));
    }

    [Fact]
    public void AChinkNarrowerThanAPixelOfItsPictureStillShowsWhatLiesBehind()
    {
        // At 5 units the picture has some 250 pixels to a unit, so this gap is three quarters of one.
        var (left, right) = (Card(-1, -.0015f, -1, 1, 0), Card(.0015f, 1, -1, 1, 0));
        var behind = Card(-.5f, .5f, -.5f, .5f, -1);

        Assert.Contains(true, Shown(behind, left, right));
        Assert.Equal([false, false], Shown(behind, Card(-1, 1, -1, 1, 0)));
    }

    [Fact]
    public void TheBreezeKeepsWhatItMayUncover()
    {
        // Behind the wall, a hair inside its edge.
        var target = Card(.9f, .99f, -.5f, .5f, -.1f);

        Assert.Equal([false, false], Shown(target, Card(-1, 1, -1, 1, 0)));
        Assert.Equal([true, true], Shown(target, Card(-1, 1, -1, 1, 0, sway: .05f)));
    }
}
