using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>
/// The parts that every screen is put together from. Each call gives a dormant rectangle, centred in its parent until
/// <see cref="Arranging"/> says otherwise. Sizes are screen pixels, and y points up.
/// </summary>
public static partial class Kit
{
    public static readonly Vector2
        TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1),
        Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f),
        BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>A window's template. The window can look up every element whose name occurs once in it.</summary>
    public static Recipe Window<T>(Func<UIRect[]> content, [CallerFilePath] string sourceFile = "") where T : CanvasWindow =>
        Piece(UITools.WindowFolder + typeof(T).Name, () => Layer("", content()).OwnCanvas(0).WithManifest(), sourceFile);

    /// <summary>Any other template. Its root takes the last step of the location as its name.</summary>
    public static Recipe Piece(string location, Func<SceneObject> root, [CallerFilePath] string sourceFile = "") =>
        new AssetRecipe(location, () => new Template { Root = root().Named(location[(location.LastIndexOf('/') + 1)..]) }, sourceFile);

    /// <summary>The outermost canvas, with its camera.</summary>
    public static UIRect Screen(string name, params UIRect[] children)
    {
        var camera = new SceneObject("UICamera").Add(new Camera { Order = 10, LayerMask = 1 << CanvasWindow.WINDOW_SHOW_LAYER });
        var screen = Group(name, (1080, 1920), children)
            .With(new UICanvas { Camera = camera }).With(new UIScaler()).With(new UIRaycaster());
        screen.Layer = CanvasWindow.WINDOW_SHOW_LAYER;
        camera.Owner.SetParent(screen);
        return screen;
    }

    /// <summary>The sprite at a location under "UITexture/"; a bare name is one of the kit's.</summary>
    public static Sprite Art(string name) => Asset.At<Sprite>(name.Contains('/') ? $"UITexture/{name}" : $"UITexture/Kit/{name}");

    /// <summary>Shows nothing, and only holds its children.</summary>
    public static UIRect Group(string name, Extent size, params UIRect[] children) =>
        new UIRect(name) { SizeDelta = size }.Holding(children);

    /// <summary>A group that covers its parent.</summary>
    public static UIRect Layer(string name, params UIRect[] children) => Group(name, default, children).Stretched();

    /// <summary>A layer that keeps what is anchored to its top clear of a notch.</summary>
    public static UIRect BelowNotch(params UIRect[] children) => Layer("", children).With(new SafeAreaAdapter(SafeAreaAdapter.Top));

    /// <summary>A layer that keeps what is anchored to its bottom clear of a home indicator.</summary>
    public static UIRect AboveHomeBar(params UIRect[] children) => Layer("", children).With(new SafeAreaAdapter(SafeAreaAdapter.Bottom));

    public static UIRect Row(float gap, params UIRect[] children) => Line(new UIRow { Gap = gap }, children);

    public static UIRect Column(float gap, params UIRect[] children) => Line(new UIColumn { Gap = gap }, children);

    /// <summary>A sprite, as large as fits without distorting it. Null leaves the choice to the game.</summary>
    public static UIRect Picture(string? art, Extent size, params UIRect[] children) =>
        Group("", size, children).With(new UIImage { Sprite = art is null ? null : Art(art), KeepAspect = true, RaycastTarget = false });

    /// <summary>One of the kit's icons: "coin", "lock", "video" and so on.</summary>
    public static UIRect Icon(string name, float size) => Picture($"icon_{name}", (size, size));

    /// <summary>A sprite that stretches to the size and keeps its borders.</summary>
    public static UIRect Sliced(string art, Extent size, params UIRect[] children) =>
        Group("", size, children).With(new UIImage { Sprite = Art(art), Mode = ImageMode.Sliced, RaycastTarget = false });

    /// <summary>The picture behind a whole screen, drawn 1080 x 2340 so that it fills a tall one too. It stops taps.</summary>
    public static UIRect Backdrop(string art, params UIRect[] children) => Picture(art, (1080, 2340), children).Blocking();

    /// <summary>Shades what lies under a dialog, and stops taps.</summary>
    public static UIRect Dim(float opacity = 0.66f) =>
        Layer("").With(new UIImage { Color = Palette.Shade with { A = opacity } }).With(new UIAppear { FromAlpha = 0, FromScale = 1 });

    /// <summary>A dialog's framed board. It pops in, and its frame takes about 60 pixels on each side.</summary>
    public static UIRect Panel(Extent size, params UIRect[] children) =>
        Sliced("panel", size, children).Blocking().PopsIn().Announced("open");

    public static UIRect Card(Extent size, params UIRect[] children) => Sliced("card", size, children);

    /// <summary>A hollow in a panel or a card, for something to sit in.</summary>
    public static UIRect Well(Extent size, params UIRect[] children) => Sliced("well", size, children);

    /// <summary>A speech bubble whose tail points down, <paramref name="tailX"/> from its middle.</summary>
    public static UIRect Bubble(Extent size, float tailX, params UIRect[] children) =>
        Sliced("bubble", size, [BubbleTail().On(Bottom, tailX, -10), .. children]);

    public static UIRect BubbleTail() => Picture("bubble_tail", (64, 56));

    /// <summary>A hand that points up, with its fingertip as its pivot.</summary>
    public static UIRect PointingHand(float width) => Picture("Level/hand", (width, MathF.Round(width * 212 / 168))).Pivoted(new(0.4f, 1));

    /// <summary>A ribbon across the top edge of a panel.</summary>
    public static UIRect Title(string text, float width = 680, Hue? hue = null, string name = "") =>
        Sliced($"ribbon_{(hue ?? Hue.Sea).Name}", (width, 160), Headline(text, 64, (width - 190, 100)).Named(name).At(0, 18))
            .On(Top, 0, -22);

    /// <summary>Ink on a light ground. It wraps, and shrinks if it has to.</summary>
    public static UIRect Text(string text, float size, Extent box, TextAlign align = TextAlign.Centre) =>
        Group("", box)
            .With(new UILabel { Text = text, FontSize = size, MinFontSize = Math.Min(size, 34), Align = align, Color = Palette.Ink });

    /// <summary>Bold white letters with an ink outline, for any ground.</summary>
    public static UIRect Headline(string text, float size, Extent box, TextAlign align = TextAlign.Centre) =>
        Text(text, size, box, align).Set<UILabel>(label =>
        {
            (label.Bold, label.Color) = (true, Color.White);
            (label.OutlineWidth, label.OutlineColor) = (0.11f * size, Palette.Ink);
            (label.ShadowOffset, label.ShadowColor) = (new(0, -0.07f * size), Palette.Ink);
        });

    /// <summary>A dark capsule with an icon on its left end, and an amount in the label called <paramref name="name"/>.</summary>
    public static UIRect Pill(string name, string icon, Extent size, string iconName = "") =>
        Sliced("pill", size,
                Text("0", size.Height * 0.66f, default).Named(name).Bold().Tinted(Palette.Gold).Stretched(size.Height * 0.85f, 0, 20, 0),
                Icon(icon, size.Height * 1.3f).Named(iconName).On(Left, size.Height * 0.22f))
            .Tinted(Color.White with { A = 0.85f });

    public static UIRect Badge(string text, Hue hue, float width = 64) =>
        Sliced($"badge_{hue.Name}", (width, 64), Headline(text, 36, (width, 64)).Named("Text"));

    /// <summary>A progress bar. The image called <paramref name="fillName"/> takes the fill amount.</summary>
    public static UIRect Bar(string fillName, Hue hue, Extent size, params UIRect[] children) =>
        Sliced("pill", size, [Sliced($"fill_{hue.Name}", default).Named(fillName).Stretched(8), .. children]);

    /// <summary>A bobbing line that asks for a tap.</summary>
    public static UIRect Prompt(string name, string text = "Tap to continue") =>
        Headline(text, 44, (560, 70)).Named(name).Playing(Motion.Loop("bob", 1.4f).MoveY("", t => 5 * Motion.Wave(t)));

    /// <summary>An empty recycled list that covers its parent. Add a mask if it has to be clipped.</summary>
    public static UIRect ScrollingList(string name) =>
        Layer(name, Layer("")).Blocking()
            .With(list => new UIScrollView { Content = (UIRect)list.Children[0] }).With(new UIRecycledList());

    /// <summary>The mark on a button that has something waiting behind it.</summary>
    public static UIRect Alert(string name) =>
        Icon("alert", 60).Named(name).On(TopRight, -10, -10)
            .Playing(Motion.Loop("throb", 1.4f).Scale("", t => 1 + 0.18f * Motion.Bump(t, 0, 0.4f)));

    static UIRect Line(UILine line, UIRect[] children)
    {
        line.Alignment = Centre;
        return Group("", default, children).With(line).With(new UIFitter { FitsWidth = true, FitsHeight = true });
    }
}

/// <summary>A width and a height, written as a pair.</summary>
public readonly record struct Extent(float Width, float Height)
{
    public static implicit operator Extent((float Width, float Height) pair) => new(pair.Width, pair.Height);

    public static implicit operator Vector2(Extent extent) => new(extent.Width, extent.Height);
}
