/*
 * Loads one asset, puts it on the stage in a way that suits its type, lets the game run for the
 * requested time and photographs the result. Sprites, atlases and textures share a grid on a
 * canvas, window templates get a canvas too, other templates stand before a camera fitted to their
 * size, and scenes simply open.
 */
namespace LowTide.Workbench;

sealed class PreviewVerb : Verb
{
    const float LargestEnlargement = 2, Margin = 0.92f, ModelFieldOfView = 30;

    public override string Usage => "LOCATION OUT.png [--screen WxH] [--seconds S] [--turn DEGREES]";

    public override string Summary => "a picture of one baked sprite, atlas, template or scene";

    public override int Run(Arguments arguments)
    {
        var (location, path) = (arguments[0], arguments[1]);
        using var studio = new Studio(arguments.Size("--screen", Studio.UsualScreen));
        using var rig = new Rig(studio.Setup);
        Show(rig.Load<Asset>(location), arguments.Number("--turn", 0f));
        rig.Step();
        rig.Run(arguments.Number("--seconds", 0f));
        studio.Photograph(path);

        // The game's own components may complain of the game's absence, which need not spoil the picture.
        var problems = rig.TakeProblems().Distinct().ToArray();
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        // The picture is already written by now, so problems change only the exit code.
        return Finish(new { Picture = path, Errors = problems.Length }, problems.Length == 0);
    }

    static void Show(Asset asset, float turn)
    {
        switch (asset)
        {
            case Sprite sprite: ShowSprites([sprite]); break;
            case SpriteAtlas atlas: ShowSprites(atlas.Sprites); break;
            case Texture texture: ShowSprites([new() { Texture = texture, Size = new(texture.Width, texture.Height) }]); break;
            // A template rooted in a UIRect needs a canvas to be laid out on. The next case takes
            // the rest as models.
            case Template { Root: UIRect } window: window.Spawn(Backdrops.Canvas(Backdrops.Sand)); break;
            case Template model: ShowModel(model.Spawn(), turn); break;
            case SceneTemplate scene: Stage.Current.Open(scene); break;
            default: throw new UsageException($"{asset} is a {asset.GetType().Name}, which has no picture.");
        }
    }

    static void ShowSprites(Sprite[] sprites)
    {
        var canvas = Backdrops.Canvas(Backdrops.Sand);
        // Picks a column count that keeps cells roughly square. 8 sprites on a 1600x900 canvas
        // give the root of 14.2, rounded up to 4 columns, then 2 rows of 400x450 cells.
        var columns = (int)Math.Clamp(MathF.Ceiling(MathF.Sqrt(sprites.Length * canvas.Size.X / canvas.Size.Y)), 1, sprites.Length);
        var cell = canvas.Size / new Vector2(columns, (sprites.Length + columns - 1) / columns);
        foreach (var (index, sprite) in sprites.Index())
        {
            // How many times the sprite fits its cell along each axis. The smaller value keeps its
            // proportions, up to double size: 100x50 in a 400x450 cell fits 3.68 and 8.28 times,
            // so it is drawn at 200x100.
            var room = cell * (sprites.Length > 1 ? Margin : 1) / sprite.Size;
            // Measured from the middle of the canvas with Y downwards, then flipped below so that
            // the first row is on top. In that grid, index 5 lands at (-200, -225).
            var centre = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell - canvas.Size / 2;
            var picture = new UIRect(sprite.Name)
            {
                Size = sprite.Size * Math.Min(LargestEnlargement, Math.Min(room.X, room.Y)),
                AnchoredPosition = centre with { Y = -centre.Y },
            };
            picture.Add<UIImage>().Sprite = sprite;
            picture.SetParent(canvas);
        }
    }

    static void ShowModel(SceneObject model, float turn)
    {
        // The turn goes on a parent, which leaves the model's own angles alone.
        var turntable = SceneObject.Spawn("Turntable");
        model.SetParent(turntable);
        turntable.Angles = new(0, turn, 0);

        // Measured after the turn, since the centres are world points. A model without meshes gets
        // a unit box, because Aggregate throws on an empty sequence.
        var boxes = model.AllBelow<MeshView>().Where(view => view.Mesh is not null)
            .Select(view => new Box(view.Owner.PointToWorld(view.Mesh!.Bounds.Centre), view.Mesh.Bounds.Size * view.Owner.WorldScale))
            .DefaultIfEmpty(new(Vector3.Zero, Vector3.One))
            .ToArray();
        var whole = Box.Between(boxes.Select(box => box.Min).Aggregate(Vector3.Min), boxes.Select(box => box.Max).Aggregate(Vector3.Max));
        // The tangent of half the view angle along the screen's narrower side: 0.27 on a wide
        // screen, less on a tall one. Half the box's diagonal divided by it gives a distance at
        // which the whole model fits, however it is turned.
        var narrowSide = Math.Min(1, Device.Screen.X / Device.Screen.Y) * MathF.Tan(float.DegreesToRadians(ModelFieldOfView / 2));
        Backdrops.BeachCamera(whole.Centre, whole.Size.Length() / 2 / narrowSide).FieldOfView = ModelFieldOfView;
    }
}
