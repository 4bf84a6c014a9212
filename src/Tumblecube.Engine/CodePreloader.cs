using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>Compiles code in the background, so that the first level and the first of each effect do not wait for the compiler.</summary>
public static class CodePreloader
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on the engine and a game. Generic code is left to its first call.</summary>
    public static Task Start(Assembly game) => Task.Run(() =>
    {
        var methods = typeof(World).Assembly.GetTypes().Concat(game.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // A virtual method is compiled only once it has an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
