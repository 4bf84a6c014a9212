namespace Tumblecube.Engine;

/// <summary>A sprite in its node's box or, while the node has no size, at the sprite's own size. A null sprite draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown instead of <see cref="Sprite"/> until it is set to null.</summary>
    public Sprite? OverrideSprite { get; set; }

    private Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>The template's own colouring of the sprite, which the tint multiplies.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Whether the sprite is repeated at its own size all over the box, shifted by <see cref="TileOffset"/>.</summary>
    public bool IsTiled { get; set; }

    /// <summary>In sprite widths and heights.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Whether the sprite adds its light to what is behind it.</summary>
    public bool IsAdditive { get; set; }

    public override Rect? Bounds => ShownSprite is { } shown ? BoxOf(shown) : default;

    public override void Draw(Painter painter)
    {
        if (ShownSprite is not { } shown)
        {
            return;
        }

        if (IsTiled)
        {
            DrawTiles(painter, shown, BoxOf(shown));
        }
        else
        {
            painter.DrawSprite(shown, BoxOf(shown), BaseColor, IsAdditive);
        }
    }

    private Rect BoxOf(Sprite shown)
    {
        if (Node.Size == Vector2.Zero)
        {
            return Rect.Around((new Vector2(0.5f) - Node.Pivot) * shown.Size, shown.Size);
        }

        var room = Node.Size / shown.Size;
        return IsTiled ? Node.LocalBounds : Rect.Around(Node.LocalBounds.Centre, shown.Size * Math.Min(room.X, room.Y));
    }

    private void DrawTiles(Painter painter, Sprite tile, Rect box)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(Painter.ToSkia(box));
        var shift = (TileOffset - new Vector2(MathF.Floor(TileOffset.X), MathF.Floor(TileOffset.Y))) * tile.Size;
        for (float y = box.Y - shift.Y; y < box.Top; y += tile.Size.Y)
        {
            for (float x = box.X - shift.X; x < box.Right; x += tile.Size.X)
            {
                painter.DrawSprite(tile, new Rect(x, y, tile.Size.X, tile.Size.Y), BaseColor, IsAdditive);
            }
        }

        canvas.Restore();
    }
}
