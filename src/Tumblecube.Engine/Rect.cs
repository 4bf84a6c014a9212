/*
 * Describes a box by corner and size, and works out its other edges, centre and tests from these.
 */
namespace Tumblecube.Engine;

/// <summary>An upright rectangle given by its lower-left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>
    /// The left and bottom edges count as inside, the right and top do not, so of two boxes sharing
    /// an edge only one contains a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each new side adds up what both old sides contribute along its axis: a 4 by 2 box turned
        // a quarter becomes 2 by 4.
        var size = new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22));
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
