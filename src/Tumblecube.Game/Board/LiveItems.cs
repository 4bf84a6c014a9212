using System.Collections;

namespace Tumblecube.Game;

/// <summary>
/// The items that are on the board, by index, so that a walk costs no more late in a level than early. Items may be added
/// and removed during a walk: it meets those added, and not those removed. A <c>foreach</c> allocates nothing.
/// </summary>
public sealed class LiveItems : IEnumerable<ItemInfo>
{
    private readonly List<ItemInfo> items = [];

    public ItemInfo? Find(Predicate<ItemInfo> match) => items.Find(match);

    public bool Exists(Predicate<ItemInfo> match) => items.Exists(match);

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<ItemInfo> IEnumerable<ItemInfo>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds an item whose index is higher than any before.</summary>
    internal void Add(ItemInfo item) => items.Add(item);

    internal void Remove(ItemInfo item) => items.Remove(item);

    internal void Clear() => items.Clear();

    public struct Enumerator(List<ItemInfo> items) : IEnumerator<ItemInfo>
    {
        private int next;
        private ItemInfo? current;

        public readonly ItemInfo Current => current ?? throw new InvalidOperationException("The walk has not begun.");

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Removals move the items that are still to be met toward the front.
            next = Math.Min(next, items.Count);
            while (next > 0 && items[next - 1].index > Current.index)
            {
                next--;
            }

            if (next == items.Count)
            {
                return false;
            }

            current = items[next++];
            return true;
        }

        public void Reset() => (next, current) = (0, null);

        public readonly void Dispose()
        {
        }
    }
}
