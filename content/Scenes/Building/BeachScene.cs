/*
 * Builds the scene of a beach: camera, ground, props and drifting life. Build makes the waterline
 * first, since the dresser places props by it, and then passes both to Ground, which sorts the
 * grid's cells into dry land and water. Props are drawn twice, once as scenery and once as
 * reflections on a layer that the main camera skips and the water tool is given. The internal
 * methods take an ILand or a Scenery instead of a Beach, so they also serve land that is not one.
 */
namespace LowTide.Content.Shore;

/// <summary>Turns the description of a beach into its scene.</summary>
public static class BeachScene
{
    public const int ReflectionLayer = 8;
    public const string SceneryName = "Scenery";

    /// <summary>Has Clay.glsl sway each vertex in the breeze by what its normal is longer than 1.</summary>
    public const string SwayKeyword = "SWAY";

    public const float Near = .3f, Far = 20;

    /// <summary>
    /// GroundCell is the aimed width of a grid cell. FurthestLap is how far above the water, as
    /// negative depth, ground still counts as wet.
    /// </summary>
    const float GroundCell = .2f, FurthestLap = .08f;

    // Shore.glsl takes this grey in a reflection for open sky.
    static readonly Color Sky = new(.9f, .9f, .9f);

    public static SceneTemplate Build(Beach beach)
    {
        var waterline = new Waterline(beach);
        // The same placements go on to the ground, the scenery and the lamps' halos, so dress the
        // beach once and share the result.
        var props = new Dresser(beach, waterline).Dress();
        var (min, max) = (beach.Extent.Min, beach.Extent.Max);
        return new()
        {
            Roots =
            [
                MainCamera(beach.Coast, new(0, ThirdPersonCamera.OffsetY, 0), new(50, 180, 0), fieldOfView: 40)
                    .With(new ThirdPersonCamera())
                    .With(new EnableDepthBuffer())
                    .With(new PostProcessExample { PostProcessMat = Asset.At<Material>("Materials/Ink"), Enabled = false }),
                Ground(waterline, props, GridLines(min.X, max.X), GridLines(min.Y, max.Y)),
                .. Dressing(new(beach.Coast, props), waterline),
                new SceneObject("Life").Holding([.. Life(beach), .. Placement.LampsOf(props).Select(Halo)]),
            ],
        };
    }

    internal static SceneObject MainCamera(Coast coast, Vector3 position, Vector3 angles, float fieldOfView)
    {
        // Shifts bind tighter than |, so this is a set of three layer bits, and ~ below turns it
        // into all the other layers. Without the reflection bit the mirrored props would show up
        // in the main view.
        const int unseen = 1 << CanvasWindow.WINDOW_SHOW_LAYER | 1 << CanvasWindow.WINDOW_HIDE_LAYER | 1 << ReflectionLayer;
        Camera camera = new() { FieldOfView = fieldOfView, Near = Near, Far = Far, Background = Sky, LayerMask = ~unseen };
        camera.Light = coast.Light;
        return new SceneObject("MainCamera") { Tag = Camera.MainTag, LocalPosition = position, LocalAngles = angles }.With(camera);
    }

    internal static SceneObject[] Dressing(Scenery scenery, ILand land) =>
        [Views(SceneryName, scenery.Chunks()), Views("Reflections", scenery.Reflections(land), ReflectionLayer)];

    internal static SceneObject Views(string name, IEnumerable<Mesh> props, int layer = 0)
    {
        // One material serves all the meshes of a call.
        var clay = new Material { Shader = Asset.At<Shader>("Shaders/Clay"), Keywords = [SwayKeyword] };
        return new SceneObject(name).Holding(props.Select(mesh => View("Props", mesh, clay, layer)));
    }

