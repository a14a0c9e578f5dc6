using Microsoft.Data.Sqlite;

namespace LowTide.Desktop;

/// <summary>Answers from memory, and writes each commit's changes to the file as one transaction.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>How many commits pass after a failed one before the next try, so that a full disk does not slow every frame.</summary>
    public const int CommitsBetweenTries = 60;

    const int InputOutput = 10, Corrupt = 11, Full = 13, NotADatabase = 26;

    readonly Dictionary<string, object> _values = [];
    readonly HashSet<string> _changed = [];
    readonly SqliteConnection _database;
    readonly string _path;
    readonly Action<LogEntry> _log;
    int _commitsToSkip;

    public SqlitePreferenceStore(string path, Action<LogEntry> log)
    {
        (_path, _log) = (path, log);
        _database = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            LoadOrStartAfresh();
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _database.Dispose();
            var hint = error is SqliteException { SqliteErrorCode: InputOutput or Full } ? ", as the disk is full or failing" : "";
            throw new StartFailure($"it cannot open the saved game {path}{hint} ({error.Message})");
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(value, this[key])) return;
            if (value is null) _values.Remove(key);
            else _values[key] = value;
            _changed.Add(key);
        }
    }

    public bool Failing { get; private set; }

    public void Clear()
    {
        _changed.UnionWith(_values.Keys);
        _values.Clear();
    }

    public void Commit()
    {
        if (_commitsToSkip > 0) _commitsToSkip--;
        else TryWrite();
    }

    /// <summary>Tries at once to write what is still unwritten, and tells whether all is saved.</summary>
    public bool Flush()
    {
        TryWrite();
        return _changed.Count == 0;
    }

    public void Dispose()
    {
        TryWrite();
        _database.Dispose();
    }

    void LoadOrStartAfresh()
    {
        try
        {
            Load();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            _database.Close();
            _values.Clear();
            _log(new(LogSeverity.Warning, $"The saved game is damaged, so a new one begins. The old one is kept as {MoveAside()}."));
            Load();
        }
    }

    void Load()
    {
        _database.Open();
        if (Run("PRAGMA quick_check") is not "ok") throw new SqliteException("The file fails its check.", Corrupt);
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        Run("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");

        // A file that can only be read opens without complaint, and the player would lose all that followed.
        Run("PRAGMA user_version = 1");

        using var command = new SqliteCommand("SELECT key, value FROM preferences", _database);
        using var rows = command.ExecuteReader();

        // Texts, bytes and integers beyond an int's range stay as they are, for the game to read as the kind that it asks for.
        while (rows.Read())
        {
            _values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                DBNull => float.NaN,
                var other => other,
            };
        }
    }

    string MoveAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var ending in new[] { "-wal", "-shm", "" })
            if (File.Exists(_path + ending)) File.Move(_path + ending, aside + ending);
        return aside;
    }

    void TryWrite()
    {
        if (_changed.Count == 0) return;
        try
        {
            using var transaction = _database.BeginTransaction();
            foreach (var key in _changed) Write(key, this[key]);
            transaction.Commit();
            _changed.Clear();
            (var failed, Failing) = (Failing, false);
            if (failed) _log(new(LogSeverity.Info, "Saving works again."));
        }
        catch (SqliteException error)
        {
            // The state comes first: whatever befalls the log line, the store is known to be failing and waits before it tries again.
            (var failed, Failing, _commitsToSkip) = (Failing, true, CommitsBetweenTries);
            if (!failed) _log(new(LogSeverity.Error, $"The game cannot be saved to {_path}, and will keep trying. {error.Message}"));
        }
    }

    // SQLite has no NaN, and one refused value would hold up every other.
    void Write(string key, object? value) => Run(
        value is null ? "DELETE FROM preferences WHERE key = $key" : "REPLACE INTO preferences VALUES($key, $value)",
        new("$key", key),
        new("$value", value is null or float.NaN ? DBNull.Value : value));

    object? Run(string sql, params SqliteParameter[] parameters)
    {
        using var command = _database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
