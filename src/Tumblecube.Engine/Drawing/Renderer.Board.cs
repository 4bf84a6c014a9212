using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

// The board is drawn by sorting order and depth, not in tree order, and partly through its mask.
public sealed partial class Renderer
{
    private static readonly Comparison<Item> BackToFront = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Index.CompareTo(b.Index);

    private readonly List<Item> boardItems = [];

    private void DrawBoard(World world, Camera camera, Viewport viewport)
    {
        var boardToSurface = camera.BoardToScreen * viewport.ScreenToSurface;
        painter.Density = viewport.Density * Painter.RoundUpScale(camera.BoardToScreen.M11 / Camera.PixelsPerUnit);
        Collect(world.Board, boardToSurface, 1 / Camera.PixelsPerUnit, 0, 1, camera.ScreenBounds.Transformed(viewport.ScreenToSurface));
        CollectionsMarshal.AsSpan(boardItems).Sort(BackToFront);

        int saved = Clip(camera.ScreenBounds, viewport.ScreenToSurface);
        var mask = world.Find<BoardMask>() is { IsShown: true } shown ? shown : null;
        bool isMasking = false;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(boardItems))
        {
            if (mask is not null && item.Visual.IsMasked != isMasking)
            {
                isMasking = !isMasking;
                if (isMasking)
                {
                    painter.BeginMask(mask, mask.Node.WorldMatrix * boardToSurface);
                }
                else
                {
                    painter.EndMask();
                }
            }

            DrawVisual(item.Visual, item.Transform, item.Alpha);
        }

        if (isMasking)
        {
            painter.EndMask();
        }

        painter.Canvas.RestoreToCount(saved);
        boardItems.Clear();
    }

    private void Collect(Node node, in Matrix3x2 parentTransform, float unitsPerPixel, float z, float alpha, Rect visible)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0)
        {
            return;
        }

        var transform = node.LocalMatrix * parentTransform;
        unitsPerPixel = node.IsPixelSpace ? 1 : unitsPerPixel;
        z += node.Z;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var inPixels = Matrix3x2.CreateScale(unitsPerPixel) * transform;
            if (node.Components[i] is Visual visual && IsInView(visual, inPixels, visible))
            {
                boardItems.Add(new Item(visual, inPixels, alpha, visual.SortOrder, z, boardItems.Count));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], transform, unitsPerPixel, z, alpha, visible);
        }
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 Transform, float Alpha, int Order, float Z, int Index);
}
