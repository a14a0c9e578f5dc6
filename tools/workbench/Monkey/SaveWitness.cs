using System.Text.RegularExpressions;

namespace LowTide.Workbench;

/// <summary>
/// A store that checks every commit. What it then holds must be all the records as they were at one instant: so no deed is
/// ever half saved, whichever frame is the last before a crash. Only what is committed reaches the store beneath.
/// </summary>
public sealed class SaveWitness(IPreferenceStore store) : IPreferenceStore
{
    // Counts that are worked out anew at each start, and a clock that is only saved along with something else.
    static readonly Regex Passing = new(@"""(ArchiveVersion|Today\w+|WatchedVideoCount|IsGainOffline|onlineTimeAfterIncome)"":[^,}]*");

    readonly Dictionary<string, object?> _uncommitted = [];
    DataBase[] _records = [];
    string[] _atStart = [];
    string[]? _beingSaved;

    public object? this[string key]
    {
        get => _uncommitted.TryGetValue(key, out var value) ? value : store[key];
        set
        {
            if (Array.Exists(_records, record => record.GetStorageKey() == key)) _beingSaved = Snapshot();
            _uncommitted[key] = value;
        }
    }

    public bool Failing => store.Failing;

    /// <summary>Call it once the records have been read.</summary>
    public void Watch()
    {
        _records = [Records.Player, Records.Market, Records.Energy, Records.Level, Records.Hall, Records.Puzzle];
        _atStart = Snapshot();
    }

    public void Clear() => throw new NotSupportedException("No player can clear the save.");

    public void Commit()
    {
        foreach (var (key, value) in _uncommitted) store[key] = value;
        _uncommitted.Clear();
        if (_beingSaved is not null) Compare(_beingSaved);
        _beingSaved = null;
    }

    /// <summary>For after the game has quit.</summary>
    public void ExpectAllSaved() => Compare(Snapshot());

    static string Lasting(string json) => Passing.Replace(json, "").Replace("null", "[]");

    string[] Snapshot() => Array.ConvertAll(_records, record => Lasting(record.ConvertToJson()));

    void Compare(string[] played)
    {
        for (var i = 0; i < _records.Length; i++)
        {
            var saved = store[_records[i].GetStorageKey()] is string json ? Lasting(json) : _atStart[i];
            if (saved != played[i]) EngineLog.Error($"A commit leaves {_records[i]} behind.\n  saved  {saved}\n  played {played[i]}");
        }
    }
}
