/*
 * Turns the pointer's movements into down, up, click and drag calls. Press picks two listeners
 * from the hit node and its parents, one for the pointer and one for drags. Move hands the press
 * from the first to the second once the pointer has gone far enough, and Release ends whichever
 * holds it. The fields carry the press from one call to the next.
 */
namespace Tumblecube.Engine;

/// <summary>Follows one press from start to end and decides whether it is a click or a drag.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    private IDragListener? dragged;
    private bool isDragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    public IPointerListener? Pressed { get; private set; }

    public void Press(Node? hit, Vector2 position)
    {
        pressPosition = lastPosition = position;
        dragged = DragListenerFor(hit);
        Pressed = Awake(hit?.GetInParents<IPointerListener>());
        Pressed?.OnPointerDown(EventAt(position));
    }

    public void Move(Vector2 position)
    {
        // Between presses there is no drag listener, so plain movement ends here.
        if (Awake(dragged) is not { } listener)
        {
            return;
        }

        var pointer = EventAt(position);
        if (!isDragging)
        {
            // From (0, 0), a move to (6, 8) is 10 units and may still be a click; (12, 0) begins a
            // drag, whose first delta is the whole 12.
            if (Vector2.Distance(position, pressPosition) < DragThreshold)
            {
                return;
            }

            isDragging = true;
            // This clears Pressed, so the release that ends the drag cannot click.
            EndPress(pointer);
            listener.OnBeginDrag(pointer);
        }

        listener.OnDrag(pointer);
        lastPosition = position;
    }

    public void Release(Node? hit, Vector2 position)
    {
        var pointer = EventAt(position);
        // Kept for the click test, since EndPress clears the property.
        var pressed = Pressed;
        EndPress(pointer);
        if (pressed == hit?.GetInParents<IPointerListener>())
        {
            Awake(pressed)?.OnPointerClick(pointer);
        }

        // Taken out before the fields are reset, so the router is idle again when OnEndDrag runs.
        var ended = isDragging ? dragged : null;
        (dragged, isDragging) = (null, false);
        Awake(ended)?.OnEndDrag(pointer);
    }

    private static IDragListener? DragListenerFor(Node? node) =>
        node is null ? null : node.Get<IDragListener>() is { TakesDrags: true } listener ? listener : DragListenerFor(node.Parent);

    /// <summary>A listener that is disabled, hidden or destroyed swallows its events.</summary>
    private static T? Awake<T>(T? listener)
        where T : class => listener is Component { IsShown: true } ? listener : null;

    private void EndPress(PointerEvent pointer)
    {
        var pressed = Pressed;
        Pressed = null;
        Awake(pressed)?.OnPointerUp(pointer);
    }

    private PointerEvent EventAt(Vector2 position) => new(position, position - lastPosition, pressPosition);
}
