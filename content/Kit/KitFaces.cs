/*
 * Draws the kit's raised faces as SVG sprites, one set for each hue in Hue.All. Each shape hands
 * its markup, size and slicing border to Face, which wraps them in an SVG root and defines the
 * gradient that the shapes fill themselves with by the id "face". Button and Badge are public, so
 * other code can bake the same drawing at a location and in a hue of its own.
 */
namespace LowTide.Content;

/// <summary>The kit's pictures that come in every hue.</summary>
public sealed class KitFaces : ICatalog
{
    /// <summary>
    /// Half of the 6 pixel stroke falls outside a shape, so an outlined shape keeps 3 pixels from
    /// the picture's edge: x 3 and width 114 just fill a width of 120.
    /// </summary>
    const string Outline = """stroke="#3B2440" stroke-width="6" stroke-linejoin="round" """;

    /// <summary>
    /// Six pictures for each of the eight hues make 48 recipes. Within a picture later shapes cover
    /// earlier ones, so the order is shadow, lip, face, gloss.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => Hue.All.SelectMany(hue => new[]
    {
        Button(In("button", hue), hue),
        Face(In("square", hue), hue, 120, 128, "48 56 48 44", $"""
            <rect x="3" y="11" width="114" height="116" rx="36" fill="#3B2440" opacity=".22"/>
            <rect x="3" y="3" width="114" height="116" rx="34" fill="#{hue.Lip:X6}" {Outline}/>
            <rect x="6" y="6" width="108" height="96" rx="31" fill="url(#face)"/>
            <rect x="25" y="13" width="70" height="11" rx="5.5" fill="#fff" opacity=".45"/>
            """),
        Face(In("round", hue), hue, 180, 190, "0 0 0 0", $"""
            <circle cx="90" cy="101" r="88" fill="#3B2440" opacity=".22"/>
            <circle cx="90" cy="90" r="86" fill="#{hue.Lip:X6}" stroke="#3B2440" stroke-width="8"/>
            <ellipse cx="90" cy="82" rx="80.5" ry="74" fill="url(#face)"/>
            <path d="M48 36Q90 8 132 36" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round" opacity=".45"/>
            """),
        Badge(In("badge", hue), hue),
        Face(In("fill", hue), hue, 64, 48, "24 23 24 23", $"""
            <rect width="64" height="48" rx="24" fill="url(#face)"/>
            <rect x="14" y="7" width="36" height="10" rx="5" fill="#fff" opacity=".45"/>
            """),
        Face(In("ribbon", hue), hue, 340, 160, "150 0 150 0", $"""
            <path d="M84 46H8L34 98L8 150H112Z" fill="#{hue.Lip:X6}" {Outline}/>
            <path d="M256 46H332L306 98L332 150H228Z" fill="#{hue.Lip:X6}" {Outline}/>
            <path d="M70 124L112 150V120ZM270 124L228 150V120Z" fill="#3B2440" {Outline}/>
            <rect x="62" y="4" width="216" height="126" rx="30" fill="#{hue.Lip:X6}" {Outline}/>
            <rect x="65" y="7" width="210" height="108" rx="27" fill="url(#face)"/>
            <rect x="88" y="15" width="164" height="12" rx="6" fill="#fff" opacity=".4"/>
            """),
    });

    // Where code swaps a face by name, its screen bakes these under that name.
    public static SvgRecipe Button(string location, Hue hue) => Face(location, hue, 160, 156, "64 70 64 50", $"""
        <rect x="3" y="13" width="154" height="142" rx="48" fill="#3B2440" opacity=".22"/>
        <rect x="3" y="3" width="154" height="142" rx="46" fill="#{hue.Lip:X6}" {Outline}/>
        <rect x="6" y="6" width="148" height="120" rx="43" fill="url(#face)"/>
        <rect x="32" y="14" width="96" height="13" rx="6.5" fill="#fff" opacity=".45"/>
        """);

    /// <summary>
    /// The border keeps 32 pixels at either side of 72, so only the middle 8 stretch and the round
    /// ends hold their form.
    /// </summary>
    public static SvgRecipe Badge(string location, Hue hue) => Face(location, hue, 72, 64, "32 31 32 31", $"""
        <rect x="3" y="3" width="66" height="58" rx="29" fill="url(#face)" stroke="#3B2440" stroke-width="5"/>
        """);

    /// <summary>
    /// The hue's name becomes part of the location, as in UITexture/Kit/square_coral, so renaming a
    /// hue moves its pictures.
    /// </summary>
    static string In(string kind, Hue hue) => $"UITexture/Kit/{kind}_{hue.Name}";

    /// <summary>
    /// The border is in the order left, bottom, right, top. The gradient runs from Light at the top
    /// to Main at the bottom of whichever shape uses it. X6 pads a colour to the six digits that
    /// SVG expects.
    /// </summary>
    static SvgRecipe Face(string location, Hue hue, int width, int height, string border, string shapes) =>
        new(location, () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" data-border="{border}">
            <linearGradient id="face" x2="0" y2="1">
              <stop stop-color="#{hue.Light:X6}"/><stop offset="1" stop-color="#{hue.Main:X6}"/>
            </linearGradient>
            {shapes}
            </svg>
            """);
}
