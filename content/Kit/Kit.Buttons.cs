namespace LowTide.Content;

public static partial class Kit
{
    // A face's lower lip and shadow put its visible middle this far above the middle of its rectangle.
    const float FaceLift = 11;

    /// <summary>A button with a caption, in a child called "Text".</summary>
    public static UIRect Button(string name, string text, Hue hue, float width = 420, float height = 150) =>
        Button(name, hue, (width, height), Headline(text, Math.Min(64, height * 0.4f), (width - 50, height - 40)).Named("Text"));

    /// <summary>A button with anything on its face.</summary>
    public static UIRect Button(string name, Hue hue, Extent size, params UIRect[] face) =>
        Sliced($"button_{hue.Name}", size, OnFace(face, FaceLift)).Tappable(name);

    /// <summary>A button that says that a video is its price.</summary>
    public static UIRect VideoButton(string name, string text, float width = 480) =>
        Button(name, Hue.Leaf, (width, 150),
            Icon("video", 92).At(78 - width / 2, 0),
            Headline(text, 56, (width - 170, 110)).Named("Text").At(50, 0));

    public static UIRect SquareButton(string name, string icon, Hue hue, float size = 120) =>
        Sliced($"square_{hue.Name}", (size, size + 8), Icon(icon, size * 0.66f).At(0, 9)).Tappable(name);

    public static UIRect RoundButton(string name, Hue hue, float size, params UIRect[] face) =>
        Picture($"round_{hue.Name}", (size, size * 190 / 180), OnFace(face, size * 0.06f)).Tappable(name);

    /// <summary>Sits on a panel's top right corner.</summary>
    public static UIRect CloseButton(string name) =>
        RoundButton(name, Hue.Coral, 116, Icon("close", 72)).Clicking("close").On(TopRight, -34, -38);

    /// <summary>Sits in a screen's top left corner.</summary>
    public static UIRect BackButton(string name) => SquareButton(name, "back", Hue.Coral).Clicking("close").At(TopLeft, 34, -38);

    /// <summary>An invisible button that covers its parent.</summary>
    public static UIRect TapArea(string name) =>
        Layer(name).Blocking().With(new UIButton { Sinks = false, Dims = false });

    static UIRect[] OnFace(UIRect[] face, float lift)
    {
        foreach (var part in face) part.AnchoredPosition += new Vector2(0, lift);
        return face;
    }
}
