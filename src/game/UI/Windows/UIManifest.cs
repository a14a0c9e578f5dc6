/// <summary>Sits on the root of a window's template and maps short names to its elements.</summary>
public sealed class UIManifest : Component
{
    public List<string> CacheAtlasTags = [];
    /// <summary>
    /// Runs parallel to ElementTrans: OnCreate pairs the two by index, so both need the same order,
    /// and a name with no element at its index throws there.
    /// </summary>
    public List<string> ElementPath = [];

    /// <summary>The element of each name, at the same index.</summary>
    public List<SceneObject> ElementTrans = [];

    /// <summary>Templates that the window copies on demand.</summary>
    public List<Template> AttachPrefabs = [];

    /// <summary>
    /// Filled once in OnCreate, so later changes to the two lists do not reach the lookups.
    /// </summary>
    readonly Dictionary<string, SceneObject> _runtimeDic = new(200);

    public SceneObject? GetUIElement(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (!_runtimeDic.TryGetValue(path, out var element)) EngineLog.Warning($"Not found ui element : {path}");
        return element;
    }

    public T? GetUIComponent<T>(string path) where T : class => Lookup(path, typeof(T).FullName!, component => component is T) as T;

    /// <summary>
    /// Compares the exact short type name, so a component of a derived class is not found, whereas
    /// the generic overload also accepts derived classes and interfaces.
    /// </summary>
    public Component? GetUIComponent(string path, string typeName) =>
        Lookup(path, typeName, component => component.GetType().Name == typeName);

    public SceneObject? CloneAttachPrefab(string name)
    {
        var template = AttachPrefabs.Find(candidate => candidate.Root.Name == name);
        if (template is null) EngineLog.Warning($"Not found attach prefab : {name}");
        return template?.Spawn();
    }

    protected override void OnCreate()
    {
        _runtimeDic.Clear();
        // Add throws on a repeated name, so names must be unique within one manifest.
        for (var i = 0; i < ElementPath.Count; i++) _runtimeDic.Add(ElementPath[i], ElementTrans[i]);
    }

    Component? Lookup(string path, string typeName, Func<Component, bool> matches)
    {
        // GetUIElement has already warned of an unknown name; an empty one ends here without a
        // warning.
        if (GetUIElement(path) is not { } element) return null;
        var component = element.Components.FirstOrDefault(matches);
        if (component is null) EngineLog.Warning($"Not found ui component : {path}, {typeName}");
        return component;
    }
}
