/*
 * Tests shapes described by distance, and the models and pictures baked from them. The first two
 * tests work on shapes in memory: whether bounds and culling agree with the full distance, and
 * whether a mesh made from a shape fits it. The other two load each entry of Cast.All through a
 * rig, to measure and animate its model and to compare its bag picture with its cells.
 */
using LowTide.Content;
using static LowTide.Content.Clay;

namespace LowTide.Tests.Content;

public class ClayTests
{
    /// <summary>
    /// Blending, mirroring, carving, turning, uneven scaling and bending meet in one shape, so an
    /// error in the bounds or culling of any of them can show.
    /// </summary>
    static Shape Sample() =>
        Blend(.1f, Egg(V(0, .5f, 0), V(.6f, .4f, .5f), 0xFF0000), Limb(.2f, .1f, 0x00FF00, V(0, .5f, 0), V(1, .8f, .2f)).Mirrored())
        .Carved(Ball(V(0, .9f, 0), .25f, 0x0000FF)).Turned(10, 30, 0).Scaled(1, .7f, 1)
        + Cone(V(0, 0, 1), V(.2f, .6f, 1), .3f, .1f, 0xFFFFFF) + Block(V(0, 0, 0), V(1.6f, .2f, .2f), .05f, 0).Bent(.8f).At(0, 0, -1);

    [Fact]
    public void BoundsHoldTheShapeAndCullingLeavesItsSurfaceAlone()
    {
        const float Radius = .1f;
        var shape = Sample();
        var bounds = shape.Bounds;
        for (var i = 0; i < 20_000; i++)
        {
            var p = V(Scatter(3 * i), Scatter(3 * i + 1), Scatter(3 * i + 2)) * 1.5f;
            var distance = shape.Distance(p);
            // Clamping leaves a point unchanged only when it already lies within the box.
            if (distance < 0) Assert.Equal(p, Vector3.Clamp(p, bounds.Min, bounds.Max));
            // Near is asked about a centre 0.09 away with a radius of 0.1, so p is still inside
            // the ball where the culled shape must agree. Points 0.05 or more from the surface are
            // not compared.
            if (MathF.Abs(distance) < .05f) Assert.Equal(distance, shape.Near(p + Around(i, Radius * .9f, 0), Radius).Distance(p), .002f);
        }
    }

    [Fact]
    public void AMeshKeepsItsBudgetLiesOnTheSurfaceAndFacesOut()
    {
        var shape = Egg(default, V(1, .6f, .8f), 0xF2542D) + Eye(V(.3f, .3f, .6f), .2f, Vector3.UnitZ).Mirrored();
        var mesh = shape.ToMesh(900);

        Assert.InRange(mesh.Indices.Length / 3, 850, 900);
        // The surface of a plain union is made of its pieces' surfaces, so a vertex need only lie
        // close to one of them.
        Assert.All(mesh.Vertices, vertex => Assert.Contains(shape.Pieces, piece => MathF.Abs(piece.Distance(vertex.Position)) < .01f));
        // The cross product of two edges points to the side from which the corners run
        // anticlockwise. It must agree with the normal, or the triangle would face inwards.
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), t =>
            Assert.True(Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal) > 0));
    }

    [Fact]
    public void EveryBakedFindStandsOnTheGroundAndPlaysItsClips()
    {
        using var rig = new Rig();
        Assert.All(Cast.All, find =>
        {
            var model = rig.Load<Template>(find.ModelLocation).Spawn();
            var view = model.Get<MeshView>();
            // Each vertex goes to world space through the object that its part index names, so
            // moving a part moves its points.
            Vector3[] Points() => [.. view.Mesh!.Vertices.Select((vertex, i) =>
                view.Parts[view.Mesh.VertexParts[i]].PointToWorld(vertex.Position))];
            // Taken before any clip plays, since a pose could lift the model or change its longest
            // side.
            var rest = Boxes.Around(Points());
            Assert.Equal(0, rest.Min.Y, .001f);
            Assert.Equal(find.Span, rest.Longest(), .001f);
            Assert.InRange(view.Parts.Length, 1, MeshView.MostParts);

            foreach (var clip in (string[])["idle", "struggle", "caught"])
            {
                model.Get<AnimBehaviour>().Play(clip, 0);
                // One step lets the clip set its opening pose, so a difference 0.4 seconds later
                // is movement within the clip and not the jump into it.
                rig.Step();
                var before = Points();
                rig.Run(.4f);
                Assert.True(model.Get<AnimBehaviour>().IsPlaying(clip));
                if (find.Kind != FindKind.Cover) Assert.NotEqual(before, Points());
            }
            model.DestroyNow();
        });
    }

    [Fact]
    public void EveryBagPictureFollowsItsCells()
    {
        using var rig = new Rig();
        Assert.All(Cast.All.Where(find => find.Cells.Length > 0), find =>
        {
            var sprite = rig.Load<Sprite>(find.BagPictureLocation);
            Assert.Equal(new Vector2(find.Cells[0].Length, find.Cells.Length) * Find.CellSide, sprite.Size);
            foreach (var (y, row) in find.Cells.Index())
            {
                foreach (var (x, cell) in row.Index())
                {
                    var cover = Cover(sprite, new Vector2(x, y) * Find.CellSide);
                    // The limits overlap, so a cell covered by 0.2 passes whether it is marked or
                    // not.
                    Assert.True(cell == '#' ? cover > .12f : cover < .25f, $"{find.Name} covers {cover:P0} of cell {x}, {y}.");
                }
            }
        });
    }

    /// <summary>
    /// Averages the alpha of one cell, with i running through its pixels row by row. Positions go
    /// through the sprite's Uv because the picture may be just a region of its texture.
    /// </summary>
    static float Cover(Sprite sprite, Vector2 corner) => Enumerable.Range(0, Find.CellSide * Find.CellSide).Average(i =>
    {
        var uv = sprite.Uv.Min + (corner + new Vector2(i % Find.CellSide, i / Find.CellSide)) / sprite.Size * sprite.Uv.Size;
        var texture = sprite.Texture;
        return texture.Pixels[4 * ((int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width)) + 3] / 255f;
    });
}
