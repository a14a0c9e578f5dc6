/*
 * Rebuilds an asset and the objects stored with it from a stream of numbers and values. Introduce
 * makes an object blank and gives it the next number; the loop in Read then fills the fields of
 * one object after another, which may introduce more. Read(Type) chooses the format by the field's
 * type and must take its cases and bytes just as AssetWriter.Write puts them out, since the stream
 * has no field names to recover by.
 */
using System.Collections;

namespace LowTide.Engine;

/// <summary>Reads what <see cref="AssetWriter"/> wrote.</summary>
sealed class AssetReader(ByteReader input, Type[] classes, IReadOnlyList<Asset> referred, Bulk[] bulks)
{
    readonly List<object> _objects = [];

    /// <summary>The asset, followed by those stored inside it.</summary>
    public Asset[] Read()
    {
        Introduce<Asset>();
        // By index, because filling fields appends to the list. The asset was introduced first, so
        // it also comes first in the result.
        for (var i = 0; i < _objects.Count; i++)
            foreach (var field in SavedFields.Of(_objects[i].GetType())) field.SetValue(_objects[i], Read(field.FieldType));
        return [.. _objects.OfType<Asset>()];
    }

    static object? Checked(object? value, Type type) =>
        value is null || type.IsInstanceOfType(value) ? value : throw new BundleException($"A {value.GetType().Name} is no {type.Name}.");

    object? Read(Type type)
    {
        if (RawValues.For(type) is { } raw) return raw.ReadOne(input.Take(raw.Size).Span);
        if (Nullable.GetUnderlyingType(type) is { } inner) return Present() ? Read(inner) : null;
        if (type.IsValueType) return ReadStruct(type);
        if (type == typeof(string)) return Present() ? input.Text() : null;

        // A copy, so that what an asset expands goes with the asset and not with its bundle.
        if (type == typeof(Bulk)) return input.Pick(bulks).AsStored();
        if (SavedTypes.ItemOf(type) is not { } item) return Checked(ReadReference(), type);
        if (!Present()) return null;
        return type.IsArray ? ReadArray(item) : ReadList(type, item);
    }

    bool Present() => input.Byte() != 0;

    object ReadStruct(Type type)
    {
        // Stays boxed while its parts are set; in an unboxed variable, SetValue would change only
        // a copy.
        var value = Activator.CreateInstance(type)!;
        foreach (var part in SavedTypes.PartsOf(type)) part.SetValue(value, Read(part.FieldType));
        return value;
    }

    Array ReadArray(Type item)
    {
        if (RawValues.For(item) is { } raw) return raw.ReadMany(input.Take(input.Count(raw.Size) * raw.Size).Span);
        var items = Array.CreateInstance(item, input.Count());
        for (var i = 0; i < items.Length; i++) items.SetValue(Read(item), i);
        return items;
    }

    IList ReadList(Type type, Type item)
    {
        var items = (IList)Activator.CreateInstance(type)!;
        for (var left = input.Count(); left > 0; left--) items.Add(Read(item));
        return items;
    }

    /// <summary>
    /// An object returned here may still be blank: its fields are filled when the loop in Read
    /// reaches its number.
    /// </summary>
    object? ReadReference() => (Mark)input.Byte() switch
    {
        Mark.Null => null,
        Mark.Known => input.Pick(_objects),
        Mark.New => Introduce<object>(),
        Mark.Tree => ReadTree(),
        Mark.Elsewhere => input.Pick(referred),
        _ => throw new BundleException("A reference is of no known kind."),
    };

    object ReadTree()
    {
        var count = input.Count();
        for (var i = 0; i < count; i++)
        {
            var node = Introduce<SceneObject>();
            // The first node is the root and has no parent stored. A parent is picked from the
            // objects made so far, so only the node itself has to be ruled out to keep the tree
            // free of cycles.
            if (i > 0) node.Link(input.Pick(_objects) is SceneObject parent && parent != node ? parent : throw BadParent(), null);
            for (var left = input.Count(); left > 0; left--) node.Add(Introduce<Component>());
        }
        return input.Pick(_objects);

        static BundleException BadParent() => new("An object has an impossible parent.");
    }

    T Introduce<T>()
    {
        // The position in the list is the object's number, so objects must be added in the order
        // in which the writer introduced them.
        _objects.Add(Checked(SavedFields.Blank(input.Pick(classes)), typeof(T))!);
        return (T)_objects[^1];
    }
}
