/// <summary>
/// A row whose columns are its id and then its settable properties, in the order in which they are declared. The bake
/// writes the tables by the same list, so a row class is all there is to say about a table's format.
/// </summary>
public abstract class TableRow : ConfigTable
{
    public override void ReadByte(ByteBuffer byteBuf)
    {
        foreach (var column in TableColumn.Of(GetType())) column.Property.SetValue(this, column.Read(byteBuf));
    }
}

/// <summary>Marks a text column that is stored as the id of its text in <see cref="CfgAutoGenerateLanguage"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LanguageKeyAttribute : Attribute;

/// <summary>Marks a row whose id is stored as a text key and read as that key's <see cref="KeyHash"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KeyedByTextAttribute : Attribute;
