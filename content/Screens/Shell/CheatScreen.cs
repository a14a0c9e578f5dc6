/*
 * Builds the UIGM window: a dimmed background and a panel with a number field above four rows of
 * paired buttons. The code here only lays out and names the controls; what a button does is not
 * set in this tree.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

public sealed class CheatScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIGM>(() =>
        [
            Dim(),
            Panel((980, 1060),
                Title("Cheats", 600, Hue.Plum),
                CloseButton("BtnClose"),
                Column(gap: 26,
                    NumberField(),
                    Row(gap: 24, Cheat("BtnAddCoin", "Add coins", Hue.Sun), Cheat("BtnAddEnergy", "Add energy", Hue.Sun)),
                    Row(gap: 24, Cheat("BtnUnlockNewChapter", "End of coast", Hue.Leaf), Cheat("BtnMaxLevel", "Last level", Hue.Leaf)),
                    Row(gap: 24, Cheat("BtnMaxLegend", "All trophies", Hue.Leaf), Cheat("BtnClearClueRecord", "Clear legends", Hue.Coral)),
                    Row(gap: 24, Cheat("BtnClearWareHouse", "Clear stock", Hue.Coral),
                        Cheat("BtnClearExhibition", "Clear hall", Hue.Coral)))
                    .At(0, -10)),
        ]),
    ];

    /// <summary>
    /// Two buttons of 400 and the gap of 24 make 824, the width of the number field, so the column
    /// has even edges.
    /// </summary>
    static UIRect Cheat(string name, string text, Hue hue) => Button(name, text, hue, 400, 128);

    /// <summary>
    /// Number and Hint lie in the same place, as the typed text and its placeholder. The input
    /// field finds them by name among the well's children, so a renamed label must be renamed in
    /// both spots. MaxLength stops the entry at 12 characters.
    /// </summary>
    static UIRect NumberField() =>
        Well((824, 130),
                Text("", 56, (760, 100)).Named("Number").Bold(),
                Text("Type an amount", 48, (760, 100)).Named("Hint").Tinted(Palette.SoftInk))
            .Named("InputField").Blocking()
            .With(field => new UIInputField { Label = field.Part<UILabel>("Number"), Placeholder = field.Part("Hint"), MaxLength = 12 });
}
