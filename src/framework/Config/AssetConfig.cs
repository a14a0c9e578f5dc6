using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Corvane.IO;
using Corvane.Resource;

namespace Corvane.Config;

/// <summary>One table with its rows by id, in the order of the file. A routine can yield it to wait until it has loaded.</summary>
public abstract class AssetConfig : IEnumerator
{
    const int RecordHeaderSize = sizeof(short) + sizeof(int);

    readonly OrderedDictionary<int, ConfigTable> _tables = [];
    AssetOperationHandle _handle;
    bool _isLoadAsset;
    Action<AssetConfig>? _userCallback;

    /// <summary>Calls a late subscriber at once.</summary>
    public event Action<AssetConfig> Completed
    {
        add
        {
            if (IsPrepare) value(this);
            else _userCallback += value;
        }
        remove => _userCallback -= value;
    }

    /// <summary>Loading has ended, whether or not any rows came of it.</summary>
    public bool IsPrepare { get; private set; }

    public string Location { get; private set; } = "";

    public int Count => _tables.Count;

    object? IEnumerator.Current => null;

    /// <summary>Reads the table before it returns: the tables are small, and the game can do nothing without them.</summary>
    public void Load(string location)
    {
        if (_isLoadAsset) return;
        Location = location;
        _isLoadAsset = true;
        _handle = ResourceManager.Instance.LoadAssetSync<BytesAsset>(location);
        _handle.Completed += OnLoaded;
    }

    /// <summary>Warns when there is no such row.</summary>
    public ConfigTable? GetTable(int key)
    {
        if (!TryGetTable(key, out var table)) CorvaneLog.Warning($"Faild to get table. File is {Location}, key is {key}");
        return table;
    }

    public bool TryGetTable(int key, [NotNullWhen(true)] out ConfigTable? table) => _tables.TryGetValue(key, out table);

    public bool ContainsKey(int key) => _tables.ContainsKey(key);

    public List<int> GetKeys() => [.. _tables.Keys];

    public List<ConfigTable> GetValues() => [.. _tables.Values];

    /// <summary>Replaces the rows with those of a table file.</summary>
    public void ParseDataFromCustomData(byte[] bytes)
    {
        _tables.Clear();
        Parse(bytes);
    }

    bool IEnumerator.MoveNext() => !IsPrepare;

    void IEnumerator.Reset() { }

    protected abstract ConfigTable ReadTable(ByteBuffer byteBuffer);

    protected ConfigTable RowAt(int index) => _tables.GetAt(index).Value;

    protected bool TryAdd(ConfigTable table) => _tables.TryAdd(table.Id, table);

    void OnLoaded(AssetOperationHandle handle)
    {
        try
        {
            if (handle.AssetObject is BytesAsset file) Parse(file.Bytes);
        }
        catch (Exception error)
        {
            CorvaneLog.Error($"Failed to parse config {Location}. Error : {error}");
        }
        _handle.Release();
        IsPrepare = true;
        _userCallback?.Invoke(this);
    }

    void Parse(byte[] bytes)
    {
        var buffer = new ByteBuffer(bytes);
        for (var line = 1; buffer.IsReadable(RecordHeaderSize); line++)
        {
            var table = ReadRecord(buffer, line);
            if (!TryAdd(table))
                throw new Exception($"The tab key is already exist. Type is {GetType()}, file is {Location}, key is {table.Id}");
        }
    }

    ConfigTable ReadRecord(ByteBuffer buffer, int line)
    {
        if (buffer.ReadShort() != ConfigDefine.TabStreamHead)
            throw new Exception($"Table stream head is invalid. File is {Location} , tab line is {line}");

        var size = buffer.ReadInt();
        if (size is < 0 or > ConfigDefine.TabStreamMaxLen || !buffer.IsReadable(size))
            throw new Exception($"Table stream size is invalid. File is {Location}, tab line {line}");

        try
        {
            return ReadTable(buffer);
        }
        catch (Exception error)
        {
            throw new Exception($"ReadTab falied. File is {Location}, tab line {line}. Error : {error}");
        }
    }
}
