namespace LowTide.Engine;

/// <summary>Baked data that any number of objects share. Copying an object never copies its assets.</summary>
public abstract class Asset
{
    /// <summary>The last step of the location, or any name for an asset that is stored inside another.</summary>
    [field: Saved] public string Name { get; set; } = "";

    /// <summary>Such as "Audio/UI/click". Null for an asset that is stored inside another or made at run time.</summary>
    public string? Location { get; set; }

    /// <summary>How content refers to an asset that is baked elsewhere: an empty stand-in that loads as the real one.</summary>
    public static T At<T>(string location) where T : Asset, new() =>
        new() { Location = location, Name = NameOf(location) };

    /// <summary>The last step of a location.</summary>
    public static string NameOf(string location) => location[(location.LastIndexOf('/') + 1)..];

    /// <summary>Gives back whatever the asset holds outside managed memory.</summary>
    public virtual void Unload() { }

    public override string ToString() => Location ?? Name;
}

/// <summary>A file's bytes, such as a table's.</summary>
public sealed class BytesAsset : Asset
{
    public byte[] Bytes = [];
}

/// <summary>A dormant tree of objects to make copies of.</summary>
public sealed class Template : Asset
{
    public SceneObject Root = new();

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Spawn(SceneObject? parent = null) => Root.Copy(parent);
}

/// <summary>The dormant objects of a scene.</summary>
public sealed class SceneTemplate : Asset
{
    public SceneObject[] Roots = [];
}
