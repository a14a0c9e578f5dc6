using System.Text;
using Newtonsoft.Json;

namespace LowTide.Publisher;

/// <summary>Writes each event as one line of a file in the player's folder, where it stays.</summary>
/// <param name="open">Opens the file, unbuffered. A test may give it a stream that refuses a write, as a full disk does.</param>
public sealed class LocalAnalytics(Func<string, FileMode, FileStream>? open = null) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int LargestFileBytes = 1 << 20;

    readonly Dictionary<UserProperty, string> _user = [];
    readonly Dictionary<string, object> _headers = [];
    readonly Func<string, FileMode, FileStream> _open = open ?? Open;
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

    // A disk that fills may take part of a line, and the next line would run on from it. The part is cut off again, or at the
    // next append if even that fails, so that every line is one whole event.
    void Append(string path, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        var file = _open(path, FileMode.OpenOrCreate);
        try
        {
            var end = EndOfWholeLines(file);
            file.SetLength(end);
            if (end >= LargestFileBytes)
            {
                file.Dispose();
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
                (file, end) = (_open(path, FileMode.Create), 0);
            }
            file.Position = end;
            try
            {
                file.Write(bytes);
            }
            catch (IOException)
            {
                file.SetLength(end);
                throw;
            }
        }
        finally
        {
            file.Dispose();
        }
    }

    // Unbuffered, so that a refused write fails in Write, where it can be undone, and not later in Dispose.
    static FileStream Open(string path, FileMode mode) => new(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    static long EndOfWholeLines(FileStream file)
    {
        Span<byte> chunk = stackalloc byte[1024];
        for (var end = file.Length; end > 0;)
        {
            var start = Math.Max(0, end - chunk.Length);
            var read = chunk[..(int)(end - start)];
            file.Position = start;
            file.ReadExactly(read);
            if (read.LastIndexOf((byte)'\n') is >= 0 and var newline) return start + newline + 1;
            end = start;
        }
        return 0;
    }
}
