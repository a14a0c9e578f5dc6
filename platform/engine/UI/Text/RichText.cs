/*
 * Turns a string into styled characters in one pass. Read takes a tag or one character off the
 * front until nothing is left, and Apply changes the style for the characters that follow. Each
 * kind of tag has its own stack or count, so different kinds may overlap and close in any order.
 */
using System.Globalization;
using System.Text;

namespace LowTide.Engine;

/// <summary>A character, and the style that the tags around it give it.</summary>
/// <param name="Color">Null for the label's own.</param>
readonly record struct StyledCharacter(int Code, float Size, Color? Color, bool Bold);

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is ordinary text.</summary>
sealed class RichText
{
    readonly Stack<Color?> _colors = [];
    readonly Stack<float> _sizes = [];
    int _bold;

    public void Read(ReadOnlySpan<char> text, float size, bool tags, List<StyledCharacter> characters)
    {
        _colors.Clear();
        _sizes.Clear();
        _bold = 0;
        characters.Clear();
        while (!text.IsEmpty)
        {
            // A refused tag loses only its '<' to the output and reading resumes right behind it,
            // so in "<<b>c" the c is still bold.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r') continue;
            var code = rune.Value == '\t' ? ' ' : rune.Value;
            characters.Add(new(code, _sizes.Count > 0 ? _sizes.Peek() : size, _colors.Count > 0 ? _colors.Peek() : null, _bold > 0));
        }
    }

    /// <summary>
    /// With eight digits the lowest byte is the alpha: #00FF0080 gives 00FF00 at 128/255.
    /// </summary>
    static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 0.5f, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        ['#', .. { Length: 6 or 8 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) =>
            digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f),
        _ => null,
    };

    /// <summary>
    /// False keeps the tag as visible text: an unknown name, a value such as size=0, or a closing
    /// tag with nothing open.
    /// </summary>
    bool Apply(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "b") _bold++;
        else if (tag is "/b" && _bold > 0) _bold--;
        else if (tag.StartsWith("color=") && ParseColor(value) is { } color) _colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(value, out var size) && size > 0) _sizes.Push(size);
        else return (tag is "/color" && _colors.TryPop(out _)) || (tag is "/size" && _sizes.TryPop(out _));
        return true;
    }
}
