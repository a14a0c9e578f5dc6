namespace LowTide.Content;

/// <summary>A clay figure in a postcard, by the middle of its foot. All is in pixels from the card's top left.</summary>
public sealed record PostcardFigure(string Name, Func<Shape> Shape, int X, int Foot, int Width, int Height)
{
    public string Markup => SvgImage($"Scenery/{Name}", X, Foot, Width, Height);

    public static string SvgImage(string art, int x, int foot, int width, int height) =>
        $"""<image href="asset:UITexture/{art}" x="{x - width / 2}" y="{foot - height}" width="{width}" height="{height}"/>""";
}

/// <summary>The view of a coast, and a close-up of it for each of its levels.</summary>
public sealed record Postcard(string Name)
{
    public const int Width = 976, Height = 376, CloseUpWidth = 320, CloseUpHeight = 216;

    public required (int High, int Low) Sky { get; init; }

    public required (int Far, int Near, int Foam) Water { get; init; }

    public required (int Wet, int Dry) Ground { get; init; }

    /// <summary>SVG for what stands on the horizon.</summary>
    public required string Distance { get; init; }

    /// <summary>SVG for what lies on the ground.</summary>
    public string Patches { get; init; } = "";

    /// <summary>From back to front.</summary>
    public required PostcardFigure[] Figures { get; init; }

    /// <summary>The finds that sit on the coast's own card, in the middle and at the right.</summary>
    public required (string Middle, string Right) Sitters { get; init; }

    /// <summary>
    /// For each level in turn, where its close-up begins on the card and which find sits for it. The last is the boss's, and larger.
    /// </summary>
    public required (int Left, string Find)[] CloseUps { get; init; }

    public IEnumerable<Recipe> Recipes() =>
    [
        .. Figures.Select(figure => TownArt.Scenery(figure.Name, figure.Shape, figure.Width, figure.Height) with { Yaw = 0 }),
        Svg(Name, Width, Height, $"0 0 {Width} {Height}", Sitter(Sitters.Middle, 425, 262, 104) + Sitter(Sitters.Right, 900, 366, 84)),
        .. CloseUps.Select((view, i) => Svg($"{Name}_{i + 1}", CloseUpWidth, CloseUpHeight, $"{view.Left} 10 480 324",
            Sitter(view.Find, view.Left + 130, 326, i == CloseUps.Length - 1 ? 270 : 210))),
    ];

    static string Sitter(string find, int x, int foot, int side) =>
        $"""<ellipse cx="{x}" cy="{foot - side / 6}" rx="{side / 2}" ry="{side / 6}" fill="url(#shade)"/>"""
        + PostcardFigure.SvgImage($"IconSeafood/{find}", x, foot, side, side);

    SvgRecipe Svg(string name, int width, int height, string view, string foreground)
    {
        var text = $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}"
              height="{height}" viewBox="{view}">
            <defs>
              <linearGradient id="sky" x2="0" y2="1">
                <stop stop-color="#{Sky.High:X6}"/><stop offset="1" stop-color="#{Sky.Low:X6}"/></linearGradient>
              <linearGradient id="sea" x2="0" y2="1">
                <stop stop-color="#{Water.Far:X6}"/><stop offset="1" stop-color="#{Water.Near:X6}"/></linearGradient>
              <radialGradient id="glow">
                <stop stop-color="#FFF6C8" stop-opacity=".85"/><stop offset="1" stop-color="#FFF6C8" stop-opacity="0"/></radialGradient>
              <radialGradient id="shade">
                <stop stop-color="#4A2C66" stop-opacity=".5"/><stop offset="1" stop-color="#4A2C66" stop-opacity="0"/></radialGradient>
              <path id="shore" d="M-20 236Q90 200 220 218T480 196T760 184T1000 170V400H-20Z"/>
            </defs>
            <rect width="{Width}" height="{Height}" fill="#{Sky.Low:X6}"/><rect width="{Width}" height="120" fill="url(#sky)"/>
            {Distance}
            <rect y="118" width="{Width}" height="120" fill="url(#sea)"/>
            <g fill="none" stroke="#{Water.Foam:X6}" stroke-width="4" stroke-linecap="round" opacity=".6">
              <path d="M40 170q12-8 24 0t24 0M250 160q12-8 24 0t24 0M400 140q10-6 20 0t20 0M640 138q10-6 20 0t20 0M890 136q10-6 20 0t20 0"/>
              <use xlink:href="#shore" y="-26"/>
            </g>
            <use xlink:href="#shore" y="-10" fill="#{Water.Foam:X6}"/>
            <use xlink:href="#shore" fill="#{Ground.Wet:X6}"/>
            <use xlink:href="#shore" y="22" fill="#{Ground.Dry:X6}"/>
            <path d="M60 330q30-12 60 0t60 0M330 350q30-12 60 0t60 0M640 325q30-12 60 0t60 0" fill="none"
              stroke="#{Ground.Wet:X6}" stroke-width="6" stroke-linecap="round"/>
            {Patches}{string.Concat(Figures.Select(figure => figure.Markup))}{foreground}
            </svg>
            """;
        return new(ChapterGate.PictureFolder + name, () => text);
    }
}
