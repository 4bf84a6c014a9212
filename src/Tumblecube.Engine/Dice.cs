using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>A seeded random source whose sequence is the same on every platform and runtime.</summary>
public sealed class Dice(int seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Mix((ulong)seed);

    /// <summary>The current world's source for everything that decides a game.</summary>
    public static Dice Rules => World.Current.RulesDice;

    /// <summary>The current world's source for what only changes how things look or sound.</summary>
    public static Dice Looks => World.Current.LooksDice;

    /// <summary>The value that a number stands for, from 0 up to but excluding 1, always the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(long number) => ToUnit(Mix((ulong)number * Increment));

    public void Reseed(int newSeed) => state = Mix((ulong)newSeed);

    /// <summary>From 0 up to but excluding 1.</summary>
    public float Next() => ToUnit(NextBits());

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives the former.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + ((max - min) * Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    // The top 24 bits fit a float exactly, and a signed whole number converts to one faster than an unsigned.
    private static float ToUnit(ulong bits) => (int)(bits >> 40) / (float)(1 << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong NextBits() => Mix(state += Increment);
}
