/*
 * Bakes small sets of recipes and checks what loads back, what is made again and what is refused.
 * xUnit creates a new instance for each test case, so each has its own _package and Dispose ends
 * it. The tests of content call Bake, then Open, and load from the rig; the tests of mistakes go
 * through Refused, which expects Bake to throw. Names such as Crab, Red and Table come from
 * TestPackage, and so do the values expected of them.
 */
using LowTide.Bake;
using LowTide.Content;
using static LowTide.Tests.Bake.TestPackage;

namespace LowTide.Tests.Bake;

public sealed class BakeryTests : IDisposable
{
    readonly TestPackage _package = new();

    public void Dispose() => _package.Dispose();

    [Fact]
    public void ATreeComesBackWithItsInnerAndOuterReferences()
    {
        _package.Bake();
        using var rig = _package.Open();
        var crab = rig.Load<Template>(Crab).Spawn();
        var (view, claw) = (crab.Get<MeshView>(), Assert.IsType<UIRect>(crab.Child("Claw")));

        // The parts must be the spawned crab and its own claw, not the objects of the template.
        Assert.Equal([crab, claw], view.Parts);
        Assert.Equal((new Vector3(1, 2, 3), false), (claw.LocalPosition, claw.Active));
        Assert.Equal(0.5f, view.Material!.Find("wet")!.Value.X);
        Assert.Equal(Vector3.One, Assert.Single(view.Mesh!.Vertices).Position);
        // Same compares identity: the reference inside the template and a load by name must give
        // one sprite object.
        Assert.Same(rig.Load<Sprite>(Red), claw.Get<UIImage>().Sprite);
    }

    [Fact]
    public void SmallSpritesShareAPageAndLargeOnesKeepTheirTexture()
    {
        // The image overlaps the 1000-wide drawing by 50 on each side, so no soft edge falls
        // inside it and the texture can count as opaque.
        const string Stretched = $"<image href='asset:{Blue}' x='-50' y='-50' width='1100' height='1100' preserveAspectRatio='none'/>";
        _package.Bake(Drawing("Art/sky", "width='1000' height='1000' data-scale='.5'", Stretched));
        using var rig = _package.Open();
        var atlas = rig.Load<SpriteAtlas>("Art");
        var (red, blue, sky) = (atlas.Find("red")!, atlas.Find("blue")!, atlas.Find("sky")!);

        Assert.Same(red.Texture, blue.Texture);
        Assert.Equal((new Vector2(20, 10), new Insets(1, 2, 3, 4)), (red.Size, red.Border));
        // The scale of .5 halves the texture to 500 pixels, while the sprite keeps its size of
        // 1000.
        Assert.Equal((new Vector2(1000), 500, true), (sky.Size, sky.Texture.Width, sky.Texture.IsOpaque));
        // 1.1 lies a tenth of the sprite's size past its far edge. It must still be red there, so
        // that a neighbour on the shared page cannot bleed in.
        Assert.All([0, 0.5f, 1.1f], along => Assert.Equal([255, 0, 0, 255], PixelOf(red, along)));
        Assert.All([blue, sky], sprite => Assert.Equal([0, 0, 255, 255], PixelOf(sprite, 0.5f)));
    }

    [Fact]
    public void OnlyWhatChangedIsMadeAgain()
    {
        // The sign draws Red, so a change to Red has to reach it as well.
        var framed = Drawing("Town/sign", "width='20' height='10'", $"<image href='asset:{Red}' width='20' height='10'/>");
        Assert.Contains("Town/sign", _package.Bake(framed));
        var files = Directory.GetFiles(_package.Folder).Order().ToArray();

        Assert.Empty(_package.Bake(framed));
        // Only the changed square and the drawing that uses it are made again.
        Assert.Equal([Red, "Town/sign"], _package.Bake(framed, Square(Red, "#e00")));
        // The earlier Red is back and nothing is made, so a bake with other inputs must leave the
        // former results usable.
        Assert.Empty(_package.Bake(framed));
        // The same file names as after the first bake show that the other Red left no strays
        // behind.
        Assert.Equal(files, Directory.GetFiles(_package.Folder).Order());
    }

    [Fact]
    public void ARecipeThatReadsAFileFollowsIt()
    {
        var file = _package.Write("notes.txt", "a");
        // The file is read inside the lambda, so the very same recipe object gives other bytes
        // after the second Write, and the bake has to notice.
        var notes = new AssetRecipe("Notes", () => new BytesAsset { Bytes = File.ReadAllBytes(file) });
        _package.Bake(notes);
        _package.Write("notes.txt", "b");
        _package.Bake(notes);

        using var rig = _package.Open();
        Assert.Equal("b"u8.ToArray(), rig.Load<BytesAsset>("Notes").Bytes);
    }

