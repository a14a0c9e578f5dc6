namespace LowTide.Engine;

public sealed partial class Stage
{
    // The kept scene, the main scene, then those added to it.
    readonly List<Scene> _scenes = [new("Kept"), new("Empty")];

    public IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene KeptScene => _scenes[0];

    /// <summary>Where objects without a parent are spawned.</summary>
    public Scene MainScene => _scenes[1];

    /// <summary>Makes the scene live at once, in place of the loaded scenes or beside them.</summary>
    public Scene Open(SceneTemplate template, bool additive = false)
    {
        var scene = new Scene(template.Name);
        if (additive)
        {
            _scenes.Add(scene);
        }
        else
        {
            var replaced = _scenes[1..];
            _scenes.Insert(1, scene);
            replaced.ForEach(Close);
            GiveMemoryBack();
        }
        scene.Admit(Copier.Copy(template.Roots));
        return scene;
    }

    public void Close(Scene scene)
    {
        if (scene == KeptScene || !_scenes.Remove(scene)) return;
        if (_scenes.Count == 1) _scenes.Add(new("Empty"));
        scene.Empty();
    }

    /// <summary>Every object of every scene, inactive ones included.</summary>
    public IEnumerable<SceneObject> AllObjects() => _scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    // Pictures and meshes leave large gaps in the heap, which would add up from scene to scene. A pause here goes unnoticed.
    void GiveMemoryBack()
    {
        if (Host.Renderer is not null) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal SceneObject? FirstLive<T>(T wanted, Func<SceneObject, T, bool> matches)
    {
        foreach (var scene in _scenes)
            foreach (var root in scene.RootList)
                if (root.FirstLive(wanted, matches) is { } found) return found;
        return null;
    }
}
