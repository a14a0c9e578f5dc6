/*
 * Builds the UIPuzzle piece as two layers, Head and Foot, and the price boards drawn as SVG. The
 * animator's two states move the layers by name, out of the screen and back. The foot holds the
 * slots, the paid and free pump buttons and the clue counter. Slots, SlotWidth and TagHeight feed
 * both the drawn boards and the layout laid over them, so a change reaches both.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The controls along the top and the foot of a sand pit, which slide out of the way while the pump runs.</summary>
public sealed class PumpScreen : ICatalog
{
    const string Folder = "UITexture/Pump/";
    const int Slots = 3, SlotWidth = 280, TagHeight = 150;

    // A paid pump's cost flies up from its slot (TagHeight / 2 + 120 + 240, and half a badge), so the legend's name and the
    // clue counter stand above that lane, where the flight crosses neither.
    const int AboveCostFlight = 720;

    /// <summary>
    /// The paid buttons share PaidSize and one place. With their centres at 215 and -305, the paid
    /// area starts at -65 and the free button ends at -115, leaving 50 between them; wider buttons
    /// use that up.
    /// </summary>
    static readonly Extent PaidSize = (560, 190), FreeSize = (380, 160);

    /// <summary>
    /// One board more than there are slots, since the count of items starts at 0: the boards are
    /// Pump_bg03_0 to Pump_bg03_3.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        KitFaces.Button(Folder + "Pump_btn05", Hue.Sun),
        KitFaces.Button(Folder + "Pump_btn06", Hue.Mist),
        .. Enumerable.Range(0, Slots + 1).Select(PriceTag),
        Piece(UITools.WindowFolder + nameof(UIPuzzle), () =>
            Layer("", Layer("Head", BelowNotch(Head())), Layer("Foot", AboveHomeBar(Foot()))).OwnCanvas(0).WithManifest()
                .With(new Animator
                {
                    States = [Spread(UIPuzzle.SpreadOut, 0, 1, Ease.InBack), Spread(UIPuzzle.SpreadIn, 1, 0, Ease.OutCubic)],
                })),
    ];

    /// <summary>
    /// The values from and to are shares of the full way, 480 up for the head and 720 down for the
    /// foot. SpreadOut runs from 0 to 1 and SpreadIn back to 0, the place where the layers were
    /// built. InBack first pulls slightly the other way.
    /// </summary>
    static Motion Spread(string name, float from, float to, Ease ease) => Motion.Hold(name, 0.35f)
        .MoveY("Head", t => 480 * float.Lerp(from, to, ease.At(t)))
        .MoveY("Foot", t => -720 * float.Lerp(from, to, ease.At(t)));

    static UIRect[] Head() => [BackButton("BtnBack"), Purse().At(TopRight, -40, -60)];

    // The flying card, its curve and the counter's text share a parent.
    static UIRect ClueCounter() => Group("", default,
        Button("NumBg", Hue.Cream, (330, 116), Picture("Pump/clue", (116, 132)).Named("ConTrolImage").At(-160, 0)),
        Picture("Pump/clue", (150, 170), UIEffects.Twinkle("", 170, 170, 14)).Named("testImage").At(-322, 560).Hidden().PopsIn(),
        Picture(null, default).Named("ControlPoint").At(60, 860).Hidden(),
        Text("", 44, (250, 80)).Named("TextReward").Bold().At(28, 11));

    /// <summary>
    /// BtnPump, BtnPumpAdd and BtnPumpCD lie on top of each other in one group, as alternatives,
    /// and the alert comes last to stay above them. The row of slots has no gap, so its step equals
    /// SlotWidth, by which the boards widen too.
    /// </summary>
    static UIRect[] Foot() =>
    [
        Headline("", 48, (610, 80), TextAlign.Left).Named("TextTitle").On(Bottom, -190, AboveCostFlight),
        Picture("Pump/Pump_bg03_1", default, Row(0, [.. Enumerable.Range(1, Slots).Select(Slot)])).Named("ItemBg").FromAtlas("Pump")
            .On(Bottom, 0, 372),
        Group("", PaidSize,
            Button("BtnPump", Hue.Coral, PaidSize, Headline("Pump!", 88, (480, 130))),
            Button("BtnPumpAdd", Hue.Coral, PaidSize,
                Headline("Pump!", 72, (260, 120)).At(-126, 0),
                Sliced("pill", (220, 84), Icon("coin", 84).On(Left, 24),
                    Headline("", 50, (150, 76)).Named("TextAdd").Tinted(Palette.Gold).At(28, 2))
                    .At(136, 0)),
            Button("BtnPumpCD", Hue.Stone, PaidSize, Clock("CdPumpClock").At(-180, 0),
                Headline("", 64, (340, 110)).Named("TextPumpCD").At(56, 0)),
            Icon("alert", 72).Named("PumpTip").On(TopRight, -22, -14)).On(Bottom, 215, 170),
        FreePump().On(Bottom, -305, 180),
        ClueCounter().On(Bottom, 322, AboveCostFlight - 5),
    ];

    /// <summary>
    /// AutoClock and CdClock have the same size and place, so the dial, being later, covers the
    /// play picture while both are shown.
    /// </summary>
    static UIRect FreePump() =>
        Sliced("Pump/Pump_btn05", FreeSize,
                Picture("Pump/Common_icon_play", (92, 92)).Named("AutoClock").FromAtlas("Pump").At(-108, 11),
                Clock("CdClock").At(-108, 11),
                Headline("Free", 62, (210, 100)).Named("TextAutoSell").At(50, 11),
                Sliced("pill", (330, 58), Text("", 36, (310, 56)).Named("TextAutoRest").Bold().Tinted(Palette.Cream)).On(Bottom, 0, -24),
                Headline("", 44, (300, 56)).Named("TextAutoCD").Tinted(Palette.Gold).On(Top, 0, 12))
            .Tappable("BtnAuto").FromAtlas("Pump").Set<UIButton>(button => button.Dims = false);

    /// <summary>A dial whose coloured part runs down.</summary>
    static UIRect Clock(string name) =>
        Picture("disc", (92, 92), Icon("clock", 66)).Named(name).Tinted(Palette.Gold).Set<UIImage>(dial => dial.Fill = ImageFill.Clockwise);

    /// <summary>
    /// The number counts from 1 and becomes the name, such as Item1. CostIcon has no offset of its
    /// own, so the cost starts from the slot's centre; it is hidden until needed.
    /// </summary>
    static UIRect Slot(int number) => Group($"Item{number}", (SlotWidth, TagHeight),
        Picture(null, default).Named("IconItem").FromAtlas("IconSeafood").At(-62, 6),
        Text("", 48, (124, 70), TextAlign.Left).Named("TextPrice").Bold().At(74, 4),
        Group("CostIcon", default,
            Picture(null, default).Named("IconCost").FromAtlas("IconSeafood").At(-46, 0),
            Headline("", 60, (110, 80)).Named("TextCost").At(50, 0)).Hidden());

    /// <summary>A board with room for that many items of a price.</summary>
    static SvgRecipe PriceTag(int items) => new($"{Folder}Pump_bg03_{items}", () =>
    {
        // One item gives 350 and three give 910, each slot adding 280 to margins of 70 in all.
        var width = 70 + items * SlotWidth;
        // With no items the opacity is 0, so the board is still a valid picture, 70 wide, but
        // shows nothing. The first rect is the shadow, 10 lower than the board; it ends at 149,
        // just inside the height of 150.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{TagHeight}"><g opacity="{Math.Min(items, 1)}">
            <rect x="3" y="13" width="{width - 6}" height="136" rx="40" fill="#3B2440" opacity=".22"/>
            <rect x="3" y="3" width="{width - 6}" height="136" rx="38" fill="#B0713A" stroke="#3B2440" stroke-width="6"/>
            <rect x="16" y="15" width="{width - 32}" height="110" rx="28" fill="#FFF3DC" stroke="#7A4524" stroke-width="4"/>
            </g></svg>
            """;
    });
}
