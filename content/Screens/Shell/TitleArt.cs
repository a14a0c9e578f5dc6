/*
 * Renders the figures of the title picture from clay: the logo, the scenery and some creatures
 * that lie on the sand. The scenery is modelled here, while the logo comes from Logo and the
 * creatures from Cast. Each recipe sets its own size and camera angle.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The clay figures of the title picture.</summary>
public sealed class TitleArt : ICatalog
{
    const string Folder = "UITexture/Title/";

    public IEnumerable<Recipe> Recipes() =>
    [
        new ClayPicture(Folder + "logo", Logo.Shape, 900, 640) { Pitch = 8, Outline = 12 },
        new ClayPicture(Folder + "cloud", Cloud, 420, 200) { Pitch = 5, Outline = 0 },
        new ClayPicture(Folder + "lighthouse", Lighthouse, 280, 310) { Pitch = 10, Yaw = 15, Outline = 3 },
        new ClayPicture(Folder + "boat", Boat, 190, 200) { Pitch = 10, Yaw = 15, Outline = 3 },
        new ClayPicture(Folder + "bucket", Bucket, 340, 400) { Pitch = 26, Shadow = true },
        OnSand("ShoreCrab", 560, 440), OnSand("Starfish", 240, 210), OnSand("Scallop", 180, 160), OnSand("Whelk", 170, 150),
        OnSand("Sardine", 270, 190),
    ];

    /// <summary>
    /// The name is both the key into Cast and the file name. The creature is taken whole and seen
    /// from steeply above, with a shadow.
    /// </summary>
    static ClayPicture OnSand(string find, int width, int height) =>
        new(Folder + find, () => Cast.Named(find).Model().Whole, width, height) { Pitch = 42, Shadow = true };

    /// <summary>
    /// The cut at -.18 gives the blended balls a flat underside.
    /// </summary>
    public static Shape Cloud() => Blend(.1f,
        Ball(V(0, .3f, 0), .55f, 0xFFFFFF), Ball(V(.62f, .12f, 0), .38f, 0xFFFFFF), Ball(V(-.6f, .18f, .05f), .42f, 0xFFFFFF),
        Limb(.22f, .22f, 0xFFFFFF, V(-1.05f, 0, .1f), V(1.05f, 0, .1f))).Above(-.18f, .1f).Matte();

    public static Shape Lighthouse()
    {
        // Cut at y = 0, where the water would be. Noise shifts the height at which the green
        // begins, about .3, so its edge is ragged.
        var island = Blend(.15f, Egg(V(0, 0, 0), V(.95f, .5f, .7f), 0x9A94BC), Egg(V(.8f, 0, .25f), V(.45f, .26f, .4f), 0xA9A3C8))
            .Bumpy(.04f, p => Noise(p * 4)).Above(0).Painted(0x7DCB62, p => Step(.3f, .34f, p.Y + .06f * Noise(p * 5))).Matte();
        // The stripes follow height alone: over the tower's 1.3 their phase grows by 1.3 * 1.9 =
        // 2.47.
        var tower = Cone(V(0, .4f, 0), V(0, 1.7f, 0), .34f, .22f, 0xFFF3DC).Painted(0xF2542D, p => Stripes(p.Y * 1.9f + .1f)).Matte();
        // Each storey starts a little inside the one below, which leaves no gap: the tower ends at
        // 1.7 and the gallery begins at 1.68, the lamp ends at 2.02 and its roof begins at 2.
        // Raise one and the rest must follow.
        return island + tower
            + Cylinder(V(0, 1.68f, 0), V(0, 1.77f, 0), .33f, 0x5B4470)
            + Cylinder(V(0, 1.75f, 0), V(0, 2.02f, 0), .18f, 0xFFE16B).Glossy()
            + Cone(V(0, 2, 0), V(0, 2.26f, 0), .3f, .04f, 0xF2542D)
            + Block(V(0, .6f, .3f), V(.16f, .28f, .1f), .045f, 0x5B4470)
            + Block(V(.52f, .55f, .1f), V(.42f, .36f, .4f), .04f, 0xFFF3DC)
            + Slab(.48f, .03f, 0x1899D6, (-.27f, 0), (.27f, 0), (0, .22f)).At(.52f, .72f, .1f);
    }

    /// <summary>
    /// The egg is cut at .32 for a flat deck and at .02 for a flat bottom. The mast starts at .3,
    /// just inside the hull.
    /// </summary>
    public static Shape Boat() =>
        Egg(V(0, .3f, 0), V(.8f, .42f, .32f), 0xF2542D).Below(.32f).Above(.02f).Painted(0xFFF3DC, p => Step(.22f, .24f, p.Y))
        + Limb(.035f, .03f, 0xB0713A, V(0, .3f, 0), V(0, 1.6f, 0))
        + Slab(.07f, .02f, 0xFFFFFF, (.08f, .45f), (.7f, .45f), (.08f, 1.5f))
        + Slab(.07f, .02f, 0xFFC93C, (-.08f, .45f), (-.6f, .45f), (-.08f, 1.3f));

    public static Shape Bucket()
    {
        // The hollow runs on to y = 1, past the rim at .9, so the pail is open at the top. The
        // wavy band has 8 waves, a whole number, so that it meets itself behind.
        var pail = Cone(V(0, 0, 0), V(0, .9f, 0), .42f, .56f, 0x2FA8E6).Carved(Cone(V(0, .6f, 0), V(0, 1, 0), .44f, .51f, 0xF3D9A4))
            .Painted(0xFFF3DC, p => Step(.02f, 0, MathF.Abs(p.Y - .42f - .05f * MathF.Sin(Bearing(p) * 8)) - .06f));
        // The ring is stood upright, and its centre at 1.6 is the shaft's end, 1.45, plus its
        // radius, .15.
        var spade = Blend(.04f, Limb(.055f, .055f, 0xF2542D, V(0, .5f, 0), V(0, 1.45f, 0)),
            Ring(default, .15f, .05f, 0xF2542D).Turned(90, 0, 0).At(0, 1.6f, 0));
        // The pail's handle hangs down in front: from x = .6 at height .78 it dips to .58 at z =
        // .64, halfway, and rises again to x = -.6.
        return pail + Ring(V(0, .9f, 0), .55f, .06f, 0x6FD8F5) + spade.Turned(-6, 0, -14).At(-.05f, 0, 0)
            + Limb(.035f, .035f, 0xFFC93C, Along(16, t => V(.6f * float.CosPi(t), .78f - .2f * float.SinPi(t), .64f * float.SinPi(t))));
    }
}
