using Newtonsoft.Json;

/// <summary>A save record. Its public fields are stored as one JSON text, in the first update after a change.</summary>
public abstract class DataBase
{
    public int ArchiveVersion = 1;

    protected readonly EventGroup _eventGroup = new();

    bool _isDirty;

    public abstract void OnCreate();

    public abstract void OnDestroy();

    public abstract string GetStorageKey();

    public virtual void OnUpdate() => SaveIfDirty();

    public virtual void SetDirty() => _isDirty = true;

    public virtual void SaveLocal()
    {
        ArchiveVersion++;
        Preferences.Set(GetStorageKey(), ConvertToJson());
    }

    public virtual string ConvertToJson() => JsonConvert.SerializeObject(this);

    public void SaveIfDirty()
    {
        if (!_isDirty) return;
        SaveLocal();
        _isDirty = false;
    }

    public void ClearEventGroup() => _eventGroup.RemoveAllListener();

    protected static void Send(IEventMessage message) => EventManager.Instance.SendMessage(message);

    /// <summary>Null where nothing readable is stored. An unreadable text is kept aside, since the next save will overwrite it.</summary>
    protected static T? Read<T>(string key) where T : DataBase
    {
        var text = Preferences.GetText(key);
        if (text == "") return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(text) ?? throw new JsonException("It holds no record.");
        }
        catch (Exception error)
        {
            Preferences.Set($"{key}.unreadable", text);
            GameLog.Warning($"The save {key} cannot be read and is kept as {key}.unreadable. {error.Message}");
            return null;
        }
    }
}
