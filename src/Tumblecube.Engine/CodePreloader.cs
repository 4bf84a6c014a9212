using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>Compiles code in the background, so that the first level and the first of each effect do not wait for the compiler.</summary>
public static class CodePreloader
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How far generic code is followed from the engine's and the game's own methods into the code that it calls.</summary>
    private const int GenericDepth = 2;

    /// <summary>
    /// Starts on the engine and a game. Their own methods come first; then the generic code that they call with
    /// arguments of their own (a list of cells, a query over colours), which needs code of its own for every value type.
    /// </summary>
    public static Task Start(Assembly game) => Task.Run(() => Prepare(typeof(World).Assembly.GetTypes().Concat(game.GetTypes())));

    /// <summary>Compiles every method of the types, and the closed generic code that they reach.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        var own = types.ToList();
        var assemblies = own.Select(type => type.Assembly).ToHashSet();
        var methods = own.SelectMany(DeclaredMethods)
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            .ToList();
        foreach (var method in methods)
        {
            Compile(method);
        }

        var seen = new HashSet<MethodBase>(methods);
        var reached = methods;
        for (int depth = 0; depth < GenericDepth; depth++)
        {
            reached = [.. reached.SelectMany(CalledGenerics).Where(NeedsOwnCode).Where(seen.Add)];
            reached.ForEach(Compile);
        }

        // Code for reference types is shared, and the runtime's own libraries come with theirs compiled.
        bool NeedsOwnCode(MethodBase method) =>
            assemblies.Contains(method.Module.Assembly) || GenericArguments(method).Any(type => type.IsValueType);
    }

    /// <summary>
    /// The methods with closed generic arguments that a method calls or takes the address of, and every method of the closed
    /// generic classes that it makes: an iterator made by a query is driven through an interface that names no class.
    /// </summary>
    private static IEnumerable<MethodBase> CalledGenerics(MethodBase method)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var (token, isMade) in IlReader.MethodTokens(method))
        {
            if (Resolve(method.Module, token, typeArguments, methodArguments) is not { } callee || !IsClosedGeneric(callee))
            {
                continue;
            }

            yield return callee;
            if (isMade && callee.DeclaringType is { IsGenericType: true } made)
            {
                foreach (var member in DeclaredMethods(made).Where(member => !member.ContainsGenericParameters))
                {
                    yield return member;
                }
            }
        }
    }

    private static IEnumerable<Type> GenericArguments(MethodBase method) =>
        (method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    private static IEnumerable<MethodBase> DeclaredMethods(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    private static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
            && method.GetMethodBody() is not null;

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            var handle = method.MethodHandle;
            if (method.DeclaringType is { IsGenericType: true } || method.IsGenericMethod)
            {
                RuntimeHelpers.PrepareMethod(handle, [.. GenericArguments(method).Select(type => type.TypeHandle)]);
                return;
            }

            // A virtual method is compiled only once it has an entry point.
            _ = handle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(handle);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException)
        {
            // Code that the runtime will not compile ahead, such as that of a type that is only a pointer, waits for its first call.
        }
    }
}
