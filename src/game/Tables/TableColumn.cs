/*
 * Works out from a row class how its table's bytes are laid out, so that no row class needs a
 * parser of its own. `Of` reflects over the class once and keeps the list of columns, and
 * `TableRow.ReadByte` walks that list, storing what `Read` takes from the buffer. Values carry no
 * names here, so the columns must be read in exactly the listed order.
 */
using System.Collections.Concurrent;
using System.Reflection;

public enum ColumnEncoding { Int, Float, Text, IntList, TextList, LanguageKey, KeyHash, Vector, VectorList, IntVector, Reward, RewardList }

/// <summary>One column of a <see cref="TableRow"/> class.</summary>
public sealed record TableColumn(PropertyInfo Property, ColumnEncoding Encoding)
{
    /// <summary>
    /// `ReadByte` asks for the columns again for each row, so the reflection is done once per class
    /// and kept.
    /// </summary>
    static readonly ConcurrentDictionary<Type, TableColumn[]> ByRowClass = new();

    /// <summary>
    /// Chosen by property type alone. `LanguageKey` and `KeyHash` are absent because attributes
    /// select them.
    /// </summary>
    static readonly Dictionary<Type, ColumnEncoding> Encodings = new()
    {
        [typeof(int)] = ColumnEncoding.Int,
        [typeof(float)] = ColumnEncoding.Float,
        [typeof(string)] = ColumnEncoding.Text,
        [typeof(List<int>)] = ColumnEncoding.IntList,
        [typeof(List<string>)] = ColumnEncoding.TextList,
        [typeof(VectorF3)] = ColumnEncoding.Vector,
        [typeof(List<VectorF3>)] = ColumnEncoding.VectorList,
        [typeof(VectorI3)] = ColumnEncoding.IntVector,
        [typeof(Reward)] = ColumnEncoding.Reward,
        [typeof(List<Reward>)] = ColumnEncoding.RewardList,
    };

    public string Name => Property.Name;

    /// <summary>In the order of the file.</summary>
    public static TableColumn[] Of(Type rowClass) => ByRowClass.GetOrAdd(rowClass, static type =>
    [
        new(
            typeof(ConfigTable).GetProperty(nameof(ConfigTable.Id))!,
            type.IsDefined(typeof(KeyedByTextAttribute)) ? ColumnEncoding.KeyHash : ColumnEncoding.Int),
        .. type.GetProperties()
            .Where(property => property.CanWrite && property.DeclaringType != typeof(ConfigTable))
            .OrderBy(property => property.MetadataToken)
            .Select(property => new TableColumn(property, EncodingOf(property))),
    ]);

    /// <summary>
    /// Moves the buffer past one value. The stored and the resulting type can differ: `LanguageKey`
    /// takes an int and gives a string, `KeyHash` the reverse. `Text` falls to the last arm, as
    /// would a new encoding without an arm.
    /// </summary>
    public object Read(ByteBuffer buffer) => Encoding switch
    {
        ColumnEncoding.Int => buffer.ReadInt(),
        ColumnEncoding.Float => buffer.ReadFloat(),
        ColumnEncoding.IntList => buffer.ReadListInt(),
        ColumnEncoding.TextList => buffer.ReadListUTF(),
        ColumnEncoding.LanguageKey => LANG.Convert(buffer.ReadInt()),
        ColumnEncoding.KeyHash => KeyHash.Of(buffer.ReadUTF()),
        ColumnEncoding.Vector => VectorF3.Parse(buffer),
        ColumnEncoding.VectorList => VectorF3.ParseList(buffer),
        ColumnEncoding.IntVector => VectorI3.Parse(buffer),
        ColumnEncoding.Reward => Reward.Parse(buffer),
        ColumnEncoding.RewardList => Reward.ParseList(buffer),
        _ => buffer.ReadUTF(),
    };

    /// <summary>
    /// The attribute is checked first, since a marked string would otherwise count as `Text`. A
    /// property type missing from `Encodings` throws when the class's columns are first listed.
    /// </summary>
    static ColumnEncoding EncodingOf(PropertyInfo property) =>
        property.IsDefined(typeof(LanguageKeyAttribute)) ? ColumnEncoding.LanguageKey : Encodings[property.PropertyType];
}
