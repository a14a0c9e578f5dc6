/*
 * Models the market's props from simple solids and lists them, with some button and badge faces,
 * as picture recipes. In the models y points up and z towards the viewer. Each ClayPicture takes a
 * function that builds its shape, a size in pixels and a camera pitch. FramedAs names another
 * shape to frame the picture by, which is how pictures meant to be laid over each other line up.
 * MarketScreen reads CrateWidth and CrateHeight to size its boxes, so the art and the layout
 * change together.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The crates, coins and odds and ends of the market and the warehouse.</summary>
public sealed class MarketArt : ICatalog
{
    public const int CrateHeight = 280;

    const string Folder = "UITexture/Market/";
    const int Pine = 0xE2AE6E, Oak = 0xB0713A, Gold = 0xFFC62E;

    /// <summary>
    /// Takes sizes 1 to 4, giving 236 for 1 and 560 for 4; any other size throws, as the index
    /// falls outside the array.
    /// </summary>
    public static int CrateWidth(int size) => new[] { 236, 296, 390, 560 }[size - 1];

    /// <summary>
    /// Badges 16 down to 13 belong to sizes 1 to 4, which MarketScreen looks up as 17 - size. The
    /// iced basket is framed as the plain one, so the basket does not shift when one picture
    /// replaces the other.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        .. Enumerable.Range(1, 4).SelectMany(SizedRecipes),
        KitFaces.Button(Folder + "Pack_btn_red", Hue.Coral),
        KitFaces.Button(Folder + "Pack_btn_grey", Hue.Mist),
        KitFaces.Badge(Folder + "Booth_bg16", Hue.Leaf),
        KitFaces.Badge(Folder + "Booth_bg15", Hue.Sea),
        KitFaces.Badge(Folder + "Booth_bg14", Hue.Sun),
        KitFaces.Badge(Folder + "Booth_bg13", Hue.Plum),
        new ClayPicture(Folder + "cat", Cat, 200, 240) { Pitch = 12, Yaw = -22, Shadow = true },
        new ClayPicture(Folder + "basket", Basket, 250, 150) { Pitch = 24 },
        new ClayPicture(Folder + "basket_iced", IcedBasket, 250, 150) { Pitch = 24, FramedAs = Basket },
        new ClayPicture("UITexture/MarketProps/barrel", Barrel, 250, 290) { Pitch = 18, Shadow = true },
        new ClayPicture("UITexture/MarketProps/sacks", Sacks, 290, 260) { Pitch = 18, Shadow = true },
        new ClayPicture("UITexture/MarketProps/lifebelt", Lifebelt, 190, 190) { Pitch = 0 },
    ];

    static IEnumerable<Recipe> SizedRecipes(int size)
    {
        // 200 pixels make one model unit, so a crate of 236 is 1.18 wide and one of 560 is 2.8.
        var width = CrateWidth(size) / 200f;
        // Framed with its lid on, so that the lid, drawn in a picture of the same size, lands on
        // the crate.
        var crate = new ClayPicture($"{Folder}crate{size}", () => Crate(width), CrateWidth(size), CrateHeight)
        {
            Pitch = 38,
            FramedAs = () => Crate(width) + Lid(width),
        };
        yield return crate;
        // The copy keeps the crate's size, pitch and framing; giving the lid its own framing would
        // break the fit.
        yield return crate with { Location = $"{Folder}lid{size}", Shape = () => Lid(width) };
        yield return new ClayPicture($"{Folder}Booth_icon_money0{size}", () => Coins(size), 130 + 22 * size, 120 + 16 * size)
        {
            Pitch = 28,
        };
    }

    static Shape Crate(float width)
    {
        // Two boards, each .24 high and .25 apart, leave a thin seam. The carving block is taller
        // than both, so it cuts right through and leaves walls .09 thick; the blue block added at
        // the end closes the inside.
        var walls = Group(Many(2, i => Block(V(0, .125f + .25f * i, 0), V(width - .06f, .24f, 1.3f), .035f, Pine)
            .Carved(Block(V(0, .3f, 0), V(width - .24f, 1, 1.12f), .03f, Oak))));
        var posts = Block(V(width / 2 - .07f, .26f, .6f), V(.15f, .54f, .15f), .04f, Oak).Repeated(2, V(0, 0, -1.2f)).Mirrored();
        // Cubes in a row: 4 for the width of 1.18 and 11 for 2.8. It must stay above 1, since the
        // next step divides by across - 1.
        var across = (int)(width * 4.6f) - 1;
        // The remainder picks the column and the whole division the row, so five rows run from z
        // -.43 to .43. Scatter only lifts the cubes a little.
        var cubes = Many(across * 5, i => IceCube(i)
            .At((i % across / (across - 1f) - .5f) * (width - .44f), .38f + .02f * Scatter(i + 7), .215f * (i / across - 2)));
        return (walls + posts).Matte() + Block(V(0, .2f, 0), V(width - .2f, .36f, 1.16f), .03f, 0x8FD8F0) + Group(cubes).Glossy();
    }

    /// <summary>
    /// The index seeds the turns, and the added 99 and 211 give each axis a value of its own. Cubes
    /// divisible by 3 are bluer.
    /// </summary>
    static Shape IceCube(int i) => Block(default, new(.19f), .05f, i % 3 == 0 ? 0xB8ECFA : 0xEEFCFF)
        .Turned(35 * Scatter(i), 90 * Scatter(i + 99), 35 * Scatter(i + 211));

    static Shape Lid(float width) => (
        Block(V(0, .56f, -.5f), V(width, .1f, .32f), .04f, 0xD69A5B).Repeated(4, V(0, 0, .335f))
        + Block(V(width / 2 - .2f, .63f, 0), V(.13f, .07f, 1.3f), .03f, Oak).Mirrored()).Matte();

    /// <summary>
    /// Tiers 1 to 4 use the first 1, 3, 5 or 6 stacks and add tier / 2 coins to each. Tier 1 is one
    /// stack of 2; in tier 4 the tallest is 5 + 2 = 7.
    /// </summary>
    static Shape Coins(int tier)
    {
        (float X, float Z, int High)[] stacks =
            [(0, 0, 2), (.72f, -.25f, 1), (-.7f, -.2f, 2), (.36f, -.8f, 4), (-.4f, -.8f, 5), (1.05f, -.9f, 2)];
        // The factor 9 keeps the seeds of different stacks apart as long as no stack is higher
        // than 9 coins.
        var heap = stacks.Take(new[] { 1, 3, 5, 6 }[tier - 1]).Select((stack, n) =>
            Group(Many(stack.High + tier / 2, i => Coin().At(stack.X + .03f * Scatter(i + 9 * n), .14f * i, stack.Z))));
        // Despite its name, this is a sack behind the heap in tier 4 and a tilted coin in the
        // others.
        var ingot = tier == 4 ? Sack(0xF2542D).Scaled(1.35f).At(0, 0, -1.3f) : Coin().Turned(0, 0, 12).At(.3f, .05f, .3f);
        return Group(heap) + Coin().Turned(62, 0, 0).At(-.25f, .28f, .5f) + ingot;

        static Shape Coin() =>
            Cylinder(default, V(0, .13f, 0), .36f, Gold).Carved(Cylinder(V(0, .1f, 0), V(0, .3f, 0), .26f, 0xFFE16B)).Glossy();
    }

    /// <summary>
    /// The folds fade in between heights .5 and 1, so the belly stays smooth and the neck looks
    /// gathered.
    /// </summary>
    static Shape Sack(int cloth) =>
        Blend(.12f, Egg(V(0, .45f, 0), V(.55f, .5f, .45f), cloth), Cone(V(0, .85f, 0), V(0, 1.2f, 0), .12f, .28f, cloth))
            .Bumpy(.02f, p => MathF.Sin(Bearing(p) * 9) * Step(.5f, 1, p.Y)).Matte()
        + Ring(V(0, .95f, 0), .19f, .045f, 0xFFE16B);

    static Shape Sacks() => Sack(0xE8CFA0).At(.3f, 0, -.2f) + Sack(0xD6B27E).Scaled(.75f).At(-.4f, 0, .25f);

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the barrel. 2.23 times a full turn of
    /// 2π is about 14, a whole number, so the staves meet without a broken one at the seam.
    /// </summary>
    static Shape Barrel() =>
        Lathe(.03f, 0xC98748, (0, 0), (.4f, 0), (.48f, .3f), (.5f, .55f), (.48f, .8f), (.4f, 1.1f), (0, 1.1f))
            .Painted(0x8A5228, p => Stripes(Bearing(p) * 2.23f, .08f)).Carved(Cylinder(V(0, 1.06f, 0), V(0, 1.4f, 0), .35f, Pine)).Matte()
        + Ring(V(0, .26f, 0), .5f, .04f, 0x7F7298).Repeated(2, V(0, .58f, 0));

    static Shape Lifebelt() =>
        Ring(default, .5f, .18f, 0xFFF3DC).Painted(0xF2542D, p => Stripes(Bearing(p) * 2 / MathF.PI + .5f)).Turned(90, 0, 0);

    /// <summary>
    /// The rounded term is 0, .5 and 1 for the three rings, so each is striped half a step off its
    /// neighbour and the basket looks woven.
    /// </summary>
    static Shape Basket() => (
        Group(Many(3, i => Ring(V(0, .1f + .15f * i, 0), .66f + .09f * i, .095f, Pine)))
            .Painted(0xC98748, p => Stripes(Bearing(p) * 2.55f + MathF.Round((p.Y - .1f) / .15f) / 2))
        + Cylinder(default, V(0, .26f, 0), .72f, 0x8A5228) + Ring(V(0, .52f, 0), .9f, .075f, 0xF3D2A0)).Matte();

    /// <summary>
    /// Steps of 137.5 degrees with a radius growing as the square root spread the cubes evenly; the
    /// last, at about .72, stays within the ice's .8.
    /// </summary>
    static Shape IcedBasket() => Basket() + Cylinder(V(0, .3f, 0), V(0, .46f, 0), .8f, 0x8FD8F0)
        + Group(Many(40, i => IceCube(i).At(Around(i * 137.5f, .115f * MathF.Sqrt(i), .52f)))).Glossy();

    static Shape Cat()
    {
        const int fur = 0xFFA04D, bib = 0xFFF3DC;
        // Paint goes on in order: stripes first, kept off the middle by the Step on x, then the
        // bib and the ears' insides over them.
        var body = Blend(.1f,
                Egg(V(0, .42f, 0), V(.42f, .46f, .38f), fur),
                Egg(V(0, 1.05f, .08f), V(.43f, .35f, .35f), fur),
                Limb(.15f, .03f, fur, V(.24f, 1.25f, .05f), V(.34f, 1.52f, .05f)).Mirrored())
            .Painted(0xDB6A28, p => Stripes(p.Y * 5.5f, .35f) * Step(.24f, .34f, MathF.Abs(p.X)))
            .Painted(Egg(V(0, .45f, .36f), V(.2f, .32f, .2f), bib)).Painted(Ball(V(.29f, 1.36f, .17f), .08f, 0xFF9EAA).Mirrored());
        var tail = Limb(.09f, .08f, fur, Curve(V(-.2f, .1f, -.2f), V(-.55f, .15f, 0), V(-.65f, .5f, 0), V(-.55f, .78f, 0)));
        var paws = Egg(V(.16f, .08f, .34f), V(.13f, .1f, .15f), bib).Mirrored();
        return (body + tail + paws + Ball(V(.07f, .94f, .37f), .095f, bib).Mirrored()).Matte()
            + Ball(V(0, 1, .45f), .045f, 0xF2547D) + Ring(V(0, .76f, .04f), .29f, .045f, 0x1899D6) + Ball(V(0, .68f, .38f), .065f, Gold)
            + Eye(V(.18f, 1.1f, .33f), .1f, V(0, .1f, 1)).Mirrored();
    }
}
