/*
 * Checks which generic methods GenericCalls prepares when it starts from given methods. Tints and
 * Queued are the starting points: they are found by reflection and never run, and only the calls
 * in their bodies matter. The list of prepared methods is made once and shared by the tests.
 */
using System.Reflection;

namespace Tumblecube.Tests;

public sealed class GenericCallsTests
{
    private static readonly List<MethodBase> Prepared = PrepareFrom(nameof(Tints), nameof(Queued));

    /// <summary>
    /// The quoted names are private to the runtime's library, so a runtime that renames one of them
    /// fails the test. A renamed iterator already fails here, where its type is looked up.
    /// </summary>
    public static TheoryData<Type, string> Reached => new()
    {
        // Called by name from our code.
        { typeof(List<(float, string)>), nameof(List<(float, string)>.Insert) },
        { typeof(PriorityQueue<string, (double, long)>), nameof(PriorityQueue<string, (double, long)>.Enqueue) },

        // Called by what our code calls, a level down.
        { typeof(List<(float, string)>), "GrowForInsertion" },
        { typeof(PriorityQueue<string, (double, long)>), "MoveUpDefaultComparer" },

        // A query's iterator: made inside the library, and called only through its base.
        { typeof(Enumerable).GetNestedType("ListSelectIterator`2", BindingFlags.NonPublic)!.MakeGenericType(typeof(Paint), typeof(Color)), "ToArray" },
    };

    [Theory]
    [MemberData(nameof(Reached))]
    public void The_generic_code_that_is_first_met_in_play_is_compiled_beforehand(Type type, string method) =>
        Assert.Contains(Prepared, prepared => prepared.DeclaringType == type && prepared.Name == method);

    [Fact]
    public void Code_that_the_libraries_share_between_classes_is_left_to_them() =>
        Assert.DoesNotContain(Prepared, prepared => prepared.DeclaringType == typeof(List<string>));

    private static List<MethodBase> PrepareFrom(params string[] names)
    {
        var calls = new GenericCalls();
        // The flags find only static methods that are not public, so a starting point made public
        // would come back as null.
        calls.PrepareFrom([.. names.Select(name => typeof(GenericCallsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!)]);
        return calls.Prepared;
    }

    private static Color[] Tints(List<Paint> paints) => paints.Select(paint => paint.Tint).ToArray();

    private static int Queued(PriorityQueue<string, (double, long)> queue, List<string> names, List<(float, string)> timed)
    {
        // Brings List<string> into the body, without which the test that it is left out would
        // prove nothing.
        names.Add("ready");
        queue.Enqueue(names[0], (1, 2));
        timed.Insert(0, (1f, names[0]));
        return queue.Count;
    }

    private sealed record Paint(Color Tint);
}
