/*
 * Finds types by assembly name among the assemblies of the current host, and narrows them by
 * parent type or attribute. The filters all start from GetTypes, which reads an assembly's types
 * once and then answers from a shared cache.
 */
using System.Reflection;

namespace Corvane;

/// <summary>Finds classes in the assemblies that the host lists as its code.</summary>
public static class AssemblyUtility
{
    public const string CorvaneAssemblyName = "Corvane";
    public const string CorvaneEditorAssemblyName = "Corvane.Editor";
    public const string GameAssemblyName = "LowTide.Game";
    public const string GameEditorAssemblyName = "LowTide.Workbench";

    static readonly Dictionary<string, List<Type>> _cache = [];

    public static Assembly? GetAssembly(string assemblyName) =>
        Stage.Current.Host.Code.FirstOrDefault(assembly => assembly.GetName().Name == assemblyName);

    /// <summary>
    /// Returns the cached list itself, so callers must not change it; the filters build new lists
    /// with FindAll. A missing assembly is not cached, so the next call looks for it again.
    /// </summary>
    public static List<Type> GetTypes(string assemblyName)
    {
        if (_cache.TryGetValue(assemblyName, out var types)) return types;
        if (GetAssembly(assemblyName) is { } assembly) return _cache[assemblyName] = [.. assembly.GetTypes()];

        EngineLog.Warning($"Not found assembly : {assemblyName}");
        return [];
    }

    public static List<Type> GetAssignableTypes(string assemblyName, Type parentType) =>
        GetTypes(assemblyName).FindAll(type => Descends(type, parentType));

    /// <summary>
    /// IsDefined also searches base classes, so a subclass of a marked class counts if the
    /// attribute is inheritable.
    /// </summary>
    public static List<Type> GetAttributeTypes(string assemblyName, Type attributeType) =>
        GetTypes(assemblyName).FindAll(type => Attribute.IsDefined(type, attributeType));

    /// <param name="checkError">Whether a class that carries the attribute but is no <paramref name="parentType"/> is a failure.</param>
    public static List<Type> GetAssignableAttributeTypes(string assemblyName, Type parentType, Type attributeType, bool checkError = true)
    {
        var marked = GetAttributeTypes(assemblyName, attributeType);
        // The parent type passes this check, being assignable to itself, but is left out of the
        // result below.
        if (checkError && marked.Find(type => !type.IsAssignableTo(parentType)) is { } stray)
            throw new Exception($"class {stray} must inherit from {parentType}.");
        return marked.FindAll(type => Descends(type, parentType));
    }

    /// <summary>
    /// A type is assignable to itself, so the name comparison is what takes the parent out.
    /// </summary>
    static bool Descends(Type type, Type parentType) => type.IsAssignableTo(parentType) && type.Name != parentType.Name;
}
