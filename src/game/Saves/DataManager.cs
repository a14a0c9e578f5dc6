/// <summary>Reads the save records at start-up, updates them and hands them out by class.</summary>
public sealed class DataManager : ModuleSingleton<DataManager>, IModule
{
    readonly List<DataBase> _allDatas = [];

    public DataPlayer Player { get; private set; } = null!;

    public DataRuntime Runtime { get; private set; } = null!;

    public void OnCreate(object? createParam)
    {
        Player = DataPlayer.ReadFromLocal();
        Runtime = new();

        // The runtime record comes first: the others set themselves up from its lookups and its refresh instant.
        _allDatas.AddRange(Runtime, Player, DataFishMarket.ReadFromLocal(), DataEnergy.ReadFromLocal(), DataLevel.ReadFromLocal(),
            DataExhibitionHall.ReadFromLocal(), DataPuzzle.ReadFromLocal());
        foreach (var data in _allDatas) data.OnCreate();
    }

    public void OnUpdate()
    {
        foreach (var data in _allDatas) data.OnUpdate();
    }

    public void OnGUI() { }

    public T? GetData<T>() where T : DataBase
    {
        foreach (var data in _allDatas)
            if (data.GetType() == typeof(T)) return (T)data;
        return null;
    }

    /// <summary>For when no further update will come.</summary>
    public void SaveDirty()
    {
        foreach (var data in _allDatas) data.SaveIfDirty();
    }

    public void ClearAll()
    {
        foreach (var data in _allDatas)
        {
            data.OnDestroy();
            data.ClearEventGroup();
        }
        _allDatas.Clear();
    }
}

/// <summary>The save records by name.</summary>
public static class Records
{
    public static DataRuntime Runtime => DataManager.Instance.Runtime;
    public static DataPlayer Player => DataManager.Instance.Player;
    public static DataFishMarket Market => Get<DataFishMarket>();
    public static DataEnergy Energy => Get<DataEnergy>();
    public static DataLevel Level => Get<DataLevel>();
    public static DataExhibitionHall Hall => Get<DataExhibitionHall>();
    public static DataPuzzle Puzzle => Get<DataPuzzle>();

    static T Get<T>() where T : DataBase => DataManager.Instance.GetData<T>()!;
}
