/*
 * Wraps preferences, network status and file calls in stateless helpers, converts structs to bytes
 * and back, and strips markup from text. Booleans are stored as 1 or 0 and enums as text, so a
 * value has to be read by the getter that matches its setter. The markup methods share one pattern
 * and so agree on what a tag is.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

/// <summary>Small operations on preferences, the network state, texts and files.</summary>
public static partial class GameUtility
{
    /// <summary>
    /// Matches any pair of angle brackets with no other bracket between them, so plain text that
    /// holds such a pair counts as a tag too.
    /// </summary>
    [GeneratedRegex(@"<\/*[^<>]*>")]
    static partial Regex Tag { get; }

    public static void PlayerSetBool(string key, bool value) => Preferences.Set(key, value ? 1 : 0);

    public static bool PlayerGetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void PlayerSetEnum<T>(string key, T value) where T : struct, Enum => Preferences.Set(key, value.ToString());

    /// <summary>
    /// Text that does not parse gives the default, so renaming an enum member loses values saved
    /// under its old name.
    /// </summary>
    public static T PlayerGetEnum<T>(string key, T defaultValue) where T : struct, Enum =>
        Enum.TryParse(Preferences.GetText(key), out T value) ? value : defaultValue;

    public static byte[] StructToBytes(object structObject)
    {
        var bytes = new byte[Marshal.SizeOf(structObject)];
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            // The pin keeps the array at this address during the write. The new buffer holds no
            // earlier struct, so there is nothing to delete.
            Marshal.StructureToPtr(structObject, pin.AddrOfPinnedObject(), fDeleteOld: false);
        }
        finally
        {
            pin.Free();
        }
        return bytes;
    }

    public static T BytesToStruct<T>(byte[] bytes, int offset) where T : struct
    {
        // Copies just the struct's bytes: 8 bytes at offset 4 are bytes 4 to 11. A range past the
        // end throws.
        var pin = GCHandle.Alloc(bytes[offset..(offset + Marshal.SizeOf<T>())], GCHandleType.Pinned);
        try
        {
            return Marshal.PtrToStructure<T>(pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }
    }

    public static bool CheckNetworkState() => Device.Status.Network != Reachability.NotReachable;

    public static bool IsWIFI() => Device.Status.Network == Reachability.LocalNetwork;

    public static bool IsMobileState() => Device.Status.Network == Reachability.CarrierData;

    public static bool IsHtmlText(string text) => Tag.IsMatch(text);

    /// <summary>Where there are tags, adds the start and the length of each to the list and sets the count to their total length.</summary>
    public static bool IsHtmlText(string text, ref List<int> matchFlag, ref int matchCount)
    {
        var tags = Tag.Matches(text);
        if (tags.Count == 0) return false;

        // Appends without clearing: tags of 3 characters at 0 and 4 at 5 add 0, 3, 5, 4, and the
        // count becomes 7.
        foreach (Match tag in tags) matchFlag.AddRange(tag.Index, tag.Length);
        matchCount = tags.Sum(tag => tag.Length);
        return true;
    }

    public static string GetSimpleText(string html) => Tag.Replace(html, "").Replace("&nbsp;", "");

    /// <summary>The text from the first or the last occurrence of the key on, or all of it when the key does not occur.</summary>
    public static string Substring(string content, string? key, bool includeKey, bool firstMatch = true)
    {
        if (string.IsNullOrEmpty(key)) return content;

        var start = firstMatch ? content.IndexOf(key, StringComparison.Ordinal) : content.LastIndexOf(key, StringComparison.Ordinal);
        if (start < 0) return content;
        return content[(includeKey ? start : start + key.Length)..];
    }

    public static void CreateFile(string filePath, byte[] data)
    {
        // Has to come first, because File.Delete throws when the directory is missing, though not
        // when only the file is.
        CreateFileDirectory(filePath);
        File.Delete(filePath);
        File.WriteAllBytes(filePath, data);
    }

    public static void CreateFile(string filePath, string info) => CreateFile(filePath, Encoding.UTF8.GetBytes(info));

    public static void CreateFileDirectory(string filePath) => FileUtility.CreateFileDirectory(filePath);

    /// <summary>
    /// Two nulls are equal, a single null is not, and otherwise elements are compared in order.
    /// </summary>
    public static bool ArraysEqual<T>(T[]? a1, T[]? a2) => a1 == a2 || (a1 is not null && a2 is not null && a1.SequenceEqual(a2));

    public static bool IsNullable<T>(T t) => false;
}
