namespace LowTide.Content.Shore;

/// <summary>Turns the description of a beach into its scene.</summary>
public static class BeachScene
{
    public const int ReflectionLayer = 8;
    public const string SceneryName = "Scenery";

    const float GroundCell = .2f, FurthestLap = .08f;

    // Shore.glsl takes this grey in a reflection for open sky.
    static readonly Color Sky = new(.9f, .9f, .9f);

    public static SceneTemplate Build(Beach beach)
    {
        var waterline = new Waterline(beach);
        var props = new Dresser(beach, waterline).Dress();
        var scenery = new Scenery(beach.Coast, props);
        var clay = new Material { Shader = Asset.At<Shader>("Shaders/Clay"), Keywords = ["SWAY"] };
        return new()
        {
            Roots =
            [
                MainCamera(beach.Coast),
                new SceneObject("Ground").Holding(Ground(beach, waterline, new(beach, waterline, props))),
                new SceneObject(SceneryName).Holding(scenery.Chunks().Select(mesh => View("Props", mesh, clay))),
                new SceneObject("Reflections")
                    .Holding(scenery.Reflections(waterline).Select(mesh => View("Props", mesh, clay, ReflectionLayer))),
                new SceneObject("Life").Holding([.. Life(beach), .. Placement.LampsOf(props).Select(Halo)]),
            ],
        };
    }

    static SceneObject MainCamera(Coast coast)
    {
        const int unseen = 1 << CanvasWindow.WINDOW_SHOW_LAYER | 1 << CanvasWindow.WINDOW_HIDE_LAYER | 1 << ReflectionLayer;
        var overhead = new Vector3(0, ThirdPersonCamera.OffsetY, 0);
        return new SceneObject("MainCamera") { Tag = Camera.MainTag, LocalPosition = overhead, LocalAngles = new(50, 180, 0) }
            .With(new Camera { FieldOfView = 40, Near = .3f, Far = 20, Background = Sky, LayerMask = ~unseen, Light = coast.Light })
            .With(new ThirdPersonCamera())
            .With(new EnableDepthBuffer())
            .With(new PostProcessExample { PostProcessMat = Asset.At<Material>("Materials/Ink"), Enabled = false });
    }

    static SceneObject View(string name, Mesh mesh, Material material, int layer = 0) =>
        new SceneObject(name) { Layer = layer }.With(new MeshView { Mesh = mesh, Material = material });

    /// <summary>Water costs twice as much to draw, so the ground that it never reaches is a mesh of its own.</summary>
    static IEnumerable<SceneObject> Ground(Beach beach, Waterline waterline, GroundMap map)
    {
        var (land, water, extent, coast) = (new MeshBuilder(), new MeshBuilder(), beach.Extent, beach.Coast);
        var cells = Vector2.Round(extent.Size / GroundCell);
        for (var i = 0; i < cells.X * cells.Y; i++)
        {
            Vector2 At(float x, float y) => extent.At(new Vector2(i % (int)cells.X + x, i / (int)cells.X + y) / cells);
            var isWet = Enumerable.Range(0, 25).Any(sample => map.DepthAt(At(sample % 5 / 4f, sample / 5 / 4f)) > -FurthestLap);
            var (a, b, c, d) = (Corner(At(0, 0)), Corner(At(0, 1)), Corner(At(1, 1)), Corner(At(1, 0)));
            (isWet ? water : land).Add(a, b, c, a, c, d);
        }

        var painted = map.Paint();
        yield return View("Land", land.ToMesh(), Shore(beach, painted));
        yield return View("Water", water.ToMesh(), Flooded(Shore(beach, painted), coast), ToolForWater.WaterLayer)
            .With(new ToolForWater { TextureSize = ToolForWater.TexSize._256, ReflecetLayer = 1 << ReflectionLayer });

        MeshVertex Corner(Vector2 p) => new(Beach.ToWorld(p), Vector3.UnitY, new Color(map.PatternAt(p), Surf(p), 0).Packed());

        float Surf(Vector2 p) => coast.IsFlooded ? .15f : Clay.Step(-1, -.4f, waterline.Offshore(p));
    }

    static Material Shore(Beach beach, Texture map) => new Material { Shader = Asset.At<Shader>("Shaders/Shore"), Surface = Surface.Ground }
        .Set("map", map)
        .Set("mapArea", -new Vector4(beach.Extent.Min, 1 / beach.Extent.Width, 1 / beach.Extent.Height))
        .Set("tile", Asset.At<Texture>(beach.Coast.TileLocation));

    static Material Flooded(Material shore, Coast coast) => shore
        .SetKeyword("WATER", true)
        .Set("film", Color.Hex(coast.Water.Shallow, .16f))
        .Set("foam", Color.Hex(coast.Foam, .95f))
        .Set("net", coast.Net)
        .Set("mirror", .36f)
        .Set(ToolForWater.TextureProperty, (Texture?)null);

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

    static SceneObject Halo(Lamp lamp) =>
        Emitting("Halo", lamp.At, Streams.Halo(lamp.Reach * .22f, Color.Hex(lamp.Colour, .24f)) with { Glow = .8f });

    static SceneObject Emitting(string name, Vector3 at, params ParticleStream[] streams)
    {
        var emitter = Streams.Emitter(streams);
        emitter.HeadStart = 4;
        return new SceneObject(name) { LocalPosition = at }.With(emitter);
    }
}
