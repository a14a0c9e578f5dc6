using Corvane.Resource;

namespace Corvane.Audio;

public enum EAudioLayer { Music, Ambient, Voice, Sound }

/// <summary>One cached clip and its load.</summary>
public sealed class AssetAudio(string location, EAudioLayer audioLayer)
{
    AssetOperationHandle _handle;
    Action<Sound?>? _userCallback;
    bool _isLoadAsset;

    public string Location { get; } = location;

    /// <summary>The layer that first asked for it.</summary>
    public EAudioLayer AudioLayer { get; } = audioLayer;

    /// <summary>Null until it has loaded, and for good if that fails.</summary>
    public Sound? Clip { get; private set; }

    public void Load(Action<Sound?>? callback)
    {
        if (_isLoadAsset) return;
        _isLoadAsset = true;
        _userCallback = callback;
        _handle = ResourceManager.Instance.LoadAssetAsync<Sound>(Location);
        _handle.Completed += OnLoaded;
    }

    public void UnLoad()
    {
        if (!_isLoadAsset) return;
        _isLoadAsset = false;
        _userCallback = null;
        _handle.Release();
    }

    void OnLoaded(AssetOperationHandle handle)
    {
        Clip = handle.AssetObject as Sound;
        _userCallback?.Invoke(Clip);
    }
}
