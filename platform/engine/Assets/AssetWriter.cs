/*
 * Turns an asset into a compressed stream plus tables of classes, references to other assets, and
 * bulk data, which the stream mentions by index. Store introduces the asset and then writes the
 * fields of each numbered object, while WriteReference adds newly met objects to the end of the
 * queue. Write picks the format by the declared type, in step with AssetReader.Read, so a change
 * to one needs the same change in the other. The tables are never emptied, so an instance serves
 * for one asset.
 */
using System.Collections;
using System.Reflection;

namespace LowTide.Engine;

/// <summary>
/// Stores one asset. An object gets a number where it is first met and its fields follow later, in the order of the
/// numbers, so objects may refer to each other in any pattern.
/// </summary>
sealed class AssetWriter
{
    readonly ByteWriter _output = new();
    /// <summary>
    /// Compares by identity, so two objects that count as equal are still stored as two.
    /// </summary>
    readonly OrderedDictionary<object, int> _objects = new(ReferenceEqualityComparer.Instance);
    readonly List<Type> _classes = [];
    readonly List<StoredReference> _references = [];
    readonly List<Bulk> _bulks = [];

    public StoredAsset Store(string location, Asset asset)
    {
        Introduce(asset);
        // The count is read anew each time, because writing fields can add objects.
        for (var i = 0; i < _objects.Count; i++)
        {
            var owner = _objects.GetAt(i).Key;
            foreach (var field in SavedFields.Of(owner.GetType())) WriteField(owner, field);
        }
        // Only complete after the loop, since any field may bring in a new class.
        StoredClass[] classes = [.. _classes.Select(type => new StoredClass(type.FullName!, SavedTypes.ShapeOf(type)))];
        return new(location, classes, [.. _references], new Bulk(_output.ToArray()).Compress(), [.. _bulks]);
    }

    static int Number<T>(List<T> known, T item)
    {
        if (!known.Contains(item)) known.Add(item);
        return known.IndexOf(item);
    }

    void WriteField(object owner, FieldInfo field)
    {
        // Names the field for whoever has to mend the content. A value nested in a struct or list
        // is reported under the field that contains it.
        try
        {
            Write(field.FieldType, field.GetValue(owner));
        }
        catch (NotSupportedException error)
        {
            throw new InvalidDataException($"{owner.GetType().Name}.{field.Name} cannot be saved: {error.Message}");
        }
    }

    void Write(Type type, object? value)
    {
        if (RawValues.For(type) is { } raw)
        {
            raw.WriteOne(_output, value!);
        }
        else if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            // A boxed nullable is simply its boxed inner value, so it can be passed on as it is.
            if (Present(value)) Write(inner, value);
        }
        else if (type.IsValueType)
        {
            foreach (var part in SavedTypes.PartsOf(type)) Write(part.FieldType, part.GetValue(value));
        }
        else if (type == typeof(string))
        {
            if (Present(value)) _output.Text((string)value!);
        }
        else if (value is Bulk bulk)
        {
            // The index is taken before the bulk is added, so the first one gets 0.
            _output.Write(_bulks.Count);
            _bulks.Add(bulk.Compress());
        }
        else if (SavedTypes.ItemOf(type) is { } item)
        {
            if (Present(value)) WriteItems(item, (IList)value!);
        }
        else
        {
            WriteReference(value);
        }
    }

    bool Present(object? value)
    {
        _output.Write(value is not null);
        return value is not null;
    }

    void WriteItems(Type type, IList items)
    {
        _output.Write(items.Count);
        if (items is Array array && RawValues.For(type) is { } raw) raw.WriteMany(_output, array);
        else foreach (var item in items) Write(type, item);
    }

    /// <summary>
    /// Known objects are looked up before locations are considered. The asset being stored is
    /// therefore referred to by number, even though it may have a location, and does not become a
    /// reference to itself elsewhere.
    /// </summary>
    void WriteReference(object? value)
    {
        if (value is null)
        {
            Write(Mark.Null);
        }
        else if (_objects.TryGetValue(value, out var number))
        {
            Write(Mark.Known);
            _output.Write(number);
        }
        else if (value is Asset { Location: { } location })
        {
            Write(Mark.Elsewhere);
            _output.Write(Number(_references, new(location, value.GetType().FullName!)));
        }
        else if (value is SceneObject or Component)
        {
            Write(Mark.Tree);
            // One reference into a tree stores the whole tree, so later references to its members
            // find them known.
            IntroduceTree(value as SceneObject ?? ((Component)value).Owner ?? throw Refusal(value, "is on no object"));
            _output.Write(_objects.TryGetValue(value, out number) ? number : throw Refusal(value, "was taken off its object"));
        }
        else
        {
            Write(Mark.New);
            Introduce(value);
        }
    }

    void IntroduceTree(SceneObject member)
    {
        while (member.Parent is not null) member = member.Parent;
        _output.Many([.. member.Tree()], (SceneObject node) =>
        {
            Introduce(node);
            // Needs the parent to be numbered already, so Tree must list parents before their
            // children. The root writes nothing here, and the reader skips its parent likewise.
            if (node.Parent is not null) _output.Write(_objects[node.Parent]);
            _output.Many(node.Components, Introduce);
        });
    }

    void Introduce(object value)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = value.GetType();
        if (!SavedTypes.IsSaved(type) || type.IsGenericType)
            throw Refusal(value, "is no saved class (mark it, or make the field read-only)");
        // A private constructor will do, as the flags include non-public ones.
        if (value is not SceneObject && type.GetConstructor(Any, []) is null)
            throw Refusal(value, "needs a constructor without parameters");
        _objects.Add(value, _objects.Count);
        _output.Write(Number(_classes, type));
    }

    void Write(Mark mark) => _output.Write((byte)mark);

    static NotSupportedException Refusal(object value, string reason) => new($"{value.GetType().Name} {reason}.");
}
