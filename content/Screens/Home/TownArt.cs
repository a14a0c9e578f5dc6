/*
 * Lists the town's pictures and models the smaller ones, while the large buildings come from
 * Buildings and a few shapes from TitleArt. Recipes pairs each output path with a method that
 * returns a Shape; Standing and Scenery fill in the shared camera settings, and a with expression
 * overrides them for single entries. Shapes are sums of simple solids, many of them taken from
 * Masonry. The flag is the exception: its frames are SVG text computed from the frame number.
 */
using static LowTide.Content.Clay;
using static LowTide.Content.Masonry;

namespace LowTide.Content;

/// <summary>The town's clay figures. The scenery is only painted into backdrops, so it has a folder that the game never loads.</summary>
public sealed class TownArt : ICatalog
{
    /// <summary>
    /// Sets both the number of flag recipes and the divisor of the ripple's phase, so the frames
    /// still share out one whole cycle if it changes.
    /// </summary>
    public const int FlagFrames = 6;

    const string Folder = "UITexture/Home/";

    /// <summary>
    /// Shapes are passed as methods, not as finished models, so listing the recipes doesn't build
    /// them here.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Standing("market", Buildings.FishMarket, 560, 500, yaw: -12),
        Standing("warehouse", Buildings.Warehouse, 410, 410, yaw: 20),
        Standing("museum", Buildings.Museum, 520, 490, yaw: -14),
        Standing("grocery", Buildings.Grocery, 320, 370, yaw: 20),
        Standing("pit", Buildings.SandPit, 390, 310, yaw: 0) with { Pitch = 30 },
        new ClayPicture(Folder + "board", Buildings.NoticeBoard, 260, 280) { Pitch = 10, Yaw = -10, Outline = 5 },
        new ClayPicture(Folder + "map", Map, 180, 160) { Pitch = 10, Roll = -8 },
        new ClayPicture(Folder + "cocoa", Cocoa, 360, 360) { Pitch = 22, Outline = 6 },
        new ClayPicture(Folder + "coins", Coins, 110, 100) { Pitch = 25, Outline = 3 },
        new ClayPicture(Folder + "truck", Truck, 290, 180) { Pitch = 14 },
        new ClayPicture(Folder + "wheel", Wheel, 62, 62) { Pitch = 0, Outline = 3 },
        new ClayPicture(Folder + "cargo", Cargo, 76, 96) { Pitch = 14, Outline = 3 },
        new ClayPicture(Folder + "trawler", Trawler, 260, 220) { Pitch = 14, Yaw = 12, Outline = 3 },
        new ClayPicture(Folder + "yacht", TitleArt.Boat, 120, 126) { Pitch = 10, Yaw = 15, Outline = 2 },
        new ClayPicture(Folder + "cloud", TitleArt.Cloud, 280, 134) { Pitch = 5, Outline = 0 },
        .. Enumerable.Range(0, FlagFrames).Select(Flag),

