using System.Globalization;
using System.Text;

namespace LowTide.Engine;

/// <summary>Texts, integers and floats by key.</summary>
public interface IPreferenceStore
{
    /// <summary>
    /// Null where nothing is stored. Setting null removes the key. What was stored by hand may come back as another kind than the
    /// game sets, such as text where it set a number, a long or bytes.
    /// </summary>
    object? this[string key] { get; set; }

    /// <summary>True from a commit that could not be written until one that is.</summary>
    bool Failing { get; }

    void Clear();

    /// <summary>Makes every change since the last commit last, all or none.</summary>
    void Commit();
}

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    public object? this[string key]
    {
        get => Values.GetValueOrDefault(key);
        set
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }
    }

    public bool Failing => false;

    public void Clear() => Values.Clear();

    public void Commit() { }
}

/// <summary>
/// The host's preference store. The stage commits it at the end of each frame. A value is read as the kind asked for, whatever
/// kind it was stored as: a save may have been edited by hand or copied from another version.
/// </summary>
public static class Preferences
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static IPreferenceStore Store => Stage.Current.Host.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    /// <summary>True while what changes cannot be saved. The store goes on trying.</summary>
    public static bool Failing => Store.Failing;

    /// <summary>A number gives its text.</summary>
    public static string GetText(string key, string fallback = "") => Store[key] switch
    {
        null or float.NaN => fallback,
        string text => text,
        byte[] bytes => Decoded(key, bytes) ?? fallback,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        var other => KeepAside<string>(key, other, "is neither text nor a number") ?? fallback,
    };

    /// <summary>A number that is not whole is rounded, and one beyond the range of an int is its nearest.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Number(key) is { } number && !double.IsNaN(number)
            ? (int)Math.Clamp(Math.Round(number, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue)
            : fallback;

    public static float GetFloat(string key, float fallback = 0) => Number(key) is { } number ? (float)number : fallback;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Set(string key, int value) => Store[key] = value;

    public static void Set(string key, float value) => Store[key] = value;

    public static void Remove(string key) => Store[key] = null;

    public static void Clear() => Store.Clear();

    /// <summary>Text that holds a number is that number.</summary>
    static double? Number(string key) => Store[key] switch
    {
        null => null,
        int whole => whole,
        long whole => whole,
        float real => real,
        double real => real,
        string text => Parsed(key, text),
        byte[] bytes => Decoded(key, bytes) is { } text ? Parsed(key, text) : null,
        var other => KeepAside<double?>(key, other, "is neither text nor a number"),
    };

    static double? Parsed(string key, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : string.IsNullOrWhiteSpace(text) ? null
        : KeepAside<double?>(key, text, "is not a number");

    static string? Decoded(string key, byte[] bytes)
    {
        try
        {
            return Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return KeepAside<string>(key, bytes, "is bytes that are not UTF-8 text");
        }
    }

    // The value moves to a key of its own, where the next write under its key cannot reach it, and so is named in the log once.
    // What was kept on an earlier occasion is not overwritten either.
    static T? KeepAside<T>(string key, object value, string reason)
    {
        var aside = $"{key}.unreadable";
        for (var number = 2; Store[aside] is { } kept && !Same(kept, value); number++) aside = $"{key}.unreadable-{number}";
        Store[aside] = value;
        Store[key] = null;
        EngineLog.Warning($"The stored {key} {reason}, so it is read as missing. It is kept as {aside}.");
        return default;
    }

    static bool Same(object kept, object value) =>
        kept is byte[] keptBytes && value is byte[] bytes ? keptBytes.AsSpan().SequenceEqual(bytes) : kept.Equals(value);
}
