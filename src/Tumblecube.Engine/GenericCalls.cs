using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>
/// Compiles the generic code that methods call with closed types (a list of tuples, a query over colours, an effect of one
/// kind), which no list of declared methods names. Calls are read from the methods' instructions and followed into what is
/// called, a few levels deep, since a query's first call makes its iterators and their methods are met only later.
/// </summary>
internal sealed class GenericCalls
{
    /// <summary>Levels of calls compiled. Each further one costs more than the one before, and is met less often in play.</summary>
    private const int LevelsFollowed = 3;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly OperandType[] OneByte = new OperandType[256];
    private static readonly OperandType[] TwoByte = new OperandType[256];

    private readonly HashSet<(Module, int, string)> seen = [];

    /// <summary>Names of what our own code calls, besides those that a loop calls for it.</summary>
    private readonly HashSet<string> named = ["MoveNext", "get_Current", "Dispose", "GetEnumerator"];

    private HashSet<Module> own = [];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[(ushort)code.Value & 0xff] = code.OperandType;
        }
    }

    /// <summary>Every generic method compiled so far, one for each body of code.</summary>
    public List<MethodBase> Prepared { get; } = [];

    /// <summary>Compiles what <paramref name="methods"/>, our own code, lead to.</summary>
    public void PrepareFrom(IReadOnlyCollection<MethodBase> methods)
    {
        own = [.. methods.Select(method => method.Module)];
        IReadOnlyCollection<MethodBase> level = methods;
        for (int depth = 0; depth < LevelsFollowed && level.Count > 0; depth++)
        {
            var calls = new List<MethodBase>();
            var made = new HashSet<Type>();
            foreach (var method in level)
            {
                Scan(method, calls, made);
            }

            // What a made object does is mostly called through an interface or a base, which no instruction names: those of
            // its methods are taken that our code calls by name somewhere.
            calls.AddRange(made.SelectMany(type => type.GetMethods(Declared))
                .Where(method => method.IsVirtual && named.Contains(ShortName(method))));
            level = [.. calls.Distinct().Where(method => IsClosedGeneric(method) && IsNew(method))];
            foreach (var method in level)
            {
                Prepare(method);
            }

            Prepared.AddRange(level);
        }
    }

    /// <summary>
    /// Whether the method is generic code for closed types, whose compiling waits for its first call. The runtime's own
    /// stand-ins, which are never compiled as such, are left out.
    /// </summary>
    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
            && !method.ContainsGenericParameters && !method.IsAbstract
            && !method.CustomAttributes.Any(attribute => attribute.AttributeType.Name == "IntrinsicAttribute");

    /// <summary>The name without the interface that an explicit implementation carries.</summary>
    private static string ShortName(MethodBase method) => method.Name[(method.Name.LastIndexOf('.') + 1)..];

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException
            or MissingMemberException)
        {
            // Code for a platform or a library that is not here, or not in this version of it.
            return null;
        }
    }

    private static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private static void Prepare(MethodBase method)
    {
        RuntimeTypeHandle[] instantiation =
        [
            .. method.DeclaringType!.GetGenericArguments().Select(type => type.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
        ];
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException or InvalidProgramException)
        {
            // A constraint or a kind of method that the runtime compiles only when it is called; the first call will do.
        }
    }

    /// <summary>Adds the closed generic methods that the method's instructions call or point at, and the types they make.</summary>
    private void Scan(MethodBase method, List<MethodBase> calls, HashSet<Type> made)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            return;
        }

        bool isOwn = own.Contains(method.Module);
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            byte opcode = code[at];
            var operand = opcode == 0xfe && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[opcode];
            at++;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } called)
            {
                if (called.IsGenericMethod || called.DeclaringType is { IsConstructedGenericType: true })
                {
                    calls.Add(called);
                }

                if (isOwn)
                {
                    named.Add(ShortName(called));
                }

                if (opcode == OpCodes.Newobj.Value && called.DeclaringType is { IsConstructedGenericType: true } madeType)
                {
                    made.Add(madeType);
                }
            }

            at += OperandLength(operand, code, at);
        }
    }

    /// <summary>
    /// Whether the method's code is still to be compiled. Instantiations that differ only in classes share their code, so
    /// one stands for all; and the libraries come with that shared code of theirs compiled already.
    /// </summary>
    private bool IsNew(MethodBase method)
    {
        var arguments = method.DeclaringType!.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);
        string shared = string.Join(',', arguments.Select(SharedName));
        return (own.Contains(method.Module) || arguments.Any(argument => argument.IsValueType))
            && seen.Add((method.Module, method.MetadataToken, shared));
    }

    private static string SharedName(Type type) =>
        !type.IsValueType ? "class" : type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GetGenericArguments().Select(SharedName))}]"
            : type.FullName ?? type.Name;
}