    /// <summary>Water costs twice as much to draw, so the ground that it never reaches is a mesh of its own.</summary>
    /// <param name="path">Where the camera keeps to, if it does: what it never shows from there is left out.</param>
    internal static SceneObject Ground(ILand land, IReadOnlyList<Placement> props, float[] across, float[] ahead, CameraPath? path = null)
    {
        var (dry, wet, map) = (new MeshBuilder(), new MeshBuilder(), new GroundMap(land, props));
        // Zipping the lines with themselves shifted by one gives neighbouring pairs, so n lines
        // make n - 1 strips.
        foreach (var (near, far) in ahead.Zip(ahead[1..]))
        {
            foreach (var (left, right) in across.Zip(across[1..]))
            {
                var cell = Rect.Between(new(left, near), new(right, far));
                // Tests a 5 by 5 grid that includes the cell's edges: sample 7 is at (.5, .25).
                // One sample less than .08 above the water is enough, so the water mesh covers the
                // ground that waves lap over.
                var isWet = Enumerable.Range(0, 25)
                    .Any(sample => map.DepthAt(cell.At(new(sample % 5 / 4f, sample / 5 / 4f))) > -FurthestLap);
                var (a, b, c, d) = (Corner(new(left, near)), Corner(new(left, far)), Corner(new(right, far)), Corner(new(right, near)));
                // The quad is tested as its two triangles, and kept whole if either can be seen.
                if (path is null || path.Sees(a.Position, b.Position, c.Position) || path.Sees(a.Position, c.Position, d.Position))
                    (isWet ? wet : dry).AddQuad(a, b, c, d);
            }
        }

        var painted = map.Paint();
        // Shore is called once for each mesh, so the water settings go on a material of their own,
        // while the painted map is shared.
        return new SceneObject("Ground").Holding(
            View("Land", dry.ToMesh(), Shore(land, painted)),
            View("Water", wet.ToMesh(), Flooded(Shore(land, painted), land.Coast), ToolForWater.WaterLayer)
                .With(new ToolForWater { TextureSize = ToolForWater.TexSize._256, ReflecetLayer = 1 << ReflectionLayer }));

        // The vertex colour carries data for the shader: the ground pattern in red and the surf in
        // green.
        MeshVertex Corner(Vector2 p) =>
            new(Beach.ToWorld(p) with { Y = land.Height(p) }, Vector3.UnitY, new Color(map.PatternAt(p), Surf(p), 0).Packed());

        // A flooded coast has no shoreline to measure from, so it gets a constant. Elsewhere surf
        // follows the distance offshore between -1 and -.4.
        float Surf(Vector2 p) => land.Coast.IsFlooded ? .15f : Clay.Step(-1, -.4f, land.Offshore(p));
    }

    /// <summary>
    /// Rounds to whole cells and stretches them to fit, so the last line falls on the far edge. A
    /// span of 2.5 gives 12 cells of about .208, from 13 lines.
    /// </summary>
    static float[] GridLines(float from, float to) =>
        Clay.Along((int)MathF.Round((to - from) / GroundCell) + 1, share => float.Lerp(from, to, share));

    static SceneObject View(string name, Mesh mesh, Material material, int layer = 0) =>
        new SceneObject(name) { Layer = layer }.With(new MeshView { Mesh = mesh, Material = material });

    /// <summary>
    /// The minus applies to all four parts of mapArea, the reciprocals too: a width of 4 is passed
    /// as -.25.
    /// </summary>
    static Material Shore(ILand land, Texture map) => new Material { Shader = Asset.At<Shader>("Shaders/Shore"), Surface = Surface.Ground }
        .Set("map", map)
        .Set("mapArea", -new Vector4(land.Extent.Min, 1 / land.Extent.Width, 1 / land.Extent.Height))
        .Set("tile", Asset.At<Texture>(land.Coast.TileLocation));

    static Material Flooded(Material shore, Coast coast) => shore
        .SetKeyword("WATER", true)
        .Set("film", Color.Hex(coast.Water.Shallow, .16f))
        .Set("foam", Color.Hex(coast.Foam, .95f))
        .Set("net", coast.Net)
        .Set("mirror", .36f)
        .Set(ToolForWater.TextureProperty, (Texture?)null);

    /// <summary>
    /// The list pattern skips coasts whose Air is empty. Glints go to the sea's edge at y = 5.2,
    /// the top of the view, and to each wet spot, so an Arena has none of the latter.
    /// </summary>
    static IEnumerable<SceneObject> Life(Beach beach)
    {
        foreach (var site in beach.Sites)
        {
            if (beach.Coast.Air() is [_, ..] air) yield return Emitting("Air", Beach.ToWorld(site.Place(new(0, 3))), air);
            if (site.IsBySea)
                yield return Emitting("Glints", Beach.ToWorld(site.Place(new(0, 5.2f))), Streams.Glints(4, .14f, new(2.4f, 0, 1.2f)));
            foreach (var spot in site.Spots.Where(spot => spot.Kind == SpotKind.Wet))
                yield return Emitting("Glints", Beach.ToWorld(spot.At), Streams.Glints(1.2f, .07f, new(.6f, 0, .45f)));
        }
    }

    /// <summary>
    /// The halo's size follows the lamp's reach: a reach of 2 gives .44.
    /// </summary>
    internal static SceneObject Halo(Lamp lamp) =>
        Emitting("Halo", lamp.At, Streams.Halo(lamp.Reach * .22f, Color.Hex(lamp.Colour, .24f)) with { Glow = .8f });

    /// <summary>
    /// The head start equals the longest life among the coasts' drifting particles, the leaf's 4,
    /// so that the air is already filled when the scene opens.
    /// </summary>
    internal static SceneObject Emitting(string name, Vector3 at, params ParticleStream[] streams)
    {
        var emitter = Streams.Emitter(streams);
        emitter.HeadStart = 4;
        return new SceneObject(name) { LocalPosition = at }.With(emitter);
    }
}
