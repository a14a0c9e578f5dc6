using System.Text;

namespace LowTide.Engine;

/// <summary>Editing at the end of one line of text, which is all that the engine's fields offer.</summary>
static class Typing
{
    public const string Caret = "|";

    public static string Apply(string text, InputEvent input)
    {
        if (input.Kind == InputKind.Text) return text + input.Text;
        if (input.Key != Key.Backspace) return text;
        Rune.DecodeLastFromUtf16(text, out _, out var length);
        return text[..^length];
    }
}
