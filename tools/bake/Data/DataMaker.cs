/*
 * Parses a file into a single YAML document, has YamlBinder fill an object of the recipe's class
 * from it, then names the asset and lets the recipe check it. Syntax errors and failed checks both
 * end in a ContentException that names the file.
 */
using LowTide.Content;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace LowTide.Bake;

/// <summary>Reads a YAML file into an asset.</summary>
sealed class DataMaker : IMaker<DataRecipe>
{
    public Asset Make(DataRecipe recipe)
    {
        var asset = (Asset)new YamlBinder(recipe.SourceFile).ReadFields(Parse(recipe.SourceFile), recipe.Class);
        asset.Name = Asset.NameOf(recipe.Location);
        string[] problems = [.. recipe.Problems(asset)];
        return problems is [] ? asset : throw new ContentException(recipe.SourceFile, 0, string.Join(' ', problems));
    }

    static YamlNode Parse(string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(File.ReadAllText(file)));
            return stream.Documents is [var only] ? only.RootNode : throw new ContentException(file, 1, "The file must hold one document.");
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
    }
}
