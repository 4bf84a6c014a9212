using System.Runtime;

namespace Tumblecube.Tests;

public sealed class CodePreloaderTests
{
    private interface IMark<TSelf>
        where TSelf : struct, IMark<TSelf>
    {
        int Value { get; }

        static abstract TSelf Of(int value);
    }

    [Fact]
    public void Generic_code_that_a_method_reaches_with_a_value_type_of_its_own_is_compiled_before_it_first_runs()
    {
        CodePreloader.Prepare([typeof(Prepared), typeof(Prepared.Root)]);

        var (preparedTotal, preparedCompiled) = CompiledWhile(Prepared.Root.Count);
        var (otherTotal, otherCompiled) = CompiledWhile(Tally<Untouched>.Count);

        Assert.Equal((10, 10), (preparedTotal, otherTotal));
        Assert.InRange(otherCompiled, 8, long.MaxValue);
        Assert.InRange(preparedCompiled, 0, otherCompiled / 4);
    }

    private static (int Result, long Compiled) CompiledWhile(Func<int> work)
    {
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int result = work();
        return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    /// <summary>Code that nothing else in the process runs: a list of a value type that only this test has.</summary>
    private static class Tally<T>
        where T : struct, IMark<T>
    {
        public static int Count()
        {
            var marks = new List<T>();
            for (int i = 0; i < 5; i++)
            {
                marks.Add(T.Of(i));
            }

            marks.RemoveAll(mark => mark.Value == 0);
            int total = 0;
            foreach (var mark in marks)
            {
                total += mark.Value;
            }

            return total;
        }
    }

    private readonly record struct Prepared(int Value) : IMark<Prepared>
    {
        public static Prepared Of(int value) => new(value);

        public static class Root
        {
            public static int Count() => Tally<Prepared>.Count();
        }
    }

    private readonly record struct Untouched(int Value) : IMark<Untouched>
    {
        public static Untouched Of(int value) => new(value);
    }
}
