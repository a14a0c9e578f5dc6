namespace LowTide.Engine;

/// <summary>
/// Controls for developers' overlays, called from <see cref="Component.OnGui"/>. That hook runs once for each input event,
/// before the UI sees it, and once more to paint over the finished frame. Places are screen pixels from the top left.
/// A control that is given no place follows the one before: downwards, or to the right inside a row.
/// </summary>
public sealed partial class Gui
{
    const float Margin = 4, TextInset = 10;

    static readonly GuiStyle RichLabel = GuiStyle.Label with { RichText = true };
    static readonly Color Highlight = Color.Hex(0xD9822B);

    readonly GuiPainter _painter = new();

    /// <summary>Null in the painting pass.</summary>
    InputEvent? _input;
    bool _inputIsTaken;

    // Controls have no identity but their place, so a press and the focus are remembered as places too.
    Vector2? _pressedAt;
    Rect? _focusedField;
    Vector2 _pointer, _pointerStep;

    static Gui Current => Stage.Current.Gui;

    /// <summary>Rich text at a fixed place.</summary>
    public static void Label(Rect place, string text) => Current.Paint(place, text, RichLabel);

    public static void Label(string text, GuiStyle style, float width = 0) => Current.Paint(Current.Next(text, style, width), text, style);

    /// <summary>True in the pass in which it is clicked.</summary>
    public static bool Button(Rect place, string text, GuiStyle style)
    {
        var gui = Current;
        var held = gui.Claim(place) && place.Contains(gui._pointer);
        gui.Paint(place, text, held ? style with { Face = Highlight } : style);
        return held && gui._input?.Kind == InputKind.PointerUp;
    }

    /// <inheritdoc cref="Button(Rect, string, GuiStyle)"/>
    public static bool Button(string text, GuiStyle style, float width = 0) => Button(Current.Next(text, style, width), text, style);

    /// <summary>Buttons that share the rest of the row. Returns the one that is now selected.</summary>
    public static int Toolbar(int selected, string[] titles, GuiStyle style)
    {
        var width = Current.RoomInRow / Math.Max(1, titles.Length) - Margin;
        for (var i = 0; i < titles.Length; i++)
            if (Button(titles[i], i == selected ? style with { Face = Highlight } : style, width)) selected = i;
        return selected;
    }

    /// <summary>Returns the text as it is after this pass.</summary>
    public static string TextField(string text, GuiStyle style, float width)
    {
        var gui = Current;
        var place = gui.Next(text, style, width);
        if (gui.Claim(place)) gui._focusedField = place;
        var focused = gui._focusedField == place;
        if (focused && gui._input is { Kind: InputKind.Text or InputKind.KeyDown } input)
        {
            text = Typing.Apply(text, input);
            gui._inputIsTaken = true;
        }
        gui.Paint(place, focused ? text + Typing.Caret : text, style);
        return text;
    }

    /// <summary>Stretches the texture over a part of the screen.</summary>
    public static void Picture(Rect place, Texture texture)
    {
        if (Current._input is null) Current._painter.Fill(place, Color.White, texture);
    }

    /// <summary>Lays out and clips the content within the place, and keeps the pointer from everything beneath.</summary>
    public static void Window(Rect place, Action content)
    {
        var gui = Current;
        gui.Claim(place);
        gui._inputIsTaken |= gui._input?.Kind == InputKind.Wheel && place.Contains(gui._pointer);
        gui.Enter(place, Vector2.Zero);
        content();
        gui.Leave();
    }

    /// <summary>True if a control took the event, which then goes no further.</summary>
    internal bool Take(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel)
            (_pointerStep, _pointer) = (FromTop(input.Position) - _pointer, FromTop(input.Position));
        if (input.Kind == InputKind.PointerDown) (_pressedAt, _focusedField) = (null, null);

        _inputIsTaken = _pressedAt is not null && input.Kind is InputKind.PointerMove or InputKind.PointerUp;
        RunPass(input);
        if (input.Kind is InputKind.PointerUp or InputKind.FocusLost) _pressedAt = null;
        return _inputIsTaken;

        static Vector2 FromTop(Vector2 point) => new(point.X, Device.Screen.Y - point.Y);
    }

    internal void Draw(IRenderer renderer)
    {
        RunPass(null);
        _painter.Flush(renderer);
    }

    void RunPass(InputEvent? input)
    {
        _input = input;
        _outerRegions.Clear();
        var screen = new Rect(Vector2.Zero, Device.Screen);
        _region = new() { Place = screen, Clip = screen };
        _painter.Clip = screen;
        Stage.Current.Call(Hook.Gui);
    }

    /// <summary>Takes a press that lands on the place. True from then until the pass of its release is over.</summary>
    bool Claim(Rect place)
    {
        place = place.Intersect(_region.Clip);
        if (_input?.Kind == InputKind.PointerDown && place.Contains(_pointer)) (_pressedAt, _inputIsTaken) = (_pointer, true);
        return _pressedAt is { } point && place.Contains(point);
    }

    void Paint(Rect place, string text, GuiStyle style)
    {
        if (_input is not null || !place.Overlaps(_region.Clip)) return;
        if (style.Face.A > 0) _painter.Fill(place, style.Face);
        if (style.Raised) _painter.Fill(new(place.Min.X, place.Max.Y - 3, place.Width, 3), Color.Black with { A = 0.35f });
        if (text.Length == 0) return;

        var inset = style.Face.A > 0 ? new Vector2(TextInset, 0) : Vector2.Zero;
        var spare = place.Size - _painter.Measure(text, style);
        var offset = style.Centred ? spare / 2 : inset with { Y = style.Face.A > 0 ? spare.Y / 2 : 0 };
        _painter.Write(place.Min + offset, text, style);
    }
}
