namespace LowTide.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>All that decides where the characters of a text go.</summary>
/// <param name="Box">The room to wrap and shrink into.</param>
/// <param name="MinSize">The size down to which the text shrinks to fit the box; 0 for no shrinking.</param>
public readonly record struct TextRequest(
    Font Font, string Text, float Size, Vector2 Box, bool Wraps = true, bool RichText = true, float LineSpacing = 1, float MinSize = 0);

/// <summary>How a text is inked. Lengths are in pixels at the requested size.</summary>
public readonly record struct TextLook(
    Color Color, bool Bold = false, Color OutlineColor = default, float OutlineWidth = 0, Color ShadowColor = default,
    Vector2 ShadowOffset = default);

/// <summary>A text broken into lines. It is worked out again only when the request changes.</summary>
public sealed partial class TextLayout
{
    // So that a box of just the preferred size holds its text, whatever the rounding.
    const float Slack = 0.05f;
    const string NeverFirst = "，。、；：！？）》」』】”’…％,.;:!?)%";
    const string NeverLast = "（《「『【“‘(";

    readonly RichText _reader = new();
    readonly List<StyledCharacter> _characters = [];
    readonly List<Letter> _letters = [];
    readonly List<Line> _lines = [];
    TextRequest _request;
    bool _splitsAWord;

    /// <summary>Of the widest line, and of all lines together.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 for a text that has shrunk to fit.</summary>
    public float Scale { get; private set; }

    public int LineCount => _lines.Count;

    public TextLayout Arrange(in TextRequest request)
    {
        if (request == _request) return this;
        _request = request;
        _reader.Read(request.Text, request.Size, request.RichText, _characters);
        Measure();
        Flow(1);
        if (request.MinSize > 0 && request.MinSize < request.Size && !Fits) Shrink();
        return this;
    }

    /// <summary>What that line shows, without the tags.</summary>
    public string LineText(int line) =>
        string.Concat(_characters[_lines[line].Start.._lines[line].End].Select(character => char.ConvertFromUtf32(character.Code)));

    bool Fits => !_splitsAWord && Size.X <= _request.Box.X + Slack && Size.Y <= _request.Box.Y + Slack;

    static bool IsIdeographic(int code) => code >= 0x2E80;

    static bool Among(string set, int code) => code <= char.MaxValue && set.Contains((char)code);

    // A line may also end after a slash that leads on to a word, so that a path or an address breaks between its folders
    // and not inside a name; a fraction such as 3/10 stays whole.
    static bool MayBreak(int before, int after) =>
        after != ' ' && (before == ' ' || (!Among(NeverFirst, after) && !Among(NeverLast, before)
            && (IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' or '/' && after > '9'))));

    // The pen runs along one endless line, so the width of any stretch is a difference.
    void Measure()
    {
        _letters.Clear();
        var (pen, previous) = (0f, 0);
        foreach (var (code, size, _, _) in _characters)
        {
            var glyph = code == '\n' ? default : _request.Font.GlyphOf(code);
            pen += _request.Font.Kerning(previous, code) * size;
            _letters.Add(new(glyph, pen, pen + glyph.Advance * size));
            (pen, previous) = (_letters[^1].Right, code);
        }
    }

    void Shrink()
    {
        var (fitting, tooLarge) = (_request.MinSize / _request.Size, 1f);
        while ((tooLarge - fitting) * _request.Size > 0.25f)
        {
            Flow((fitting + tooLarge) / 2);
            if (Fits) fitting = Scale;
            else tooLarge = Scale;
        }
        Flow(fitting);
    }

    void Flow(float scale)
    {
        (Scale, Size, _splitsAWord) = (scale, Vector2.Zero, false);
        _lines.Clear();
        var room = _request.Wraps ? (_request.Box.X + Slack) / scale : float.PositiveInfinity;
        for (var start = 0; start <= _letters.Count;)
        {
            var end = EndOfLine(start, room);
            var wrapped = end < _letters.Count && _characters[end].Code != '\n';
            AddLine(start, end, wrapped);
            start = wrapped ? end : end + 1;
        }
    }

    int EndOfLine(int start, float room)
    {
        var lastBreak = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var code = _characters[i].Code;
            if (code == '\n') return i;
            if (i == start || code == ' ') continue;
            if (MayBreak(_characters[i - 1].Code, code)) lastBreak = i;
            if (_letters[i].Right - _letters[start].Left <= room) continue;
            _splitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return _letters.Count;
    }

    void AddLine(int start, int end, bool wrapped)
    {
        while (wrapped && end > start && _characters[end - 1].Code == ' ') end--;
        var size = end > start ? 0 : _request.Size;
        for (var i = start; i < end; i++) size = Math.Max(size, _characters[i].Size);

        var (ascent, descent) = (_request.Font.Ascent * size * Scale, _request.Font.Descent * size * Scale);
        var gap = _lines.Count == 0 ? 0 : (ascent + descent) * (_request.LineSpacing - 1);
        var line = new Line(start, end, end > start ? (_letters[end - 1].Right - _letters[start].Left) * Scale : 0, Size.Y + gap + ascent);
        _lines.Add(line);
        Size = new(Math.Max(Size.X, line.Width), line.Baseline + descent);
    }

    readonly record struct Letter(Glyph Glyph, float Left, float Right);

    /// <param name="Baseline">Down from the top of the text.</param>
    readonly record struct Line(int Start, int End, float Width, float Baseline);
}
