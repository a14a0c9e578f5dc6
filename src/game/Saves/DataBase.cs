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

    /// <summary>
    /// For the instant at which a wait began: the wait starts anew from now if the instant lies ahead, as after the clock was set
    /// back, which would else lengthen the wait by hours or years. So it does if it lies before any date that a clock can show,
    /// as only an edited save can hold, which would else end the wait at once or never.
    /// </summary>
    protected void KeepWithinClock(ref long instant, long now)
    {
        if (instant <= now && instant >= TimeUtil.EarliestInstant) return;
        instant = now;
        SetDirty();
    }

    /// <summary>Null where nothing readable is stored.</summary>
    protected static T? Read<T>(string key) where T : DataBase
    {
        var text = Preferences.GetText(key);
        if (text == "" || Parse<T>(key, text) is not { } record) return null;

        var unknown = new UnknownIds();
        record.Forget(unknown);
        if (!unknown.Any) return record;

        var copy = KeepAside($"{key}.original", text);
        GameLog.Warning($"The save {key} names {unknown}, which this version does not have. The rest is used, and all is kept as {copy}.");
        record.SetDirty();
        return record;
    }

    /// <summary>Takes out the ids that no table has, as in a save of another version, so that no screen stumbles over them.</summary>
    protected virtual void Forget(UnknownIds unknown) { }

    static T? Parse<T>(string key, string text) where T : DataBase
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text) ?? throw new JsonException("It holds no record.");
        }
        catch (Exception error)
        {
            GameLog.Warning($"The save {key} cannot be read and is kept as {KeepAside($"{key}.unreadable", text)}. {error.Message}");
            return null;
        }
    }

    // The next save will overwrite the text. What was kept on an earlier occasion is not overwritten either.
    static string KeepAside(string name, string text)
    {
        var key = name;
        for (var number = 2; Preferences.GetText(key, fallback: text) != text; number++) key = $"{name}-{number}";
        Preferences.Set(key, text);
        return key;
    }
}
