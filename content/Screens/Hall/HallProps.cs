using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The furnishings that the rooms' pictures are composed with.</summary>
public sealed class HallProps : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Standing("stanchion", Stanchion, 120, 250),
        Standing("fern", Fern, 230, 270),
        Standing("gull", Gull, 150, 150) with { Yaw = 55, Shadow = false },
        Standing("dust_sheet", DustSheet, 300, 330) with { Location = "UITexture/Hall/dust_sheet" },
    ];

    static ClayPicture Standing(string name, Func<Shape> shape, int width, int height) =>
        new($"UITexture/HallProps/{name}", shape, width, height) { Pitch = 16, Shadow = true };

    static Shape Stanchion() =>
        Blend(.08f, Cylinder(default, P(0, .08f), .36f, Gold), Cylinder(default, P(0, 1.4f), .075f, Gold), Ball(P(0, 1.52f), .17f, Gold)).Glossy();

    static Shape Fern() =>
        Cone(default, P(0, .6f), .3f, .42f, 0xE8793F).Matte() + Ring(P(0, .6f), .42f, .07f, 0xF29A5C)
        + Group(Many(11, i => Frond(i < 7 ? .85f : .4f, i < 7 ? 1.25f : 1.75f, i < 7 ? 0x2FA85C : 0x6CCB5A).Turned(0, i * (i < 7 ? 51 : 90) + 20, 0)));

    static Shape Frond(float reach, float height, int green) =>
        Tube(Swell(.03f, .07f, .15f, .13f, .03f), green, Curve(P(0, .5f), V(0, height * .85f, reach * .3f), V(0, height, reach * .7f), V(0, height * .85f, reach)));

    static Shape Gull() => Bird(0xFFFFFF, 0xB5B0D0, Limb(.09f, .02f, 0xFFB62E, V(0, 1.02f, .45f), V(0, .97f, .8f)));

    static Shape Bird(int plumage, int wing, Shape beak) =>
        Blend(.15f, Egg(P(0, .55f), V(.32f, .33f, .46f), plumage), Ball(V(0, 1.04f, .22f), .26f, plumage)) + beak
        + (Limb(.22f, .05f, wing, V(.17f, .62f, .05f), V(.12f, .55f, -.72f)) + Limb(.035f, .045f, 0xFF8A3C, P(.12f, .3f), P(.12f, .03f), V(.14f, .03f, .17f))
            + Eye(V(.17f, 1.11f, .35f), .075f, V(.6f, 0, 1))).Mirrored();

    static Shape DustSheet() =>
        Blend(.3f, Cone(default, P(0, .8f), .85f, .6f, 0xD9CDEA), Ball(P(.12f, 1.5f), .33f, 0xD9CDEA), Ball(P(-.4f, 1), .26f, 0xD9CDEA))
            .Bumpy(.055f, p => Sin(Bearing(p) * 9 + p.Y) * Step(1.6f, .2f, p.Y)).Above(0).Matte();
}
