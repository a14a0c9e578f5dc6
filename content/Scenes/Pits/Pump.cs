/*
 * Sculpts the pump and its hose from clay shapes and sets them beside the pit. Build joins a
 * breathing body with a swaying wheel and lever, stands the model in place, trims it by the
 * camera's way and adds the water spout, which starts switched off. The hose is a separate, still
 * object, so it can be trimmed more strictly than the pump, which rocks.
 */
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;
using static LowTide.Content.Streams;

namespace LowTide.Content.Shore;

/// <summary>The pump: a stout little boiler with a face, which drinks through a hose and spouts from its funnel.</summary>
static class Pump
{
    /// <summary>
    /// Also sets the height of the spout, so the water follows when the pump is resized.
    /// </summary>
    const float Span = .6f;
    const int Brass = 0xFFC23A, Rubber = 0x2F9C8C;

    /// <summary>
    /// Place is in the world, but Hub and Fulcrum are in the units the shapes are sculpted in. Each
    /// of those two serves both to place its part and as the point it sways about. If the two uses
    /// differed, the part would swing off its mount.
    /// </summary>
    static readonly Vector3 Place = Beach.ToWorld(Pit.PumpAt), Hub = V(.62f, .5f, .2f), Fulcrum = V(-.42f, .92f, 0);

    // When it pumps, its body rocks by up to this much.
    const float Rocking = 16;

    public static SceneObject Build(CameraPath path)
    {
        // Wheel and lever share a count of 2 cycles, so they keep time with each other.
        var pump = new Model(Cart() + Boiler() + Funnel(), Gesture.Breathe(.025f))
            .With("Wheel", Flywheel(), Hub, Gesture.Sway(0, 0, 50, cycles: 2))
            .With("Lever", Lever(), Fulcrum, Gesture.Sway(0, 0, 13, cycles: 2))
            .Build(PuzzleDefine.PumpName, Span, 5200);
        (pump.LocalPosition, pump.LocalAngles) = (Place, new(0, -14, 0));
        // Must come after the pump is placed and turned, as the body's triangles are tested in the
        // world. With 16 degrees of rocking, a side is dropped only when its cosine to both ends
        // of the way is at most -(.08 + .28), or about -.36.
        path.TrimBody(pump, Rocking);
        return pump.Holding(Spout());
    }

    /// <summary>Over the bank and down to the bottom, without what the camera never shows.</summary>
    public static SceneObject Hose(CameraPath path)
    {
        Vector3[] bends = [V(0, .14f, -.05f), V(-.16f, .1f, -.17f), V(-.3f, .12f, -.34f), V(-.33f, -.03f, -.47f), V(-.33f, -.3f, -.6f)];
        // Each rib is faced along the hose by looking .05 ahead on the curve. Stopping at .9 keeps
        // that look within the curve, at .95, and leaves the end to the brass ball.
        var ribs = Along(16, t => Ring(default, .027f, .009f, 0x58CCB0).Turned(90, 0, 0)
            .Facing(Through(bends, t * .9f + .05f) - Through(bends, t * .9f)).At(Through(bends, t * .9f)));
        // The shape itself is moved to Place and the object is left without a position, because
        // Shown takes the mesh's vertices as world coordinates.
        var hose = (Limb(.028f, .028f, Rubber, Curve(bends)) + Group(ribs) + Ball(bends[^1], .055f, Brass)).Glossy().At(Place);
        return new SceneObject("Hose").With(new MeshView { Mesh = path.Shown(hose.ToMesh(1800)), Material = Asset.At<Material>("Materials/Clay") });
    }

    /// <summary>
    /// Puffs leaving at 1.7 to 2.1 against a gravity of 4.5 reach their top after .38 to .47,
    /// shortly before their life of .55 ends. The ripples' offset takes the spout's height, .55,
    /// off again, so they lie .02 above the pump's foot.
    /// </summary>
    static SceneObject Spout() => new SceneObject("PumpEffect") { Active = false, LocalPosition = new(0, Span * .92f, 0) }.With(Emitter(
        Puffs(0, .13f, Aqua, Foam).Tossed(.3f).Flowing(70) with { Tilt = (0, 7), Speed = (1.7f, 2.1f), Gravity = 4.5f, Life = .55f },
        Drops(0, .2f).Flowing(80) with { Tilt = (8, 24), Speed = (1.5f, 2.1f), Gravity = 4.5f, Life = (.8f, 1) },
        Ripple(.11f, .5f).Flowing(12).After(.7f) with { Offset = new(0, .02f - Span * .92f, 0), Area = new(.9f, 0, .5f) }));

    static Shape Cart() =>
        Block(V(0, .14f, 0), V(1.15f, .12f, .8f), .04f, PaleWood).Matte()
            + Block(V(.42f, .05f, 0), V(.16f, .12f, .9f), .04f, Wood).Matte().Mirrored();

    static Shape Boiler()
    {
        var facing = Vector3.Normalize(V(0, .45f, .9f));
        // The edges of Step are given in falling order, so the cream is full within .35 and gone
        // by .37. Scaling x by .9 widens the patch to about .39 on either side.
        var tank = Blend(.15f, Egg(V(0, .66f, 0), V(.5f, .5f, .46f), Coral), Cylinder(V(0, .2f, 0), V(0, .5f, 0), .44f, Coral))
            .Painted(Cream, p => Step(.37f, .35f, Vector3.Distance(p with { X = p.X * .9f }, V(0, .78f, .44f)))).Glossy();
        return tank.Faced(V(0, .88f, .4f), facing, .115f, 1.25f) + Ring(V(0, .27f, 0), .45f, .05f, Brass).Glossy()
            + Ball(V(0, .39f, .465f), .032f, Brass).Radial(12);
    }

    /// <summary>
    /// The cone runs on past the rim at 1.6, so that the mouth is open. At the rim it is about .215
    /// wide against the profile's .27, which leaves a lip.
    /// </summary>
    static Shape Funnel() =>
        Lathe(.025f, Brass, (.24f, 1.08f), (.11f, 1.2f), (.1f, 1.36f), (.16f, 1.5f), (.27f, 1.6f))
            .Carved(Cone(V(0, 1.42f, 0), V(0, 1.66f, 0), .05f, .27f, 0x2C7CB8)).Glossy()
        + Ring(V(0, 1.26f, 0), .125f, .035f, Sea);

    /// <summary>
    /// Made round the origin, then turned upright, then moved. Turned after the move, it would
    /// swing away from Hub.
    /// </summary>
    static Shape Flywheel() =>
        (Ring(default, .27f, .05f, Sea) + Limb(.03f, .03f, Cream, default, V(0, 0, .26f)).Radial(5) + Ball(default, .085f, Brass))
        .Glossy().Turned(90, 0, 0).At(Hub);

    /// <summary>
    /// The handle starts a little below the arm's end, so the joint is buried.
    /// </summary>
    static Shape Lever() =>
        Ball(Fulcrum, .11f, Brass).Glossy() + Limb(.045f, .04f, Iron, Curve(Fulcrum, V(-.62f, 1.02f, .03f), V(-.76f, 1.22f, .06f)))
        + Limb(.07f, .08f, Wood, V(-.75f, 1.2f, .06f), V(-.82f, 1.4f, .08f));
}
