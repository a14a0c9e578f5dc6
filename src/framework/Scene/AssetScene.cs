/*
 * Ties one location to one handle: Load requests the scene and subscribes to its completion, and
 * UnLoad releases it. The flag _isLoadScene makes a repeated call of either do nothing, so each
 * load is released once.
 */
using Corvane.Resource;

namespace Corvane.Scene;

/// <summary>Owns the handle of one scene.</summary>
public sealed class AssetScene(string location)
{
    AssetOperationHandle _handle;
    Action<SceneInstance?>? _userCallback;
    bool _isLoadScene;

    public string Location => location;

    /// <summary>From 0 to 100.</summary>
    public int Progress => (int)(_handle.Progress * 100);

    /// <summary>
    /// Progress is cut to a whole number, so 0.999 gives 99 and is not done.
    /// </summary>
    public bool IsDone => Progress == 100;

    /// <param name="callback">Gets null if the scene fails to load.</param>
    public void Load(bool isAdditive, bool activeOnLoad, Action<SceneInstance?>? callback)
    {
        if (_isLoadScene) return;
        _userCallback = callback;
        _isLoadScene = true;
        _handle = ResourceManager.Instance.LoadSceneAsync(Location, new() { IsAdditive = isAdditive, ActivateOnLoad = activeOnLoad });
        _handle.Completed += Handle_Completed;
    }

    public void UnLoad()
    {
        if (!_isLoadScene) return;
        // Cleared before the release, so a load that completes later no longer reaches the caller.
        _userCallback = null;
        _isLoadScene = false;
        _handle.Release();
    }

    void Handle_Completed(AssetOperationHandle handle) => _userCallback?.Invoke(handle.AssetInstance as SceneInstance);
}
