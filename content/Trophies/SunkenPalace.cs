/*
 * Models four royal objects whose ornament mostly depends on an angle about the upright axis or on
 * repetition around it. Trophies names the builders and their resting angles, and the builders
 * work apart from one another. Where a pattern runs round a solid, its angle is scaled so that a
 * full turn gives a whole number, or else a seam would show.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The Sea King's household goods.</summary>
static class SunkenPalace
{
    public static Trophy[] Trophies =>
    [
        new("Amphora", Amphora) { Yaw = 6 },
        new("Trident", Trident) { Pitch = 6, Yaw = 10, Roll = 22 },
        new("Crown", CoralCrown) { Pitch = 18, Yaw = 0, Roll = -8 },
        new("Harp", Harp) { Pitch = 6, Yaw = 10 },
    ];

    static Shape Amphora()
    {
        const int clay = 0xE8793F, band = 0x1F6F9E;
        // Swell gives a function here: the jar's radius at a share t of its height of 2.1. The
        // samples below turn it into the outline.
        var girth = Swell(.3f, .2f, .5f, .68f, .74f, .62f, .28f, .24f, .36f);
        // Eight waves around the jar, climbing slowly and dropping at once. The var pattern
        // matches whatever the value, so it only names the angle inside the expression. Floor
        // keeps the share between 0 and 1 for negative angles too: 2.5 gives .25 and -.25 gives
        // .5625.
        static float Crest(Vector3 p) => Bearing(p) * 4 / PI is var turn ? Pow(turn - Floor(turn), 2) : 0;
        // Later paint covers earlier paint, so the blue band comes first. The ivory waves then
        // fill from .82 up to .88 + .26 times Crest, which peaks near 1.14, within the band's top
        // at 1.23.
        var jar = Lathe(.02f, clay, Along(33, t => (girth(t), t * 2.1f)))
            .Painted(band, p => Step(.27f, .25f, Abs(p.Y - .98f)))
            .Painted(Ivory, p => Step(.8f, .82f, p.Y) * Step(.02f, 0, p.Y - .88f - .26f * Crest(p)))
            .Painted(Ivory, p => Step(.04f, .025f, Min(Abs(p.Y - 1.34f), Abs(p.Y - .62f))))
            .Carved(Cone(P(0, 1.7f), P(0, 2.2f), .12f, .34f, 0x6B2F2A));
        var handle = Limb(.075f, .075f, clay, Curve(P(.24f, 1.84f), P(.62f, 1.96f), P(.82f, 1.7f), P(.62f, 1.3f))).Mirrored();
        return jar + handle + (Ring(P(0, 2.1f), .35f, .065f, Gold) + Ring(P(0, .05f), .32f, .07f, Gold)).Glossy();
    }

    static Shape Trident()
    {
        var barb = Slab(.14f, .04f, Gold, (-.17f, 0), (0, .07f), (.17f, 0), (0, .42f));
        var head = Blend(.06f, Limb(.11f, .07f, Gold, Curve(P(0, 1.35f), P(.42f, 1.45f), P(.54f, 1.8f), P(.56f, 2.2f))).Mirrored(),
            Limb(.11f, .075f, Gold, P(0, 1.2f), P(0, 2.4f)), barb.At(0, 2.3f, 0), barb.At(.56f, 2.08f, 0), barb.At(-.56f, 2.08f, 0));
        // One turn adds 1 to the stripe value, as much as a rise of .25 does, so the stripes wind
        // upwards and meet themselves.
        var shaft = Limb(.095f, .095f, Jade, P(0, 0), P(0, 1.2f)).Painted(Ivory, p => Stripes(p.Y * 4 + Bearing(p) / Tau, .3f));
        var fittings = Ring(P(0, 1.08f), .11f, .06f, Gold) + Ring(P(0, .14f), .1f, .05f, Gold) + Ball(P(0, -.04f), .16f, Gold);
        return (head + shaft + fittings + Fan(0xFF7F9B, 0xFFD0DC).Scaled(.46f).At(0, 1.24f, .12f) + Ball(V(0, 1.3f, .2f), .11f, Ivory))
            .Glossy();
    }

    static Shape CoralCrown()
    {
        const int coral = 0xFF5F7E;
        // The pale tips are painted before the pearl is added, so the pearl keeps its ivory.
        var branch = Blend(.05f, Limb(.12f, .07f, coral, P(0, .3f), P(0, 1.2f)),
                Limb(.08f, .06f, coral, Curve(P(0, .6f), P(.2f, .74f), P(.25f, .98f))).Mirrored())
            .Painted(0xFFB9A8, p => Step(.6f, 1.3f, p.Y)) + Ball(P(0, 1.32f), .13f, Ivory).Glossy();
        var band = Lathe(.03f, Gold, (.78f, .05f), (.86f, .45f)) + Ring(P(0, .06f), .82f, .085f, Gold) + Ring(P(0, .46f), .88f, .07f, Gold);
        // A branch leans about its own foot before it is moved out and copied round. The jade
        // stones turn by half the spacing of 360 / 7, about 25.7 degrees, to fall between
        // branches; 180 / 7 in whole numbers would give 25.
        return band.Glossy() + Egg(P(0, .45f), V(.76f, .42f, .76f), 0x7044B5).Matte() + branch.Turned(12, 0, 0).At(0, 0, .74f).Radial(7)
            + Gem(V(0, .26f, .85f), .11f, Jade).Radial(7).Turned(0, 180f / 7, 0) + Gem(V(0, .28f, .88f), .2f, Sapphire);
    }

    static Shape Harp()
    {
        var arm = Tube(Swell(.17f, .15f, .11f, .09f, .1f), Gold,
            Curve(P(.1f, .35f), P(.62f, .6f), P(.76f, 1.1f), P(.52f, 1.65f), P(.58f, 2.05f), P(.82f, 2.08f), P(.82f, 1.9f)));
        var bar = Limb(.07f, .07f, Jade, P(-.66f, 1.74f), P(.66f, 1.74f)).At(0, 0, .08f)
            + Ball(V(.82f, 1.9f, .03f), .14f, Ivory).Mirrored();
        // Five strings fan out from x -.25 to .25 at the foot to -.32 to .32 at the bar. Bead and
        // string share one factor, so they stay together.
        var strings = Along(5, t => Limb(.022f, .022f, 0xCFF6FF, V((t - .5f) * .5f, .5f, .08f), V((t - .5f) * .64f, 1.74f, .1f))
            + Ball(V((t - .5f) * .64f, 1.76f, .13f), .06f, Ivory));
        var foot = Egg(P(0, .04f), V(.55f, .17f, .36f), Jade).Above(0);
        // The scaled fan rises to about .93 at z .2, in front of the strings' lower ends at y .5.
        return (arm.Mirrored() + bar + Group(strings) + foot + Fan(0xB783F2, 0xFFD0EE).Scaled(.72f).At(0, .2f, .2f)).Glossy();
    }
}
