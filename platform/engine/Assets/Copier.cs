/*
 * Duplicates scene object trees in two passes. CopyShape first makes blank objects, components and
 * children and records each original with its copy. CopyFields then fills in the saved fields, so
 * a reference finds its copy whatever the order of the trees. The roots of one call share the map,
 * so references between them are redirected too.
 */
using System.Collections;

namespace LowTide.Engine;

/// <summary>Copies trees of objects. References into the originals become references into the copies.</summary>
sealed class Copier
{
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copies are dormant.</summary>
    public static SceneObject[] Copy(SceneObject[] roots)
    {
        var copier = new Copier();
        var copies = Array.ConvertAll(roots, copier.CopyShape);
        // The map must not grow during this loop, so CopyValue makes its blanks through
        // SavedFields and not through Blank, which records them.
        foreach (var (original, copy) in copier._copies) copier.CopyFields(original, copy);
        return copies;
    }

    SceneObject CopyShape(SceneObject original)
    {
        var copy = Blank(original);
        foreach (var component in original.Components) copy.Add(Blank(component));
        foreach (var child in original.Children) CopyShape(child).Link(copy, null);
        return copy;
    }

    T Blank<T>(T original) where T : class => (T)(_copies[original] = SavedFields.Blank(original.GetType()));

    object CopyFields(object original, object copy)
    {
        foreach (var field in SavedFields.Of(original.GetType())) field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or ValueType or string or Asset:
                return value;
            case SceneObject or Component:
                // An object outside the copied trees has no entry, so the copy refers to the same
                // one as the original.
                return _copies.GetValueOrDefault(value, value);
            case Array array:
                var items = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < items.Length; i++) items.SetValue(CopyValue(array.GetValue(i)), i);
                return items;
            case IList list:
                var copy = (IList)SavedFields.Blank(list.GetType());
                foreach (var item in list) copy.Add(CopyValue(item));
                return copy;
            default:
                var type = value.GetType();
                // Marked data is copied anew at each reference: two fields that share one object
                // get two.
                return type.IsDefined(typeof(SavedAttribute), inherit: true) ? CopyFields(value, SavedFields.Blank(type)) : value;
        }
    }
}
