namespace LowTide.Engine;

/// <summary>Shows a text. What does not fit its rectangle spills over.</summary>
public sealed class UILabel : UIGraphic
{
    /// <summary>Null for <see cref="Font.Main"/>.</summary>
    public Font? Font;
    public float FontSize = 40;

    /// <summary>The size down to which the text shrinks to fit its rectangle; 0 for no shrinking.</summary>
    public float MinFontSize;
    public TextAlign Align = TextAlign.Centre;
    public bool Wraps = true;

    /// <summary>Whether the tags color, size and b are obeyed.</summary>
    public bool RichText = true;
    public bool Bold;

    /// <summary>A multiple of the font's line height.</summary>
    public float LineSpacing = 1;

    /// <summary>In pixels, and at most a sixth of the font size.</summary>
    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    /// <summary>The shadow has the shape of the outlined text.</summary>
    public Color ShadowColor = Color.Clear;
    public Vector2 ShadowOffset;

    TextLayout? _shown, _unwrapped, _wrapped;

    public UILabel() => RaycastTarget = false;

    [field: Saved] public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Of the longest line, without wrapping or shrinking.</summary>
    public override float PreferredWidth => WidthOf(Text);

    /// <summary>When wrapped to the present width, without shrinking.</summary>
    public override float PreferredHeight => HeightOf(Text, UIRect.Size.X);

    /// <summary>The text as it is shown now.</summary>
    public TextLayout Layout => (_shown ??= new()).Arrange(Request(Text, UIRect.Size) with { MinSize = MinFontSize });

    /// <summary>The width that any text would prefer in this label.</summary>
    public float WidthOf(string text) => (_unwrapped ??= new()).Arrange(Request(text, Vector2.Zero) with { Wraps = false }).Size.X;

    /// <summary>The height that any text would prefer in this label, at that width.</summary>
    public float HeightOf(string text, float width) => (_wrapped ??= new()).Arrange(Request(text, new(width, 0))).Size.Y;

    protected override void Paint(UIPainter painter)
    {
        if (Text.Length == 0) return;
        Layout.Paint(painter, UIRect.Area, Align, new(Color, Bold, OutlineColor, OutlineWidth, ShadowColor, ShadowOffset));
    }

    TextRequest Request(string text, Vector2 box) => new(Font ?? Font.Main, text, FontSize, box, Wraps, RichText, LineSpacing);
}
