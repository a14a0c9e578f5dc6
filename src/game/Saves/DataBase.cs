using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

/// <summary>A save record. Its public fields are stored as one JSON text, in the first update after a change.</summary>
public abstract class DataBase
{
    public int ArchiveVersion = 1;

    protected readonly EventGroup _eventGroup = new();

    // What this version does not know, as from a later one, goes back into the text at every save.
    [JsonExtensionData] readonly Dictionary<string, JToken> _unknownMembers = [];

    bool _isDirty;

    // A member that the record writes itself, such as one that it only writes, is not kept a second time.
    [OnDeserialized]
    void KeepOnlyUnknownMembers(StreamingContext context)
    {
        var written = ((JsonObjectContract)JsonSerializer.CreateDefault().ContractResolver.ResolveContract(GetType())).Properties;
        foreach (var name in _unknownMembers.Keys.ToList())
            if (written.GetClosestMatchProperty(name) is { Ignored: false }) _unknownMembers.Remove(name);
    }

    public abstract void OnCreate();

    public abstract void OnDestroy();

    public abstract string GetStorageKey();

    public virtual void OnUpdate()
    {
        KeepInstantsWithinClock();
        SaveIfDirty();
    }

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
    /// Puts each instant of the record at which a wait began through <see cref="KeepWithinClock"/>. The record calls it as it is
    /// created, before anything reads the instants, and every update calls it again.
    /// </summary>
    protected virtual void KeepInstantsWithinClock() { }

    /// <summary>
    /// For the instant at which a wait began: the wait starts anew from now if the instant cannot be, which would else end it at
    /// once or hold it back for hours or years. An instant cannot lie ahead of the clock, as it does after the clock was set back;
    /// nor before 1970, where the game's seconds begin, unless the clock is before 1970 too. Past 1970 such an instant comes from
    /// an edited save, from an older version that wrote it past 2038, when its 32-bit seconds wrapped round, or from a clock that
    /// was before 1970 and has been set right since. The same holds as the record is read and while the game runs.
    /// </summary>
    /// <param name="none">
    /// The record's own value for no instant at all, such as a wait never begun or a sale finished at a tap. It is left as it is,
    /// though with the clock before 1970 it lies ahead.
    /// </param>
    protected void KeepWithinClock(ref long instant, long none = 0)
    {
        var now = TimeUtil.GetNowUnixTimeSeconds();
        if (instant == none || instant <= now && (instant >= 0 || now < 0)) return;
        instant = now;
        SetDirty();
    }

    /// <summary>Null where nothing readable is stored.</summary>
    /// <param name="fresh">A record as a player who starts has it, which gives what a member that cannot be used keeps.</param>
    protected static T? Read<T>(string key, Func<T> fresh) where T : DataBase
    {
        var text = Preferences.GetText(key);
        var mends = new RecordMends();
        if (text == "" || Parse(key, text, fresh, mends) is not { } record) return null;

        var unknown = new UnknownIds();
        record.Forget(unknown);
        record.BringIntoRange(mends);
        if (!unknown.Any && !mends.Any) return record;

        var copy = KeepAside($"{key}.original", text);
        if (unknown.Any) GameLog.Warning($"The save {key} names {unknown}, which this version does not have. {Kept(copy)}");
        if (mends.Any) GameLog.Warning($"The save {key} is mended where it could not be used as it was: {mends}. {Kept(copy)}");
        record.SetDirty();
        return record;
    }

    static string Kept(string copy) => $"The rest is used, and all is kept as {copy}.";

    /// <summary>Takes out the ids that no table has, as in a save of another version, so that no screen stumbles over them.</summary>
    protected virtual void Forget(UnknownIds unknown) { }

    /// <summary>Brings a value that the game never stores, such as a hand-edited one, to the nearest that it may.</summary>
    protected virtual void BringIntoRange(RecordMends mends) { }

    // Only a text that does not begin with a JSON object starts the record afresh: members that cannot be read are mended one by
    // one. What else goes wrong is a fault of the game, not of the text, and is not hidden by starting afresh.
    static T? Parse<T>(string key, string text, Func<T> fresh, RecordMends mends) where T : DataBase
    {
        // As an editor may write it before the text, once or, where it kept one that it read, twice; it is no part of the record.
        var json = text.TrimStart('\uFEFF');
        try
        {
            if (ReadJson(json, mends) is not JObject stored) throw new JsonException("It holds no record.");
            mends.Fit(stored, typeof(T), () => (JObject)ReadJson(fresh().ConvertToJson(), new()));
            // What the mends looked at, in which a member stored twice is stored once, as the last of its copies.
            return JsonConvert.DeserializeObject<T>(stored.ToString(Formatting.None), RecordMends.Reading)
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            GameLog.Warning($"The save {key} cannot be read and is kept as {KeepAside($"{key}.unreadable", text)}. {error.Message}");
            return null;
        }
    }

    // Texts that look like dates stay texts, so that what is written again is what was read. Comments are passed over, before the
    // first value as inside and after it. What else follows the first value is left out and noted.
    static JToken ReadJson(string text, RecordMends mends)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var json = JToken.ReadFrom(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        var end = OffsetOf(text, reader.LineNumber, reader.LinePosition);
        try
        {
            while (reader.Read())
                if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException();
        }
        catch (JsonReaderException)
        {
            var rest = text[end..].Trim();
            mends.Note($"after the record comes {JsonConvert.ToString(rest.Length > 40 ? $"{rest[..40]}…" : rest)}, which is left out");
        }
        return json;
    }

    // The reader counts a line break of \r\n, \r or \n as one, and the characters of a line from 1.
    static int OffsetOf(string text, int line, int position)
    {
        var offset = 0;
        for (var at = 1; at < line; at++)
        {
            offset = text.IndexOfAny(['\r', '\n'], offset);
            offset += text[offset] == '\r' && offset + 1 < text.Length && text[offset + 1] == '\n' ? 2 : 1;
        }
        return Math.Min(offset + position, text.Length);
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
