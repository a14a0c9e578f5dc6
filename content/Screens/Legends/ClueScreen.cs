/*
 * Lays out the window where clues are pinned to a board. Recipes builds the tree from back to
 * front, and Slots repeats each kind of piece for the clue numbers, which start at 1. Blank and
 * Found share Hung, so a found card covers its blank exactly; Thread and Explanation compute their
 * own positions from the same number. The numbered names tie the pieces of one clue together and
 * must stay distinct.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The cork board. Its cards hang on a string, so they look right wherever the game slides them.</summary>
public sealed class ClueScreen : ICatalog
{
    /// <summary>
    /// Cards are 284 wide, so a spacing of 300 leaves a gap of 16 before they are tilted.
    /// </summary>
    const float CardSpacing = 300, CardsAt = -332;

    static readonly Extent Board = (1040, 1560), CardSize = (284, 380);

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIClue>(() =>
        [
            Dim(0.78f),
            TapArea("Mask"),
            Group("", Board, Picture("Clues/board", Board,
                [
                    TapArea("btnClick").Set<UIButton>(button => button.Silent = true),
                    Title("", 940, Hue.Sea, "ClueTitle").On(Top, 0, -30),

                    // Under everything else on the board, so that the cheer for a solved legend crosses none of its words.
                    UIEffects.Confetti("Cheers").At(190, 10).Hidden(),
                    Text("", 40, (770, 400), TextAlign.Left).Named("ClueContent").At(0, 400),
                    Picture("Clues/stamp", (440, 190)).Named("Success").At(190, 10).Turned(10),
                    .. Slots(Blank), .. Slots(Found), .. Slots(Thread),
                    Button("btnStory", "Read the tale", Hue.Plum, 420, 130).At(-225, -636),
                    Button("Collection", "Museum", Hue.Leaf, 420, 130)
                        .Holding(Icon("lock", 76).Named("CollectionLock").On(Right, -2, 42).Turned(-10)).At(225, -636),
                    .. Slots(Explanation),
                ]).Named("FrontBackGround")).At(0, 40).With(new UIAppear { FromAlpha = 0, FromOffset = new(0, -40) }),
            AboveHomeBar(Prompt("continueText", "Tap here to continue").On(Bottom, 0, 120)),
        ]),
    ];

    /// <summary>
    /// Numbers run from 1 to UIClue.MAX_NUM inclusive, and the layout below treats 2 as the middle.
    /// </summary>
    static IEnumerable<UIRect> Slots(Func<int, UIRect> make) => Enumerable.Range(1, UIClue.MAX_NUM).Select(make);

    /// <summary>
    /// Numbers 1, 2 and 3 land at x = -300, 0 and 300. Odd and even cards tilt opposite ways.
    /// </summary>
    static UIRect Hung(UIRect card, int number) => card.At((number - 2) * CardSpacing, CardsAt).Turned(number % 2 == 0 ? -1.5f : 2);

    static UIRect Blank(int number) => Hung(Picture("Clues/blank", CardSize).Named($"NonClue{number}"), number);

    /// <summary>
    /// Its picture starts without art and only its size is set here. Hung is applied outside
    /// Tappable, so the card and all it holds move and tilt together.
    /// </summary>
    static UIRect Found(int number) => Hung(Picture("Clues/card", CardSize,
        Group("", default, Picture(null, (144, 144)).Named($"ThingIMG{number}")).At(0, 30).Scaled(1.42f),
        Text("", 34, (244, 90)).Named($"ThingName{number}").Bold().Set<UILabel>(label => label.LineSpacing = 0.85f).At(0, -130),
        Picture("round_cream", (76, 80), Icon("check", 56).At(0, 4)).Named($"CheckIMG{number}").At(112, 130)).Tappable($"Clue{number}"),
            number);

    /// <summary>
    /// Card tops lie at -332 + 190 = -142, so a thread 60 long centred on -150 overlaps the card's
    /// edge.
    /// </summary>
    static UIRect Thread(int number) =>
        Sliced("rounded", (6, 60)).Tinted(Palette.Coral).Named($"DotLineIMG{number}").At((number - 2) * CardSpacing, -150);

    // The outer bubbles point at their card whether there are two cards or three.
    static UIRect Explanation(int number) => Group($"Bubble{number}", default,
        Bubble((620, 290), 0, Text("", 38, (550, 240)).Named($"ThingDesc{number}").At(0, 4)).Named($"Description{number}").At(Bottom))
        .At((number - 2) * 215, -160);
}
