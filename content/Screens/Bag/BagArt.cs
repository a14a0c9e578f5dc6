/*
 * Supplies the bag screen's art as recipes: buttons and size badges drawn by KitFaces, and clay
 * figures modelled here. Each ClayPicture gets a function that builds its Shape. Star serves
 * twice, in bright and in dull colours, so that a star and its socket have the same outline, and
 * Palm assembles its leaves from Frond.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The bag screen's clay figures, and the kit's faces under the names that the screen asks for them by.</summary>
public sealed class BagArt : ICatalog
{
    const string Folder = "UITexture/Bag/";

    /// <summary>
    /// Position decides the size: Leaf colours GetSizeBg(1) and Plum GetSizeBg(4), so reordering
    /// the hues recolours the badges.
    /// </summary>
    static readonly Hue[] SizeHues = [Hue.Leaf, Hue.Sea, Hue.Sun, Hue.Plum];

    public IEnumerable<Recipe> Recipes() =>
    [
        KitFaces.Button(Folder + "Pack_btn_red", Hue.Coral),
        KitFaces.Button(Folder + "Pack_btn_grey", Hue.Stone),
        .. SizeHues.Select((hue, i) => KitFaces.Badge(Folder + UIWareHouseCell.GetSizeBg(i + 1), hue)),
        new ClayPicture(Folder + "star", () => Star(0xFFB62E, 0xFFEE8A).Glossy(), 300, 300) { Pitch = 0, Outline = 8 },
        new ClayPicture(Folder + "socket", () => Star(0x5B4470, 0x7F6A9C).Matte(), 300, 300) { Pitch = 0, Outline = 8 },
        new ClayPicture("UITexture/BagScene/palm", Palm, 480, 440) { Pitch = 0, Outline = 3 },
    ];

    static Shape Star(int low, int high) =>
        Blend(.12f, [.. Enumerable.Range(0, 5).Select(arm => Limb(.44f, .15f, low, V(0, 0, 0), V(0, .85f, 0)).Turned(0, 0, 72 * arm))])
            .Painted(high, p => Step(-.4f, .9f, p.Y));

    static Shape Palm() =>
        Group([.. Enumerable.Range(0, 5).Select(i =>
            Frond(i % 2 == 0 ? 0x43B85C : 0x2FA060).Turned(0, 0, 24 * i - 22).At(0, 0, -.12f * (i % 2)))])
        + Ball(V(-.16f, -.2f, .2f), .17f, 0x9A5B32) + Ball(V(-.36f, -.04f, .22f), .16f, 0xB0713A);

    // A drooping rib with leaflets that are longest halfway along it.
    static Shape Frond(int colour)
    {
        return Blend(.02f,
        [
            Limb(.04f, .015f, 0x8EE06A, Along(10, Rib)),
            .. Enumerable.Range(2, 9).SelectMany(i => new[] { Leaflet(i / 10f, 1), Leaflet(i / 10f, -1) }),
        ]).Painted(0x9BE870, p => .7f * Step(.7f, 1.9f, p.Length())).Matte();

        static Vector3 Rib(float t) => V(-1.6f * t, .3f * t - .55f * t * t, 0);

        // The tip is pushed off the rib by .26 times a sine that peaks at t = .5; at t = 1 the
        // push is only about .08, which gives the frond its taper.
        Shape Leaflet(float t, int side) =>
            Limb(.07f, .02f, colour, Rib(t), Rib(t + .14f) + V(0, side * .26f * float.SinPi(.1f + .8f * t), -.03f));
    }
}
