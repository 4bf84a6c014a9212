namespace Tumblecube.Game;

/// <summary>The hammer that flies from its slot. Its swing lands on its parent's position.</summary>
internal static class Hammer
{
    public const string Swing = "swing";

    /// <summary>The time from the start of the swing to the blow.</summary>
    public const float BlowSeconds = 0.6f;

    private const string Grip = "grip";
    private const float Backswing = 320;

    private static readonly Clip SwingClip = new Clip(Swing, 1)
        .Rotate(Grip, (0, 0), (0.36f, -52), (0.5f, -60), (BlowSeconds, 62), (0.7f, 44), (0.78f, 54), (1, 0))
        .Scale(Grip, (0, 1, 1), (0.5f, 1.25f, 1.25f), (BlowSeconds, 1.05f, 1.05f), (1, 1, 1));

    public static ClipPlayer AddTo(Node parent)
    {
        var hammer = parent.AddChild("hammer");

        // The picture leans to the right, with the end of its handle at the lower left; it turns about that end.
        var grip = hammer.AddChild(Grip, 124, 14);
        grip.Rotation = 56;
        grip.AddImage(CommonIcon.UI_daoju_hammer, 56, 64, 164);
        return hammer.Add(new ClipPlayer(SwingClip));
    }

    /// <summary>Lets it strike from the left where its backswing would leave the screen on the right.</summary>
    public static void KeepOnScreen(Node hammer, float targetX) =>
        hammer.Scale = new Vector2(targetX + Backswing > World.Current.ScreenSize.X / 2 ? -1 : 1, 1);
}