    [Fact]
    public void MistakesStopTheBakeAndAreNamed()
    {
        Refused("A: It refers to Nowhere, which no recipe makes.", Referring("A", "Nowhere"));
        Refused($"A: It refers to {Table}, which is no LowTide.Engine.Sprite.", Referring("A", Table));
        Refused("It is in a cycle", Pictured("A", "B"), Pictured("B", "A"));

        // No asset leads back to itself, but the two in Config share a bundle, so the bundles would need each other.
        Refused(
            "It is in a cycle: Config/A -> Pics/X -> Config/A.",
            Referring("Config/A", "Pics/X"), Pictured("Pics/X", "Config/B"), new AssetRecipe("Config/B", () => new Texture()));

        Refused("has it too", Square("A", "#000"), Square("A", "#fff"));
        Refused("needs a width and a height", Drawing("A", "", ""));
        Refused("There is no B.", Drawing("A", "width='1' height='1'", "<image href='asset:B'/>"));
        // A refused bake writes nothing. This holds only while no bake in this test succeeds
        // before it.
        Assert.False(Directory.Exists(_package.Folder));

        // Asset.At names its target by location, so these helpers can point at something missing
        // or of the wrong type, and the mistake surfaces in the bake.
        static Recipe Referring(string location, string other) =>
            new AssetRecipe(location, () => new SpriteAtlas { Sprites = [Asset.At<Sprite>(other)] });

        static Recipe Pictured(string location, string other) =>
            new AssetRecipe(location, () => new Sprite { Texture = Asset.At<Texture>(other) });
    }

    [Fact]
    public void YamlFillsFieldsByName()
    {
        // The shader is given by its location and resolved to the Water recipe, and whole numbers
        // must fill the floats of the vector.
        const string Yaml = "shader: Water\nsurface: Transparent\nkeywords: [FOAM]\nproperties:\n- {name: tint, value: [1, 2, 3, .5]}";
        _package.Bake(Data(Yaml), new AssetRecipe("Water", () => new Shader { Source = "waves" }));
        using var rig = _package.Open();
        var material = rig.Load<Material>("Sea");

        Assert.Equal(("waves", "Transparent", "FOAM"), (material.Shader.Source, $"{material.Surface}", material.Keywords.Single()));
        Assert.Equal(new Vector4(1, 2, 3, 0.5f), material.Find("tint")!.Value);
    }

    /// <summary>
    /// Rows count from 1 and include blank ones, so two line breaks put the surface on row 3. A
    /// repeated key is reported at its second appearance. The OIL complaint comes from the check in
    /// Data, which knows no row, so it names just the asset.
    /// </summary>
    [Theory]
    [InlineData("keywords: []\ncolour: red", "sea.yaml(2) : error BAKE: Sea: Material has no colour.")]
    [InlineData("\n\nsurface: 7", "sea.yaml(3) : error BAKE: Sea: 7 is not one of")]
    [InlineData("properties:\n- value: [1, 2]", "sea.yaml(2) : error BAKE: Sea: A Vector4 is [X, Y, Z, W].")]
    [InlineData("twoSided: true\ntwoSided: false", "sea.yaml(2)")]
    [InlineData("keywords: [OIL]", "Sea: Oil is not allowed.")]
    public void AYamlMistakeNamesItsRow(string yaml, string expected) => Refused(expected, Data(yaml));

    [Theory]
    [InlineData("[]", "Lost needs at least one step")]
    [InlineData("[{type: Juggle}]", "Juggle is not one of")]
    [InlineData("[{type: 12}]", "12 is not one of")]
    public void AGuideThatCouldNotRunIsRefused(string steps, string expected)
    {
        // Takes the recipe of the real GuideScreen and swaps only its source file, so the game's
        // own checks are tested. Single fails if the screen ever has a second DataRecipe.
        var guides = new GuideScreen().Recipes().OfType<DataRecipe>().Single();
        Refused(expected, guides with { SourceFile = _package.Write("guides.yaml", $"guides: [{{id: Lost, steps: {steps}}}]") });
    }

    /// <summary>
    /// Samples on the diagonal, as along serves for both axes. Uv gives a share of the whole page,
    /// which is scaled to pixels, and each pixel takes four bytes: pixel (3, 2) of a page 100 wide
    /// starts at (2 * 100 + 3) * 4 = 812.
    /// </summary>
    static byte[] PixelOf(Sprite sprite, float along)
    {
        var point = sprite.Uv.At(new(along)) * new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return sprite.Texture.Pixels.AsSpan(((int)point.Y * sprite.Texture.Width + (int)point.X) * 4, 4).ToArray();
    }

    /// <summary>
    /// The check objects only when OIL is the sole keyword, so other texts pass it. The file is
    /// written as soon as this is called, and its name is the one in the expected messages.
    /// </summary>
    DataRecipe Data(string yaml) => new(
        "Sea", typeof(Material), asset => ((Material)asset).Keywords is ["OIL"] ? ["Oil is not allowed."] : [],
        _package.Write("sea.yaml", yaml));

    /// <summary>
    /// Throws accepts exactly a BakeException, and the expected text may be any part of its
    /// message.
    /// </summary>
    void Refused(string expected, params Recipe[] recipes) =>
        Assert.Contains(expected, Assert.Throws<BakeException>(() => _package.Bake(recipes)).Message);
}
