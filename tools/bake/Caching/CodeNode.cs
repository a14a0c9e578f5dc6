using System.IO.Hashing;
using System.Reflection;
using System.Reflection.Emit;
using System.Text;
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>One method or class of ours: a hash of what it says, and the others that it uses.</summary>
/// <param name="ReadsOutside">It looks at files or searches assemblies, so its code alone does not decide its result.</param>
sealed record CodeNode(byte[] Hash, MemberInfo[] Uses, bool ReadsOutside)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const byte TwoByteCode = 0xFE;

    static readonly string Checkout = Path.GetDirectoryName(ContentFiles.Root)!;

    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    static readonly Type[] Outside =
    [
        typeof(File), typeof(FileInfo), typeof(FileStream), typeof(StreamReader), typeof(Directory), typeof(DirectoryInfo),
        typeof(Assembly), typeof(ContentFiles),
    ];

    public static CodeNode Read(MemberInfo member)
    {
        var text = new StringBuilder(NameOf(member));
        var mentioned = member is Type type ? ReadType(type, text) : ReadMethod((MethodBase)member, text);
        MemberInfo[] uses = [.. mentioned.SelectMany(OursIn).Distinct()];
        return new(XxHash128.Hash(Encoding.UTF8.GetBytes(text.ToString())), uses, mentioned.Any(LooksOutside));
    }

    public static bool IsOurs(MemberInfo member) =>
        member.Module.ScopeName.StartsWith("LowTide") || member.Module.ScopeName == "Corvane.dll";

    public static string WithoutCheckout(string text) => text.Replace(Checkout, "");

    /// <summary>A library's code is known by its version.</summary>
    public static string NameOf(MemberInfo member) =>
        $"{member.DeclaringType} {member} {(IsOurs(member) ? "" : member.Module.ModuleVersionId)}";

    /// <summary>The nodes that using this member may bring into play.</summary>
    public static IEnumerable<MemberInfo> OursIn(MemberInfo member) => member switch
    {
        Type { IsGenericParameter: true } => [],
        Type { HasElementType: true } type => OursIn(type.GetElementType()!),
        Type { IsConstructedGenericType: true } type =>
            type.GenericTypeArguments.Prepend(type.GetGenericTypeDefinition()).SelectMany(OursIn),
        Type type => IsOurs(type) ? [type] : [],
        FieldInfo { IsStatic: true, DeclaringType.TypeInitializer: { } initializer } => OursIn(initializer),
        MethodBase method => OursInCall(method),
        _ => [],
    };

    static IEnumerable<MemberInfo> OursInCall(MethodBase method)
    {
        if (IsOurs(method) && !NeedsStage(method)) yield return method.Module.ResolveMethod(method.MetadataToken)!;

        // Whoever makes an object, or hands its class to generic code, may call its overrides.
        var owner = method.DeclaringType!;
        Type[] types = [.. method is ConstructorInfo { IsStatic: false } ? [owner] : owner.GenericTypeArguments,
            .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        foreach (var ours in types.SelectMany(OursIn)) yield return ours;
    }

    // There is no stage during a bake, and no pointer. Following these would tie every model to the whole game.
    static bool NeedsStage(MethodBase method) =>
        method.DeclaringType == typeof(Stage) || (method.DeclaringType == typeof(Component) && method.IsAssembly)
        || (method.GetParameters() is [var only] && only.ParameterType == typeof(PointerEvent))
        || (method is MethodInfo { IsVirtual: true } hook && hook.GetBaseDefinition() is var first
            && (first.DeclaringType == typeof(Component) || first == typeof(Asset).GetMethod(nameof(Asset.Unload))));

    static bool LooksOutside(MemberInfo member) =>
        member is MethodBase method && (Outside.Contains(method.DeclaringType)
            || (!IsOurs(method) && method.GetParameters() is [{ Name: "path" or "uri" or "filename" } first, ..]
                && first.ParameterType == typeof(string) && method.DeclaringType != typeof(Path)));

    static List<MemberInfo> ReadType(Type type, StringBuilder text)
    {
        if (type.IsEnum) text.AppendJoin(',', Enum.GetNames(type).Select(name => $"{name}={Enum.Parse(type, name):D}"));

        // A struct may be used as raw bytes. The fields of a class count where code names them, and the cache checks the saved ones.
        if (type.IsValueType) text.AppendJoin<FieldInfo>(',', type.GetFields(Declared));

        List<MemberInfo> mentioned =
            [.. type.GetMethods(Declared).Where(method => method.IsVirtual).OrderBy(method => method.MetadataToken)];
        if (type.GetConstructor(Declared, []) is { } plain) mentioned.Add(plain);
        if (type.BaseType is { } parent) mentioned.Add(parent);
        return mentioned;
    }

    // Tokens are numbered anew with every edit to the assembly, so each is replaced by what it stands for.
    static List<MemberInfo> ReadMethod(MethodBase method, StringBuilder text)
    {
        var mentioned = new List<MemberInfo>();
        if (method.GetMethodBody() is not { } body) return mentioned;
        foreach (var local in body.LocalVariables) text.Append(local.LocalType);

        var il = body.GetILAsByteArray()!;
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == TwoByteCode ? (short)(il[at] << 8 | il[at + 1]) : il[at]];
            at += code.Size;
            var operand = il.AsSpan(at, OperandSize(code.OperandType, il.AsSpan(at)));
            at += operand.Length;

            text.Append('\n').Append(code.Name).Append(' ');
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                mentioned.Add(Resolve(method, BitConverter.ToInt32(operand)));
                text.Append(NameOf(mentioned[^1]));
            }
            else if (code.OperandType == OperandType.InlineString)
            {
                text.Append(WithoutCheckout(method.Module.ResolveString(BitConverter.ToInt32(operand))));
            }
            else
            {
                text.Append(Convert.ToHexString(operand));
            }
        }
        return mentioned;
    }

    static MemberInfo Resolve(MethodBase user, int token) => user.Module.ResolveMember(
        token, user.DeclaringType!.GetGenericArguments(), user.IsGenericMethod ? user.GetGenericArguments() : null)!;

    static int OperandSize(OperandType type, ReadOnlySpan<byte> rest) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(rest),
        _ => 4,
    };
}
