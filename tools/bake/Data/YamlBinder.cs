/*
 * Walks the YAML tree and the .NET types side by side. ReadFields fills an object, and calls Read
 * for each value, which picks a reader by the field's type; lists and nested objects lead back to
 * Read or ReadFields. Whatever does not fit is thrown as a Mistake with the file and the node's
 * line, so the caller gets a whole object or none.
 */
using System.Collections;
using System.Reflection;
using LowTide.Content;
using YamlDotNet.RepresentationModel;

namespace LowTide.Bake;

/// <summary>
/// Turns YAML into the value of a saved field. An object is its fields by name, after a tag such as <c>!MoveAction</c> where
/// it is of a subclass. A vector is <c>[x, y, z]</c>, a colour may be <c>"#F2542D"</c>, an asset is its location, and a
/// curve is the name of an ease, or a list of <c>[time, value]</c> or of <c>[time, value, slope in, slope out]</c>.
/// </summary>
sealed class YamlBinder(string file)
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const int EaseSegments = 32;

    public object ReadFields(YamlNode node, Type type)
    {
        if (node is not YamlMappingNode mapping) throw Mistake(node, $"A {type.Name} is written as names with values.");
        // The tag must be applied before the test for abstract types, since it is what makes an
        // abstract field type usable.
        if (!node.Tag.IsEmpty) type = Subclass(node, type);
        if (type.IsAbstract) throw Mistake(node, $"Say which kind of {type.Name} this is, with a tag.");

        // Fields the YAML does not mention keep what Blank gave them. A struct stays boxed as
        // object, so SetValue changes this value and not a copy.
        var target = SavedFields.Blank(type);
        var fields = type.IsValueType ? type.GetFields(Instance) : SavedFields.Of(type);
        foreach (var (key, value) in mapping)
        {
            // Both _speed and the field behind a property Speed answer to speed, in any case. If
            // two fields share a name, the last one is set.
            var field = Array.FindLast(fields, field => NameOf(field).Equals(Text(key), StringComparison.OrdinalIgnoreCase))
                ?? throw Mistake(key, $"{type.Name} has no {Text(key)}. It has {string.Join(", ", fields.Select(NameOf))}.");
            field.SetValue(target, Read(value, field.FieldType));
        }
        return target;
    }

    // A property's field is called <Name>k__BackingField.
    static string NameOf(FieldInfo field) => field.Name.Split('>')[0].TrimStart('<', '_');

    /// <summary>
    /// Samples the ease at 33 evenly spaced times, with the same slope on both sides of each key.
    /// </summary>
    static Curve Trace(Ease ease) => new([.. Enumerable.Range(0, EaseSegments + 1).Select(step =>
    {
        const float Nudge = 0.001f;
        var time = (float)step / EaseSegments;
        // The slope is measured across .002, but only across .001 at the two ends, as times
        // outside 0 to 1 are not asked for.
        var (before, after) = (Math.Max(0, time - Nudge), Math.Min(1, time + Nudge));
        var slope = (ease.At(after) - ease.At(before)) / (after - before);
        return new Keyframe(time, ease.At(time), slope, slope);
    })]);

    /// <summary>
    /// The order matters: special forms come before the general ones. A colour or an asset has its
    /// short form only as a single value; written as a mapping, it falls through to ReadFields.
    /// </summary>
    object? Read(YamlNode node, Type type)
    {
        // A boxed nullable is just its value, so the underlying type can be read in its place.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return Text(node);
        if (type.IsEnum) return ReadChoice(node, type);
        if (type.IsPrimitive) return ReadPrimitive(node, type);
        if (type == typeof(Curve)) return ReadCurve(node);
        if (type == typeof(Color) && node is YamlScalarNode) return ReadHexColor(node);
        if (type.IsAssignableTo(typeof(Asset)) && node is YamlScalarNode) return StandIn(Text(node), type);
        if (type.IsAssignableTo(typeof(IList))) return ReadItems(node, type);
        return type.IsValueType && node is YamlSequenceNode ? ReadInOrder(node, type) : ReadFields(node, type);
    }

    /// <summary>
    /// The asset holds only its location; nothing is loaded or checked here.
    /// </summary>
    static Asset StandIn(string location, Type type)
    {
        var asset = (Asset)SavedFields.Blank(type);
        asset.Location = location;
        return asset;
    }

    /// <summary>
    /// The first character must be a letter because Enum.TryParse also accepts numbers, even ones
    /// that no member has.
    /// </summary>
    object ReadChoice(YamlNode node, Type type) =>
        Text(node) is [var first, ..] text && char.IsLetter(first) && Enum.TryParse(type, text, ignoreCase: true, out var choice)
            ? choice
            : throw Mistake(node, $"{Text(node)} is not one of {string.Join(", ", Enum.GetNames(type))}.");

    object ReadPrimitive(YamlNode node, Type type)
    {
        try
        {
            // 300 for a byte overflows and is reported like a word in place of a number.
            return Convert.ChangeType(Text(node), type);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw Mistake(node, $"\"{Text(node)}\" is no {type.Name}.");
        }
    }

    /// <summary>
    /// Without quotes YAML takes the # for the start of a comment, and no digits arrive here.
    /// </summary>
    Color ReadHexColor(YamlNode node) =>
        Text(node) is ['#', .. { Length: 6 } digits] && digits.All(char.IsAsciiHexDigit)
            ? Color.Hex(Convert.ToInt32(digits, 16))
            : throw Mistake(node, "A colour is \"#RRGGBB\" in quotes, or [r, g, b, a].");

    Curve ReadCurve(YamlNode node)
    {
        if (node is YamlScalarNode) return Trace((Ease)ReadChoice(node, typeof(Ease)));

        // Reading it as an array of arrays lets ReadItems handle both levels and report faulty
        // numbers.
        var keys = (float[][])ReadItems(node, typeof(float[][]));
        // The first key sets the length for all; the two forms cannot be mixed.
        if (keys is [] || keys.Any(key => key.Length is not (2 or 4) || key.Length != keys[0].Length))
            throw Mistake(node, "A curve's keys are all [time, value], or all [time, value, slope in, slope out].");
        // Equal times are refused too, so each key is later than the one before.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First[0] >= pair.Second[0])) throw Mistake(node, "A curve's times must rise.");
        return keys[0].Length == 2
            ? Curve.Through([.. keys.Select(key => (key[0], key[1]))])
            : new([.. keys.Select(key => new Keyframe(key[0], key[1], key[2], key[3]))]);
    }

    /// <summary>
    /// Items are read into an array first. Any other list type is built from that array, so it
    /// needs a constructor that takes one, as List&lt;T&gt; has.
    /// </summary>
    object ReadItems(YamlNode node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var nodes = Items(node);
        var items = Array.CreateInstance(itemType, nodes.Count);
        for (var i = 0; i < nodes.Count; i++) items.SetValue(Read(nodes[i], itemType), i);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    /// <summary>
    /// The first item goes to the first field that GetFields returns, and so on. The counts must
    /// match, because Zip would silently drop the surplus.
    /// </summary>
    object ReadInOrder(YamlNode node, Type type)
    {
        var fields = type.GetFields(Instance);
        var nodes = Items(node);
        if (nodes.Count != fields.Length) throw Mistake(node, $"A {type.Name} is [{string.Join(", ", fields.Select(NameOf))}].");

        var target = SavedFields.Blank(type);
        foreach (var (field, value) in fields.Zip(nodes)) field.SetValue(target, Read(value, field.FieldType));
        return target;
    }

    /// <summary>
    /// Looks only in the assembly of the declared type and ignores namespaces. The declared type
    /// itself is also a valid tag.
    /// </summary>
    Type Subclass(YamlNode node, Type type) =>
        Array.Find(type.Assembly.GetTypes(), other => $"!{other.Name}" == node.Tag.Value && other.IsAssignableTo(type))
        ?? throw Mistake(node, $"{node.Tag.Value} is no kind of {type.Name}.");

    IList<YamlNode> Items(YamlNode node) => (node as YamlSequenceNode)?.Children ?? throw Mistake(node, "A list belongs here.");

    string Text(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw Mistake(node, "A single value belongs here.");

    ContentException Mistake(YamlNode node, string reason) => new(file, (int)node.Start.Line, reason);
}
