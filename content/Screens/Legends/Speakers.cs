/*
 * Models the story's characters as clay busts and renders them at several sizes, alone, framed in
 * a porthole or together in a boat. Face puts a head at the origin, and Eyes, Shoulders, hair and
 * hats are placed to fit it, so a change to its proportions affects each character. Portraits
 * turns one bust into two clay pictures and two SVG cameos, and the cameos load the clay pictures
 * by asset name. Newlyweds reuses the busts of Gran and Barnaby whole.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The portraits of Gran Winnie, her Barnaby, and the player, whom she calls her sprat.</summary>
public sealed class Speakers : ICatalog
{
    /// <summary>
    /// The recipes' names and the image link inside the cameo both start with this, which keeps the
    /// two in step.
    /// </summary>
    const string Folder = "UITexture/Speakers/";
    const int Blush = 0xFF7F8B, Mouth = 0x7A2440;

    public IEnumerable<Recipe> Recipes() =>
    [
        .. Portraits("gran", Gran, yaw: -14),
        .. Portraits("sprat", Sprat, yaw: 14),
        new ClayPicture("UITexture/Clues/barnaby", () => Barnaby(hair: 0xD9702E), 230, 260) { Pitch = 4, Yaw = -10 },
        new ClayPicture("UITexture/Home/newlyweds", Newlyweds, 720, 480) { Pitch = 10, Outline = 6 },
    ];

    /// <summary>
    /// A cameo shows the bust of the matching size, so the names passed to Cameo must agree with
    /// the clay pictures above. At .375 the frame measures 180 by 207, while its drawing keeps the
    /// same 480 by 552 coordinates. The clip is open above the porthole's centre and round below
    /// it, so the head may rise past the rim but the shoulders may not.
    /// </summary>
    static Recipe[] Portraits(string name, Func<Shape> bust, float yaw) =>
    [
        new ClayPicture(Folder + name, bust, 560, 640) { Pitch = 4, Yaw = yaw, Outline = 7 },
        new ClayPicture(Folder + name + "_small", bust, 190, 216) { Pitch = 4, Yaw = yaw },
        new SvgRecipe(Folder + name + "_cameo", () => Cameo(name, 1)),
        new SvgRecipe(Folder + name + "_cameo_small", () => Cameo(name + "_small", .375f)),
    ];

    /// <summary>The bust leaning out of a brass porthole.</summary>
    static string Cameo(string portrait, float scale) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{480 * scale}" height="{552 * scale}" viewBox="0 0 480 552">
        <linearGradient id="view" x2="0" y2="1">
          <stop stop-color="#6FD3F5"/><stop offset=".6" stop-color="#E4FAF0"/>
          <stop offset=".6" stop-color="#1899D6"/><stop offset="1" stop-color="#4FD0F0"/>
        </linearGradient>
        <clipPath id="opening"><path d="M0 0H480V316H436A196 196 0 0 1 44 316H0Z"/></clipPath>
        <circle cx="240" cy="316" r="231" fill="#FFB62E" stroke="#3B2440" stroke-width="8"/>
        <circle cx="240" cy="316" r="214" fill="none" stroke="#FFF3DC" stroke-width="14" stroke-linecap="round" stroke-dasharray="0 84"/>
        <circle cx="240" cy="316" r="197" fill="url(#view)" stroke="#3B2440" stroke-width="7"/>
        <image href="asset:{Folder}{portrait}" x="9" width="462" height="528" clip-path="url(#opening)"/>
        </svg>
        """;

    static Shape Gran()
    {
        const int skin = 0xFFC7A0, hair = 0xF1ECFA, wool = 0x8A5BD0, oilskin = 0xFFC02E;
        var head = Face(skin, nose: .15f);
        // One lens and its arm are mirrored to make the pair. The bridge is added afterwards
        // because it already spans both sides. The lens centre at X = .29 follows the eye at .28
        // in Eyes.
        var spectacles = (Hoop(V(.29f, .07f, .79f), .235f, .03f, 0xC9482F)
            + Limb(.025f, .025f, 0xC9482F, V(.52f, .1f, .78f), V(.76f, .14f, .15f)))
            .Mirrored() + Limb(.028f, .028f, 0xC9482F, V(-.07f, .13f, .8f), V(.07f, .13f, .8f));
        // Angles are in degrees with 0 at the front. The first row runs from 68 round the back to
        // 292, the second fills in from 92 to 268, and the last covers the brow from -44 to 44.
        var curls = Blend(.03f, Many(15, i => Ball(Around(68 + i * 16, .74f, .3f + .1f * (i % 2)), .21f, hair)))
            + Blend(.03f, Many(9, i => Ball(Around(92 + i * 22, .74f, .02f), .2f, hair)))
            + Blend(.03f, Many(5, i => Ball(Around(i * 22 - 44, .6f, .56f), .15f, hair)));
        var brim = Lathe(.045f, oilskin, (1.12f, -.08f), (.66f, .12f));
        // The blue band hides the seam where the brim's inner edge, at .66, meets the crown. The
        // hat is built level at the origin and is tilted and lifted only when the bust is put
        // together.
        var hat = Blend(.06f, brim, Egg(P(0, .15f), V(.68f, .55f, .68f), oilskin).Above(0)).Glossy() + Ring(P(0, .2f), .66f, .07f, 0x1899D6)
            + SeaStar(Scarlet).Scaled(.22f).Turned(0, 30, 0).At(.36f, .3f, .62f);
        var shawl = Shoulders(wool, 1.08f).Bumpy(.014f, p => Cos(p.X * 30))
            + Ring(default, .46f, .17f, Jade).Painted(Ivory, p => Stripes(Bearing(p) * 5 / PI, .3f)).Turned(14, 0, 0).At(0, -.78f, .05f);
        // This also holds the earrings: the mirrored balls are centred at Y = -.26, just under the
        // ears, which end at -.25.
        var brooch = Fan(0xFF9FB5, Ivory).Scaled(.3f).At(0, -1.26f, .66f) + Ball(V(.8f, -.26f, .16f), .075f, Ivory).Mirrored();
        return head + Eyes(.125f, hair, tilt: -.03f) + spectacles.Glossy() + curls.Matte() + hat.Turned(-20, 0, 5).At(0, .66f, -.08f)
            + shawl.Matte() + brooch.Glossy();
    }

    static Shape Sprat()
    {
        const int skin = 0xE8A574, hair = 0x6B3524;
        var freckles = Group(Many(3, i => Ball(V(.36f + .08f * i, -.13f - .06f * (i % 2), .69f - .045f * i), .024f, 0xA85A32))).Mirrored();
        // Each lock's tip lies 12 to 17 degrees to one side of its root, so the fringe looks
        // swept, and every second tip hangs .06 lower.
        var fringe = Blend(.03f, Many(6,
            i => Limb(.17f, .05f, hair, Around(i * 24 - 55, .55f, .62f), Around(i * 25 - 72, .74f, .4f - .06f * (i % 2)))));
        // The hair is wider than the head but set back: its front reaches Z = .52, behind the face
        // at .7, so it frames the face without covering it.
        var locks = Egg(V(0, .14f, -.16f), V(.82f, .68f, .68f), hair)
            + Limb(.15f, .05f, hair, V(.72f, .35f, .1f), V(.98f, .2f, .12f)).Mirrored();
        // The rib counts, 22 and 28, are whole numbers, so the ribs meet without a seam after a
        // full turn.
        var cap = Egg(default, V(.72f, .6f, .7f), Scarlet).Above(0).Bumpy(.012f, p => Cos(Bearing(p) * 22))
            + Ring(default, .7f, .13f, 0xFF8A5C).Bumpy(.014f, p => Cos(Bearing(p) * 28))
            + Ball(P(0, .72f), .21f, Ivory).Bumpy(.02f, p => Noise(p * 16));
        var jersey = Shoulders(0xFFFAF0, .94f).Painted(0x1F7FD0, p => Stripes(p.Y * 4.2f));
        var braces = Limb(.085f, .085f, 0xFFC02E, Curve(V(.48f, -.82f, .05f), V(.5f, -1.02f, .36f), V(.48f, -1.5f, .52f))).Mirrored();
        return Face(skin, nose: .1f) + Eyes(.165f, hair, tilt: .02f) + freckles + fringe + locks
            + (cap.Turned(-16, 0, -8).At(0, .56f, -.08f) + jersey).Matte() + braces + Ring(V(0, -.76f, .02f), .33f, .1f, 0x1F7FD0);
    }

    /// <summary>
    /// The hair colour reaches only the beard, moustache and brows, and is enough to make him young
    /// in one picture and white-haired in the other.
    /// </summary>
    static Shape Barnaby(int hair)
    {
        const int skin = 0xFFC09A, navy = 0x2B4F9E;
        // Turning one ball about the head's centre from -85 to 85 degrees lays the beard along the
        // jaw. The moustache halves start at X = .06 with a radius of .1, so they meet in the
        // middle.
        var beard = Blend(.05f, Many(11, i => Ball(V(0, -.7f, .36f), .2f, hair).Turned(0, 0, 17 * (i - 5))))
            + Limb(.1f, .05f, hair, Curve(V(.06f, -.25f, .74f), V(.28f, -.3f, .68f), V(.46f, -.18f, .62f))).Mirrored();
        var cap = Cone(default, P(0, .42f), .66f, .84f, 0xFFFAF0) + Ring(P(0, .06f), .66f, .09f, navy)
            + Egg(V(0, .02f, .5f), V(.52f, .06f, .42f), navy) + Gem(V(0, .26f, .78f), .12f, Gold);
        return Face(skin, nose: .18f) + Eyes(.13f, hair, tilt: -.06f) + beard + cap.Turned(-12, 0, 12).At(0, .5f, 0)
            + Shoulders(navy, 1.05f);
    }

    static Shape Newlyweds()
    {
        var hull = Egg(P(0, -1.2f), V(3.1f, 1.5f, 1.3f), 0xFFFAF0).Below(-1.2f).Above(-2.15f)
            .Painted(Scarlet, p => Step(-1.85f, -1.88f, p.Y));
        // Points on a unit circle are stretched to nearly the hull's own half-widths, so the
        // flowers follow its rim. With 13 flowers, t * 12 gives back the index for alternating
        // colours, and Round guards against a product just under a whole number. Change both
        // numbers together.
        var garland = Group(Along(13, t =>
            Ball(Around(t * 170 - 85, 1, 0) * V(3.05f, 0, 1.3f) - P(0, 1.25f), .22f, (int)Round(t * 12) % 2 == 0 ? 0xFF7FA8 : 0xFFE16B)));
        var lobe = Limb(.24f, .04f, 0xFF4F7B, P(.18f, .18f), P(0, -.24f));
        // Each bust is turned before it is moved, so it leans about its own head and not about the
        // middle of the boat.
        return hull + garland + Gran().Turned(0, -14, 7).At(.98f, 0, 0)
            + Barnaby(hair: 0xF1ECFA).Turned(0, 14, -7).At(-.95f, .1f, 0)
            + Blend(.03f, lobe.Mirrored()).Glossy().At(0, 1.5f, .2f);
    }

    /// <summary>A round head about the origin, with ears, a nose, rosy cheeks and an open smile.</summary>
    static Shape Face(int skin, float nose)
    {
        // The mouth lies between two parabolas, from -.49 to -.31 at the centre, which meet near X
        // = .29 to form the corners. The Z factor keeps it off the back of the head.
        static float Smile(Vector3 p) =>
            Step(.008f, -.008f, p.Y + .31f - 1.1f * p.X * p.X) * Step(-.008f, .008f, p.Y + .49f - 3.3f * p.X * p.X) * Step(0, .1f, p.Z);
        // Later coats cover earlier ones, so cheeks come first, then mouth, tongue and teeth.
        // Taking Abs of X lets one blush centre serve both cheeks. Tongue and teeth are multiplied
        // by Smile so that they cannot spill over the lips.
        var head = Blend(.1f, Egg(default, V(.76f, .74f, .7f), skin), Ball(V(.34f, -.24f, .3f), .36f, skin).Mirrored(),
                Limb(.26f, .28f, skin, P(0, -.5f), P(0, -.9f)))
            .Painted(Blush, p => .6f * Step(.24f, .08f, Vector3.Distance(p with { X = Abs(p.X) }, V(.48f, -.22f, .6f))))
            .Painted(Mouth, Smile).Painted(Blush, p => Smile(p) * Step(-.425f, -.44f, p.Y + 2 * p.X * p.X))
            .Painted(0xFFFFFF, p => Smile(p) * Step(-.365f, -.355f, p.Y - 1.1f * p.X * p.X));
        // Nose and ears join after the painting, so the cheek and mouth coats do not reach them.
        return Blend(.04f, head, Egg(V(0, -.1f, .72f), V(nose, nose * .85f, nose), skin).Painted(Blush, _ => .3f),
            Egg(V(.78f, -.08f, .06f), V(.12f, .17f, .1f), skin).Mirrored());
    }

    /// <summary>
    /// Tilt moves the middle and outer points of the brow but not the inner one: -.06 drops the
    /// outer end from .32 to .26, and a positive value lifts it.
    /// </summary>
    static Shape Eyes(float size, int brow, float tilt) => Eye(V(.28f, .08f, .59f), size, V(0, 0, 1), pupil: 50).Mirrored()
        + Limb(.045f, .035f, brow, Curve(V(.16f, .33f, .62f), V(.3f, .37f + tilt, .57f), V(.44f, .32f + tilt, .51f))).Mirrored();

    /// <summary>
    /// The top reaches Y = -.68, above the lower end of the neck in Face, so head and body overlap.
    /// </summary>
    static Shape Shoulders(int colour, float width) => Egg(P(0, -1.5f), V(width, .82f, .62f), colour).Above(-1.55f, .06f);
}
