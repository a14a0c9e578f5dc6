namespace LowTide.Engine;

/// <summary>The look of a control of the immediate-mode GUI. Where a size is 0, the text or the layout decides.</summary>
public sealed record GuiStyle(Color Face = default, bool Raised = false, bool Centred = false)
{
    public static GuiStyle Label { get; } = new();

    public static GuiStyle Button { get; } = new(Color.Hex(0x3D6684), Raised: true, Centred: true);

    public static GuiStyle Box { get; } = new(Color.Hex(0x1A2530), Centred: true);

    public static GuiStyle TextField { get; } = new(Color.Hex(0x2B3A48));

    public static GuiStyle ScrollTrack { get; } = new(Color.Hex(0x1A2530));

    public static GuiStyle ScrollThumb { get; } = new(Color.Hex(0x5C7F99), Raised: true);

    public int FontSize { get; init; } = 24;

    public float Width { get; init; }

    public float Height { get; init; }

    /// <summary>Whether size and colour tags in the text are obeyed.</summary>
    public bool RichText { get; init; }
}

public readonly record struct GuiScrollBar(GuiStyle Track, GuiStyle Thumb);
