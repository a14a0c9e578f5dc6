/*
 * Builds a package that tests can load from: recipes go through a Bakery into the bundles folder,
 * and Open starts a rig that reads from there, so Bake has to come first. Bakes by one instance
 * share a cache folder, so a later call can find assets already made. Write puts loose files into
 * the same scratch folder.
 */
using LowTide.Bake;
using LowTide.Content;

namespace LowTide.Tests.Bake;

/// <summary>A small package, baked for real into a folder of its own.</summary>
sealed class TestPackage : IDisposable
{
    public const string Red = "Art/red", Blue = "Art/blue", Crab = "Entity/Crab", Table = "Config/Prices", Beach = "Scene/Beach";

    readonly ScratchFolder _scratch = new();

    public string Folder => _scratch.PathOf("bundles");

    public static Recipe[] Sample =>
    [
        Square(Red, "#f00"),
        Square(Blue, "#00f"),
        new AssetRecipe("Meshes/Shell", () => new Mesh { Vertices = [new(Vector3.One, Vector3.UnitY, default)], Indices = [0, 0, 0] }),
        new AssetRecipe("Audio/snap", () => new Sound { Samples = [1, 2, 3, 4] }),
        new AssetRecipe(Table, () => new BytesAsset { Bytes = [7, 8, 9] }),
        new AssetRecipe(Crab, () => new Template { Root = CrabTree() }),
        new AssetRecipe(Beach, () => new SceneTemplate { Roots = [CrabTree()] }),
        new AssetRecipe("Scene/Pier", () => new SceneTemplate { Roots = [new("Pier")] }),
    ];

    public static SvgRecipe Drawing(string location, string attributes, string body) =>
        new(location, () => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    public static SvgRecipe Square(string location, string fill) =>
        Drawing(location, "width='20' height='10' data-border='1 2 3 4'", $"<rect width='20' height='10' fill='{fill}'/>");

    /// <summary>Returns the locations that were made anew.</summary>
    public string[] Bake(params Recipe[] recipes)
    {
        var bakery = new Bakery(_scratch.PathOf("cache"));
        // The first scene goes into each bake, whatever recipes are passed.
        bakery.Bake([new AssetRecipe(Package.FirstScene, () => new SceneTemplate { Roots = [CrabTree()] }), .. Needed(recipes)], Folder);
        return [.. bakery.Made.Order(StringComparer.Ordinal)];
    }

    public string Write(string file, string text)
    {
        File.WriteAllText(_scratch.PathOf(file), text);
        return _scratch.PathOf(file);
    }

    /// <summary>
    /// A Device given in the setup is replaced whole by this one.
    /// </summary>
    public Rig Open(RigSetup? setup = null) => new((setup ?? new()) with { Device = new() { PackageFolder = Folder } });

    public void Dispose() => _scratch.Dispose();

    /// <summary>
    /// A recipe that is passed in wins over the sample at its location, so baking Square(Red,
    /// "#0f0") changes that one square. The other samples stay in because CrabTree refers to Red
    /// and Meshes/Shell by location.
    /// </summary>
    static IEnumerable<Recipe> Needed(Recipe[] recipes) =>
        recipes.Concat(Sample.ExceptBy(recipes.Select(recipe => recipe.Location), recipe => recipe.Location));

    /// <summary>
    /// One small tree holds several things a stored tree must carry: an inactive child, assets
    /// referred to by location, a material made in place, and Parts that point back into the tree
    /// itself.
    /// </summary>
    static SceneObject CrabTree()
    {
        var root = new SceneObject("Crab");
        var claw = new UIRect("Claw") { LocalPosition = new(1, 2, 3), Active = false };
        claw.SetParent(root);
        claw.Add(new UIImage { Sprite = Asset.At<Sprite>(Red) });
        root.Add(new MeshView { Mesh = Asset.At<Mesh>("Meshes/Shell"), Material = new Material().Set("wet", 0.5f), Parts = [root, claw] });
        return root;
    }
}
