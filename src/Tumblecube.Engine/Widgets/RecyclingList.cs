namespace Tumblecube.Engine;

/// <summary>Fills a scroll view with rows of one height, keeping row objects only for the lines in view.</summary>
/// <param name="view">The scroll view whose content holds the rows.</param>
/// <param name="rowHeight">The distance from one row to the next.</param>
/// <param name="createRow">Builds a row object on an empty node.</param>
/// <param name="fillRow">Makes a row object show the data of an index.</param>
public sealed class RecyclingList<TRow>(ScrollView view, float rowHeight, Func<Node, TRow> createRow, Action<TRow, int> fillRow) : Component
{
    private readonly List<Slot> slots = [];

    public int Count { get; private set; }

    /// <summary>Sets the number of lines, and fills the rows in view afresh.</summary>
    public void SetCount(int count)
    {
        Count = count;
        view.ContentHeight = count * rowHeight;
        view.ScrollTo(view.Offset);
        slots.ForEach(slot => slot.Index = -1);
        Refresh();
    }

    /// <summary>Scrolls a line as near to the middle as it can come.</summary>
    public void ScrollTo(int index, bool glide = false) => view.ScrollTo(((index + 0.5f) * rowHeight) - (view.Node.Size.Y / 2), glide);

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        int capacity = (int)(view.Node.Size.Y / rowHeight) + 2;
        while (slots.Count < Math.Min(capacity, Count))
        {
            var node = new Node("row");
            slots.Add(new Slot(node, createRow(node)));
            node.SetParent(view.Content);
        }

        // Line n always lives in slot n modulo the capacity, so a row that stays in view is never filled again.
        int first = Math.Max(0, (int)(view.Offset / rowHeight));
        for (int index = first; index < first + capacity; index++)
        {
            if (index % capacity < slots.Count)
            {
                Show(slots[index % capacity], index);
            }
        }
    }

    private void Show(Slot slot, int index)
    {
        slot.Node.SetActive(index < Count);
        if (index < Count && slot.Index != index)
        {
            slot.Index = index;
            slot.Node.MoveTo(0, -(index + 0.5f) * rowHeight);
            fillRow(slot.Row, index);
        }
    }

    private sealed record Slot(Node Node, TRow Row)
    {
        public int Index { get; set; } = -1;
    }
}
