using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class SandyCove
{
    public static Find[] Finds => [new("ShoreCrab", 3, "###/###", ShoreCrab)];

    static Model ShoreCrab()
    {
        const int shell = 0xF2542D, tip = 0xFFB26B;
        Shape Leg(float z, float sweep) => Limb(.085f, .03f, shell, V(.4f, .25f, z), V(.78f, .36f, z + sweep), V(1, .04f, z + sweep * 1.7f));
        var claw = Blend(.06f,
            Limb(.08f, .1f, shell, V(.42f, .28f, .2f), V(.72f, .34f, .42f)),
            Egg(V(.68f, .44f, .6f), V(.23f, .19f, .22f), shell),
            Limb(.13f, .035f, tip, V(.74f, .48f, .7f), V(.66f, .52f, .93f), V(.48f, .52f, 1.03f)),
            Limb(.09f, .03f, tip, V(.55f, .44f, .66f), V(.38f, .46f, .8f)));
        var body = Egg(V(0, .34f, 0), V(.58f, .27f, .44f), shell).Painted(0xFF8A55, p => Spots(p, .3f) * Abs(1));
        return new Model(body + Eye(V(.2f, .65f, .32f), .13f, V(-.1f, .6f, .86f)).Mirrored(), Breathe())
            .WithPair("Claw", claw, V(.42f, .28f, .2f), Snap(0, 10, 0))
            .WithPair("Legs", Leg(.05f, .04f) + Leg(-.1f, -.14f) + Leg(-.22f, -.3f), V(.4f, .25f, 0), Flap(0, 8, 4));
    }
}
