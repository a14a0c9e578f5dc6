/*
 * Builds the tree of the UIMain window: Recipes hands Window a lambda that calls the private
 * helpers, each returning a piece of the tree. Later siblings are drawn over earlier ones, so the
 * arrows lie lowest and the announcement highest. Helpers that take a direction or a row number
 * put it into the names of their parts, and motions and Part lookups find parts by those names, so
 * a renamed part has to be renamed there too.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>What lies over the beach. It keeps to the edges, where no find is placed.</summary>
public sealed class LevelScreen : ICatalog
{
    /// <summary>
    /// The Up arrow and its signpost both hang from UpArrowDrop, so changing it moves the pair and
    /// keeps the 108 between them. ArrowInset does the same at the bottom, where 104 and 216 leave
    /// 112.
    /// </summary>
    const float ArrowSize = 136, ArrowInset = 98, UpArrowDrop = 296;

    /// <summary>
    /// The bag bubble, the hand and the signposts are built hidden, so they take up the design here
    /// without showing when the window opens.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIMain>(() =>
        [
            Layer("Center", Arrows()).With(new UIAppear { FromAlpha = 0 }),
            Layer("TopLeft", BelowNotch(
                BackButton("BtnExit"),
                Headline("", 62, (400, 100), TextAlign.Left).Named("LevelText").At(TopLeft, 178, -48),
                Callout("BubbleExit", "bag", "Bag's full!", TopLeft).At(TopLeft, 20, -204))).SlidesIn(0, 200),
            Layer("Menu", BelowNotch(PowerBar(), TargetBanner()), AboveHomeBar(Magnifier())).With(new UIAppear { FromAlpha = 0 }),
            AboveHomeBar(FindsCounter()),
            Group("Task", default, Announcement()).At(0, 290),
        ]),
    ];

    /// <summary>
    /// Up and Down go through BelowNotch and AboveHomeBar because they sit at the ends of the
    /// screen that those guard. The side signposts are pivoted on their outer bottom corner, so a
    /// longer text widens them towards the middle and not off the screen.
    /// </summary>
    static UIRect[] Arrows() =>
    [
        Layer("Search", Hand()),
        BelowNotch(Arrow("Up", 0).On(Top, 0, -UpArrowDrop), Signpost("Up", Top).At(Top, 0, -UpArrowDrop - 108)),
        AboveHomeBar(Arrow("Down", 180).On(Bottom, 0, ArrowInset + 6), Signpost("Down", Bottom).At(Bottom, 0, ArrowInset + 118)),
        Arrow("Left", 90).On(Left, ArrowInset),
        Signpost("Left", BottomLeft).On(Left, 22, 112).Pivoted(BottomLeft),
        Arrow("Right", -90).On(Right, -ArrowInset),
        Signpost("Right", BottomRight).On(Right, -22, 112).Pivoted(BottomRight),
    ];

    /// <summary>
    /// The degrees turn an arrow drawn pointing up: 90 points it left, -90 right and 180 down.
    /// </summary>
    static UIRect Arrow(string direction, float degrees)
    {
        // The motion moves the chevron inside the turned "Way" group, so one MoveY curve beckons
        // along the arrow's own direction for all four. The ring flows at 1 / 1.1, the inverse of
        // the loop's length, so change both together to keep them in step.
        var beckoning = Group($"F_UI_Hint_{direction}", default,
                UIEffects.Custom("", Streams.Ring(118, Streams.Gold, 1.1f).Flowing(1 / 1.1f)),
                Picture("round_sun", (ArrowSize, ArrowSize * 190 / 180)).At(0, -ArrowSize * 0.06f),
                Group("Way", default, Chevron().Named("Chevron")).Turned(degrees))
            .Playing(Motion.Loop("beckon", 1.1f)
                .MoveY("Way/Chevron", t => 13 * Motion.Bump(t, 0, 0.35f) + 9 * Motion.Bump(t, 0.35f, 0.7f) - 3));
        // The hidden beckoning group comes after the plain arrow and has a sun of the button's
        // size, so once shown it covers the button's face.
        return RoundButton($"Btn{direction}", Hue.Cream, ArrowSize,
            Chevron().Named($"Arrow{direction}").Turned(degrees), beckoning.Hidden());

        static UIRect Chevron() => Icon("arrow", 88);
    }

    static UIRect Signpost(string direction, Vector2 tail) => Callout($"Bubble{direction}", "hint", "", tail);

    /// <summary>A bubble as wide as its text, with its tail at that side or corner.</summary>
    static UIRect Callout(string name, string icon, string text, Vector2 tail)
    {
        // Tail positions run from 0 to 1 on each axis, so Top gives a tail pointing up, and Bottom
        // or a bottom corner gives one pointing down.
        var pointsUp = tail.Y > 0.5f;
        // A corner tail is drawn 75 inwards, (0.5 - 0) * 150 at the left and the negative at the
        // right, while Top and Bottom stay centred. The 10 pushes it outwards past the edge.
        var point = BubbleTail().On(tail, (0.5f - tail.X) * 150, pointsUp ? 10 : -10).Turned(pointsUp ? 180 : 0);
        // Ignored keeps the tail out of the row, which would otherwise line it up beside the icon
        // and widen the bubble. The label starts at width 0 and does not wrap, so its width comes
        // from its single line of text.
        return Sliced("bubble", (150, 112),
                point.With(new UILayoutElement { Ignored = true }),
                Icon(icon, 72),
                Text(text, 42, (0, 72)).Named("Text").Bold().Set<UILabel>(label => label.Wraps = false))
            .Named(name)
            .With(new UIRow { Gap = 12, Padding = new(34, 6, 34, 0), Alignment = Centre, FitsChildren = true })
            .With(new UIFitter { FitsWidth = true })
            .PopsIn().Hidden();
    }

    // The fingertip is at the group's position.
    static UIRect Hand() =>
        Group("HandTemplate", default,
                UIEffects.Beacon("", 150),
                PointingHand(150).Named("Hand").Turned(24))
            .Playing(Motion.Loop("point", 0.9f).Move("Hand", t => new Vector3(0.4f, -0.9f, 0) * (24 + 40 * Motion.Bump(t))))
            .Hidden();

    /// <summary>
    /// The slider finds its fill by the name "BarFill", so the picture must be a child under that
    /// name before With runs. The bar starts full.
    /// </summary>
    static UIRect PowerBar() =>
        Sliced("pill", (420, 72),
                Sliced("Level/Search_icon_bar01", default).Named("BarFill").FromAtlas("Level").Stretched(30, 9, 9, 9),
                Icon("power", 136).On(Left, 4),
                RoundButton("BtnAdd", Hue.Leaf, 104, Icon("plus", 68)).On(Right, -34, -4))
            .Named("Slider").Tinted(Color.White with { A = 0.85f }).At(TopRight, -34, -62)
            .With(bar => new UISlider { Fill = bar.Part<UIImage>("BarFill"), Value = 1 });

    // The window sets the banner's size. The board reaches further left than that, to leave room for long names.
    static UIRect TargetBanner() =>
        Group("TaskBan", (236, 180), Sliced("Level/board", default, BannerRow(1), BannerRow(2)).Stretched(-110, -4, 0, 0))
            .With(new UIGroup()).At(TopRight, -32, -176);

    /// <summary>
    /// Rows count from 1: row 1 sits at -25 and row 2 at -85, a step equal to the row's height of
    /// 60. The hidden check lies over the number's end of the row.
    /// </summary>
    static UIRect BannerRow(int row) =>
        Group("", (284, 60),
            Headline("", 38, (222, 60), TextAlign.Left).Named($"TextTask{row}").Set<UILabel>(label => label.Wraps = false).At(Left),
            Headline("", 40, (90, 60), TextAlign.Right).Named($"TextTaskNum{row}").At(Right),
            Icon("check", 60).Named($"ImgDone{row}").On(Right, -24).With(new UIAppear { FromScale = 2.6f, FromAlpha = 0 })
                .Announced("star").Hidden())
            .At(Top, 0, 35 - 60 * row);

    static UIRect Magnifier() =>
        Picture("Level/Search_btn07", (180, 190),
                Icon("video", 62).On(TopRight, -20, -24).Turned(-10),
                Sliced("pill", (136, 56), Headline("Hint", 42, (200, 70)).Named("TextSearch")).On(Bottom, 0, 8))
            .FromAtlas("Level").Tappable("BtnSearch").Set<UIButton>(button => button.Dims = false)
            .With(new UIUnlockEntry(UnlockType.SearchBeach))
            .On(BottomRight, -128, 140);

    // Its left end is off the screen, and it slides out that way during a walk.
    static UIRect FindsCounter() =>
        Sliced("pill", (490, 100),
                Caption("TextRest").At(Left, 76),
                Group("MaskEmpty", (0, 80), Caption("TextEmpty").Set<UILabel>(label => label.FontSize = 36).At(Left))
                    .With(new UIMask()).At(Left, 76),
                Headline("", 64, (100, 100)).Named("TextNum").Tinted(Palette.Gold).On(Right, -62, 2))
            .Named("NumBg").Tinted(Color.White with { A = 0.75f }).At(BottomLeft, -48, 52).With(new UIAppear { FromAlpha = 0 });

    /// <summary>
    /// In FindsCounter, TextRest and TextEmpty start at the same spot. TextEmpty is inside a mask
    /// of width 0, so none of it shows until the mask is widened.
    /// </summary>
    static UIRect Caption(string name) => Text("", 42, (320, 80), TextAlign.Left).Named(name).Bold().Tinted(Color.White);

    static UIRect Announcement() =>
        Sliced("panel", (820, 440),
                Title("Today's list", 640, Hue.Coral),
                Column(gap: 16, AnnouncementRow(1), AnnouncementRow(2)).At(0, -20),
                Picture("Level/bucket", (190, 224)).On(BottomLeft, 6, 130).Turned(8))
            .Named("TaskBg").With(new UIGroup());

    /// <summary>
    /// The row number ends up in three names, such as Target1, TextDetail1 and TextDetailNum1. The
    /// two text boxes overlap by 52, but their texts are aligned to opposite sides.
    /// </summary>
    static UIRect AnnouncementRow(int row) =>
        Well((600, 112),
            Text("", 58, (420, 100), TextAlign.Left).Named($"TextDetail{row}").Bold().At(Left, 36, -3),
            Headline("", 66, (160, 100), TextAlign.Right).Named($"TextDetailNum{row}").Tinted(Palette.Gold).At(Right, -36))
            .Named($"Target{row}");
}
