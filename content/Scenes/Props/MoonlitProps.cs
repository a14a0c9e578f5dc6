/*
 * Defines props with a glowing part, as shared Prop values. The static properties hold only
 * functions, so no shape is built until a prop's mesh or whole shape is first asked for. The
 * second function gives the part that shines, while Lamp separately tints the ground and props
 * nearby; nothing ties the two together, so moving a light means changing both. Paper, Shards and
 * Cord supply what the shapes have in common.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class MoonlitProps
{
    const int Flame = 0xFFC868, Glimmer = 0x70F8F0, Violet = 0xC090FF;

    /// <summary>
    /// LanternLine reads indices 0 to 3 in a loop and other props pick theirs by number, so a
    /// shorter array would throw, though not before the shape in question is built.
    /// </summary>
    static readonly int[] Papers = [0xFFB050, 0xFF7868, 0xFFE088, 0xFF90B8];

    /// <summary>
    /// The stalk has to end at the top of the paper's cap. Paper reaches 1.16 radii above its
    /// centre, so .32 + 1.16 * .062 gives about .39, the height of the last path point.
    /// </summary>
    public static Prop Lantern { get; } = new(100,
        () => Stalk(_ => .011f, Wood, PaleWood, V(.06f, 0, 0), V(.06f, .3f, 0), V(.02f, .42f, .01f), V(-.05f, .39f, .03f)),
        () => Paper(Papers[0], .062f).At(-.05f, .32f, .03f))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
        Sway = .012f,
        Lamp = new(V(-.05f, .32f, .03f), Flame, .8f),
    };

    public static Prop FloatingLantern { get; } = new(100, () => Plants.Pad(.085f), () => Paper(Papers[1], .05f).At(0, .055f, 0))
    {
        Habitat = Habitat.Water,
        Sway = .008f,
        Lamp = new(V(0, .06f, 0), 0xFFB088, .55f),
    };

    public static Prop Moonflowers { get; } = new(100,
        () => Rosette(8, (t, _) =>
            Leaf(.08f + .08f * t, .12f - .05f * t, .08f - .05f * t, Swell(.008f, .03f, .026f, 0), 0x30A888, 0x90F0C0, 4)),
        () => Rosette(3, (t, _) => Plants.Flower(.05f, 0x98B0FF, 0xFFFFFF).At(0, .15f - .03f * t, .04f + .04f * t)))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
        Sway = .018f,
    };

    /// <summary>
    /// Stems and caps are separate rosettes because only the caps glow. Both need the same count
    /// and the same height and reach formulas, or the caps leave their stems: at t = 1 the two meet
    /// at height .06, .11 from the middle.
    /// </summary>
    public static Prop Toadstools { get; } = new(100,
        () => Rosette(3, (t, _) =>
            Stalk(_ => .016f - .005f * t, Cream, Cream, V(0, 0, .02f + .05f * t), V(0, .14f - .08f * t, .03f + .08f * t))),
        () => Rosette(3, (t, _) =>
            Bead(Vector3.Zero, .062f - .024f * t, 0x2070D0, 0x80F0F0).Scaled(1, .7f, 1).At(0, .14f - .08f * t, .03f + .08f * t)))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
        Lamp = new(V(0, .12f, 0), Glimmer, .45f),
    };

    /// <summary>
    /// The dull centre bead fills the first, unlit slot. Prop marks vertices as glowing by their
    /// place as part 1, so the shining beads have to come second.
    /// </summary>
    public static Prop GlowBeads { get; } = new(100,
        () => Bead(Vector3.Zero, .012f, 0x8080C0),
        () => Rosette(5, (t, lot) => Bead(V(0, .003f, .03f + .07f * t), .008f + .003f * lot, 0x48D0F0, 0xE0FFFF)))
    {
        HasFooting = false,
    };

    public static Prop MoonBush { get; } = new(100,
        () => Rosette(13, (t, _) =>
            Leaf(.1f + .2f * t, .3f - .16f * t, .28f - .24f * t, Swell(.01f, .034f, .052f, .04f, 0), 0x188078, 0x70E8B0)),
        () => Rosette(5, (t, _) => Plants.Flower(.062f, 0xFF78C0, 0xFFE8FF).At(0, .31f - .1f * t, .04f + .15f * t)))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
        Sway = .02f,
        Lamp = new(V(0, .3f, .05f), Violet, .7f),
    };

    public static Prop Geode { get; } = new(1200, () => Rocks.Pile(0xB0A8D8, 9).Scaled(1.1f, .55f, 1),
        () => Shards(0x5830C0, 0xF8C0FF).Scaled(1.45f).At(0, .08f, 0) + Shards(0x5830C0, 0xF8C0FF).Scaled(.6f).At(-.26f, .03f, .22f))
    {
        Lamp = new(V(0, .3f, .1f), Violet, 1.15f),
    };

    /// <summary>
    /// Posts, rope and lanterns take their places from Cord, so they move together when it changes.
    /// A lantern hangs .065 below the cord, slightly less than the .07 from its centre to the top
    /// of its cap, so the two touch.
    /// </summary>
    public static Prop LanternLine { get; } = new(900,
        () => HarbourProps.Post(.028f, .52f, false).At(Cord(0) with { Y = 0 })
            + HarbourProps.Post(.028f, .52f, false).At(Cord(1) with { Y = 0 })
            + Stalk(_ => .006f, Rope, Rope, Along(5, Cord)),
        () => Group(Many(4, i => Paper(Papers[i], .06f).At(Cord(.17f + .22f * i) - V(0, .065f, -.015f)))))
    {
        Lamp = new(V(0, .35f, .1f), Flame, 1.3f),
    };

    public static Prop StoneLantern { get; } = new(2000,
        () => (Lathe(.012f, 0xA8A4C8, (.16f, 0), (.14f, .05f), (.055f, .08f), (.05f, .2f), (.13f, .25f), (.13f, .27f))
            + Lathe(.012f, 0x8880B8, (.125f, .485f), (.07f, .52f), (.025f, .56f), (.035f, .6f), (0, .63f))).Matte()
            + Group(Many(4, i => Pole(.014f, 0xA8A4C8, Around(i * 90 + 45, .11f, .27f), Around(i * 90 + 45, .11f, .47f))))
            + Rocks.Pile(0xB4B0DC, 6).Scaled(.5f).At(.26f, 0, -.06f),
        () => Cylinder(V(0, .27f, 0), V(0, .47f, 0), .098f, 0xFFE888))
    {
        Lamp = new(V(0, .34f, .14f), Flame, 1.3f),
    };

    public static Prop Campfire { get; } = new(1800,
        () => Group(Many(9, i => Stone(V(.062f, .06f, .055f), 0xC8C0DC, i).At(Around(i * 40, .2f, 0)).Matte()))
            + Group(Many(5, i => Pole(.024f, DarkWood, Around(i * 72, .14f, .02f), Around(i * 72, .03f, .1f))))
            + Cylinder(V(-.05f, .05f, -.38f), V(.38f, .05f, -.2f), .065f, Wood).Matte(),
        () => Rosette(6, (t, _) => Stalk(Swell(.03f, .058f - .02f * t, .03f, 0), 0xFFE060, 0xFF4818,
            V(0, .05f, .05f * t), V(.01f, .17f - .06f * t, .07f * t), V(-.015f, .36f - .17f * t, .06f * t))))
    {
        Sway = .025f,
        Lamp = new(V(0, .18f, 0), 0xFFB860, 1.45f),
    };

    /// <summary>
    /// Mirrored binds to the rope alone and gives one on either side. The glowing doorway is a
    /// separate shape and needs the same -26 degree turn to stay on the tent's front. Lamp.At is
    /// not turned, so it is given in the finished prop's space.
    /// </summary>
    public static Prop Tent { get; } = new(1900,
        () => (Slab(.46f, .014f, Coral, (-.29f, -.01f), (.29f, -.01f), (0, .38f)).Painted(Cream, p => Stripes(p.Z * 7)).Matte()
            + Pole(.01f, PaleWood, V(0, 0, .25f), V(0, .46f, .24f)) + Pole(.005f, Rope, V(0, .42f, .24f), V(.2f, 0, .42f)).Mirrored())
            .Turned(0, -26, 0),
        () => Slab(.02f, .008f, 0xFFD880, (-.14f, 0), (.14f, 0), (0, .29f)).At(0, 0, .228f).Turned(0, -26, 0))
    {
        Lamp = new(V(-.14f, .15f, .32f), Flame, 1.1f),
    };

    public static Prop NightBoat { get; } = new(3000,
        () => HarbourProps.Boat(0x9868D8, Cream).Turned(0, 24, 5)
            + Stalk(_ => .01f, Wood, PaleWood, V(.24f, .1f, -.1f), V(.22f, .42f, -.1f), V(.13f, .5f, -.06f), V(.06f, .46f, -.03f)),
        () => Paper(Papers[0], .068f).At(.06f, .385f, -.03f))
    {
        Lamp = new(V(.06f, .385f, -.03f), Flame, 1.25f),
    };

    public static Prop GhostShip { get; } = new(3400, HarbourProps.WreckedShip, () => Paper(0x60F0C8, .06f).At(.3f, .4f, .02f))
    {
        Lamp = new(V(.1f, .4f, .15f), 0xB0FFE8, 1.2f),
    };

    public static Prop Telescope { get; } = new(1700, () =>
        {
            // The tube's pieces are measured from the hub along this one unit vector, and overlap
            // so that no gap opens: the eyepiece ends at -.12, while the tube begins at -.14.
            Vector3 hub = V(0, .32f, 0), way = Vector3.Normalize(V(-.8f, .5f, -.25f));
            return Group(Many(3, i => Pole(.013f, PaleWood, hub, Around(i * 120 + 50, .18f, 0)))) + Ball(hub, .035f, Iron)
                + Cone(hub - way * .14f, hub + way * .22f, .04f, .056f, Cream).At(0, .05f, 0)
                + Cylinder(hub + way * .18f, hub + way * .26f, .068f, Sun).At(0, .05f, 0)
                + Cylinder(hub - way * .23f, hub - way * .12f, .026f, Sun).At(0, .05f, 0)
                + Block(V(-.24f, .05f, .16f), V(.17f, .12f, .15f), .012f, Wood).Matte();
        },
        () => Paper(Papers[2], .058f).At(-.24f, .165f, .16f))
    {
        Lamp = new(V(-.24f, .2f, .2f), Flame, 1.2f),
    };

    /// <summary>
    /// Sags by a sine that is 0 at both ends and 1 in the middle: the height is .48 at t = 0, .40
    /// at t = .5 and .48 again at t = 1.
    /// </summary>
    static Vector3 Cord(float t) => V(.38f - .76f * t, .48f - .08f * Sin(t * PI), .08f - .2f * t);

    /// <summary>A ribbed paper lantern with a dark cap, brightest round its middle.</summary>
    static Shape Paper(int colour, float radius) =>
        new Swept(Along(7, t => V(0, -radius * .9f * Cos(t * PI), 0)), t => radius * Sin(t * PI), 1, 10, 0xFFF8C8, colour)
            + Bead(V(0, radius * .8f, 0), radius * .36f, 0x6A3850);

    /// <summary>
    /// The first shard is upright and .3 tall; later ones are shorter and lean further, up to 42
    /// degrees. Width peaks at the middle ring, and the last ring is 0 wide so that the tip closes.
    /// </summary>
    static Shape Shards(int root, int tip) => Rosette(7, (t, lot) =>
    {
        var (height, radius) = (.3f - .17f * t, .046f - .014f * t);
        return new Swept([V(0, 0, 0), V(0, height * .78f, 0), V(0, height, 0)],
                u => u < 1 ? radius * (.7f + .6f * u) : 0, .7f, 5, root, tip)
            .Turned(42 * Sqrt(t), 30 * lot, 0).At(0, 0, .07f * t);
    });
}
