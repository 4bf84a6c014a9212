namespace Tumblecube.Engine;

/// <summary>
/// A window onto taller content that follows drags and the wheel, glides on, and springs back from its ends.
/// Rows hang below the origin of <see cref="Content"/>, which is the middle of its top edge.
/// </summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float WheelStep = 110;
    private const float GlideKeptEachStep = 0.95f;
    private const float SpringRate = 14;
    private const float GiveBeyondEnd = 0.35f;

    private IDragListener? outerListener;
    private bool isDragging;
    private float velocity;
    private float offsetLastStep;
    private float? destination;

    private ScrollView(Node content) => Content = content;

    public Node Content { get; }

    public float ContentHeight { get; set; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.Y - Node.LocalBounds.Top;
        private set => Content.Y = Node.LocalBounds.Top + value;
    }

    private float MaxOffset => Math.Max(0, ContentHeight - Node.Size.Y);

    /// <summary>Whether a drag that starts sideways goes to the drag listener above instead.</summary>
    public bool PassesSidewaysDrags { get; set; } = true;

    /// <inheritdoc/>
    public bool TakesDrags { get; set; } = true;

    public static ScrollView AddTo(Node parent, float x, float y, float width, float height)
    {
        var node = parent.AddChild("scroll", x, y).Resize(width, height);
        node.ClipsChildren = node.TakesHits = true;
        var content = node.AddChild("content", 0, height / 2);
        content.Pivot = new Vector2(0.5f, 1);
        return node.Add(new ScrollView(content));
    }

    /// <summary>Goes to an offset, kept within the content, at once or in a short glide.</summary>
    public void ScrollTo(float offset, bool glide = false)
    {
        velocity = 0;
        destination = glide ? Clamped(offset) : null;
        Offset = glide ? Offset : Clamped(offset);
    }

    /// <summary>Moves the bottom edge so that the window is this tall. The top edge and the content stay where they are.</summary>
    public void SetHeight(float height)
    {
        float offset = Offset;
        Node.Y += (1 - Node.Pivot.Y) * (Node.Size.Y - height);
        Node.Resize(Node.Size.X, height);
        Offset = offset;
    }

    public void OnWheel(float notches) => ScrollTo((destination ?? Offset) - (notches * WheelStep), glide: true);

    public void OnBeginDrag(PointerEvent pointer)
    {
        bool isSideways = PassesSidewaysDrags && Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);
        outerListener = isSideways ? Node.Parent?.GetInParents<IDragListener>() : null;
        outerListener?.OnBeginDrag(pointer);
        (isDragging, destination, offsetLastStep) = (outerListener is null, null, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        outerListener?.OnDrag(pointer);
        if (isDragging)
        {
            Offset += pointer.Delta.Y * (Offset == Clamped(Offset) ? 1 : GiveBeyondEnd);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        outerListener?.OnEndDrag(pointer);
        (outerListener, isDragging) = (null, false);
    }

    protected override void OnHide() => (isDragging, velocity) = (false, 0);

    protected override void OnFrame()
    {
        const float Delta = World.StepSeconds;
        if (isDragging)
        {
            velocity = float.Lerp(velocity, (Offset - offsetLastStep) / Delta, 0.4f);
            offsetLastStep = Offset;
            return;
        }

        Offset += velocity * Delta;
        float rest = Clamped(destination ?? Offset);
        velocity = Math.Abs(velocity) < 5 ? 0 : velocity * (rest == Offset ? GlideKeptEachStep : 0.6f);
        bool hasArrived = Math.Abs(rest - Offset) < 0.5f;
        Offset = hasArrived ? rest : float.Lerp(Offset, rest, SpringRate * Delta);
        destination = hasArrived ? null : destination;
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
