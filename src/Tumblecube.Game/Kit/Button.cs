namespace Tumblecube.Game;

/// <summary>Anything that is clicked: its face swells under the pointer and squashes when pressed.</summary>
public sealed class Button(Node face, EventListener listener) : Component
{
    private const float HoverScale = 1.04f;
    private const float Responsiveness = 0.4f;

    private static readonly Vector2 PressedScale = new(0.95f, 0.9f);

    /// <summary>The child that holds all pictures. The button owns its scale; animate the button's own node instead.</summary>
    public Node Face { get; } = face;

    private EventListener Listener { get; } = listener;

    /// <summary>The caption of a button that has one.</summary>
    public Label Label => Face.GetAllInTree<Label>()[0];

    /// <summary>A button that is switched off still stops the pointer, but neither it nor its children react.</summary>
    public bool IsOn
    {
        get => Listener.Enabled;
        set => Listener.Enabled = value;
    }

    /// <summary>Sets what a click does, after the click sound unless told otherwise.</summary>
    public Button OnClick(Action handler, bool sound = true)
    {
        Node.OnClick(handler, sound);
        return this;
    }

    protected override void OnShow() => Face.SetScale(1);

    protected override void OnFrame()
    {
        var input = Input.Current;
        var goal = input.PressedListener == Listener ? PressedScale
            : new Vector2(IsOn && input.Hit?.GetInParents<IPointerListener>() == Listener ? HoverScale : 1);
        Face.Scale = Vector2.Distance(Face.Scale, goal) < 0.002f ? goal : Vector2.Lerp(Face.Scale, goal, Responsiveness);
    }
}
