/*
 * Turns a sculpture into the assets made from it: an icon, a silhouette of that icon, a smaller
 * booth picture and an animated model. Recipes yields them one by one as the caller asks, and
 * Trophies joins the lists of six sets and flattens their recipes into one sequence. The pictures
 * and the model start from the same Shape function, so a change to it reaches them all.
 */
using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>A treasure from the sand pits: one sculpture, and the model and pictures that are made from it.</summary>
public sealed record Trophy(string Name, Func<Shape> Shape, [CallerFilePath] string SourceFile = "")
{
    const int IconSide = 400, BoothSide = 290, Triangles = 3000;
    const float Span = .55f, Lean = 24;

    /// <summary>How steeply the pictures look down on it.</summary>
    public float Pitch { get; init; } = 14;

    public float Yaw { get; init; } = 16;

    /// <summary>Tilts the icon clockwise. On its pedestal a trophy stands straight.</summary>
    public float Roll { get; init; }

    public IEnumerable<Recipe> Recipes()
    {
        var asset = "Trophy" + Name;
        var icon = new ClayPicture($"UITexture/IconSeafood/{asset}", Shape, IconSide, IconSide, SourceFile)
        {
            Pitch = Pitch,
            Yaw = Yaw,
            Roll = Roll,
            Outline = 5,
        };
        yield return icon;
        yield return new SvgRecipe(icon.Location + "_shadow", () => Silhouette(icon.Location));
        // Keeps the icon's pitch, yaw and outline but drops its roll.
        yield return icon with { Location = icon.Location + "_show", Width = BoothSide, Height = BoothSide, Roll = 0, Shadow = true };
        yield return new AssetRecipe($"Entity/{asset}", () => new Template { Root = Model().Build(asset, Span, Triangles) }, SourceFile);
    }

    /// <summary>
    /// The flood is kept only where the icon has opacity, so its outline stays and its colours go.
    /// X6 pads the ink to the six digits that SVG expects.
    /// </summary>
    static string Silhouette(string icon) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{IconSide}" height="{IconSide}" data-scale="0.7">
        <filter id="ink"><feFlood flood-color="#{Clay.Ink:X6}"/><feComposite in2="SourceAlpha" operator="in"/></filter>
        <image href="asset:{icon}" width="{IconSide}" height="{IconSide}" filter="url(#ink)"/>
        </svg>
        """;

    /// <summary>
    /// Of the three angles only Yaw reaches the model, turned into the shape itself.
    /// </summary>
    Model Model() => new Model(Shape().Turned(0, Yaw, 0), Gesture.Sway(0, 8, 0), Gesture.Breathe(.02f)).Leaning(Lean);
}

public sealed class Trophies : ICatalog
{
    public static IReadOnlyList<Trophy> All { get; } =
    [
        .. HarbourDays.Trophies, .. CaptainsParlour.Trophies, .. PirateCove.Trophies,
        .. ExplorersStudy.Trophies, .. SunkenPalace.Trophies, .. TheWayHome.Trophies,
    ];

    public IEnumerable<Recipe> Recipes() => All.SelectMany(trophy => trophy.Recipes());
}
