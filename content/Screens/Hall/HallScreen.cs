/*
 * Lays out the museum's window and the two panels that aren't rooms, the entrance and the roof.
 * The window holds a hidden page template with its scrolling stack of floors, and over it the
 * buttons and the top bar on canvases of their own. Panels are separate pieces, stored under the
 * folder and name prefix that Rooms also uses, and share Storey, which stretches them to the
 * page's width and stands them on their lower edge. Components get their references by node name
 * through Part, so renaming a node means changing its lookup too.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The museum, cut open like a doll's house: the entrance below, a room on each floor, and the roof on top.</summary>
public sealed class HallScreen : ICatalog
{
    /// <summary>
    /// Used both for the panel and for the picture in it, so that the art fills its storey exactly.
    /// </summary>
    const float EntranceHeight = 290, RoofHeight = 900;

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIExhibitionHall>(() =>
        [
            Layer("Content", Layer("SvContent"), Page()),
            Layer("ButtonContent", AboveHomeBar(PiggyBank(), PageTurner("BtnLeft", "back", -1), PageTurner("BtnRight", "next", 1)))
                .OwnCanvas(0),
            Layer("Top", BelowNotch(Pelmet(), BackButton("BtnBack"), Purse(width: 270).At(TopRight, -30, -60))).OwnCanvas(0),
        ]),
        Piece(UIHallPage.PanelFolder + "UIExhibitionArea_First", Entrance),
        Piece(UIHallPage.PanelFolder + "UIExhibitionArea_Empty", Roof),
    ];

    /// <summary>A panel of a page: as wide as that, and placed by its foot.</summary>
    public static UIRect Storey(float height, params UIRect[] children) =>
        Group("", (0, height), children).Do(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (BottomLeft, BottomRight, Bottom));

    // Its upper half is there to fill the space beside a notch.
    static UIRect Pelmet() => Picture("Hall/pelmet", (1080, 400)).At(Top, 0, 186);

    /// <summary>
    /// The side is -1 for left and 1 for right, and only picks the sign of the distance from the
    /// middle.
    /// </summary>
    static UIRect PageTurner(string name, string icon, float side) =>
        RoundButton(name, Hue.Sea, 124, Icon(icon, 76)).On(Bottom, 466 * side, 130).PopsIn();

    /// <summary>
    /// The order of the With calls matters: ScrollViewStep asks for the UIScrollView that the call
    /// before it adds, and UIHallPage comes last, once the parts that it looks up exist. The stack
    /// starts with a height of 0, holding just the path and the visitor. The visitor's node has to
    /// carry both a UIExhibitionNPC and a UICanvas, as both are taken from it.
    /// </summary>
    static UIRect Page() =>
        Layer("HallPageTemplate",
                Layer("Floors", Storey(0, Group("Path", default).On(Bottom), Visitor.Walker()).Named("Stack"))
                    .With(view => new UIScrollView { Content = view.Part("Stack"), Elastic = false, Inertia = false })
                    .With(view => new ScrollViewStep { _scrollRect = view.Get<UIScrollView>(), smoothing = 9 }),
                Layer("Sign", BelowNotch(NameBoard())).OwnCanvas(0))
            .With(new UIMask())
            .With(page => new UIHallPage
            {
                space = 0,
                svContent = page.Part("Stack"),
                hallName = page.Part<UILabel>("HallName"),
                scrollViewStep = page.Part<ScrollViewStep>("Floors"),
                bezierParent = page.Part("Path"),
                npc = page.Part<UIExhibitionNPC>("Visitor"),
                hallNameCanvas = page.Part<UICanvas>("Sign"),
                hallNpcCanvas = page.Part<UICanvas>("Visitor"),
            })
            .Hidden();

    static UIRect NameBoard() => Sliced("plank", (500, 124), Headline("", 56, (450, 90)).Named("HallName").At(0, 8)).At(Top, -90, -40);

    static UIRect Entrance() =>
        Storey(EntranceHeight,
            Picture("Hall/entrance", (1080, EntranceHeight)).Blocking(),
            Notice("Drag down to go upstairs").At(-282, 8),
            Notice("Donations go in the pig").At(282, 8));

    static UIRect Notice(string text) => Text(text, 34, (196, 140)).Bold().Tinted(Palette.Cream);

    /// <summary>
    /// The shade comes after the picture, so it lies over the art and darkens it by 45%.
    /// </summary>
    static UIRect Roof() =>
        Storey(RoofHeight,
            Picture("Hall/roof", (1080, RoofHeight)).At(Bottom).Blocking(),
            Layer("Mask").With(new UIImage { Color = Palette.Shade with { A = 0.45f } }));

    /// <summary>
    /// The stages are simply the children of Pig in their order, so a child's place is its stage,
    /// and anything else added to that group would shift them. The group has no size and the pigs
    /// stand on it, so squashing and turning happen about their feet. In a shake the turn swings
    /// through three cycles while 1 - t shrinks it from 16 degrees to 0; then the resting loop
    /// takes over again.
    /// </summary>
    static UIRect PiggyBank() =>
        Group("", (300, 280),
                Picture("round_cream", (250, 264)).At(0, -8),
                Group("Pig", default,
                    Pig(0),
                    Pig(1, UIEffects.CoinSparkle("", 70).At(0, 80)),
                    Pig(2, UIEffects.CoinSparkle("", 110, 6).At(0, 80), Badge("Full!", Hue.Coral, 130).At(112, 96).Turned(-12))).At(0, -86),
                Pill("TextIncome", "coin", (220, 64)).Tinted(Color.White).At(Bottom, 10, 0))
            .Tappable("PiggyBank").At(Bottom, 0, 14)
            .Playing(
                Motion.Loop("rest", 2.4f).Squash("Pig", t => 1 + 0.02f * Motion.Wave(t)),
                Motion.Once(UIExhibitionPiggyBank.ShakeState, 0.5f)
                    .TurnZ("Pig", t => 16 * (1 - t) * Motion.Wave(t, cycles: 3))
                    .MoveY("Pig", t => 36 * Motion.Bump(t, 0, 0.7f))
                    .Then("rest"))
            .With(bank => new UIExhibitionPiggyBank
            {
                progressText = bank.Part<UILabel>("TextIncome"),
                stages = [.. bank.Part("Pig").Children],
            });

    /// <summary>
    /// Hidden at first, whatever the stage, so something has to show the right one at run time. The
    /// size is the one that PiggyBankArt renders at, so the picture isn't stretched.
    /// </summary>
    static UIRect Pig(int stage, params UIRect[] extras) => Picture($"Hall/piggy{stage}", PiggyBankArt.Size, extras).At(Bottom).Hidden();
}
