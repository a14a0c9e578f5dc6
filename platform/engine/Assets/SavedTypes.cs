using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace LowTide.Engine;

/// <summary>Baked data is missing, damaged or of another version of the game.</summary>
public sealed class BundleException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>What stands in the place of a reference to an object.</summary>
enum Mark : byte { Null, Known, New, Tree, Elsewhere }

/// <summary>The classes that stored data may name: the saved classes of the engine and of the given code.</summary>
public sealed class SavedTypes(IEnumerable<Assembly> code)
{
    static readonly ConcurrentDictionary<Type, uint> Shapes = new();

    readonly Assembly[] _code = [typeof(Asset).Assembly, .. code];
    readonly ConcurrentDictionary<string, Type?> _byName = new();

    /// <summary>Null if there is no such class, or if its fields are no longer those that were stored.</summary>
    public Type? Find(StoredClass stored) =>
        _byName.GetOrAdd(stored.Name, Search) is { } type && ShapeOf(type) == stored.Shape ? type : null;

    internal static bool IsSaved(Type type) =>
        type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component))
        || type.IsDefined(typeof(SavedAttribute), inherit: true);

    internal static uint ShapeOf(Type type) => Shapes.GetOrAdd(type, static type =>
        XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(Describe(SavedFields.Of(type), []))));

    /// <summary>Null for anything but a plain array or a list.</summary>
    internal static Type? ItemOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>A struct is stored whole, as it is copied whole.</summary>
    internal static FieldInfo[] PartsOf(Type value) =>
        [.. value.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(field => field.MetadataToken)];

    static string Describe(FieldInfo[] fields, HashSet<Type> seen) =>
        string.Join(';', fields.Select(field => $"{field.Name}:{Describe(field.FieldType, seen)}"));

    static string Describe(Type type, HashSet<Type> seen) =>
        ItemOf(type) is { } item ? $"[{Describe(item, seen)}]"
        : !type.IsValueType || type.IsPrimitive || !seen.Add(type) ? type.Name
        : $"({Describe(PartsOf(type), seen)})";

    Type? Search(string name)
    {
        // Brackets and commas would let a name reach into other assemblies.
        if (name.Length == 0 || name.AsSpan().ContainsAny("[],&*\\\0")) return null;
        return _code.Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is { IsAbstract: false, IsGenericType: false } && IsSaved(type));
    }
}

/// <summary>Stores values that hold no references, and arrays of them, as the bytes they are.</summary>
abstract class RawValues
{
    static readonly ConcurrentDictionary<Type, RawValues?> ByType = new();

    public abstract int Size { get; }

    public static RawValues? For(Type type) => ByType.GetOrAdd(type, static type =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null
        && Activator.CreateInstance(typeof(Of<>).MakeGenericType(type)) is RawValues { Size: > 0 } raw ? raw : null);

    public abstract void WriteOne(BinaryWriter output, object value);

    public abstract object ReadOne(ReadOnlySpan<byte> bytes);

    public abstract void WriteMany(BinaryWriter output, Array values);

    public abstract Array ReadMany(ReadOnlySpan<byte> bytes);

    sealed class Of<T> : RawValues where T : struct
    {
        public override int Size => RuntimeHelpers.IsReferenceOrContainsReferences<T>() ? 0 : Unsafe.SizeOf<T>();

        public override void WriteOne(BinaryWriter output, object value) => output.Write(MemoryMarshal.AsBytes<T>([(T)value]));

        public override object ReadOne(ReadOnlySpan<byte> bytes) => MemoryMarshal.Read<T>(bytes);

        public override void WriteMany(BinaryWriter output, Array values) => output.Write(MemoryMarshal.AsBytes<T>((T[])values));

        public override Array ReadMany(ReadOnlySpan<byte> bytes) => MemoryMarshal.Cast<byte, T>(bytes).ToArray();
    }
}
