namespace LowTide.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Keeps what the scene shows in memory.</summary>
    internal AssetRequest? Source { get; set; }

    /// <summary>Brings dormant objects in together, so that each creation hook can find all of them.</summary>
    internal void Admit(SceneObject[] roots)
    {
        foreach (var root in roots)
        {
            root.Link(null, this);
            root.SettleLiveness();
        }
        foreach (var root in roots) root.RunHooks();
    }

    internal void Empty()
    {
        foreach (var root in RootList.ToArray()) root.DestroyNow();
        Source?.Unload();
    }
}
