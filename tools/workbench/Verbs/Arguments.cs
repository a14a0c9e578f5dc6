/*
 * Sorts the words after a verb into plain words, read by position, and options, read by name. The
 * constructor does the sorting and uses the verb's usage text as its grammar, so an option has to
 * appear there to be accepted. Values stay text until Number or Size converts them, so a malformed
 * one is reported only when it is asked for.
 */
using System.Text.RegularExpressions;

namespace LowTide.Workbench;

sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb. In its usage, an option that takes a value is followed by a word in capitals.</summary>
sealed class Arguments
{
    readonly List<string> _words = [];
    readonly Dictionary<string, string> _options = [];

    public Arguments(string[] words, string usage)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--"))
            {
                _words.Add(word);
                continue;
            }
            // The lookahead stops a prefix from passing as an option: --level does not match a
            // usage with --levels. Group 1 matches if a space and a capital follow, as in
            // "--levels N".
            var known = Regex.Match(usage, $@"{Regex.Escape(word)}(?![\w-])( [A-Z])?");
            if (!known.Success) throw new UsageException($"There is no option {word}.");
            // Moving i on consumes the next word as the value, even one that starts with dashes. A
            // repeated option keeps its last value.
            _options[word] = !known.Groups[1].Success ? ""
                : words.ElementAtOrDefault(++i) ?? throw new UsageException($"{word} needs a value.");
        }
    }

    public string this[int index] => _words.ElementAtOrDefault(index) ?? throw new UsageException("An argument is missing.");

    public bool Has(string option) => _options.ContainsKey(option);

    /// <summary>
    /// Null means that the option was not given, while a flag without a value gives an empty
    /// string.
    /// </summary>
    public string? Text(string option) => _options.GetValueOrDefault(option);

    public T Number<T>(string option, T fallback) where T : INumber<T> =>
        Text(option) is not { } text ? fallback
        : T.TryParse(text, null, out var number) ? number
        : throw new UsageException($"{option} needs a number.");

    /// <summary>Written like 1080x2340.</summary>
    public Vector2 Size(string option, Vector2 fallback) =>
        Text(option) is not { } text ? fallback
        : text.Split('x') is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height) ? new(width, height)
        : throw new UsageException($"{option} needs a size such as 1080x2340.");
}
