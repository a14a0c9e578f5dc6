using System.Collections;
using Corvane.Resource;

namespace Corvane.Window;

/// <summary>Loads a template and owns one copy of it. A routine can yield it to wait for the load.</summary>
public abstract class TemplateInstance : IEnumerator
{
    AssetOperationHandle _handle;
    bool _isLoadAsset;

    /// <summary>The copy. There is none until <see cref="IsPrepare"/>, nor after closing.</summary>
    public SceneObject Go { get; private set; } = null!;

    /// <summary>The load has ended, well or badly.</summary>
    public bool IsDone => _handle.IsDone;

    public bool IsPrepare => Go is not null;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }

    protected abstract void OnAssetLoad(SceneObject go);

    internal void Load(string location)
    {
        if (_isLoadAsset) return;
        _isLoadAsset = true;
        _handle = ResourceManager.Instance.LoadAssetAsync<Template>(location);

        // Ask our own handle, not the callback's: ours is empty if we were closed while loading.
        _handle.Completed += _ =>
        {
            if (_handle.AssetObject is Template template) Instantiate(template);
        };
    }

    internal void Unload()
    {
        Go?.Destroy();
        Go = null!;
        _handle.Release();
    }

    private protected abstract void Instantiate(Template template);

    private protected void Adopt(SceneObject go)
    {
        Go = go;
        try
        {
            OnAssetLoad(go);
        }
        catch
        {
            // Left prepared, a window with a faulty template would be updated without ever having been created.
            go.Destroy();
            Go = null!;
            throw;
        }
    }
}
