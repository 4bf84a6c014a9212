namespace Tumblecube.Game;

/// <summary>How far top and bottom bars keep from the picture's edges. A desktop window hides no part of it, so both are 0.</summary>
public sealed class SafeAreaManager
{
    private const float TopShare = 0.64f;
    private const float BottomShare = 0.49f;

    public static SafeAreaManager Instance => World.Current.Service<SafeAreaManager>();

    /// <summary>The size of the picture in interface units.</summary>
    public Vector2 mSize => World.Current.ScreenSize;

    /// <summary>The part of the picture that is sure to be seen, measured from its lower-left corner.</summary>
    public Rect SafeArea => new(0, 0, mSize.X, mSize.Y);

    public float GetTopOffset() => (mSize.Y - SafeArea.Top) * TopShare;

    public float GetBottomOffset() => SafeArea.Y * BottomShare;
}
