/*
 * Turns the plan of one sand pit into a scene. Build first makes the still scenery as meshes, lets
 * Path find what the camera cannot see from either end of its way, and only then hangs everything
 * under the scene's roots, beside the water, the spawn places and the pump. The pits share one
 * Path and one field of view, so the trimming holds only while the camera keeps to that way.
 * Layout is done on the plan, where y grows towards the horizon, and becomes world coordinates as
 * objects are made.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>Turns the description of a sand pit into its scene.</summary>
static class PitScene
{
    const float FineCell = .09f, CoarseCell = .3f, EdgingGirth = .115f;

    // PitWater.glsl reads the height of the bottom back over this range.
    const float LowestBottom = -.4f, BottomSpan = .5f;

    // The camera is low and far from the shore, and ends up beyond the props in the foreground.
    static readonly Vector3[] Eyes = [new(-2, 1.5f, 6), new(2, 1.5f, 6), new(-1.3f, 3.3f, -1.5f), new(1.3f, 3.3f, -1.5f)];

    /// <summary>
    /// Goes both to the real camera and to Path. If the two differed, the camera could look at
    /// places whose triangles were left out.
    /// </summary>
    const float FieldOfView = 64;

    // It looks over the pit from the shore, and tilts down over the pump while that runs.
    static readonly CameraPath Path = new(FieldOfView, BeachScene.Near, BeachScene.Far);

    public static SceneTemplate Build(Pit pit)
    {
        // The same array serves the scenery, the ground and the lamps, so that they agree on what
        // stands where. The skyline is kept out of it, so its props get no halo.
        Placement[] props = [.. pit.Props, .. Edging(pit), .. Greenery(pit)];
        var scenery = new Scenery(pit.Coast, props) { Eyes = Eyes, Path = Path };
        var (across, ahead) = (GridLines(pit.Extent.Min.X, pit.Extent.Max.X, 0), GridLines(pit.Extent.Min.Y, pit.Extent.Max.Y, 1));
        var (ground, dressing, bed) = (BeachScene.Ground(pit, props, across, ahead, Path), BeachScene.Dressing(scenery, pit), Bed(pit));
        var skyline = BeachScene.Views("Skyline", [Sky(pit), .. new Scenery(Coasts.SandyCove, pit.Skyline) { Eyes = Eyes, Path = Path }.Chunks()]);
        var hose = Pump.Hose(Path);
        // The world matrices are read here, so these must already stand in place. The bed and the
        // hose join the pit's object only afterwards, which works because that object is given no
        // position of its own. The water and the pump are not passed, so they hide nothing: what
        // lies under the water is kept.
        Path.LeaveOutHiddenAtEnds(ground, dressing[0], skyline, bed, hose);
        return new()
        {
            Roots =
            [
                MainCamera(pit),
                ground,
                .. dressing,
                skyline,
                new SceneObject("Life").Holding([.. Life(pit), .. Placement.LampsOf(props).Select(BeachScene.Halo)]),

                // The game looks for clips on everything that it takes charge of.
                new SceneObject(PuzzleDefine.PitName).With(new AnimBehaviour())
                    .Holding(Water(pit), Spawns(), bed, hose, Pump.Build(Path)),
            ],
        };
    }

    /// <summary>
    /// Starts at the pose from which Path takes its first view. A new starting pose has to change
    /// in both, which the shared PuzzleDefine values see to.
    /// </summary>
    static SceneObject MainCamera(Pit pit) =>
        BeachScene.MainCamera(pit.Coast, PuzzleDefine.DefaultCameraPosition, PuzzleDefine.DefaultCameraRotation, FieldOfView)
            .With(new KeepViewWidth());

    /// <summary>Close together over the hollow, where the ground is not flat.</summary>
    static float[] GridLines(float from, float to, int axis)
    {
        List<float> lines = [];
        // The step is chosen at the line just laid, so the fine cells can begin up to a coarse
        // cell late. Across, the band reaches 1.45 * .96 = 1.39 from the middle: the line at -1.5
        // still steps by .3, and fine steps start from -1.2. The far limit is added by itself, so
        // the last cell may be narrower.
        for (var at = from; at < to; at += Math.Abs(at - Pit.Middle[axis]) < 1.45f * Pit.Radii[axis] ? FineCell : CoarseCell) lines.Add(at);
        return [.. lines, to];
    }

    /// <summary>
    /// Runs from -140 to 140 degrees, where 0 is the side towards the sea, and so leaves 80 degrees
    /// open on the pump's side. A prop wider than EdgingGirth is shrunk to about that width, so a
    /// girth of .23 gives a size near .5, while a slimmer one keeps a size near 1.
    /// </summary>
    static IEnumerable<Placement> Edging(Pit pit) =>
        from i in Enumerable.Range(0, 17)
        let degrees = (i - 8) * 17.5f
        let prop = InTurn(pit.Edging, i).Small
        let size = (EdgingGirth + .02f * Scatter(i)) / Math.Max(EdgingGirth, prop.Girth)
        select new Placement(prop, Pit.Round(degrees, 1.13f), size, -degrees, Mirrored: i % 2 == 0);

    static IEnumerable<Placement> Greenery(Pit pit)
    {
        Vector2[] tufts = [new(.68f, -1.85f), new(.6f, -2.5f), new(1.3f, -.05f), new(.33f, .57f)];
        // The tufts stand on sand, so water plants are dropped. At least one other plant must
        // remain, or InTurn divides by zero.
        Prop[] plants = [.. pit.Coast.Plants.Where(plant => plant.Habitat != Habitat.Water)];
        // Each tuft is followed by its mirror image across x = 0, but the plants go on in turn, so
        // the two sides need not match.
        foreach (var (i, at) in tufts.SelectMany(at => new[] { at with { X = -at.X }, at }).Index())
            yield return new(InTurn(plants, i), at, at.Y < Pit.Middle.Y ? .7f : 1, i * 50, false);
        // The two seeds, i * 3 and i * 3 + 1, differ for each piece, so that its x and y do not
        // move together.
        for (var i = 0; i < 12; i++)
            yield return new(InTurn(pit.Coast.Bits, i), new(.75f * Scatter(i * 3), -2.6f + .5f * Scatter(i * 3 + 1)), .6f, i * 70, false);
    }

    static Prop InTurn(Prop[] props, int turn) => props[turn % props.Length];

    /// <summary>Weed and pebbles round the foot of the wall.</summary>
    static SceneObject Bed(Pit pit)
    {
        // Ten placements over five kinds put each entry down twice, at i and i + 5, which is 180
        // degrees apart.
        Prop[] kinds = [Plants.Eelgrass, pit.Coast.Bits[0], Plants.Dulse, pit.Coast.Bits[0], Plants.SeaLettuce];
        var growth = Enumerable.Range(0, 10).Select(i => new Placement(InTurn(kinds, i), Pit.Round(i * 36 + 14, .83f), .7f, i * 40, false));
        return BeachScene.Views("Bed", new Scenery(pit.Coast, [.. growth]) { Eyes = Eyes }.Chunks())
            .Do(bed => bed.LocalPosition = new(0, Pit.Bottom, 0));
    }

    static SceneObject Spawns()
    {
        // Offsets from the pit's middle. The outermost, (.24, .62), has a reach of about .65,
        // short of the .76 where the wall begins to rise, so a place moved much farther out would
        // end up in the slope.
        Vector2[] places =
        [
            new(-.24f, .6f), new(.24f, .6f),
            new(-.48f, .2f), new(0, .2f), new(.48f, .2f),
            new(-.48f, -.22f), new(0, -.22f), new(.48f, -.22f),
            new(-.24f, -.62f), new(.24f, -.62f),
        ];
        return new SceneObject("Spawns").Holding(places.Select((place, i) =>
            new SceneObject($"Spawn{i}") { LocalPosition = Beach.ToWorld(Pit.Middle + place) with { Y = Pit.Bottom + .01f } }));
    }

    /// <summary>A level sheet that knows how high the bottom lies under each of its points.</summary>
    static SceneObject Water(Pit pit)
    {
        const int spokes = 48, rings = 13;
        MeshVertex Corner(int spoke, int ring)
        {
            // The square root gives the rings equal areas: ring 1 is already at a reach of .3,
            // ring 13 at 1.08, where the sheet's rim is inside the bank. The remainder brings
            // spoke 48 back onto spoke 0, which closes the seam.
            var p = Pit.Round(spoke % spokes * 360f / spokes, 1.08f * MathF.Sqrt((float)ring / rings));
            // The position is relative to the middle, as the object itself stands there, but the
            // height is asked for at the plan's own p. Red runs from 0 at -.4 to 1 at .1, so the
            // top of the bank, .065, gives .93.
            return new(Beach.ToWorld(p - Pit.Middle), Vector3.UnitY, new Color((pit.Height(p) - LowestBottom) / BottomSpan, 0, 0).Packed());
        }

        var sheet = new MeshBuilder();
        // Goes once round all spokes, then out to the next ring. At ring 0 both inner corners fall
        // on the middle, so those quads are really triangles.
        for (var (spoke, ring) = (0, 0); ring < rings; (spoke, ring) = spoke + 1 < spokes ? (spoke + 1, ring) : (0, ring + 1))
            sheet.AddQuad(Corner(spoke, ring), Corner(spoke, ring + 1), Corner(spoke + 1, ring + 1), Corner(spoke + 1, ring));

        var coast = pit.Coast;
        var material = new Material { Shader = Asset.At<Shader>("Shaders/PitWater"), Surface = Surface.Transparent }
            .Set("tile", Asset.At<Texture>(coast.TileLocation)).Set("net", coast.Net).Set("foam", Color.Hex(coast.Foam))
            .Set("shallow", Color.Hex(coast.Water.Shallow)).Set("deep", Color.Hex(coast.Water.Middle));
        // The glints and ripples are children of the sheet, so they keep to its surface at
        // whatever height it is set.
        return new SceneObject("water") { LocalPosition = Beach.ToWorld(Pit.Middle) with { Y = PuzzleDefine.DefaultWaterHeight } }
            .With(new MeshView { Mesh = sheet.ToMesh(), Material = material })
            .Holding(BeachScene.Emitting("Glints", new(0, .02f, 0), Streams.Glints(5, .11f, new(1.2f, 0, 1.3f)),
                Streams.Ripple(.2f, 1.8f).Flowing(.9f) with { Area = new(1, 0, 1.1f) }));
    }

    /// <summary>A wall on the horizon that is shaded as if it faced the sun.</summary>
    static Mesh Sky(Pit pit)
    {
        // One height for each colour of pit.Sky, which therefore needs at least four. The lowest
        // is a little under 0, so that the wall's foot does not stand clear of the horizon.
        float[] heights = [-.02f, .22f, .6f, 1.7f];
        // The colour is divided by the sunlight that the shading multiplies in, so the sky comes
        // out as given in the plan.
        MeshVertex Corner(int side, int row) => new(V(side * pit.Extent.Max.X, heights[row], -pit.Extent.Max.Y), Scenery.Sun,
            Color.From(new(Rgb(pit.Sky[row]) / pit.Coast.Light.Sunlight, 0)).Packed());

        var sky = new MeshBuilder();
        for (var row = 1; row < heights.Length; row++)
            sky.AddQuad(Corner(1, row - 1), Corner(1, row), Corner(-1, row), Corner(-1, row - 1));
        return sky.ToMesh();
    }

    /// <summary>
    /// A coast whose Air gives an empty list, as in the second pit, gets no air object at all.
    /// </summary>
    static IEnumerable<SceneObject> Life(Pit pit)
    {
        yield return BeachScene.Emitting("Glints", Beach.ToWorld(new(0, 2)), Streams.Glints(6, .16f, new(3.4f, 0, 1.6f)));
        if (pit.Coast.Air() is [_, ..] air) yield return BeachScene.Emitting("Air", Beach.ToWorld(Pit.Middle), air);
    }
}
