/*
 * Writes one cell into a binary record in the form that the column's encoding asks for. Numbers,
 * number lists and hashed language keys are stored as values, while encodings without a case of
 * their own in Write stay text, after CheckText has tested their form. A slip ends in a
 * FormatException from Not, which quotes the text.
 */
using System.Globalization;
using Corvane.IO;

namespace LowTide.Bake;

/// <summary>Encodes the text of a cell. The game would read a slip in a vector or a reward as 0, so it is refused here.</summary>
static class Cells
{
    public static void Write(ByteBuffer record, ColumnEncoding encoding, string cell)
    {
        switch (encoding)
        {
            case ColumnEncoding.Int: record.WriteInt(cell == "" ? 0 : Int(cell)); break;
            case ColumnEncoding.Float: record.WriteFloat(cell == "" ? 0 : Float(cell)); break;
            // An empty cell is an empty list, but an empty entry is not skipped: "1;;2" fails in
            // Int.
            case ColumnEncoding.IntList: record.WriteListInt(Entries(cell).ConvertAll(Int)); break;
            case ColumnEncoding.TextList: record.WriteListUTF(Entries(cell)); break;
            case ColumnEncoding.LanguageKey: record.WriteInt(KeyHash.Of(cell)); break;
            default:
                CheckText(encoding, cell);
                record.WriteUTF(cell.ReplaceLineEndings("\n"));
                break;
        }
    }

    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Not(text, "a whole number");

    /// <summary>
    /// TryParse accepts NaN and infinity, hence the extra test for a finite value.
    /// </summary>
    static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Not(text, "a number");

    static List<string> Entries(string cell) => cell == "" ? [] : [.. cell.Split(';', StringSplitOptions.TrimEntries)];

    static void CheckText(ColumnEncoding encoding, string cell)
    {
        if (cell == "") return;
        switch (encoding)
        {
            case ColumnEncoding.Vector: CheckVector(cell, Float); break;
            case ColumnEncoding.IntVector: CheckVector(cell, Int); break;
            case ColumnEncoding.VectorList: Entries(cell).ForEach(entry => CheckVector(entry, Float)); break;
            case ColumnEncoding.Reward: CheckReward(cell); break;
            case ColumnEncoding.RewardList: Entries(cell).ForEach(CheckReward); break;
        }
    }

    static void CheckVector<T>(string text, Converter<string, T> number)
    {
        // The parts are parsed before they are counted, so 4_x is refused for its x, and 4 alone
        // for not being a vector.
        if (Array.ConvertAll(text.Split('_'), number).Length is not (2 or 3)) throw Not(text, "a vector such as 4_3_0");
    }

    static void CheckReward(string text)
    {
        // The kind must be spelled as a name in ItemType, case included. A number in its place is
        // refused, since IsDefined compares a string with names only.
        if (text.Split('_') is not [var kind, var id, var amount] || !Enum.IsDefined(typeof(ItemType), kind)
            || Int(id) < 0 || Int(amount) < 0)
            throw Not(text, "a reward such as Res_1001_200");
    }

    static FormatException Not(string text, string expected) => new($"\"{text}\" is not {expected}.");
}
