using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace LowTide.Workbench;

/// <summary>
/// Runs code against its own copy of the game's static state, as if the program had just started. The engine and the
/// libraries are shared, so the code may capture and assign variables of their types: two runs that capture one
/// <see cref="MemoryPreferenceStore"/> are a quit and a restart.
/// </summary>
public sealed class Sandbox : AssemblyLoadContext
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    Sandbox() : base(nameof(Sandbox)) { }

    public static void Run(Action code)
    {
        var sandbox = new Sandbox();
        var method = sandbox.Twin(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        var closures = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        try
        {
            method.Invoke(sandbox.CarryIn(code.Target, closures), null);
        }
        catch (TargetInvocationException error)
        {
            ExceptionDispatchInfo.Throw(error.InnerException!);
        }
        foreach (var (outside, inside) in closures) CarryOut(inside, outside);
    }

    protected override Assembly? Load(AssemblyName name) =>
        HasGameState(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    static bool HasGameState(AssemblyName name) =>
        name.Name is "Corvane" or "LowTide.Publisher" or "LowTide.Game" or "LowTide.Content" or "LowTide.Bake" or "LowTide"
            or "LowTide.Workbench" or "LowTide.Tests";

    static bool IsShared(Type type) =>
        !HasGameState(type.Assembly.GetName()) && type.GenericTypeArguments.All(IsShared);

    static void CarryOut(object inside, object outside)
    {
        foreach (var field in outside.GetType().GetFields(Fields))
            if (IsShared(field.FieldType) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                field.SetValue(outside, inside.GetType().GetField(field.Name, Fields)!.GetValue(inside));
    }

    Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    object? CarryIn(object? value, Dictionary<object, object> closures)
    {
        if (value is null || IsShared(value.GetType())) return value;
        if (closures.TryGetValue(value, out var known)) return known;

        var type = Twin(value.GetType().Module).ResolveType(value.GetType().MetadataToken);
        if (type.IsEnum) return Enum.ToObject(type, value);

        var twin = closures[value] = RuntimeHelpers.GetUninitializedObject(type);

        // The compiler caches lambdas in their closure. Carried in, they would run against the state outside.
        foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            type.GetField(field.Name, Fields)!.SetValue(twin, CarryIn(field.GetValue(value), closures));
        return twin;
    }
}
