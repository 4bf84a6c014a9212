namespace Tumblecube.Engine;

/// <summary>A number chosen by pressing or dragging along the node's box.</summary>
/// <param name="handle">The child that marks the value.</param>
/// <param name="track">The visual that fills up to the value.</param>
public sealed class Slider(Node handle, Visual track) : Component, IPointerListener, IDragListener
{
    /// <summary>Raised when the player, not code, changes the value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    // At either end the handle stands half outside the track, and a press on any of it must reach the slider.
    protected override void OnCreate() => Node.TakesHits = handle.TakesHits = true;

    protected override void OnLateFrame()
    {
        track.Fill = (Value - Min) / (Max - Min);
        handle.X = Node.LocalBounds.X + (track.Fill * Node.Size.X);
    }

    private void Follow(PointerEvent pointer)
    {
        float before = Value;
        Value = float.Lerp(Min, Max, (Node.ScreenToLocal(pointer.Position).X - Node.LocalBounds.X) / Node.Size.X);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
