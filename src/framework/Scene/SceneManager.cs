/*
 * Keeps an AssetScene for each scene it has been asked to load and finds it again by location.
 * Changing the main scene first unloads the addition scenes and the old main scene, then starts
 * the new load. Addition scenes come and go singly, at most one per location in the list. Progress
 * queries look at the main scene first and then at the list.
 */
using Corvane.Resource;

namespace Corvane.Scene;

/// <summary>Keeps one main scene and any number of scenes beside it.</summary>
public sealed class SceneManager : ModuleSingleton<SceneManager>, IModule
{
    readonly List<AssetScene> _additionScenes = [];
    AssetScene? _mainScene;

    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI()
    {
        ConsoleGUI.Lable($"[{nameof(SceneManager)}] Main scene : {_mainScene?.Location}");
        ConsoleGUI.Lable($"[{nameof(SceneManager)}] Addition scene count : {_additionScenes.Count}");
    }

    public void ChangeMainScene(string location, bool activeOnLoad, Action<SceneInstance?>? callback)
    {
        // On the first change there is no main scene, so addition scenes loaded before it stay in
        // the list.
        if (_mainScene is not null)
        {
            UnLoadAllAdditionScenes();
            _mainScene.UnLoad();
        }
        // A new object is needed even for the same location, because each AssetScene is tied to
        // one location and one load at a time.
        _mainScene = new(location);
        _mainScene.Load(isAdditive: false, activeOnLoad, callback);
    }

    public void LoadAdditionScene(string location, bool activeOnLoad, Action<SceneInstance?>? callback)
    {
        // A duplicate request is dropped with a warning, and its callback is not invoked.
        if (TryGetAdditionScene(location) is not null)
        {
            CorvaneLog.Warning($"The addition scene {location} is already load.");
            return;
        }
        var scene = new AssetScene(location);
        // Listed before loading, so a callback that ran during Load would already find the scene.
        _additionScenes.Add(scene);
        scene.Load(isAdditive: true, activeOnLoad, callback);
    }

    public void UnLoadAdditionScene(string location)
    {
        // Going backwards, RemoveAt shifts only entries already checked. An unknown location does
        // nothing.
        for (var i = _additionScenes.Count - 1; i >= 0; i--)
        {
            if (_additionScenes[i].Location != location) continue;
            _additionScenes[i].UnLoad();
            _additionScenes.RemoveAt(i);
        }
    }

    public void UnLoadAllAdditionScenes()
    {
        foreach (var scene in _additionScenes) scene.UnLoad();
        _additionScenes.Clear();
    }

    public AssetScene? TryGetAdditionScene(string location) => _additionScenes.Find(scene => scene.Location == location);

    /// <summary>From 0 to 100.</summary>
    public int GetSceneLoadProgress(string location) => Find(location)?.Progress ?? 0;

    /// <summary>
    /// A scene that is not found counts as not done, and Find logs a warning for it.
    /// </summary>
    public bool CheckSceneIsDone(string location) => Find(location) is { IsDone: true };

    AssetScene? Find(string location)
    {
        var scene = _mainScene?.Location == location ? _mainScene : TryGetAdditionScene(location);
        if (scene is null) CorvaneLog.Warning($"Not found scene {location}");
        return scene;
    }
}
