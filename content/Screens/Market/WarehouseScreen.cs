/*
 * Builds the UIWareHouse window: a masked scroller with an empty content group, the sign, the
 * button for more room and the purse. The shelf is a hidden template beside the scroller, made of
 * a plank and a row of places. Row height and places per row come from UIWareHouse, so the layout
 * and the list's code use the same numbers.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A brick storeroom whose shelves scroll between the rafters and the floor.</summary>
public sealed class WarehouseScreen : ICatalog
{
    /// <summary>
    /// BtnExpan and TextMax share the spot at (0, -800), so showing both would lay one over the
    /// other. The confetti does not play when enabled and waits to be started.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIWareHouse>(() =>
        [
            Backdrop("Market/storeroom"),
            Group("Scroller", (1000, 1250), Group("Shelves", default)).At(0, 5)
                .Blocking().With(new UIMask())
                .With(view => new UIScrollView { Content = view.Part("Shelves") }).With(new UIRecycledList { Padding = new(0, 10, 0, 0) }),
            Shelf(),
            Sliced("plank", (760, 130),
                Headline("Warehouse", 60, (400, 100)).At(-140, 8),
                Well((270, 78), Text("", 46, (250, 70)).Named("TextGridNum").Bold().At(0, -2)).At(210, 8)).At(0, 705).SlidesIn(0, 90),
            Button("BtnExpan", Hue.Leaf, (520, 190),
                Headline("", 52, (460, 70)).Named("TextAdd").At(0, 34),
                Sliced("badge_cream", (270, 68), Icon("coin", 54).At(Left, 10), Headline("", 46, (190, 64)).Named("TextCost").At(26, 2))
                    .At(0, -38)).At(0, -800).PopsIn(),
            Headline("The biggest on the coast!", 52, (560, 150)).Named("TextMax").Tinted(Palette.Gold).At(0, -800),
            UIEffects.Confetti("Cheer").At(0, -500).Set<ParticleEmitter>(confetti => confetti.PlayOnEnable = false),
            BelowNotch(BackButton("BtnSwitch"), Purse().At(TopRight, -40, -60)),
        ]),
    ];

    /// <summary>
    /// Places stand at -325, 0 and 325, which is centred only for three in a row; another
    /// PlacesInRow needs a new offset. The plank comes first, so the baskets stand in front of it.
    /// </summary>
    static UIRect Shelf() =>
        Group("ItemTemplate", (1000, UIWareHouse.RowHeight),
        [
            Sliced("plank", (1040, 74)).At(Bottom),
            .. Enumerable.Range(0, UIWareHouse.PlacesInRow).Select(i => Place().Named($"Item{i + 1}").At(325 * (i - 1), 0)),
        ]).With(new UIWareHouseCell()).Hidden();

    /// <summary>
    /// The plain and the iced basket have the same size and place, so showing Fill covers Empty
    /// exactly and the basket seems to be filled where it stands.
    /// </summary>
    static UIRect Place() =>
        Group("", (310, UIWareHouse.RowHeight),
            Picture("Market/basket", (250, 150)).Named("Empty").Tinted(Color.Hex(0xC9B3CF)).At(0, -48),
            Layer("Fill",
                Picture("Market/basket_iced", (250, 150)).At(0, -48),
                Sliced("Market/Booth_bg16", (170, 56), Headline("", 34, (160, 54)).Named("TextFlag"))
                    .Named("Flag").FromAtlas("Market").At(Top, 0, -4),
                Pill("TextPrice", "coin", (170, 56)).Named("Price").At(8, -140),
                // Last, so that the labels of all the baskets can be drawn together.
                Picture(null, default).Named("IconItem").At(0, 10)));
}
