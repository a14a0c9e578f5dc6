/*
 * Describes five coast pictures as data and turns them into recipes for the chapter screen. One
 * method per coast fills a Postcard with colours, clay figures, sea creatures and raw SVG
 * fragments, and Recipes flattens what those cards yield into one sequence. Small helpers write
 * the repeated SVG shapes as strings, which are joined by plain concatenation, so what comes later
 * in a string is painted over what comes earlier. Some fragments fill with url(#glow), a gradient
 * that isn't defined in them, so the SVG that receives them has to define that id.
 */
using LowTide.Content.Shore;

namespace LowTide.Content;

/// <summary>The five coasts, as the chapter screen shows them.</summary>
public sealed class Postcards : ICatalog
{
    /// <summary>
    /// The five cards are built as soon as this is called, but the recipes of a card are asked for
    /// only when the caller enumerates that far.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => new[] { Cove(), Pools(), Mangrove(), Coral(), Moonlit() }.SelectMany(card => card.Recipes());

    /// <summary>
    /// The headland closes at y 120, as the land of Pools and Coral does, so these stand on one
    /// horizon. The yacht's foot at 126 puts it just in front. No Patches are set here, so a card
    /// has to work without them. The numbers in CloseUps come in the same order on all five cards;
    /// only the creatures differ.
    /// </summary>
    static Postcard Cove() => new("cove")
    {
        Sky = (0x45BCEE, 0xD5F6F2),
        Water = (0x1690D6, 0x7FE6CE, 0xFFFFFF),
        Ground = (0xE8BC78, 0xFFE3A2),
        Distance = Cloud(500, 80, 150) + """<path d="M700 120Q800 50 890 84Q940 66 990 80V120Z" fill="#7CCBA8"/>"""
            + PostcardFigure.SvgImage("Home/yacht", 600, 126, 56, 59),
        Figures =
        [
            new("hut", CoveProps.BeachHut.Whole, 740, 255, 230, 240),
            new("parasol", CoveProps.Parasol.Whole, 565, 272, 200, 210),
            new("marram", Plants.Marram.Whole, 930, 250, 110, 110),
            new("sandcastle", CoveProps.Sandcastle.Whole, 295, 266, 140, 130),
        ],
        Sitters = ("Starfish", "ShoreCrab"),
        CloseUps =
        [
            (250, "Starfish"), (90, "Cockle"), (430, "Plaice"), (170, "Shrimp"),
            (470, "RazorClam"), (300, "ShoreCrab"), (380, "Scallop"), (340, "KingCrab"),
        ],
    };

    /// <summary>
    /// Rocks.Pile takes arguments, so it is wrapped in a lambda to fit where the other figures pass
    /// a method by name; its shape is then built only when asked for.
    /// </summary>
    static Postcard Pools() => new("pools")
    {
        Sky = (0x7AA8E0, 0xE4EEF8),
        Water = (0x17649E, 0x5CCAC8, 0xFFFFFF),
        Ground = (0x6E7099, 0xA3A0C4),
        Distance = Cloud(470, 70, 170) + Cloud(900, 60, 130) + """<path d="M780 120L800 62Q860 44 900 56L990 40V120Z" fill="#8E98C4"/>""",
        Patches = Pool(450, 258, 150, 34, 0x4FD0D8) + Pool(130, 300, 80, 20, 0x4FD0D8) + Pool(800, 335, 110, 22, 0x4FD0D8),
        Figures =
        [
            new("beacon", TitleArt.Lighthouse, 560, 200, 180, 195),
            new("wreck", HarbourProps.Wreck.Whole, 730, 274, 270, 230),
            new("boulders", () => Rocks.Pile(0xA9A3C8, 3), 930, 270, 170, 130),
            new("buoy", HarbourProps.Buoy.Whole, 295, 262, 100, 120),
        ],
        Sitters = ("HermitCrab", "Lobster"),
        CloseUps =
        [
            (250, "Limpet"), (90, "Mussel"), (430, "HermitCrab"), (170, "Periwinkle"),
            (470, "Lobster"), (300, "GooseBarnacle"), (380, "Chiton"), (340, "GiantOctopus"),
        ],
    };

    /// <summary>
    /// The order of Distance matters: the glow is laid first, then the pale row of trees, then the
    /// darker row, whose centres are 20 lower and 45 further left, so that it overlaps the pale one
    /// and looks nearer.
    /// </summary>
    static Postcard Mangrove() => new("mangrove")
    {
        Sky = (0x8EDCC0, 0xFFF2B0),
        Water = (0x17857E, 0x86D09A, 0xEEF8D8),
        Ground = (0x96704E, 0xC9A272),
        Distance = """<circle cx="450" cy="80" r="150" fill="url(#glow)"/>""" + Treeline(0x7CC890, 0, 98) + Treeline(0x48A878, 45, 118),
        Patches = Pool(170, 300, 120, 24, 0x5CBE96) + Pool(720, 330, 130, 22, 0x5CBE96),
        Figures =
        [
            new("stilt_hut", MangroveProps.StiltHut.Whole, 570, 245, 200, 225),
            new("mangrove", MangroveProps.OldMangrove.Whole, 770, 276, 290, 270),
            new("reeds", Plants.Reeds.Whole, 940, 270, 100, 140),
            new("heron", MangroveProps.Heron.Whole, 300, 264, 100, 140),
        ],
        Sitters = ("FiddlerCrab", "Pufferfish"),
        CloseUps =
        [
            (250, "FiddlerCrab"), (90, "HornSnail"), (430, "Mudskipper"), (170, "Pufferfish"),
            (470, "LampShell"), (300, "HorseshoeCrab"), (380, "MantisShrimp"), (340, "Catfish"),
        ],
    };

