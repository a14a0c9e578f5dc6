/*
 * Models nine small islands and lists each as a picture for the chart. Each method builds its
 * figures about their own origins, often in named pieces, then returns one sum that starts from
 * Isle or, for the turtle, from a shell, with the pieces turned and moved into place. Order within
 * a chain matters: cuts, bumps and paint act on what has been joined so far, while solids added
 * afterwards keep their own colour. Local functions such as Seal, Note and Tower serve figures
 * that appear several times with other colours or sizes.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;
using static LowTide.Content.Seascape;

namespace LowTide.Content;

/// <summary>The nine legends' islands, as they stand on the sea chart.</summary>
public sealed class LegendSites : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Site("jetty", Jetty), Site("ferry", Ferry), Site("seals", Seals),
        Site("song", Sandbank), Site("pirate", SkullRock), Site("turtle", Turtle),
        Site("palace", Palace), Site("serpent", SleepingSerpent), Site("lighthouse", LastLight),
    ];

    /// <summary>
    /// One size and one pitch for all sites keeps them in the same perspective. MapScreen's legend
    /// button has the same 440 by 380.
    /// </summary>
    static ClayPicture Site(string name, Func<Shape> shape) => new($"UITexture/IconPuzzle/site_{name}", shape, 440, 380) { Pitch = 27 };

    static Shape Jetty()
    {
        // The planks run from z = 0 out along +z, .16 deep at a step of .19. Scatter varies their
        // widths so that the edge looks uneven.
        var planks = Group(Many(6, i => Block(V(0, .32f, i * .19f), V(.56f + .04f * Scatter(i), .07f, .16f), .025f,
            i % 2 == 0 ? Oak : 0xD69A5B)));
        // Mirrored pairs the post across x, and Repeated sets a second pair .56 further out.
        var posts = Limb(.055f, .055f, Walnut, V(.28f, 0, .4f), V(.28f, .46f, .4f)).Mirrored().Repeated(2, V(0, 0, .56f));
        var belfry = Limb(.055f, .055f, Oak, P(.27f, .2f), P(.27f, 1.15f)).Mirrored()
            + Limb(.045f, .045f, Oak, P(-.27f, 1.02f), P(.27f, 1.02f))
            + Roof(.42f, .24f, .4f, Sapphire).At(0, 1.14f, 0) + Limb(.025f, .025f, Twine, Curve(P(0, 1), P(.04f, .82f), P(-.02f, .66f)));
        // Planks and posts are turned as one group about the landward end, so they stay aligned.
        // The gull shares the belfry's x and z to perch on its roof; move one and the other must
        // follow.
        return Isle(1.3f, grassy: true) + Cottage(Scarlet).Turned(0, -18, 0).At(.45f, .24f, -.15f) + belfry.At(-.62f, .05f, -.1f)
            + (planks + posts).Turned(0, -38, 0).At(-.4f, 0, .3f) + Gull().Scaled(.26f).At(-.62f, 1.44f, -.1f)
            + Bush(V(1.02f, .26f, .18f), .19f) + Rock(V(.7f, .08f, .72f), .2f);
    }

    static Shape Ferry()
    {
        // The cut at .52 gives a flat deck. Paint goes by height: scarlet below about .13, ivory
        // above .37, and wood over the ivory from .5, which is why the wood comes last.
        var hull = Egg(P(0, .5f), V(1.15f, .62f, .5f), 0x1F7FD0).Below(.52f).Painted(Ivory, p => Step(.36f, .38f, p.Y))
            .Painted(Scarlet, p => Step(.14f, .12f, p.Y)).Painted(0xD69A5B, p => Step(.49f, .51f, p.Y));
        // The portholes lie at x = -.32, 0 and .32, with z = .27 just inside the cabin's face at
        // .28, so they bulge out of it.
        var cabin = Block(P(0, .72f), V(1.05f, .46f, .56f), .07f, 0xFFFAF0) + Block(P(0, .98f), V(1.2f, .09f, .68f), .04f, Scarlet)
            + Gem(V(-.32f, .74f, .27f), .1f, 0x4FD0F0).Repeated(3, P(.32f, 0));
        var funnel = Cone(P(-.15f, 1), P(-.2f, 1.52f), .17f, .19f, Gold).Painted(Slate, p => Step(1.36f, 1.38f, p.Y))
            + Limb(.03f, .03f, Oak, P(.8f, .5f), P(.8f, 1.3f)) + Pennant(Scarlet).At(.8f, 1.1f, 0);
        // Hull, cabin and funnel take one common turn, so the ferry lists as a whole on the sand.
        return Isle(1.3f, grassy: false) + (hull + cabin + funnel).Turned(6, 16, 13).At(-.15f, .2f, .12f)
            + Rock(V(.85f, .2f, -.3f), .5f) + Rock(V(1, .1f, .4f), .28f) + Rock(V(-.9f, .08f, .55f), .17f)
            + Gull().Scaled(.28f).At(1.02f, .36f, .42f) + SeaStar(0xFF7A59).Scaled(.16f).Turned(-70, 0, 0).At(.2f, .2f, .72f);
    }

    static Shape Seals()
    {
        static Shape Seal(int coat)
        {
            // Blend rounds the joints between body, head, tail and flippers. The eyes and muzzle
            // are added later with a plain sum and stay crisp.
            var body = Blend(.14f, Limb(.3f, .22f, coat, P(0, .22f), P(0, .62f)), Ball(V(0, .78f, .03f), .27f, coat),
                Limb(.26f, .07f, coat, P(0, .2f), V(0, .1f, -.55f)),
                    Limb(.08f, .07f, coat, V(.24f, .38f, .08f), V(.4f, .06f, .2f)).Mirrored());
            // The bib is paint at .8 strength, so some of the coat shows through. The scarlet
            // limbs widen from .02 at the throat to .06 outwards and form a bow.
            return body.Painted(Ivory, p => .8f * Dot(p, V(0, .34f, .28f), .2f)) + Ball(V(.065f, .73f, .26f), .085f, Ivory).Mirrored()
                + (Ball(V(0, .8f, .31f), .045f, Ink) + Ball(V(.125f, .88f, .23f), .048f, Ink).Mirrored()).Glossy()
                + Limb(.02f, .06f, Scarlet, V(0, .55f, .25f), V(.11f, .55f, .24f)).Mirrored();
        }
        // Two sets of stripes at half strength make a checked cloth: one stripe alone gives .5, a
        // crossing gives 1, and elsewhere the cloth stays plain.
        var table = Cone(P(0, .1f), P(0, .52f), .46f, .4f, 0xFFFAF0).Painted(0xFF8FB1, p => .5f * (Stripes(p.X * 5) + Stripes(p.Z * 5)))
            + Cylinder(P(0, .5f), P(0, .68f), .2f, 0xD69A5B) + Egg(P(0, .68f), V(.21f, .06f, .21f), Ivory) + Ball(P(0, .77f), .055f, Ruby);
        // Only the egg's cap above 1.4 is kept. Six stripe units per turn, a whole number, let the
        // pattern meet itself behind.
        var parasol = Limb(.03f, .03f, Ivory, default, P(0, 1.75f))
            + Egg(P(0, 1.35f), V(.72f, .36f, .72f), Ivory).Above(1.4f).Painted(Scarlet, p => Stripes(Bearing(p) * 3 / PI));
        // Opposite turns of 35 degrees make the outer seals face inwards across the table; the
        // smaller one sits behind it.
        return Isle(1.3f, grassy: false) + table.At(0, .05f, .35f) + parasol.Turned(-14, 0, 10).At(-.1f, .1f, -.35f)
            + Seal(0x9A94C8).Turned(0, -35, 0).At(.78f, .14f, .15f) + Seal(0xB98F78).Turned(0, 35, 0).At(-.78f, .14f, .15f)
            + Seal(0xE6E2F5).Scaled(.8f).At(.16f, .24f, -.22f);
    }

    static Shape Sandbank()
    {
        static Shape Note(int colour) => Blend(.02f, Egg(default, V(.15f, .11f, .08f), colour),
            Limb(.035f, .035f, colour, P(-.12f, 0), P(-.12f, .48f)),
                Limb(.05f, .03f, colour, Curve(P(-.12f, .48f), P(-.27f, .38f), P(-.3f, .24f))));
        // Eight folds swell from nothing at y = .6 to full depth at .1. Cutting at .1 after the
        // bumps gives a wavy hem. The mouth is painted where an egg overlaps the body, so it adds
        // no bulk.
        var ghost = Blend(.14f, Limb(.42f, .34f, 0xFFFFFF, P(0, .3f), P(0, .85f)),
            Limb(.1f, .08f, 0xFFFFFF, P(.3f, .6f), P(.58f, .82f)).Mirrored())
            .Bumpy(.04f, p => Cos(Bearing(p) * 8) * Step(.6f, .1f, p.Y)).Above(.1f).Painted(Egg(V(0, .72f, .36f), V(.09f, .12f, .2f), Ink))
            + Ball(V(.13f, .97f, .27f), .06f, Ink).Mirrored().Glossy();
        // The notes are bracketed so that one Glossy covers all three. Scaling before At shrinks
        // the gold note without moving it.
        return Isle(1.3f, grassy: false) + ghost.Turned(0, -10, 6).At(.1f, .15f, .2f) + Palm(1.3f).At(.8f, .1f, -.2f)
            + (Note(Ruby).At(-.62f, 1.1f, .1f) + Note(0x9A62E0).Turned(0, 0, 14).At(-.95f, .62f, .3f) + Note(Gold).Scaled(.8f)
                .At(-.22f, 1.52f, 0)).Glossy()
            + Fan(0xFF9FB5, Ivory).Scaled(.26f).Turned(-50, 0, 0).At(-.55f, .17f, .68f) + Rock(V(.85f, .1f, .55f), .17f);
    }

    static Shape SkullRock()
    {
        const int stone = 0xD9D2EA;
        // The sockets are carved after blending, so they cut through the finished head. Noise
        // shifts the moss line around 1.4 by up to .08 of its value, which gives the green cap a
        // ragged edge.
        var skull = Blend(.15f, Egg(P(0, .9f), V(.74f, .64f, .56f), stone), Block(V(0, .36f, .1f), V(.86f, .6f, .8f), .16f, stone))
            .Bumpy(.02f, p => Noise(p * 4)).Carved(Ball(V(.29f, .94f, .52f), .2f, Ink).Mirrored(), .04f)
            .Painted(0x58C765, p => Step(1.38f, 1.41f, p.Y + .08f * Noise(p * 5))).Matte();
        // Scaling z by .3 before the move flattens the limb into a round-ended door without
        // changing how far forward it stands.
        var door = Limb(.17f, .17f, Scarlet, P(0, .25f), P(0, .48f)).Scaled(1, 1, .3f).At(0, 0, .52f)
            + Ball(V(.08f, .42f, .58f), .03f, Gold)
            + Block(V(.3f, .42f, .5f), V(.14f, .28f, .1f), .04f, 0xFFFFFF).Mirrored()
            + Block(V(0, .22f, .72f), V(.44f, .06f, .26f), .02f, Oak);
        // The emblem shares the cloth's centre and lies at z = .03, just in front of the cloth's
        // face at .025.
        var flag = Limb(.03f, .03f, Walnut, default, P(0, 1.6f)) + Block(P(-.3f, 1.36f), V(.58f, .42f, .05f), .02f, Slate)
            + PirateCove.JollyRoger().Scaled(.19f).At(-.3f, 1.37f, .03f);
        return Isle(1.3f, grassy: false) + skull + door + flag.At(-.78f, .1f, 0) + Palm(1.1f).At(.88f, .1f, 0)
            + Bush(V(.62f, .22f, .5f), .17f) + Bush(V(-.66f, .22f, .48f), .15f);
    }

    static Shape Turtle()
    {
        const int hide = 0x8FD66A;
        // The rim is a circle of radius .98 squeezed by .83 in z, close to the shell's own .8 /
        // .98. If the shell's proportions change, that factor must too.
        var shell = Egg(P(0, .1f), V(.98f, .6f, .8f), 0x8A5A34).Above(.1f).Painted(0xD69A5B, p => Spots(p, .42f, .4f))
            .Painted(SandColour, p => Step(.54f, .56f, p.Y + .04f * Noise(p * 5))) + Ring(P(0, .14f), .98f, .09f, Twine).Scaled(1, 1, .83f);
        var head = Blend(.1f, Limb(.2f, .22f, hide, V(0, 0, -.5f), P(0, .3f)), Egg(V(0, .42f, .08f), V(.36f, .32f, .36f), hide))
            .Faced(V(0, .54f, .1f), V(0, .3f, 1), .11f, gap: 1.5f);
        var flippers = Egg(default, V(.48f, .08f, .2f), hide).Turned(0, 50, 0).At(-.62f, .05f, .82f)
            + Egg(default, V(.5f, .08f, .22f), hide).Turned(0, 75, 0).At(.25f, .05f, .98f)
            + Limb(.1f, .03f, hide, P(-.95f, .08f), P(-1.3f, .12f));
        // Flipped gives the mirror image alone, where Mirrored would leave two palms. House and
        // palm are set below the shell's crest of .7, so their feet sink in.
        return shell + head.Turned(0, 28, 0).At(1.08f, .08f, .42f) + flippers + Cottage(Gold).Scaled(.62f).Turned(0, 12, 0).At(.2f, .62f, 0)
            + Palm(.95f).Flipped().At(-.38f, .55f, -.05f);
    }

    static Shape Palace()
    {
        const int marble = 0xFFE9EE;
        // Fittings are fractions of height and radius, so towers of any size keep their look.
        // Height 1.1 and radius .32 put the dome's centre at 1.29 and the spire's tip at 1.87. A
        // static local function can use marble because it is a constant.
        static Shape Tower(float height, float radius, int dome) => Cylinder(default, P(0, height), radius, marble)
            + Ring(P(0, height), radius, .05f, Gold) + Gem(V(0, height * .72f, radius * .92f), radius * .3f, Sapphire)
            + Blend(.12f, Ball(P(0, height + radius * .6f), radius * 1.12f, dome),
                Limb(.08f, .025f, dome, P(0, height), P(0, height + radius * 2.4f)))
                .Glossy();
        var lagoon = Egg(default, V(1.15f, .3f, .82f), 0x4FE0E0).Above(0).Glossy();
        // The small tower leans outwards by 7 degrees and is moved before Mirrored, which makes
        // the matching one on the other side.
        var towers = Tower(1.1f, .32f, Jade).At(0, .1f, -.1f) + Tower(.72f, .22f, 0xFF7F9B).Turned(0, 0, -7).At(.6f, .1f, .05f).Mirrored()
            + Block(P(0, .4f), V(1.2f, .5f, .3f), .04f, marble) + Fan(Gold, 0xFFE16B).Scaled(.42f).At(0, .3f, .28f);
        var coral = Limb(.06f, .045f, 0xFF5F7E, default, P(0, .5f))
            + Limb(.05f, .04f, 0xFF5F7E, Curve(P(0, .15f), P(.14f, .24f), P(.17f, .4f))).Mirrored();
        // Each bubble is .24 higher and .018 larger than the one below it.
        var bubbles = Group(Many(4, i => Ball(V(-1 + .1f * Scatter(i), .75f + .24f * i, .2f), .06f + .018f * i, 0xCFF6FF))).Glossy();
        return Isle(1.3f, grassy: false) + lagoon + towers + coral.At(1, .12f, .38f) + coral.Scaled(.8f).At(-.85f, .14f, .5f) + bubbles
            + Ball(V(.2f, .3f, .6f), .11f, Ivory).Glossy();
    }

    static Shape SleepingSerpent()
    {
        // The body winds through 560 degrees, about one and a half turns, while its radius shrinks
        // from 1.12 to .4 and it climbs from .3 to .8. The last factor flattens the coil in depth.
        // Swell starts at .08, so the outer end is the tail.
        var coil = Scales(Tube(Swell(.08f, .2f, .27f, .28f, .26f), SerpentGreen,
            Along(44, t => Around(560 * t + 95, 1.12f - .72f * t, .3f + .5f * t * t) * V(1, 1, .7f))));
        var head = Blend(.14f, Ball(default, .4f, SerpentGreen), Egg(V(0, -.12f, .3f), V(.4f, .24f, .32f), 0x7FE08F));
        // The features are placed in the head's own frame, before the tilt. The nightcap later
        // joins them under the same turn, so nothing slips off the face.
        var face = head.Smiling(P(0, -.1f), Forward, .26f) + Ball(V(.1f, .03f, .53f), .025f, Ink).Mirrored()
            + head.Line(.022f, Forward, P(.08f, .23f), P(.13f, .18f), P(.21f, .17f), P(.28f, .18f)).Mirrored();
        var nightcap = Limb(.33f, .05f, 0xFFFAF0, Curve(P(0, .26f), P(.1f, .56f), P(.45f, .66f), P(.68f, .36f)))
            .Painted(Ruby, p => Stripes((p.X + p.Y) * 3.2f))
            + Ball(P(.7f, .26f), .12f, Gold);
        // The points run from +x to -x along the top, slant back to +x and end at -x along the
        // foot, a Z for a viewer with +x on the left.
        var snore = Limb(.04f, .04f, 0xFFFFFF, P(.12f, .14f), P(-.12f, .14f), P(.12f, -.14f), P(-.12f, -.14f));
        return Isle(1.35f, grassy: false) + coil + (face + nightcap.At(0, .14f, -.1f)).Turned(-20, -8, -8).At(0, 1.02f, .3f)
            + snore.At(-.72f, 1.3f, .2f) + snore.Scaled(1.3f).At(-1.05f, 1.62f, .1f);
    }

    static Shape LastLight()
    {
        // Bearing adds one whole stripe per turn, so the bands climb in a spiral and meet without
        // a seam, rising 1 / 2.2 = .45 each time round.
        var tower = Cone(P(0, .3f), P(0, 1.5f), .38f, .24f, Ivory).Painted(Ruby, p => Stripes(p.Y * 2.2f + Bearing(p) / Tau)).Matte()
            + Cylinder(P(0, 1.48f), P(0, 1.57f), .36f, Slate) + Ball(P(0, 1.72f), .22f, 0xFFF07A).Glossy()
            + Cone(P(0, 1.85f), P(0, 2.08f), .32f, .04f, Sapphire) + Block(V(0, .56f, .33f), V(.18f, .3f, .1f), .05f, Slate)
            + Heart(Gold).Scaled(.11f).At(0, 1.1f, .3f);
        // Seven pits cross the sand in two staggered rows. The squared term lowers them from .27
        // in the middle to .144 at the ends, to follow the island's dome.
        var holes = Blend(0, Many(7, i => Ball(V(.3f * i - .95f, .27f - .014f * (i - 3) * (i - 3),
            .4f + .2f * (i % 2) - .02f * Abs(i - 3)), .115f, 0xB98548)));
        var spade = Limb(.03f, .03f, Oak, default, P(0, .55f)) + Hoop(P(0, .62f), .07f, .025f, Oak)
            + Block(P(0, .1f), V(.2f, .26f, .05f), .02f, Scarlet);
        // Only the bare island is carved; solids added after it aren't cut by the pits.
        return Isle(1.3f, grassy: false).Carved(holes, .05f) + Rock(V(.2f, .15f, -.2f), .56f) + tower.At(.2f, .1f, -.12f)
            + Cottage(0x9A62E0).Scaled(.7f).Turned(0, 14, 0).At(-.55f, .2f, -.15f) + spade.Turned(0, 0, -14).At(.95f, .14f, .25f);
    }
}
