namespace LowTide.Engine;

/// <summary>Texts, integers and floats by key.</summary>
public interface IPreferenceStore
{
    /// <summary>Null where nothing is stored. Setting null removes the key.</summary>
    object? this[string key] { get; set; }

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

    public void Clear() => Values.Clear();

    public void Commit() { }
}

/// <summary>The host's preference store. The stage commits it at the end of each frame.</summary>
public static class Preferences
{
    static IPreferenceStore Store => Stage.Current.Host.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetText(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] as float? ?? fallback;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Set(string key, int value) => Store[key] = value;

    public static void Set(string key, float value) => Store[key] = value;

    public static void Remove(string key) => Store[key] = null;

    public static void Clear() => Store.Clear();
}
