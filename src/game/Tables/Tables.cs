/// <summary>The tables in load order. The texts come first, because other tables look theirs up while they are read.</summary>
public enum EConfigType
{
    /// <summary>
    /// The numbers set the load order, because `Enum.GetValues` sorts by value. Each name also
    /// forms the class name and the location, so renaming a member changes both. This table must
    /// precede even `Language`, whose own `Lang` column is looked up in it.
    /// </summary>
    AutoGenerateLanguage = 1,
    Language,
    Object,
    Scene,
    Spawn,
    Eventpool,
    Chapter,
    Constant,
    Warehouse,
    Goodsbox,
    Level,
    Item,
    Task,
    Unlock,
    Objectdes,
    Exhibition,
    Hall,
    Trophy,
    Arealist,
    Chatlist,
    Otherpool,
    Legendlist,
}

/// <summary>The loaded tables by name.</summary>
public static class Tables
{
    /// <summary>
    /// Each access asks the `ConfigManager` again, and nothing is kept here.
    /// </summary>
    public static CfgAutoGenerateLanguage AutoGenerateLanguage => Get<CfgAutoGenerateLanguage>();
    public static CfgLanguage Language => Get<CfgLanguage>();
    public static CfgObject Object => Get<CfgObject>();
    public static CfgScene Scene => Get<CfgScene>();
    public static CfgSpawn Spawn => Get<CfgSpawn>();
    public static CfgEventpool Eventpool => Get<CfgEventpool>();
    public static CfgChapter Chapter => Get<CfgChapter>();
    public static CfgConstant Constant => Get<CfgConstant>();
    public static CfgWarehouse Warehouse => Get<CfgWarehouse>();
    public static CfgGoodsbox Goodsbox => Get<CfgGoodsbox>();
    public static CfgLevel Level => Get<CfgLevel>();
    public static CfgItem Item => Get<CfgItem>();
    public static CfgTask Task => Get<CfgTask>();
    public static CfgUnlock Unlock => Get<CfgUnlock>();
    public static CfgObjectdes Objectdes => Get<CfgObjectdes>();
    public static CfgExhibition Exhibition => Get<CfgExhibition>();
    public static CfgHall Hall => Get<CfgHall>();
    public static CfgTrophy Trophy => Get<CfgTrophy>();
    public static CfgArealist Arealist => Get<CfgArealist>();
    public static CfgChatlist Chatlist => Get<CfgChatlist>();
    public static CfgOtherpool Otherpool => Get<CfgOtherpool>();
    public static CfgLegendlist Legendlist => Get<CfgLegendlist>();

    public static string LocationOf(EConfigType table) => $"Config/{table}";

    /// <summary>
    /// `Level` gives `CfgLevel`, for example. The lookup is case-sensitive and has no namespace in
    /// the name, so a row table's class must stay in the global namespace of this assembly.
    /// </summary>
    public static Type ClassOf(EConfigType table) =>
        typeof(Tables).Assembly.GetType($"Cfg{table}") ?? throw new Exception($"Not found class {table}");

    /// <summary>
    /// The list is built in full before it is returned, so a member without a class throws before
    /// any table is handed over for loading.
    /// </summary>
    public static List<ConfigManager.LoadPair> LoadList() =>
        [.. Enum.GetValues<EConfigType>().Select(table => new ConfigManager.LoadPair(ClassOf(table), LocationOf(table)))];

    /// <summary>
    /// The `!` only quiets the compiler and checks nothing at run time.
    /// </summary>
    static T Get<T>() where T : AssetConfig => ConfigManager.Instance.GetConfig<T>()!;
}
