namespace LowTide.Content;

/// <summary>
/// Puts a hand tool together, at its true size. It works at the origin, and its arm runs along +z, which the game keeps
/// pointed at the player's shoulder.
/// </summary>
/// <param name="side">1 for the left arm, -1 for the right.</param>
sealed class HandTool(string name, int side)
{
    /// <summary>The path that moves the tool with its hand and its arm.</summary>
    public const string Whole = "Arm/Tool";

    /// <summary>About how steeply the arm rises, in degrees. What should lie level is tipped by as much.</summary>
    public const float Rise = 24;

    const int SleeveSides = 20, SleeveStripes = 40;
    const float StripeLength = .1f, SleeveRadius = .086f, SleeveFlare = .0006f, SleeveBend = .075f;

    static readonly int[] SleeveColours = [0x1878C8, 0xFFF8EA];

    readonly List<(string Name, Mesh Mesh, Vector3 Pivot)> _parts = [];

    public static string PathOf(string part) => $"{Whole}/{part}";

    public HandTool With(string part, Shape shape, int triangles, Vector3 pivot = default)
    {
        _parts.Add((part, shape.ToMesh(triangles), pivot));
        return this;
    }

    /// <summary>The glove's cuff, and a sleeve that is long enough to leave the screen from the far end of a room.</summary>
    public HandTool WithArmFrom(Vector3 wrist)
    {
        _parts.Add(("Sleeve", Sleeve(wrist + Vector3.UnitZ * .1f), Vector3.Zero));
        return With("Cuff", Hands.Cuff().At(wrist), 600);
    }

    /// <param name="hold">Where an object hangs that the tool has taken.</param>
    public Template Build(Vector3 hold, params Motion[] motions)
    {
        var root = new SceneObject(name);
        var arm = Model.Attach(root, "Arm", Vector3.Zero);
        arm.Add(new ToolArm { Shoulder = new(.62f * side, -1.75f, -.1f) });
        var tool = Model.Attach(arm, "Tool", Vector3.Zero);
        var anchor = Model.Attach(tool, "Hold", hold);
        anchor.LocalAngles = new(Rise, 0, 0);

        // The arm is only ever in view when its tool is, so a tool that waits beside the screen costs nothing.
        var mesh = Model.Merge([.. _parts.Select(part => part.Mesh)], [.. _parts.Select(part => part.Pivot)], scale: 1);
        mesh.Bounds = new(Vector3.Zero, new(.3f));
        SceneObject[] carriers = [.. _parts.Select(part => Model.Attach(tool, part.Name, part.Pivot))];
        root.Add(new MeshView { Mesh = mesh, Material = Asset.At<Material>("Materials/Clay"), Parts = carriers });
        root.Add(new ModelPoint { CatchedPoint = anchor, LeftHandPoint = anchor });
        root.Add<Animator>();
        root.Add(new AnimBehaviour([.. motions]));
        Model.Attach(tool, "Shadow", Vector3.UnitZ * .15f).Add(new ContactShadow { Size = new(.4f, .7f), Opacity = .3f });
        return new() { Root = root };
    }

    // Each stripe has vertices of its own, which keeps its edges crisp.
    // The arm bows outwards, like an elbow.
    Mesh Sleeve(Vector3 start)
    {
        const int RingsPerStripe = 2;
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        for (var ring = 0; ring < SleeveStripes * RingsPerStripe; ring++)
        {
            var (stripe, step) = Math.DivRem(ring, RingsPerStripe);
            var colour = Color.Hex(SleeveColours[stripe % 2], .1f).Packed();
            var radius = SleeveRadius + SleeveFlare * (stripe + step);
            var along = StripeLength * (stripe + step);
            var centre = start + new Vector3(side * SleeveBend * along * along, 0, along);
            for (var i = 0; i < SleeveSides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / SleeveSides);
                var (here, next) = (vertices.Count, vertices.Count - i + (i + 1) % SleeveSides);
                vertices.Add(new(centre + new Vector3(cos, sin, 0) * radius, Vector3.Normalize(new(cos, sin, .3f * step - .15f)), colour));
                if (step == 0) continue;
                int[] quad = [here - SleeveSides, next - SleeveSides, next, here - SleeveSides, next, here];
                indices.AddRange(quad.Select(index => (ushort)index));
            }
        }
        return new() { Vertices = [.. vertices], Indices = [.. indices] };
    }
}
