using System.Globalization;

/// <summary>Three numbers in a table cell, written as "1.5_0_-2".</summary>
public sealed record VectorF3(float x = 0, float y = 0, float z = 0)
{
    public static VectorF3 ParseStr(string str)
    {
        var cell = new CellParts(str);
        return new(cell.Float(0), cell.Float(1), cell.Float(2));
    }

    public static VectorF3 Parse(ByteBuffer byteBuf) => ParseStr(byteBuf.ReadUTF());

    public static List<VectorF3> ParseList(ByteBuffer byteBuf) => CellParts.ReadList(byteBuf, ParseStr);

    public Vector3 ToVector3() => new(x, y, z);
}

/// <summary>Three whole numbers in a table cell, written as "4_3_0".</summary>
public sealed record VectorI3(int x = 0, int y = 0, int z = 0)
{
    public static VectorI3 ParseStr(string str)
    {
        var cell = new CellParts(str);
        return new(cell.Int(0), cell.Int(1), cell.Int(2));
    }

    public static VectorI3 Parse(ByteBuffer byteBuf) => ParseStr(byteBuf.ReadUTF());

    public static List<VectorI3> ParseList(ByteBuffer byteBuf) => CellParts.ReadList(byteBuf, ParseStr);
}

/// <summary>The parts of a cell that are joined by underscores. A part that is missing or is no number reads as 0.</summary>
readonly struct CellParts(string cell)
{
    readonly string[] _parts = cell.Split('_', StringSplitOptions.TrimEntries);

    /// <summary>Every piece between semicolons is an entry, so even an empty cell has one.</summary>
    public static List<T> ReadList<T>(ByteBuffer buffer, Func<string, T> parse) => [.. buffer.ReadUTF().Split(';').Select(parse)];

    public string Text(int index) => index < _parts.Length ? _parts[index] : "";

    public int Int(int index) => int.TryParse(Text(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float Float(int index) =>
        float.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
