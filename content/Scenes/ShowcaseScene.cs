/*
 * Offers one recipe, whose overlay is built by Overlay from a headline, three buttons and a card.
 * List fills the card with a Line for each entry in Rows.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>What the developers' showcase lays over a beach: buttons, a list that scrolls, and both scripts.</summary>
public sealed class ShowcaseScene : ICatalog
{
    public const string Location = "Harness/Showcase";

    static readonly (string Find, string Caption)[] Rows =
    [
        ("ShoreCrab", "Shore Crab 螃蟹"), ("Starfish", "Starfish 海星"), ("Scallop", "Scallop 扇贝"), ("Shrimp", "Shrimp 虾"),
        ("Whelk", "Whelk 海螺"), ("Sardine", "Sardine 沙丁鱼"), ("Pearl", "Pearl 珍珠"),
    ];

    public IEnumerable<Recipe> Recipes() => [Piece(Location, Overlay)];

    static UIRect Overlay() => Screen("",
        Headline("Low Tide 退潮", 84, (900, 120)).At(Top, 0, -40),
        Row(24, Button("idle", "Idle", Hue.Leaf, 300), Button("struggle", "Struggle", Hue.Coral, 340),
            Button("caught", "Caught", Hue.Sea, 300))
            .At(Bottom, 0, 30),
        Card((760, 430), List()).At(Bottom, 0, 200));

    /// <summary>
    /// Seven rows of 124 with gaps of 12 come to 940, more than the 360 in view, so the mask clips
    /// and the scroll view moves them. Part finds the column by the name given in Named, so both
    /// strings must match.
    /// </summary>
    static UIRect List() =>
        Group("List", (700, 360), Column(12, [.. Rows.Select(Line)]).Named("Rows").At(Top)).At(0, 6)
            .Blocking().With(new UIMask()).With(list => new UIScrollView { Content = list.Part("Rows") });

    static UIRect Line((string Find, string Caption) row) => Well((690, 124),
        Picture($"IconSeafood/{row.Find}", (110, 110)).At(Left, 16),
        Text(row.Caption, 48, (520, 100), TextAlign.Left).Bold().At(Left, 150));
}
