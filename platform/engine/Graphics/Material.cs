namespace LowTide.Engine;

/// <summary>GLSL source, as content/Shaders/README.md describes it. A material's keywords become its defines.</summary>
public sealed class Shader : GraphicsAsset
{
    public string Source = "";
}

/// <summary>When a mesh is drawn. Contact shadows fall between the ground and the solids.</summary>
public enum Surface { Ground, Solid, Transparent }

/// <summary>A shader, and the keywords and uniform values to run it with.</summary>
public sealed class Material : Asset
{
    public Shader Shader = null!;
    public Surface Surface = Surface.Solid;
    public bool TwoSided;
    public List<string> Keywords = [];
    public List<MaterialProperty> Properties = [];

    public MaterialProperty? Find(string name)
    {
        foreach (var property in Properties)
            if (property.Name == name) return property;
        return null;
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        Property(name).Value = value;
        return this;
    }

    public Material Set(string name, Texture? value)
    {
        Property(name).Texture = value;
        return this;
    }

    public Material SetKeyword(string keyword, bool on)
    {
        if (!on) Keywords.Remove(keyword);
        else if (!Keywords.Contains(keyword)) Keywords.Add(keyword);
        return this;
    }

    MaterialProperty Property(string name)
    {
        if (Find(name) is { } known) return known;
        Properties.Add(new() { Name = name });
        return Properties[^1];
    }
}

[Saved]
public sealed class MaterialProperty
{
    public string Name = "";
    public Vector4 Value;
    public Texture? Texture;
}
