/*
 * Splits a text into tokens and parses them as numbers or strings. SetOperateString sets the text
 * and rewinds, then each Next call takes one token through MoveNext and returns false at the end.
 * Text and position are static and shared by all callers, so one walk must be finished before the
 * next begins.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.IO;

/// <summary>Walks one text at a time, token by token.</summary>
public static class StringOperate
{
    static string _operateString = "";
    static int _operateIndex;

    public static void SetOperateString(string content)
    {
        _operateString = content;
        _operateIndex = 0;
    }

    /// <summary>Null once the text is used up. An empty token is a failure.</summary>
    public static string? MoveNext(char separator)
    {
        var start = _operateIndex;
        if (start >= _operateString.Length) return null;

        var end = _operateString.IndexOf(separator, start);
        if (end < 0) end = _operateString.Length;
        // A leading or doubled separator ends up here. A trailing one does not: after "a" in "a,"
        // the position is 2, the length of the text, and the next call returns null.
        if (end == start) throw new InvalidOperationException($"Invalid operate string : {_operateString}");

        // Steps over the separator. After the last token this can be one past the length, which
        // the check at the top allows for.
        _operateIndex = end + 1;
        return _operateString[start..end];
    }

    public static bool NextInt(char separator, out int value) => NextNumber(separator, out value);

    public static bool NextLong(char separator, out long value) => NextNumber(separator, out value);

    public static bool NextFloat(char separator, out float value) => NextNumber(separator, out value);

    public static bool NextDouble(char separator, out double value) => NextNumber(separator, out value);

    public static bool NextString(char separator, [NotNullWhen(true)] out string? value) => (value = MoveNext(separator)) is not null;

    static bool NextNumber<T>(char separator, out T value) where T : struct, IParsable<T>
    {
        var token = MoveNext(separator);
        // The invariant culture keeps "1.5" the same on every machine. A malformed token throws
        // instead of returning false, with the position already past it.
        value = token is null ? default : T.Parse(token, CultureInfo.InvariantCulture);
        return token is not null;
    }
}
