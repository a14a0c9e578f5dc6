using System.Xml;
using System.Xml.Linq;

namespace LowTide.Content;

/// <summary>
/// Every SVG file here is a sprite whose location is its path. A sheet is a file that holds only definitions and named
/// svg elements: each of those is a sprite in the sheet's folder.
/// </summary>
public sealed class ArtCatalog : ICatalog
{
    const string Folder = "Art";

    public IEnumerable<Recipe> Recipes() => ContentFiles.In(Folder, "*.svg").SelectMany(SpritesOf);

    static IEnumerable<Recipe> SpritesOf(string file)
    {
        var root = Read(file);
        var location = ContentFiles.LocationOf(file, Folder);
        var shared = root.Elements().Where(child => child.Name.LocalName is "defs" or "style" or "title" or "desc").ToArray();
        var drawn = root.Elements().Except(shared).ToArray();
        if (!drawn.Any(IsSprite)) return [Sprite(location, root, file)];

        if (drawn.FirstOrDefault(child => !IsSprite(child)) is IXmlLineInfo stray)
            throw new ContentException(file, stray.LineNumber, "A sheet holds only definitions and svg elements with an id.");

        var folder = location[..^Asset.NameOf(location).Length];
        return drawn.Select(child => Sprite(folder + child.Attribute("id")!.Value, StandingAlone(child, shared), file));
    }

    static bool IsSprite(XElement element) => element.Name.LocalName == "svg" && element.Attribute("id") is not null;

    // A sprite's x and y only say where it lies on the sheet.
    static XElement StandingAlone(XElement sprite, XElement[] shared) => new(
        sprite.Name, sprite.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y" or "id")), shared, sprite.Nodes());

    static SvgRecipe Sprite(string location, XElement svg, string file)
    {
        var text = svg.ToString(SaveOptions.DisableFormatting);
        return new(location, () => text, file);
    }

    static XElement Read(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }
}
