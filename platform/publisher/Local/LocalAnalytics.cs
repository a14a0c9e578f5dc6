using Newtonsoft.Json;

namespace LowTide.Publisher;

/// <summary>Writes each event as one line of a file in the player's folder, where it stays.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int LargestFileBytes = 1 << 20;

    readonly Dictionary<UserProperty, string> _user = [];
    readonly Dictionary<string, object> _headers = [];
    bool _failing;

    /// <summary>Raised with each event's name and fields.</summary>
    public event Action<string, string>? Logged;

    public IReadOnlyDictionary<UserProperty, string> User => _user;

    public IReadOnlyDictionary<string, object> Headers => _headers;

    public void Log(string name, string fields)
    {
        Logged?.Invoke(name, fields);
        if (Device.Facts.PlayerFolder == "") return;
        try
        {
            Append(Path.Combine(Device.Facts.PlayerFolder, FileName), $"{{\"event\":{JsonConvert.ToString(name)},\"fields\":{fields}}}\n");
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing) EngineLog.Warning($"Analytics events are being dropped: {error.Message}");
            _failing = true;
        }
    }

    // Each event is written as it comes.
    public void Flush() { }

    /// <summary>The same on every machine, so that nothing identifies a player.</summary>
    public string GetId(AnalyticsId id) =>
        id == AnalyticsId.UserUnique && _user.TryGetValue(UserProperty.UniqueId, out var given) ? given : $"local-{id}";

    public void SetUserProperty(UserProperty property, string value) => _user[property] = value;

    public void SetHeader(string key, object value) => _headers[key] = value;

    public void RemoveHeader(string key) => _headers.Remove(key);

    public string GetExperimentValue(string key, string fallback) => fallback;

    static void Append(string path, string line)
    {
        if (new FileInfo(path) is { Exists: true, Length: >= LargestFileBytes } full)
            full.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        File.AppendAllText(path, line);
    }
}
