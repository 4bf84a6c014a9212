namespace Tumblecube.Engine;

/// <summary>
/// The pointer and the keyboard. A window or a test queues events; each step routes them to listeners, and the
/// properties tell per-frame code what happened in that step.
/// </summary>
public sealed class Input(World world)
{
    private readonly Queue<Event> queue = new();
    private readonly PointerRouter router = new();
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> releasedKeys = [];
    private Node? hit;
    private int hitFrame = -1;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    public static Input Current => World.Current.Input;

    /// <summary>In screen units; far off the picture until the pointer first moves.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1e5f);

    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>The wheel notches of this step that no listener took.</summary>
    public float Wheel { get; private set; }

    /// <summary>How many fingers are on the screen; a mouse counts as none.</summary>
    public int TouchCount { get; set; }

    /// <summary>Decided before this step's handlers ran, so the release that closes a window does not fall through it.</summary>
    public bool IsPointerOverInterface => Hit is not null;

    /// <summary>The topmost interface node under the pointer, looked up at most once a step.</summary>
    public Node? Hit => hitFrame == world.Frame ? hit : RefreshHit();

    /// <summary>The listener that holds the current press, if no drag has taken it over.</summary>
    public IPointerListener? PressedListener => router.Pressed;

    public bool BackReleased => KeyReleased(Key.Escape);

    /// <summary>What takes all keys and text; while there is one, the key queries stay false.</summary>
    public ITextListener? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
            {
                previous?.OnFocusLost();
            }
        }
    }

    /// <summary>Reads the system's clipboard.</summary>
    public Func<string> ReadClipboard { get; set; } = static () => "";

    public bool KeyHeld(Key key) => heldKeys.Contains(key) && (Focus is null || key is Key.Shift or Key.Control);

    public bool KeyReleased(Key key) => releasedKeys.Contains(key);

    public void QueueMove(Vector2 position) => queue.Enqueue(new Event(Kind.Move, position));

    public void QueueButton(bool isDown) => queue.Enqueue(new Event(isDown ? Kind.Press : Kind.Release));

    public void QueueWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void QueueKey(Key key, bool isDown) => queue.Enqueue(new Event(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void QueueText(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    public void QueueComposition(string text) => queue.Enqueue(new Event(Kind.Composition, Text: text));

    internal void Dispatch()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        releasedKeys.Clear();

        // A step takes one change of the button at most, so that per-frame code sees each at the place where it happened.
        while (!PointerPressed && !PointerReleased && queue.TryDequeue(out var next))
        {
            Handle(next);
        }
    }

    private Node? RefreshHit()
    {
        hitFrame = world.Frame;
        return hit = HitTest.At(PointerPosition);
    }

    private void Handle(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Value;
                hitFrame = -1;
                router.Move(PointerPosition);
                break;
            case Kind.Press when !PointerHeld:
                PointerPressed = PointerHeld = true;
                Press(RefreshHit());
                break;
            case Kind.Release when PointerHeld:
                (PointerReleased, PointerHeld) = (true, false);
                router.Release(RefreshHit(), PointerPosition);
                break;
            case Kind.Wheel when RefreshHit()?.GetInParents<IWheelListener>() is { } listener:
                listener.OnWheel(next.Value.Y);
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.KeyDown when Focus is not null && next.Key is not (Key.Shift or Key.Control):
                Focus.OnKey(next.Key);
                break;
            case Kind.KeyDown:
                heldKeys.Add(next.Key);
                break;
            case Kind.KeyUp when heldKeys.Remove(next.Key) && Focus is null:
                releasedKeys.Add(next.Key);
                break;
            case Kind.Text:
                Focus?.OnText(next.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(next.Text);
                break;
        }
    }

    private void Press(Node? target)
    {
        if (Focus is not null && target?.IsSelfOrDescendantOf(Focus.Node) != true)
        {
            Focus = null;
        }

        router.Press(target, PointerPosition);
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
