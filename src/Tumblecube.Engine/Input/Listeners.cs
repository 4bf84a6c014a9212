namespace Tumblecube.Engine;

/// <summary>The pointer as a listener sees it, in screen units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where the button went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that hears presses on its node and on any hit below it that has no nearer listener.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press, wherever it ends; also when a drag takes the press over.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>Follows a press and a release on this listener with no drag between them.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A component that hears drags begun on its node or below it.</summary>
public interface IDragListener
{
    /// <summary>When false, drags go to the next listener above as if this one were not there.</summary>
    bool TakesDrags => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelListener
{
    /// <summary>Positive notches turn the wheel away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>What takes the keyboard while it has the focus.</summary>
public interface ITextListener
{
    Node Node { get; }

    void OnText(string text);

    /// <summary>The unfinished text of an input method; empty when composing ends.</summary>
    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
