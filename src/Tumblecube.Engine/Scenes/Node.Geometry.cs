namespace Tumblecube.Engine;

public sealed partial class Node
{
    /// <summary>The place in the parent. On the board, a smaller summed z is drawn in front.</summary>
    public Vector3 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about each axis. Turning about x or y foreshortens the picture.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation
    {
        get => Euler.Z;
        set => Euler = Euler with { Z = value };
    }

    /// <summary>The box that the node's visuals fill and that takes hits, in pixels, on the board too.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where in its box the node's position lies, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The opacity of the whole tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the box stops the pointer, whatever is drawn in it.</summary>
    public bool TakesHits { get; set; }

    /// <summary>When false, the pointer passes through the whole tree.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>Whether what lies outside the box is neither drawn nor hit. For the interface only.</summary>
    public bool ClipsChildren { get; set; }

    public Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The box of an interface node on the screen.</summary>
    public Rect ScreenBounds => LocalBounds.Transformed(WorldMatrix);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (Euler == Vector3.Zero)
            {
                return new Matrix3x2(Scale.X, 0, 0, Scale.Y, Position.X, Position.Y);
            }

            var radians = Vector3.DegreesToRadians(Euler);
            var (sin, cos) = MathF.SinCos(radians.Z);
            float x = Scale.X * MathF.Cos(radians.Y);
            float y = Scale.Y * MathF.Cos(radians.X);
            return new Matrix3x2(x * cos, x * sin, -y * sin, y * cos, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The place in the node's own space: board units on the board, the screen point in the interface.</summary>
    public Vector3 WorldPosition
    {
        get => Parent?.LocalToWorld(Position) ?? Position;
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>Where the node appears in the picture, whichever space it is in. Setting it keeps z.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => Position = (Parent?.ScreenToLocal(value) ?? value).WithZ(Z);
    }

    /// <summary>Whether the nodes below count in pixels although they are on the board.</summary>
    internal bool IsPixelSpace { get; private init; }

    /// <summary>How many of this node's local units one pixel of a picture covers.</summary>
    internal float UnitsPerPixel =>
        IsPixelSpace ? 1 : Parent?.UnitsPerPixel ?? (rootSpace == Space.Board ? 1 / Camera.PixelsPerUnit : 1);

    private float WorldZ => Z + (Parent?.WorldZ ?? 0);

    /// <summary>Makes a child of a board node inside which positions are pixels, so interface layouts and rigs fit in.</summary>
    public Node AddPixelSpace(string name = "pixels") =>
        new(name, this) { IsPixelSpace = true, Scale = new Vector2(1 / Camera.PixelsPerUnit) };

    /// <summary>Sets the same scale on both axes. Returns the node.</summary>
    public Node SetScale(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    /// <summary>Sets the local x and y. Returns the node.</summary>
    public Node MoveTo(float x, float y)
    {
        Position = new Vector3(x, y, Z);
        return this;
    }

    /// <summary>Sets the box. Returns the node.</summary>
    public Node Resize(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    private Vector3 LocalToWorld(Vector3 point) => Vector2.Transform(point.XY(), WorldMatrix).WithZ(point.Z + WorldZ);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    private Vector3 WorldToLocal(Vector3 point) =>
        (Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point.XY(), inverse) : Vector2.Zero).WithZ(point.Z - WorldZ);

    public Vector2 LocalToScreen(Vector2 point)
    {
        var world = LocalToWorld(point.WithZ());
        return Space == Space.Board && Camera.Main is { } camera ? camera.WorldToScreen(world) : world.XY();
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        WorldToLocal(Space == Space.Board && Camera.Main is { } camera ? camera.ScreenToWorld(point) : point.WithZ()).XY();
}
