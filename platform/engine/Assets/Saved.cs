using System.Collections.Concurrent;
using System.Reflection;

namespace LowTide.Engine;

/// <summary>
/// What a bundle stores and a copy takes over: an object's public fields that are neither read-only nor delegates, and
/// the fields that carry this mark (<c>[field: Saved]</c> on a property). Such a field may hold a value, a text, an
/// asset, a scene object, a component, an object of a class that carries this mark, or an array or list of these.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SavedAttribute : Attribute;

public static class SavedFields
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    /// <summary>In declaration order, the base class's first.</summary>
    public static FieldInfo[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetFields(Declared).Where(IsSaved).OrderBy(field => field.MetadataToken),
    ]);

    /// <summary>Makes an empty scene object, component, asset or saved data object, for its fields to be filled in.</summary>
    public static object Blank(Type type) =>
        type == typeof(SceneObject) ? new SceneObject()
        : type == typeof(UIRect) ? new UIRect()
        : Activator.CreateInstance(type, nonPublic: true)!;

    static bool IsSaved(FieldInfo field) =>
        field.IsDefined(typeof(SavedAttribute))
        || (field.IsPublic && !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate)));
}
