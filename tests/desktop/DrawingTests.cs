/*
 * Places cards and colliders before a camera, draws the stage and compares single pixels, or asks
 * what the pointer hits. Card and Shaded build the scene, and Look draws it and reads it back. At
 * a distance of 5 a unit is 10 pixels and the origin falls on pixel (50, 50), with y running
 * upwards, so a card at (3, 3, 5) is centred on (80, 80). Distance shrinks this: at 6 a unit is
 * about 8.3 pixels.
 */
using System.Runtime.InteropServices;

namespace LowTide.Tests.Desktop;

/// <summary>Pixels from the real renderer, through a camera at the origin that sees 10 units across at a distance of 5.</summary>
[Collection(nameof(Studio))]
public sealed class DrawingTests : IDisposable
{
    const int Side = 100;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Studio _studio = new(new(Side));
    /// <summary>
    /// Multiplies the colour by its alpha, as blending here expects: blue at 0.5 adds half its blue
    /// to half of what lies behind it.
    /// </summary>
    readonly Material _flat = Shaded("result = vec4(colour.rgb, 1) * colour.a;");
    readonly Rig _rig;
    readonly Camera _camera;

    public DrawingTests()
    {
        _rig = new(_studio.Setup);
        _camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 90, Background = Color.Black });
    }

    public void Dispose()
    {
        _studio.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void NearMeshesHideFarOnesAndTransparentOnesBlendOverThem()
    {
        // The transparent card is made first, so drawing in order of creation would give the wrong
        // blend. It covers columns 45 to 55, the red one 40 to 60 and the green one 25 to 75,
        // which is why the four points see different cards.
        Card(new(0, 0, 3), Blue with { A = 0.5f }).Owner.LocalScale = new(0.3f);
        Card(new(0, 0, 5), Red);
        Card(new(0, 0, 6), Green).Owner.LocalScale = new(3);

        Assert.Equal([new(0.5f, 0, 0.5f), Red, Green, Color.Black], Look((50, 50), (58, 50), (70, 50), (90, 50)));
    }

    [Fact]
    public void OnlyFrontsInViewAreDrawnAndAMirroredMeshKeepsItsFront()
    {
        Card(new(-3, 0, 5), Red).Owner.LocalScale = new(-1, 1, 1);
        Card(new(3, 0, 5), Red).Owner.Angles = new(0, 180, 0);
        Card(new(0, 0, -5), Red);
        // Its left edge is at 5.1, just outside the view that ends at 5. The green card below has
        // its lower edge at 4.5, so a strip of it from row 95 up must still be drawn.
        Card(new(6.1f, 0, 5), Red);
        Card(new(0, 5.5f, 5), Green);
        Card(new(0, 0, 5), Red).Owner.Layer = 4;
        // Bit 0 admits layer 0 alone, so the card on layer 4 is left out even though it lies in
        // the middle of the view.
        _camera.LayerMask = 1;

        Assert.Equal([Red, Color.Black, Color.Black, Green], Look((20, 50), (80, 50), (50, 50), (50, 98)));
        // The mirrored, turned and green cards are drawn. The turned one shows nothing but still
        // costs a call, since it is within view and loses its faces only later. One call comes on
        // top of the cards.
        Assert.Equal(3 + 1, _studio.Renderer.DrawCalls);
    }

    [Fact]
    public void EachPartFollowsItsObject()
    {
        var view = Card(new(0, 0, 5), Red);
        var mesh = view.Mesh!;
        mesh.Vertices = [.. mesh.Vertices, .. mesh.Vertices];
        // The second copy's corners follow the first four, so its indices move up by 4.
        // VertexParts then ties corners 0 to 3 to the card and 4 to 7 to the claw.
        mesh.Indices = [.. mesh.Indices, .. mesh.Indices.Select(index => (ushort)(index + 4))];
        mesh.VertexParts = [0, 0, 0, 0, 1, 1, 1, 1];
        view.Parts = [view.Owner, SceneObject.Spawn("Claw", view.Owner)];
        view.Parts[1].LocalPosition = new(3, 3, 0);
        Assert.Equal([Red, Red], Look((50, 50), (80, 80)));

        view.Parts[1].Active = false;
        Assert.Equal([Red, Color.Black], Look((50, 50), (80, 80)));
    }

    [Fact]
    public void AMeshCanHaveAMirrorImageDrawnForItFirst()
    {
        // Disabled, so that the stage does not draw it by itself; DrawsFirst does so when the
        // water is about to be drawn. Mask 2 is the bit of layer 1, which keeps the water out of
        // its own reflection.
        var mirror = SceneObject.Spawn("Mirror").Add(new Camera { Enabled = false, LayerMask = 2, Background = Blue });
        (mirror.FixedView, mirror.FixedProjection) = (Matrix4x4.CreateScale(1, -1, 1) * _camera.View, _camera.Projection);
        (mirror.InvertsCulling, mirror.Target) = (true, new() { Width = 64, Height = 64, Samples = 4 });
        Card(new(3, 3, 5), Red).Owner.Layer = 1;

        // At a distance of 6 and six times the size it just fills the view, so any pixel without
        // the red card shows the mirror's picture.
        var water = Card(new(0, 0, 6), Color.White);
        water.Owner.LocalScale = new(6);
        water.Material = Shaded("result = texture(mirrored, screenFraction());", "uniform sampler2D mirrored;");
        water.Material.Set("mirrored", mirror.Target);
        water.Owner.Add(new DrawsFirst(mirror));

        // In turn: the card itself, its reflection at the same distance below the middle, and the
        // mirror camera's background.
        Assert.Equal([Red, Red, Blue], Look((80, 80), (80, 20), (20, 20)));
    }

    [Fact]
    public void AnEffectFollowsItsPropertiesAndKeywords()
    {
        Card(new(0, 3, 5), Red);
        // The line breaks matter, as a preprocessor directive must have a line to itself and
        // Shaded puts a brace after the body.
        _camera.Effect = Shaded("result = texture(picture, uv);\n#ifdef GREEN\nresult.g = amount;\n#endif\n", "uniform float amount;");
        _camera.Effect.Set("amount", 0.5f);
        Assert.Equal([Red, Color.Black], Look((50, 80), (50, 20)));

        // The amount set earlier has no effect until the keyword brings in the line that uses it,
        // and it need not be set again.
        _camera.Effect.SetKeyword("GREEN", true);
        Assert.Equal([Red with { G = 0.5f }], Look((50, 80)));
    }

    [Fact]
    public void ALargePictureArrivesWholeAndComesBackAfterGivingWay()
    {
        var card = Card(new(0, 0, 5), Color.White);
        card.Owner.LocalScale = new(5);
        // Reads one texel in 21, so pixel 99 reads texel 2079 of 2101 and the four corners of the
        // view fall in the four quarters of the picture.
        card.Material = Shaded("result = texelFetch(shown, ivec2(gl_FragCoord.xy) * 21, 0);", "uniform sampler2D shown;");
        Color[] colours = [Red, Green, Blue, Color.White, Color.Black];
        var pictures = Array.ConvertAll(colours, Chequered);

        // Ends with the first picture again, after the other four have had their turn.
        foreach (var i in (int[])[0, 1, 2, 3, 4, 0])
        {
            card.Material.Set("shown", pictures[i]);
            Assert.Equal([colours[i], Blue, Blue, colours[i]], Look((0, 0), (99, 0), (0, 99), (99, 99)));
        }

        // Its rows are no whole part of a piece, and five of it are more than the device keeps.
        static Texture Chequered(Color colour)
        {
            const int Length = 2101;
            var pixels = new PackedColor[Length * Length];
            // A pixel takes the colour where its column and row are both in the first half or both
            // in the second, so diagonal quarters match. A piece put in the wrong place would
            // upset the corners.
            for (var i = 0; i < pixels.Length; i++) pixels[i] = (i % Length < Length / 2 == i < pixels.Length / 2 ? colour : Blue).Packed();
            var made = new Texture { Width = Length, Height = Length, Pixels = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray() };
            // Goes through the stored form and back, so the texture is drawn as a loaded one would
            // be.
            return (Texture)StoredAsset.From("Picture", made).Restore(new([]), [])[0];
        }
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceAndTheRestIsDrawn()
    {
        // The broken card is nearer, so red in the middle shows that it was skipped and did not
        // leave a hole. The stage is drawn twice, here and by Look, yet a single problem may be
        // reported.
        Card(new(0, 0, 4), Green).Material = Shaded("nonsense");
        Card(new(0, 0, 5), Red);
        _rig.Stage.Draw();

        Assert.Equal([Red], Look((50, 50)));
        Assert.Contains("does not compile", Assert.Single(_rig.TakeProblems()));
    }

    [Fact]
    public void ThePointerHitsCollidersFromNearToFar()
    {
        var far = SceneObject.Spawn("Far").Add(new BoxCollider { Centre = new(0, 0, 9), Size = new(20, 20, 1) });
        // Turned by 45 degrees and doubled, the bar is 8 by 1 along the rising diagonal. Pixel
        // (75, 75) is 3.5 units out along it and hits; (25, 75) lies on the other diagonal and
        // meets just the far box.
        var bar = SceneObject.Spawn("Bar").Add(new BoxCollider { Size = new(4, 0.5f, 0.1f) });
        (bar.Owner.Position, bar.Owner.Angles, bar.Owner.LocalScale) = (new(0, 0, 5), new(0, 0, 45), new(2));

        Assert.Equal(["Bar", "Far"], Hits(75, 75));
        Assert.Equal(["Far"], Hits(25, 75));
        far.Enabled = false;
        Assert.Equal(["Bar"], Hits(50, 50));

        static string[] Hits(int x, int y) => [.. PointerInput.Current.HitsAt(new(x, y)).Select(hit => hit.Target.Name)];
    }

    static Material Shaded(string body, string head = "") => new() { Shader = new() { Source = $"{head} void main() {{ {body} }}" } };

    /// <summary>
    /// A square of 2 by 2 units whose front faces the camera down the z axis. Corners 0 and 2 are
    /// opposite, so they span the bounds.
    /// </summary>
    MeshView Card(Vector3 position, Color tint)
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White.Packed()))],
            Indices = [0, 1, 2, 0, 2, 3],
            Bounds = Box.Between(corners[0], corners[2]),
        };
        var view = SceneObject.Spawn("Card").Add(new MeshView { Mesh = mesh, Material = _flat, Tint = tint });
        view.Owner.Position = position;
        return view;
    }

    /// <summary>To the nearest tenth.</summary>
    Color[] Look(params (int X, int Y)[] points)
    {
        // Rounding lets 128 of 255 count as 0.5. Pixels lie row by row from the bottom with four
        // values each, so (50, 80) starts at value 32200.
        _rig.Stage.Draw();
        var pixels = _studio.Renderer.ReadPixels().Select(value => MathF.Round(value / 255f, 1)).ToArray();
        return [.. points.Select(point => Color.From(new(pixels.AsSpan((point.Y * Side + point.X) * 4))))];
    }

    sealed class DrawsFirst(Camera other) : Component, IBeforeDraw
    {
        public void OnBeforeDraw(Camera camera) => other.Draw();
    }
}
