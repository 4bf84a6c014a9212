/*
 * Numbers each type once for the whole process, on first use, and looks its object up at that
 * number in an array that each instance owns.
 */
using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>One object for each type, found by an array index because the per-frame path asks all the time.</summary>
internal sealed class Singletons : IDisposable
{
    private static int slotCount;

    private object?[] slots = new object?[256];

    public T? Find<T>()
        where T : class
    {
        int index = Slot<T>.Index;
        // The unchecked cast holds because only Set fills slots, putting a T at T's own index.
        return index < slots.Length ? Unsafe.As<T?>(slots[index]) : null;
    }

    public T GetOrCreate<T>()
        where T : class, new()
    {
        if (Find<T>() is not { } instance)
        {
            instance = new T();
            Set(instance);
        }

        return instance;
    }

    public void Set<T>(T? instance)
        where T : class
    {
        int index = Slot<T>.Index;
        if (index >= slots.Length)
        {
            // The index is at least 256 here, so doubling makes room: 256 gives 512 slots.
            Array.Resize(ref slots, index * 2);
        }

        slots[index] = instance;
        if (instance is Component component)
        {
            component.IsRegistered = true;
        }
    }

    public void Remove(object instance)
    {
        // One object may be set under several types, so the scan goes on after a match.
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] == instance)
            {
                slots[i] = null;
            }
        }
    }

    public void Dispose()
    {
        foreach (var disposable in slots.OfType<IDisposable>().Distinct())
        {
            disposable.Dispose();
        }
    }

    private static class Slot<T>
    {
        /// <summary>
        /// Increment returns the new value, so the first type gets 1.
        /// </summary>
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
