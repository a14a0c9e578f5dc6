/*
 * Lays out the window for choosing a coast and a level, and the popup for unlocking the next
 * coast. The chooser holds two layers that slide in from opposite sides, each with an empty list
 * from List and one hidden card beside it. ChapterCard and LevelCard name their parts and then
 * look them up by those names to fill a UIChapterCell or UILevelCell, so a renamed part must be
 * renamed in both places. Texts and pictures left empty here have to be set at run time.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The coasts as a stack of postcards, their levels, and the popup that opens the next coast.</summary>
public sealed class ChapterScreen : ICatalog
{
    /// <summary>
    /// The lists stop this far below the top. Plank and title are placed from the same number, at
    /// -256 and -258, so they stay at the lists' edge when it changes.
    /// </summary>
    const float HeaderHeight = 270;

    static readonly Color Shade = Color.Hex(0x3B2480, 0.42f);

    /// <summary>
    /// BtnBuy and BtnUnlock have one size and one place, so either can stand alone in the popup
    /// without leaving a gap. The plank blocks touches, so a card that scrolls under it cannot be
    /// pressed there.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UISelectChapter>(() =>
        [
            Backdrop("Chapters/sea"),
            BelowNotch(
                Layer("ChapterGroup", List("ChapterScroller"), ChapterCard()).SlidesIn(-260, 0),
                Layer("LevelGroup", List("LevelScroller"), LevelCard()).SlidesIn(260, 0),
                Sliced("plank", (1200, 90)).Blocking().On(Top, 0, 14 - HeaderHeight),
                Title("Choose a Coast", 760, Hue.Coral, "TxtTitle").On(Top, 0, 12 - HeaderHeight),
                BackButton("BtnClose"),
                CurrencyBar().At(TopRight, -30, -30)),
        ]),
        Window<UIUnlockNextChapter>(() =>
        [
            Dim(),
            Panel((940, 1300),
                Title("A New Coast!", 660, Hue.Coral),
                CloseButton("BtnClose"),
                Framed("SpIcon", (820, 336)).At(0, 340),
                Headline("", 76, (800, 110)).Named("TxtChapterName").At(0, 165),
                Well((780, 300),
                    UIEffects.GlowRays("", 190).At(-220, 0),
                    Group("", default, Picture(null, (250, 250)).Named("SpNewSeafoodIcon")).At(-220, 0)
                        .Playing(Motion.Loop("show", 2.6f).TurnZ("", t => 6 * Motion.Wave(t))),
                    Text("New neighbours", 48, (420, 70)).Bold().At(150, 62),
                    Text("This one, and plenty more that you haven't met.", 38, (400, 150)).At(150, -46)).At(0, -70),
                Text("", 44, (780, 110)).Named("UnlockInfo").Bold().At(0, -300),
                Button("BtnBuy", Hue.Sun, (520, 160), Price(62)).At(0, -460),
                Button("BtnUnlock", "Set sail!", Hue.Leaf, 520, 160).At(0, -460)),
        ]),
    ];

    /// <summary>
    /// The content starts empty and must be the very object that UIScrollView holds, for that is
    /// what gets scrolled. The mask cuts off cards that pass the list's edges.
    /// </summary>
    static UIRect List(string name)
    {
        var content = Group("", default);
        return Layer(name, content).Stretched(0, 0, 0, HeaderHeight)
            .Blocking().With(new UIMask())
            .With(new UIScrollView { Content = content })
            .With(new UIRecycledList { Padding = new(40, 60, 40, 84), Gap = 20 });
    }

    static UIRect Frame() => Sliced("Chapters/frame", default).Stretched().Set<UIImage>(image => image.Mode = ImageMode.Frame);

    /// <summary>
    /// The image starts disabled, since it has no sprite yet and would show as a plain block. The
    /// insets take 26 off the width and 32 off the height: a frame of 330 by 228 leaves 304 by 196
    /// for the picture.
    /// </summary>
    static UIRect Framed(string pictureName, Extent size) =>
        Group("", size, Layer(pictureName).With(new UIImage { RaycastTarget = false, Enabled = false }).Stretched(13, 19, 13, 13), Frame());

    // A shade over a picture, which takes the taps on it.
    static UIRect Veil(string name, Color colour, params UIRect[] children) =>
        Layer(name, children).With(new UIImage { Color = colour });

    /// <summary>
    /// All measures follow size: at 50 the coin is 65 across and the number gets 150 by 65.
    /// </summary>
    static UIRect Price(float size) =>
        Row(10, Headline("or", size * 0.85f, (size * 1.4f, size * 1.3f)), Icon("coin", size * 1.3f),
            Headline("", size, (size * 3, size * 1.3f)).Named("TxtPrice"));

    /// <summary>
    /// Order decides who gets a tap. BtnGo comes after BtnCell, which fills the card, and so keeps
    /// its own taps; Lock, WaitUnlock and ComingSoon come later and cover both. Lock's image lets
    /// touches through to BtnCellLocked, whereas the two veils catch them. The insets of 12 at each
    /// side leave 976 of the 1000 pixels, exactly a Postcard's width.
    /// </summary>
    static UIRect ChapterCard() =>
        Group("ChapterCellPrefab", (1000, UIChapterCell.DefaultCellSize),
                Layer("",
                    Picture(null, (Postcard.Width, Postcard.Height)).Named("Picture").At(Top),
                    Caption(),
                    TapArea("BtnCell"),
                    RoundButton("BtnGo", Hue.Coral, 140, Icon("next", 84)).At(TopRight, -20, -104),
                    Layer("Lock", TapArea("BtnCellLocked").Stretched(0, 0, 170, 0), Icon("lock", 120).At(TopLeft, 60, -80))
                        .With(new UIImage { Color = Shade, RaycastTarget = false }),
                    UnlockPanel(),
                    Veil("ComingSoon", Color.Hex(0xBFE6F5),
                        Picture("Home/cloud", (280, 134)).At(-340, -70), Picture("Home/cloud", (280, 134)).At(360, 50),
                        Picture("Home/yacht", (120, 126)).At(330, -66), Headline("The open sea", 56, (640, 90)).At(0, 14),
                        Text("Here the shore runs out.", 38, (500, 60)).At(0, -56)))
                    .Stretched(12, 18, 12, 12).With(new UIMask()),
                Frame(),
                Sliced("badge_sea", (200, 64), Headline("", 36, (190, 64)).Named("Serial")).At(TopLeft, 34, 8),
                Headline("", 60, (520, 84), TextAlign.Left).Named("Name").At(TopLeft, 40, -60),
                Headline("", 44, (130, 64), TextAlign.Left).Named("Progress").Tinted(Palette.Gold).At(TopLeft, 42, -140),
                Icon("check", 76).Named("Finished").At(TopLeft, 134, -132),
                Badge("New!", Hue.Coral, 140).Named("New").At(TopLeft, 246, 8))
            .Hidden()
            .With(card => new UIChapterCell
            {
                _imgChapter = card.Part<UIImage>("Picture"),
                _txtSerial = card.Part<UILabel>("Serial"),
                _txtName = card.Part<UILabel>("Name"),
                _txtProgress = card.Part<UILabel>("Progress"),
                _txtPrice = card.Part<UILabel>("TxtPrice"),
                _txtDetail = card.Part<UILabel>("Detail"),
                unlockItemInfo = card.Part<UILabel>("Requirement"),
                _btnGo = card.Part<UIButton>("BtnGo"),
                _btnCellUnlocked = card.Part<UIButton>("BtnCell"),
                _btnCellLocked = card.Part<UIButton>("BtnCellLocked"),
                _btnUnlock = card.Part<UIButton>("BtnUnlock"),
                _goFinished = card.Part("Finished"),
                _goLock = card.Part("Lock"),
                _goComingSoon = card.Part("ComingSoon"),
                _goNew = card.Part("New"),
                _goWaitUnlock = card.Part("WaitUnlock"),
                costCoin = card.Part("CostCoin"),
            });

    // It lies just below the edge of a card of the usual height.
    static UIRect Caption() =>
        Group("", (Postcard.Width, 100), Text("", 34, (930, 90)).Named("Detail").At(0, 8))
            .With(new UIImage { Color = Palette.Cream, RaycastTarget = false }).At(Top, 0, 100 - Postcard.Height);

    /// <summary>
    /// The twinkle sits at -184 to centre on the button, whose right edge is at -34 and half width
    /// is 150. CostCoin names the whole price row, so that it can be switched as one.
    /// </summary>
    static UIRect UnlockPanel() =>
        Veil("WaitUnlock", Shade,
            Headline("", 46, (580, 70)).Named("Requirement").At(-170, 26),
            Price(50).Named("CostCoin").At(-170, -52),
            Button("BtnUnlock", "Unlock", Hue.Leaf, 300, 140).At(Right, -34, -6),
            UIEffects.Twinkle("", 300, 140, 3).On(Right, -184, 0));

    /// <summary>
    /// The lock's parts lie exactly over what they bar. Its shade is 304 by 196, the picture's size
    /// inside the frame, at 14 + 13 = 27 across and 5 + 3 = 8 up, the 3 coming from the uneven
    /// insets of 19 and 13. The stone has the size and place of BtnGo and, coming later, covers it.
    /// </summary>
    static UIRect LevelCard() =>
        Card((1000, UISelectChapter.LevelCellSize),
                Framed("Picture", (330, 228)).At(Left, 14, 5),
                Sliced("badge_sea", (130, 64), Headline("", 38, (124, 64)).Named("Serial")).At(Left, 368, 72),
                Icon("check", 68).Named("Finished").At(Left, 510, 74),
                Text("", 48, (360, 130), TextAlign.Left).Named("Name").Bold().At(Left, 372, -32),
                Button("BtnGo", Hue.Leaf, (200, 190),
                    Headline("Go!", 60, (180, 80)).At(0, 32),
                    Icon("energy", 58).At(-28, -40),
                    Headline("", 44, (60, 60)).Named("Cost").At(32, -38))
                    .At(Right, -24, 2),
                Layer("Lock",
                    Sliced("rounded", (304, 196)).Tinted(Shade).At(Left, 27, 8),
                    Sliced("button_stone", (200, 190), Icon("lock", 104).At(0, 12)).At(Right, -24, 2)))
            .Named("LevelCellPrefab").Hidden()
            .With(card => new UILevelCell
            {
                _imgLevel = card.Part<UIImage>("Picture"),
                _txtName = card.Part<UILabel>("Name"),
                _txtSerialNum = card.Part<UILabel>("Serial"),
                _txtCost = card.Part<UILabel>("Cost"),
                _btnGo = card.Part<UIButton>("BtnGo"),
                _goLock = card.Part("Lock"),
                _goFinished = card.Part("Finished"),
            });
}
