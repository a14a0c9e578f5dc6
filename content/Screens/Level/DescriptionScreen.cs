using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A page of field notes, low on the screen so that the find in hand stays in view.</summary>
public sealed class DescriptionScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIObjectDescription>(() =>
        [
            TapArea("Mask"),
            AboveHomeBar(Group("DlgBg", (980, 460), Page(), Prompt("").On(Bottom, 0, -44)).With(new UIGroup()).On(Bottom, 0, 420)),
        ]),
    ];

    // The window makes it as tall as the text needs.
    static UIRect Page() =>
        Sliced("panel", default,
                Title("Field notes", 620),
                Icon("hint", 150).On(TopLeft, 70, -26).Turned(8),
                Text("", 46, default, TextAlign.Top).Named("TextDes").Set<UILabel>(label => label.MinFontSize = 0)
                    .Stretched(84, 104, 84, 126))
            .Stretched().PopsIn();
}
