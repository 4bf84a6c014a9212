namespace Tumblecube.Engine;

/// <summary>The orthographic view of the board, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>How many pixels of a picture make one board unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The camera that was shown last; without one the board is not drawn.</summary>
    public static Camera? Main => World.Current.Find<Camera>();

    /// <summary>Half the height of the view, in board units.</summary>
    public float Size { get; set; } = 6.4f;

    /// <summary>The part of the picture that the view fills, as fractions of the picture.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The viewport in screen units.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var screen = World.Current.ScreenSize;
            return Rect.Around((Viewport.Centre - new Vector2(0.5f)) * screen, Viewport.Size * screen);
        }
    }

    public Matrix3x2 BoardToScreen
    {
        get
        {
            var bounds = ScreenBounds;
            return Matrix3x2.CreateTranslation(-Node.WorldPosition.XY())
                * Matrix3x2.CreateScale(bounds.Height / (2 * Size))
                * Matrix3x2.CreateTranslation(bounds.Centre);
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), BoardToScreen);

    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(BoardToScreen, out var inverse);
        return Vector2.Transform(point, inverse).WithZ();
    }

    protected override void OnShow() => World.Current.Register(this);
}
