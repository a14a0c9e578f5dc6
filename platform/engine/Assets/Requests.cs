using System.Text;

namespace LowTide.Engine;

/// <summary>Work that is done in the frame after it was asked for, or as soon as its result is read.</summary>
public abstract class Request
{
    readonly long _askedInFrame = GameTime.Frame;
    bool _finished;

    public bool IsDone
    {
        get
        {
            if (GameTime.Frame > _askedInFrame) Finish();
            return _finished;
        }
    }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Why it failed; null until then.</summary>
    public string? Error { get; private set; }

    public void Abort()
    {
        if (!_finished) Error = "Request aborted";
        _finished = true;
    }

    protected abstract void Work();

    protected void Finish()
    {
        if (_finished) return;
        _finished = true;
        try
        {
            Work();
        }
        catch (BundleException error)
        {
            Error = error.Message;
            EngineLog.Info($"{GetType().Name} failed: {Error}");
        }
    }
}

public sealed class BundleRequest : Request
{
    readonly Func<Bundle> _open;
    Bundle? _bundle;

    internal BundleRequest(Func<Bundle> open) => _open = open;

    /// <summary>Null if it is missing or damaged.</summary>
    public Bundle? Bundle
    {
        get
        {
            Finish();
            return _bundle;
        }
    }

    protected override void Work() => _bundle = _open();
}

/// <summary>Loads an asset, and holds it in memory until it is unloaded or its bundle closes.</summary>
public sealed class AssetRequest : Request
{
    readonly Bundle _bundle;
    readonly AssetLibrary.Entry? _entry;
    readonly Type _type;
    Asset? _asset;

    internal AssetRequest(Bundle bundle, AssetLibrary.Entry? entry, Type? type) =>
        (_bundle, _entry, _type) = (bundle, entry, type ?? typeof(Asset));

    /// <summary>Null if it is missing, damaged or of another class.</summary>
    public Asset? Asset
    {
        get
        {
            Finish();
            return _asset;
        }
    }

    /// <summary>The asset, those stored inside it and those it refers to, as far as they are of the class asked for.</summary>
    public Asset[]? WithParts =>
        Asset is null ? null : [.. _entry!.Assets.Concat(_entry.Referred.Select(part => part.Assets[0])).Where(_type.IsInstanceOfType)];

    public void Unload()
    {
        Abort();
        if (_asset is null) return;
        _asset = null;
        _bundle.Holders.Remove(this);
        AssetLibrary.Current.Release(_entry!);
    }

    protected override void Work()
    {
        if (_entry is null || !_bundle.Lists(_entry)) throw new BundleException("The bundle has no such asset.");
        _asset = AssetLibrary.Current.Hold(_entry);
        _bundle.Holders.Add(this);
    }
}

/// <summary>Fetches an address. The game has no network, so the address is a file's path.</summary>
public sealed class FileRequest(string address) : Request, IDisposable
{
    /// <summary>Empty until the request is done.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Dispose()
    {
        Abort();
        Bytes = [];
    }

    protected override void Work() => Bytes = Package.ReadFile(address);
}
