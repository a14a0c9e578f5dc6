public sealed class CfgAutoGenerateLanguage : Table<CfgAutoGenerateLanguageTable>;

/// <summary>A text that other tables refer to by its id. The bake gathers them.</summary>
public sealed class CfgAutoGenerateLanguageTable : TableRow
{
    public string Lang { get; init; } = "";
}

public sealed class CfgLanguage : Table<CfgLanguageTable>;

/// <summary>A text that screens look up by its key.</summary>
[KeyedByText]
public sealed class CfgLanguageTable : TableRow
{
    [LanguageKey] public string Lang { get; init; } = "";
    public string Comment1 { get; init; } = "";
}

public static class LANG
{
    /// <summary>Empty, with a warning, when there is no such text.</summary>
    public static string Convert(int hashCode) => Tables.AutoGenerateLanguage.GetTable(hashCode)?.Lang ?? "";
}
