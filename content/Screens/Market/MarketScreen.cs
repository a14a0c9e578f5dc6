/*
 * Builds the UIFishMarket window: the fixed stall, the scrolling pages, the buttons and the hidden
 * templates for a page and for the four crate sizes. The templates stand beside the scroll view,
 * outside its content. A box template stacks its states (Lock, CanBuy, HasItem and CanReward) on
 * one crate picture, and nothing here picks among them. Crate sizes run from 1 to 4 and drive
 * widths, picture names, flags and icon scale, with the measures taken from MarketArt.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A stall under an awning. Its three counters stay put, and each shelf's crates slide along them.</summary>
public sealed class MarketScreen : ICatalog
{
    /// <summary>
    /// The rows of a page sit at 365, 20 and -325, and must match the counters painted on the
    /// backdrop, which do not move with them.
    /// </summary>
    const float FirstRowY = 365, RowStep = 345;

    /// <summary>
    /// Indexed by size - 1, so it needs an entry for each size that Recipes builds.
    /// </summary>
    static readonly string[] SizeNames = ["Small", "Medium", "Large", "Huge"];

    /// <summary>
    /// The cat comes before Pages, so crates sliding past are drawn over it. It is pivoted at its
    /// bottom, which keeps its feet still while the purr squashes it.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIFishMarket>(() =>
        [
            Backdrop("Market/stall"),
            Picture("Market/cat", (200, 240)).At(-370, -952).Pivoted(Bottom)
                .Playing(Motion.Loop("purr", 3).Squash("", t => 1 + 0.02f * Motion.Wave(t))),
            Pages(),
            Sign(),
            PageTurner("Left", "back", side: -1),
            PageTurner("Right", "next", side: 1),
            Button("BtnAdd", "Fill crates", Hue.Leaf, 440, 160).At(-245, -640).PopsIn(),
            QuickSale().At(245, -640).PopsIn(0.05f),
            Button("BtnSwitch", Hue.Cream, (420, 132), Icon("bag", 76).At(-140, 0), Text("Warehouse", 46, (280, 80)).Bold().At(42, 0))
                .At(0, -865).PopsIn(0.1f),
            BelowNotch(BackButton("BtnBack"), Purse().At(TopRight, -40, -60)),
            Page(),
            .. Enumerable.Range(1, 4).Select(Box),
        ]),
    ];

    static UIRect Sign() =>
        Sliced("plank", (600, 130), Headline("", 60, (540, 100)).Named("TextTitle").At(0, 8)).At(0, 615).SlidesIn(0, 90);

    /// <summary>
    /// The side is -1 or 1 and mirrors only x. The button's top is at 610 + 62 = 672 and the bubble
    /// is pivoted at its bottom at 690, so it floats 18 above.
    /// </summary>
    static UIRect PageTurner(string name, string icon, float side) =>
        Group("", default,
            RoundButton($"Btn{name}", Hue.Cream, 124, Icon(icon, 76)).At(420 * side, 610),
            Bubble((120, 104), 0, Icon("coin", 70).At(0, 4)).Tappable($"Btn{name}CoinBubble")
                .On(Centre, 420 * side, 690).Pivoted(Bottom).Hidden());

    /// <summary>
    /// The parts inside have the same four names as in PumpScreen's FreePump, AutoClock,
    /// TextAutoSell, TextAutoRest and TextAutoCD, so a rename here makes the two differ.
    /// </summary>
    static UIRect QuickSale() =>
        Sliced("Market/Pack_btn_red", (440, 160),
                Picture("Market/Common_icon_play", (92, 92)).Named("AutoClock").FromAtlas("Market").At(-140, 11),
                Headline("Sell now", 56, (290, 100)).Named("TextAutoSell").At(56, 11),
                Sliced("pill", (330, 58), Text("", 36, (310, 56)).Named("TextAutoRest").Bold().Tinted(Palette.Cream)).On(Bottom, 0, -18),
                Headline("", 44, (300, 56)).Named("TextAutoCD").Tinted(Palette.Gold).On(Top, 0, 4))
            .Tappable("BtnSell").FromAtlas("Market").Set<UIButton>(button => button.Dims = false);

    // The stall's width, in the middle of the screen as its backdrop is, so that on a wide screen the crates stay on its
    // shelves. The pages turn by moving the content from the view's left edge, so that edge is where the view is placed.
    static UIRect Pages() =>
        Group("ScrollView", (1080, 1920), Group("SvContent", (1080, 1920)).At(Left)).On(Centre, -540, 0).Pivoted(Left)
            .With(new UIMask()).With(view => new UIScrollView { Content = view.Part("SvContent") }).With(new UIPageView { smooting = 9 });

    /// <summary>
    /// A page is exactly as large as the view in Pages, so one page fills it. The rows start empty;
    /// four of the smallest crates with their gaps take 4 * 236 + 3 * 10 = 974 of the 1080.
    /// </summary>
    static UIRect Page() =>
        Group("PageItemTemplate", (1080, 1920),
                [.. Enumerable.Range(0, 3).Select(row => Row(gap: 10).Named($"Row{row + 1}").At(0, FirstRowY - RowStep * row))])
            .OwnCanvas(20).Hidden();

    static UIRect Box(int size)
    {
        // Crate, lids and states share this one extent. The lid pictures are framed together with
        // the crate, so at equal size and position they close it without an offset.
        Extent box = (MarketArt.CrateWidth(size), MarketArt.CrateHeight);
        return Group($"Box{size}Template", box,
            Picture($"Market/crate{size}", box, SizeMark(size)).Tappable("Frame"),
            Group("Lock", box,
                Picture($"Market/lid{size}", box).Tinted(Color.Hex(0xB5A3CC)),
                Icon("lock", 84).Tinted(Color.Hex(0xCFC6DC)).At(0, 30)),
            ForSale(size, box),
            Selling(size, box),
            Sold(box)).Hidden();
    }

    // The same flags as in the bag and the warehouse.
    static UIRect SizeMark(int size) =>
        Sliced($"Market/Booth_bg{17 - size}", (168, 56), Headline(SizeNames[size - 1], 34, (160, 54))).At(4, -90);

    // The whole crate takes the tap, as its price does.
    static UIRect ForSale(int size, Extent box) =>
        Group("CanBuy", box,
                Picture($"Market/lid{size}", box).Named("Lid"),
                Icon("lock", 96).Named("Padlock").At(0, 44),
                Button("BtnBuy", Hue.Sun, (214, 100), Icon("coin", 56).At(-68, -2), Group("", box).Blocking().At(0, 92)).At(0, -92),
                Headline("", 40, (136, 70)).Named("TextCoin").At(26, -83))
            .With(new UIGroup())
            .With(new Animator
            {
                States =
                [
                    Motion.Hold("anim_LockOpen", 0.8f)
                        .TurnZ("Padlock", t => 18 * Motion.Wave(t, cycles: 5))
                        .Scale("Padlock", (0, 1), (0.5f, 1.4f), (0.6f, 0))
                        .MoveY("Lid", (0.5f, 0), (0.8f, 150, Ease.OutQuad))
                        .TurnZ("Lid", (0.5f, 0), (0.8f, 14))
                        .Fade("", (0.55f, 1), (0.8f, 0)),
                ],
            })
            .OffersIn();

    /// <summary>
    /// The find grows with its crate: the scale is 0.64 for size 1 and 1 for size 4, and its height
    /// goes from 36 to 48. The price tag comes later than the crate's flag and is slightly larger,
    /// so it hides the flag.
    /// </summary>
    static UIRect Selling(int size, Extent box) =>
        Group("HasItem", box,
        [
            Group("IconBg", default, Picture(null, (256, 256)).Named("IconItem")).Scaled(0.52f + 0.12f * size).At(0, 32 + 4 * size),
            .. PriceTag(),
            Picture("round_cream", (76, 80), Picture("disc", (52, 52)).Tinted(Palette.Sand).At(0, 4), Progress())
                .Named("Cd").On(TopRight, -32, -44),
            Bubble((230, 90), 0, Text("", 40, (210, 60)).Named("TextCd").Bold().At(0, 4)).Named("CDTips").On(Top, 0, 44)
                .PopsIn().Announced("tick"),
        ]).PopsIn();

    /// <summary>
    /// It has the size and place of the sand-coloured disc before it in the dial, so the sand shows
    /// wherever the fill does not reach.
    /// </summary>
    static UIRect Progress() =>
        Picture("disc", (52, 52)).Named("CdFill").Tinted(Palette.Leaf).Set<UIImage>(ring => ring.Fill = ImageFill.Clockwise).At(0, 4);

    // The whole crate takes the tap, however small the heap.
    static UIRect Sold(Extent box) =>
        Group("CanReward", box,
        [
            Picture("Market/Booth_icon_money01", (150, 150),
                    Group("", (box.Width, 240)).Blocking().At(0, -40))
                .Tappable("IconReward").FromAtlas("Market").At(0, 44)
                .Playing(Motion.Loop("hop", 1.3f).MoveY("", t => 16 * Motion.Bump(t, 0, 0.45f))),
            .. PriceTag(),
        ]).PopsIn();

    /// <summary>
    /// Returned as an array, so the parts become direct children of the state they are spread into.
    /// TextCoin therefore occurs in several states of one box, and a search for it has to start
    /// from the state's own group.
    /// </summary>
    static UIRect[] PriceTag() =>
    [
        Sliced("pill", (176, 58)).At(6, -90),
        Icon("coin", 64).At(-70, -90),
        Text("", 38, (130, 56)).Named("TextCoin").Bold().Tinted(Palette.Gold).At(26, -90),
    ];
}