    static Postcard Coral() => new("coral")
    {
        Sky = (0x38C4F0, 0xFFE4E4),
        Water = (0x14A8DC, 0x9CF4E4, 0xFFFFFF),
        Ground = (0xF5D6C0, 0xFFF6E2),
        Distance = Cloud(450, 76, 140) + """<path d="M560 120L630 56H660L740 120Z" fill="#B49CD8"/>""",
        Patches = Pool(470, 262, 240, 42, 0x62E6DC),
        Figures =
        [
            new("columns", CoralProps.Columns.Whole, 900, 245, 170, 170),
            new("palm", CoralProps.Palm.Whole, 760, 270, 250, 270),
            new("reef", CoralProps.Reef.Whole, 585, 274, 230, 190),
            new("fans", CoralProps.Fans.Whole, 295, 264, 140, 130),
        ],
        Sitters = ("Clownfish", "Seahorse"),
        CloseUps =
        [
            (250, "Clownfish"), (90, "SeaSlug"), (430, "Seahorse"), (170, "Cowrie"),
            (470, "SeaCucumber"), (300, "SpiderConch"), (380, "ConeShell"), (340, "GiantClam"),
        ],
    };

    /// <summary>
    /// The lights are tied to other things by their numbers. The strokes in Patches are centred
    /// near x 490, below the moon, as its glitter on the water; the glowing ellipses at 590 and 900
    /// lie about the campfire at 580 and the lantern at 910. Move one and its light has to follow.
    /// The first raw string ends in a space, which keeps the path's d and stroke attributes apart
    /// once the pieces are joined.
    /// </summary>
    static Postcard Moonlit() => new("moonlit")
    {
        Sky = (0x1A1858, 0x6A50A8),
        Water = (0x16246E, 0x2C8CC4, 0x8CFFF0),
        Ground = (0x54509A, 0x7C72B8),
        Distance = string.Concat(Enumerable.Range(0, 46).Select(Star))
            + """<circle cx="490" cy="62" r="110" fill="url(#glow)" opacity=".6"/><circle cx="490" cy="62" r="40" fill="#FFF6D8"/>"""
            + """<g fill="#E8DCC0"><circle cx="476" cy="52" r="9"/><circle cx="503" cy="76" r="7"/><circle cx="506" cy="46" r="4"/></g>""",
        Patches = """<path d="M455 128h70M468 144h50M450 160h64M474 175h36" """
            + """stroke="#FFF6D8" stroke-width="5" stroke-linecap="round" opacity=".7"/>"""
            + """<g fill="url(#glow)" opacity=".6"><ellipse cx="590" cy="260" rx="150" ry="80"/>"""
            + """<ellipse cx="900" cy="200" rx="110" ry="110"/></g>""",
        Figures =
        [
            new("tent", MoonlitProps.Tent.Whole, 735, 265, 250, 200),
            new("stone_lantern", MoonlitProps.StoneLantern.Whole, 910, 260, 120, 190),
            new("campfire", MoonlitProps.Campfire.Whole, 580, 268, 140, 130),
            new("crystals", MoonlitProps.Geode.Whole, 295, 264, 140, 130),
        ],
        Sitters = ("MoonJelly", "Nautilus"),
        CloseUps =
        [
            (250, "MoonJelly"), (90, "TuskShell"), (430, "BobtailSquid"), (170, "BlueDragon"),
            (470, "Cuttlefish"), (300, "MorayEel"), (380, "MermaidsPurse"), (340, "Anglerfish"),
        ],
    };

    /// <summary>
    /// The height follows from the width by the ratio 134 to 280 in whole numbers, rounded down: a
    /// width of 150 gives 20100 / 280 = 71.
    /// </summary>
    static string Cloud(int x, int foot, int width) => PostcardFigure.SvgImage("Home/cloud", x, foot, width, width * 134 / 280);

    /// <summary>
    /// X6 pads the colour to six hex digits; without it a colour with a small red part would lose
    /// its leading zeros and mean something else.
    /// </summary>
    static string Pool(int x, int y, int rx, int ry, int colour) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="#{colour:X6}" stroke="#fff" stroke-width="6" stroke-opacity=".8"/>""";

    /// <summary>
    /// Fourteen circles, 78 apart, run from -shift to 1014 - shift. The shift also goes into
    /// Scatter, so that two rows with different shifts don't repeat the same sequence of sizes.
    /// </summary>
    static string Treeline(int colour, int shift, int y) => string.Concat(Enumerable.Range(0, 14).Select(i =>
        $"""<circle cx="{i * 78 - shift}" cy="{y + 16}" r="{(int)(48 + 12 * Clay.Scatter(i + shift))}" fill="#{colour:X6}"/>"""));

    /// <summary>
    /// Stars are spread evenly across, from x 8 for the first to 953 for the forty-sixth, and only
    /// their height is scattered. The radius cycles through 1, 2 and 3.
    /// </summary>
    static string Star(int i) => $"""<circle cx="{i * 21 + 8}" cy="{(int)(54 + 50 * Clay.Scatter(i))}" r="{1 + i % 3}" fill="#FFF6D8"/>""";
}