        Scenery("lighthouse", TitleArt.Lighthouse, 280, 310) with { Pitch = 10, Shadow = false },
        Scenery("cottage", Cottage, 230, 270),
        Scenery("tree", Tree, 190, 240),
        Scenery("bush", Bush, 130, 100),
        Scenery("lamp", Lamp, 60, 190),
        Scenery("bollard", Bollard, 50, 56),
        Scenery("jetty", Jetty, 330, 190) with { Shadow = false, Yaw = -35 },
    ];

    /// <summary>
    /// The separate folder keeps these pictures apart from those under Folder. Callers adjust the
    /// defaults using with, as the jetty does for its shadow and yaw.
    /// </summary>
    public static ClayPicture Scenery(string name, Func<Shape> shape, int width, int height) =>
        new($"UITexture/Scenery/{name}", shape, width, height) { Pitch = 20, Yaw = 18, Outline = 3, Shadow = true };

    static ClayPicture Standing(string name, Func<Shape> shape, int width, int height, float yaw) =>
        new(Folder + name, shape, width, height) { Pitch = 20, Yaw = yaw, Shadow = true };

    /// <summary>
    /// The walls reach x = .6 and z = .55, so fittings sit slightly beyond those planes. The side
    /// window is turned -90 degrees to face -x. The chimney's foot, at 1.75 - .3 = 1.45, meets the
    /// gable line at x = -.35.
    /// </summary>
    static Shape Cottage() =>
        House(1.2f, 1.2f, 1.1f, .6f, 0xFFB3B8, 0x7A6AA8) + Door(.3f, .62f, Blue).At(.28f, 0, .58f) + Window(.28f, .3f).At(-.27f, .52f, .59f)
        + FlowerBox(.42f).At(-.27f, .28f, .66f) + Porthole(.15f, 0xFFFFFF).At(0, 1.2f, .59f)
        + Window(.3f, .34f).Turned(0, -90, 0).At(-.64f, .65f, 0) + Block(V(-.35f, 1.75f, -.1f), V(.22f, .6f, .22f), .04f, 0xE07A52);

    static Shape Tree() => Limb(.15f, .1f, DarkTimber, V(0, 0, 0), V(0, 1, 0)) + Foliage(.72f, 0x3DB060).At(0, 1.15f, 0)
        + Foliage(.48f, 0x52C065).At(0, 1.7f, 0);

    /// <summary>
    /// Even flowers sit low and wide at radius .47, height .36; odd ones sit higher and further in
    /// at .33 and .54, which follows the rounded leaves.
    /// </summary>
    static Shape Bush() => Foliage(.5f, 0x3DB060).At(0, .2f, 0)
        + Group(Many(6, i => Ball(Around(i * 36 - 100, .47f - i % 2 * .14f, .36f + i % 2 * .18f), .065f,
            i % 3 == 0 ? 0xFFFFFF : 0xFF6F9C)));

    /// <summary>
    /// Each piece runs a little into the next, such as the cap from 1.53 over a lantern that ends
    /// at 1.55, so no gap shows.
    /// </summary>
    static Shape Lamp() =>
        Cone(default, V(0, .25f, 0), .12f, .06f, Iron) + Limb(.04f, .035f, Iron, default, V(0, 1.3f, 0))
        + Cone(V(0, 1.25f, 0), V(0, 1.55f, 0), .1f, .16f, 0xFFE97D).Glossy() + Cone(V(0, 1.53f, 0), V(0, 1.7f, 0), .21f, .03f, Iron);

    /// <summary>
    /// The rope is two rings .1 apart, twice their .05 thickness radius, so the coils touch.
    /// </summary>
    static Shape Bollard() => Cylinder(default, V(0, .5f, 0), .18f, Iron) + Egg(V(0, .52f, 0), V(.28f, .13f, .28f), Iron)
        + Ring(V(0, .14f, 0), .2f, .05f, 0xEBCB8E).Repeated(2, V(0, .1f, 0));

    /// <summary>
    /// Planks .27 deep at a step of .3 leave .03 gaps. Posts at z = 0, 1.1 and 2.2 stay under the
    /// deck, which runs to about 2.5. The barrel's .44 is the height of the plank tops.
    /// </summary>
    static Shape Jetty() =>
        Group(Many(9, i => Block(V(0, .4f, .3f * i), V(.9f + .05f * Scatter(i), .09f, .27f), .03f, i % 2 == 0 ? Timber : 0xDB9F5E))).Matte()
        + Cylinder(V(.45f, 0, 0), V(.45f, .66f, 0), .08f, DarkTimber).Repeated(3, V(0, 0, 1.1f)).Mirrored() + Barrel(.45f).At(0, .44f, .3f);

    /// <summary>
    /// The egg is cut at .5 for a flat deck and at .05 for a flat keel. Later paint covers earlier:
    /// white starts near .38, then timber takes over from about .49, so swapping the two would hide
    /// the timber.
    /// </summary>
    static Shape Trawler() =>
        Egg(V(0, .45f, 0), V(1.1f, .7f, .48f), Red).Below(.5f).Above(.05f)
            .Painted(0xFFFFFF, p => Step(.37f, .39f, p.Y)).Painted(Timber, p => Step(.48f, .495f, p.Y))
        + Block(V(-.3f, .75f, 0), V(.66f, .6f, .55f), .06f, Plaster) + Block(V(-.3f, 1.07f, 0), V(.8f, .1f, .66f), .04f, Blue)
        + Porthole(.09f, Yellow).At(-.44f, .83f, .29f).Repeated(2, V(.28f, 0, 0))
        + Cylinder(V(-.4f, 1.1f, 0), V(-.42f, 1.4f, 0), .1f, Yellow) + Lifebuoy(.11f).At(.1f, .33f, .49f)
        + Limb(.035f, .03f, DarkTimber, V(.35f, .5f, 0), V(.35f, 1.65f, 0)) + Limb(.025f, .025f, DarkTimber, V(.35f, .8f, 0), V(1, 1.3f, 0))
        + Slab(.04f, .02f, Yellow, (.33f, 1.62f), (.03f, 1.53f), (.33f, 1.44f)) + Crate(.26f).At(.65f, .48f, .05f);

    static Shape Truck()
    {
        const int Paint = 0x22B5C8;
        var cab = Blend(.08f, Block(V(.45f, .82f, 0), V(.8f, .95f, .9f), .2f, Paint),
            Block(V(.95f, .56f, 0), V(.6f, .46f, .86f), .18f, Paint))
            .Painted(Plaster, p => Step(1.17f, 1.19f, p.Y)).Glossy();
        // Half the depth turns the ball into a disc, and the cut at .27 leaves only its upper
        // part. It is made once and placed over both axles; the wheels aren't part of this shape
        // but have a picture of their own.
        var mudguard = Ball(V(0, .25f, .36f), .34f, Yellow).Scaled(1, 1, .5f).At(0, 0, .24f).Above(.27f);
        // The window block is .94 deep against the cab's .9, so the glass shows on both sides. The
        // white fish is half sunk in the door as an emblem.
        return cab + Block(V(.47f, .95f, 0), V(.48f, .32f, .94f), .08f, 0xD5F6FF).Glossy()
            + Block(V(0, .32f, 0), V(2.6f, .14f, .8f), .06f, Iron)
            + Block(V(-.62f, .54f, 0), V(1.3f, .34f, .92f), .04f, Timber).Painted(DarkTimber, p => Stripes(p.Y * 9, .14f)).Matte()
            + mudguard.At(.78f, 0, 0) + mudguard.At(-.72f, 0, 0) + Ball(V(1.22f, .62f, .3f), .1f, 0xFFF6C8)
            + Fish(0xFFFFFF, 0xFFFFFF).Scaled(.3f).At(.32f, .6f, .44f);
    }

    /// <summary>
    /// Built lying flat so that Radial can set the three studs around the y axis, then turned as a
    /// whole to face the viewer.
    /// </summary>
    static Shape Wheel() =>
        (Ring(default, .36f, .15f, 0x4A3658) + Egg(default, V(.3f, .1f, .3f), Plaster)
            + Ball(V(.16f, .08f, 0), .05f, Red).Radial(3)).Turned(90, 0, 0);

    /// <summary>
    /// Fish have their heads towards +x, so 70 and 105 degrees stand them nearly upright, leaning
    /// apart. Their tails end below the crate's top at .6 and are hidden inside it.
    /// </summary>
    static Shape Cargo() => Crate(.6f) + Fish(0x3FA9F0, Yellow).Scaled(.5f).Turned(0, 0, 70).At(.12f, .68f, 0)
        + Fish(0xFF9A3C, Red).Scaled(.45f).Turned(0, 0, 105).At(-.13f, .66f, .1f);

    /// <summary>
    /// Integer division makes stack * 3 / 2 equal 0, 1 and 3, so the piles hold 5, 4 and 2 coins.
    /// Each coin is .14 thick and rises .155, which leaves a visible seam.
    /// </summary>
    static Shape Coins() => Group(Many(3, stack => Cylinder(default, V(0, .14f, 0), .3f, Yellow)
        .Repeated(5 - stack * 3 / 2, V(.012f, .155f, 0)).At(Around(180 + stack * 120, .36f, 0)))).Glossy();

    static Shape Map()
    {
        // Sea is painted above a wavy shoreline, and the second factor keeps it within .45 of the
        // middle. At x = 0, y = .3 is sea, -.3 is land and .5 is bare border.
        var sheet = Block(default, V(1.5f, 1.1f, .07f), .03f, Plaster)
            .Painted(0x4FD0F0, p => Step(.02f, -.02f, p.X * .5f - p.Y + .15f * MathF.Sin(p.X * 6))
                * Step(.47f, .45f, MathF.Abs(p.Y))).Matte();
        // The pin's point is at its origin, so At places the point and not the head.
        var pin = Blend(.1f, Ball(V(0, .42f, 0), .22f, Red), Cone(default, V(0, .35f, 0), .03f, .17f, Red))
            + Ball(V(0, .44f, .16f), .09f, 0xFFFFFF);
        // The squared term bends the dotted trail from (.5, -.3) up towards the pin.
        return sheet + Cylinder(V(.76f, -.62f, .04f), V(.76f, .62f, .04f), .12f, 0xF3D9A4).Mirrored() + pin.At(-.15f, -.02f, .2f)
            + Group(Along(4, t => Ball(V(.5f - .5f * t, -.3f + .16f * t * t, .04f), .045f, Red)));
    }

    // The harbour's cure for tired legs.
    static Shape Cocoa()
    {
        var mug = Blend(.05f, Cone(default, V(0, 1, 0), .5f, .58f, Blue),
                Ring(default, .27f, .085f, Blue).Turned(90, 0, 0).At(-.66f, .52f, 0))
            .Painted(0xFFFFFF, p => Step(.84f, .86f, p.Y)).Glossy();
        // One limb leans from a fat lobe to a thin point on the centre line; its mirror image
        // completes the heart.
        var heart = Blend(.03f, Limb(.13f, .02f, 0xFF4F6E, V(.1f, .1f, 0), V(0, -.17f, 0)).Mirrored()).Scaled(1.2f, 1.2f, .6f);
        // The angle runs to 1000 degrees, about 2.8 turns, while the radius shrinks from .3 to
        // nothing and the height climbs by .5.
        var cream = Limb(.2f, .06f, 0xFFFBEF, Along(50, t => Around(t * 1000, .3f * (1 - t), 1.05f + .5f * t))).Matte();
        return Egg(default, V(.9f, .09f, .9f), 0xFFFFFF) + mug + Cylinder(V(0, .9f, 0), V(0, 1.02f, 0), .5f, 0x7A4524) + cream
            + heart.At(0, .46f, .54f)
            + Limb(.055f, .055f, Red, V(.2f, 1, -.1f), V(.6f, 1.65f, -.1f)).Painted(0xFFFFFF, p => Stripes(p.Y * 7));
    }

    static SvgRecipe Flag(int frame)
    {
        // The ripple is zero at the pole and grows to 68 / 9 = 7.6 at the tip. The cast matters:
        // integer division would give 0 for all frames and the flag would stand still.
        float Ripple(float x) => x / 9 * Motion.Wave(x / 70, shift: -(float)frame / FlagFrames);
        // Invariant formatting keeps the decimal point; a culture with decimal commas would break
        // the comma-separated SVG coordinates.
        var upper = Along(12, t => FormattableString.Invariant($"{8 + 68 * t},{8 + 17 * t + Ripple(68 * t)}"));
        // Runs back from tip to pole so that the polygon closes without crossing itself. 68 - 68 *
        // t is the same distance from the pole as on the upper edge, so both edges ripple
        // together.
        var lower = Along(12, t => FormattableString.Invariant($"{76 - 68 * t},{27 + 19 * t + Ripple(68 - 68 * t)}"));
        return new($"{Folder}flag{frame}", () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="84" height="84" stroke="#3B2440" stroke-linejoin="round" stroke-linecap="round">
            <polygon points="{string.Join(' ', [.. upper, .. lower])}" fill="#F2542D" stroke-width="4"/><path d="M7 5V80" stroke-width="6"/>
            </svg>
            """);
    }
}
