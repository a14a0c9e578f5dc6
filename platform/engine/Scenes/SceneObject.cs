using System.Diagnostics.CodeAnalysis;

namespace LowTide.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortal
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}

/// <summary>
/// A named, placed node of a scene, with children and components. One that is in no scene, such as a template or
/// a plain <c>new SceneObject()</c>, is dormant: no hook runs until it is spawned or put under an object that is in one.
/// </summary>
public partial class SceneObject(string name = "") : IMortal
{
    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    [Saved] bool _active = true;
    Scene? _rootOf;

    [field: Saved] public string Name { get; set; } = name;

    [field: Saved] public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A camera draws the layers in its mask.</summary>
    [field: Saved] public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Walk it by index in code that runs every frame.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            FollowParent();
        }
    }

    /// <summary>In a scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. In the UI, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Makes an empty object under the parent, or in the main scene.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>The first live object of that name, in any scene.</summary>
    public static SceneObject? FindByName(string name) =>
        Stage.Current.FirstLive(name, static (candidate, name) => candidate.Name == name);

    public static SceneObject? FindByTag(string tag) => Stage.Current.FirstLive(tag, static (candidate, tag) => candidate.Tag == tag);

    /// <summary>A copy named "…(Clone)" with the same local placement, under the parent or in the main scene.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Copier.Copy([this])[0];
        copy.Name += "(Clone)";
        return copy.Enter(parent);
    }

    /// <summary>Moves to the end of the parent's children; with null, to the top of the scene that the object is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{Name} cannot go under the destroyed {parent.Name}.");
        if (parent is not null && parent.IsUnder(this)) throw new InvalidOperationException($"{Name} cannot go under itself.");

        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Link(parent, Scene);
        if (keepWorldPlacement) PlaceInWorld(world.Position, world.Rotation, world.WorldScale);
        FollowParent();
    }

    /// <summary>Makes this a top object of the scene that survives every scene load.</summary>
    public void KeepAcrossScenes() => MoveTo(Stage.Current.KeptScene);

    /// <summary>Makes this a top object of that scene.</summary>
    public void MoveTo(Scene scene)
    {
        Link(null, scene);
        FollowParent();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Follows names joined by "/" down from here.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var step in path.Split('/')) found = found?._children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This object and everything below it, each before its children.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>The first component of that class or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object, then depth first below it, inactive objects included.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <inheritdoc cref="FindBelow{T}"/>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Doomed.Enqueue(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        FollowParent();
        foreach (var component in _components.ToArray()) component.End();
        foreach (var child in _children.ToArray()) child.DestroyNow();
        Link(null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    internal SceneObject? FirstLive<T>(T wanted, Func<SceneObject, T, bool> matches)
    {
        if (!IsLive) return null;
        if (matches(this, wanted)) return this;
        foreach (var child in _children)
            if (child.FirstLive(wanted, matches) is { } found) return found;
        return null;
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        Parent?._children.Remove(this);
        _rootOf?.RootList.Remove(this);
        Parent = parent;
        _rootOf = parent is null ? scene : null;
        Parent?._children.Add(this);
        _rootOf?.RootList.Add(this);
        Moved();
    }

    /// <summary>Settles which objects are live before any hook runs, so that hooks see the whole tree as it will be.</summary>
    internal void FollowParent()
    {
        if (SettleLiveness()) RunHooks();
    }

    internal bool SettleLiveness()
    {
        var live = _active && !IsDestroyed && (Parent?.IsLive ?? _rootOf is not null);
        if (live == IsLive) return false;
        IsLive = live;
        foreach (var child in _children) child.SettleLiveness();
        return true;
    }

    // A hook may add, move or remove anything. Catching up is harmless to repeat, so after a change the walk starts over.
    internal void RunHooks()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.FollowOwner();
            if (i >= _components.Count || _components[i] != component) i = -1;
        }
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunHooks();
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }

    SceneObject Enter(SceneObject? parent)
    {
        if (parent is null) MoveTo(Stage.Current.MainScene);
        else SetParent(parent);
        return this;
    }
}
