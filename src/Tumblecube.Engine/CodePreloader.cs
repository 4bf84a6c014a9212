using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>
/// Compiles code in the background, sets up static state and plays a few unseen moments of a world and the game's own
/// rehearsals, so that the first level, its first moves and the first of each effect do not wait for the compiler or for a
/// type's first use.
/// </summary>
public static class CodePreloader
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Starts as <see cref="Start(Assembly)"/> does for the game that <paramref name="world"/> runs. Should the preloading
    /// fail, the game goes on without the rest of it, and the world's log tells why at the start of its next step; the task
    /// ends once that is posted.
    /// </summary>
    public static async Task Start(Assembly game, World world)
    {
        try
        {
            await Start(game);
        }
        catch (Exception error)
        {
            world.Post(() => Log.Warning($"The preloading stopped, so some first moments may wait for the compiler: {error}"));
        }
    }

    /// <summary>
    /// Starts on the engine and a game. Generic code is left to its first call, but for what the rehearsals call: the
    /// engine's own, and then each <see cref="IRehearsal"/> of the game. The task fails as the preloading does.
    /// </summary>
    public static Task Start(Assembly game) => Task.Run(() =>
    {
        var types = Types(game);
        foreach (var method in types
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
        {
            // A virtual method is compiled only once it has an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        foreach (var type in types.Where(HasFreeInitialiser))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        Rehearse();
        PictureCache.Rehearse();
        foreach (var rehearsal in Rehearsals(game))
        {
            rehearsal.Play();
        }
    });

    /// <summary>
    /// The engine's and the game's types that have static state, none of them generic, whose initialiser the language lets
    /// run at any time before the state's first use: so running it early changes nothing but when it costs. A type with a
    /// static constructor of its own is left to its first use, where the order of its work may matter.
    /// </summary>
    public static IEnumerable<Type> FreeInitialisers(Assembly game) => Types(game).Where(HasFreeInitialiser);

    /// <summary>
    /// Plays, in a world of its own that nobody sees, what every effect is made of: sequences of tweens and callbacks, and
    /// nodes destroyed after a delay. The generic code that these run over the engine's own value types is thus compiled
    /// here, where a list of it kept by hand would go stale.
    /// </summary>
    private static void Rehearse()
    {
        // More than the first room of the collections, so that their growth is rehearsed too.
        const int Effects = 9;
        const float Seconds = 0.1f;
        using var world = new World(new WorldOptions { DataFolder = Path.GetTempPath(), PreferencesFile = null });
        for (int i = 0; i < Effects; i++)
        {
            var node = world.Board.AddChild(nameof(Rehearse));
            float delay = i * Seconds;
            node.Sequence()
                .Append(node.TweenScale(2, Seconds))
                .Join(node.TweenMove(Vector3.One, Seconds))
                .AppendInterval(Seconds)
                .Insert(0, node.TweenAlpha(0, Seconds))
                .AppendCallback(() => node.Destroy(delay));
        }

        for (int step = 0; step < (Effects + 3) * Seconds * 60; step++)
        {
            world.Step();
        }
    }

    /// <summary>The game's rehearsals, one of each type that it makes, in the order of their names.</summary>
    private static IEnumerable<IRehearsal> Rehearsals(Assembly game) => game.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(IRehearsal).IsAssignableFrom(type))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (IRehearsal)Activator.CreateInstance(type)!);

    private static List<Type> Types(Assembly game) =>
        [.. typeof(World).Assembly.GetTypes().Concat(game.GetTypes()).Where(type => !type.ContainsGenericParameters)];

    private static bool HasFreeInitialiser(Type type) =>
        type.TypeInitializer is not null && type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
}
