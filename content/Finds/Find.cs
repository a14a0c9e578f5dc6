using System.Runtime.CompilerServices;

namespace LowTide.Content;

public enum FindKind { Catch, Boss, Currency, Litter, Cover }

/// <summary>Something on the beach that can be tapped.</summary>
/// <param name="Size">The size class, from 1 to 4.</param>
/// <param name="Bag">The cells it takes in the bag, from the top row down with '/' between rows. Empty if it is never packed.</param>
public sealed record Find(string Name, int Size, string Bag, Func<Model> Model, [CallerFilePath] string SourceFile = "")
{
    /// <summary>The side of a bag cell, in screen pixels.</summary>
    public const int CellSide = 116;

    const int IconSide = 256;
    const float LeastTapSide = .26f;

    public FindKind Kind { get; init; }

    /// <summary>Its greatest length in the world.</summary>
    public float Span { get; init; } = .17f + .11f * Size;

    /// <summary>Turns the bag picture clockwise.</summary>
    public float BagRoll { get; init; }

    public float IconRoll { get; init; }

    /// <summary>'#' is a cell in use.</summary>
    public string[] Cells => Bag.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public string ModelLocation => "Entity/" + Name;

    public string IconLocation => "UITexture/IconSeafood/" + Name;

    /// <summary>A sprite exactly as large as the columns and rows of <see cref="Cells"/>.</summary>
    public string BagPictureLocation => "UITexture/BagPicture/" + Name;

    int Triangles => Kind switch
    {
        FindKind.Boss => 5000,
        FindKind.Catch => 1600 + 250 * Size,
        FindKind.Cover => 2000,
        _ => 1400,
    };

    public static Find Boss(string name, string bag, Func<Model> model, [CallerFilePath] string sourceFile = "") =>
        new(name, 4, bag, model, sourceFile) { Kind = FindKind.Boss, Span = .85f };

    public IEnumerable<Recipe> Recipes()
    {
        yield return new AssetRecipe(ModelLocation, Template, SourceFile);
        yield return Picture(IconLocation, IconSide, IconSide) with { Roll = IconRoll, Outline = 5 };
        if (Cells is [var top, ..] cells)
            yield return Picture(BagPictureLocation, top.Length * CellSide, cells.Length * CellSide) with { Roll = BagRoll, Cells = cells };
    }

    ClayPicture Picture(string location, int width, int height) =>
        new(location, () => Model().Portrait, width, height, SourceFile) { Pitch = 0 };

    // In three strokes of the trowel. The root shrinks, and so does its shadow.
    static Motion Crumble() => Motion.Hold("crumble", .62f)
        .Scale("", (0, 1), (.1f, .82f), (.26f, .82f), (.36f, .55f), (.5f, .55f), (.62f, .01f))
        .Squash(Content.Model.BodyPath, (0, 1), (.62f, .5f));

    Template Template()
    {
        var root = Model().Build(Name, Span, Triangles, Kind == FindKind.Cover ? [Crumble()] : []);
        var bounds = root.Get<MeshView>().Mesh!.Bounds;
        root.Add(new BoxCollider
        {
            Centre = bounds.Centre,
            Size = Vector3.Max(bounds.Size, new(LeastTapSide, bounds.Size.Y, LeastTapSide))
        });
        root.Add<ModelClick>();
        if (Kind == FindKind.Cover) root.Add<RigidBody>();
        root.Add(new ModelPoint
        {
            CatchedPoint = Content.Model.Attach(root, "CatchedPoint", bounds.Centre),
            LeftHandPoint = Content.Model.Attach(root, "LeftHandPoint", bounds.Centre with { X = bounds.Size.X * .35f }),
            TrailPoint = Content.Model.Attach(root, "TrailPoint", Vector3.UnitY * .02f),
        });
        return new() { Root = root };
    }
}
