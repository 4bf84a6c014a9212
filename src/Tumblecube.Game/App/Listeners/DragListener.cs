namespace Tumblecube.Game;

/// <summary>Drag callbacks for any interface node. A second finger begins no drag.</summary>
public sealed class DragListener : Component, IDragListener
{
    public Action<Node, PointerEvent>? beginDrag { get; set; }

    public Action<Node, PointerEvent>? onDrag { get; set; }

    public Action<Node, PointerEvent>? endDrag { get; set; }

    /// <summary>The node's listener, added if it has none; the node's box then takes hits.</summary>
    public static DragListener Get(Node node)
    {
        node.TakesHits = true;
        return node.GetOrAdd<DragListener>();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Input.Current.TouchCount <= 1)
        {
            beginDrag?.Invoke(Node, pointer);
        }
    }

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(Node, pointer);

    public void OnEndDrag(PointerEvent pointer) => endDrag?.Invoke(Node, pointer);
}
