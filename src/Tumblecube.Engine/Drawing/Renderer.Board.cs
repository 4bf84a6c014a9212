using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

// The board is drawn by sorting order and depth, not in tree order, and partly through its mask.
public sealed partial class Renderer
{
    private static readonly Comparison<Item> BackToFront = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Index.CompareTo(b.Index);

    private const int IndexMask = 0xFFFF;

    private readonly List<Item> boardItems = [];
    private readonly List<ulong> boardKeys = [];
    private bool keysFit;

    private void DrawBoard(World world, Camera camera, Viewport viewport)
    {
        var boardToSurface = camera.BoardToScreen * viewport.ScreenToSurface;
        painter.Density = viewport.Density * Painter.RoundUpScale(camera.BoardToScreen.M11 / Camera.PixelsPerUnit);
        keysFit = true;
        Collect(world.Board, boardToSurface, 1 / Camera.PixelsPerUnit, 0, 1, camera.ScreenBounds.Transformed(viewport.ScreenToSurface));
        var items = CollectionsMarshal.AsSpan(boardItems);
        var keys = CollectionsMarshal.AsSpan(boardKeys);
        if (keysFit)
        {
            keys.Sort();
        }
        else
        {
            items.Sort(BackToFront);
        }

        int saved = Clip(camera.ScreenBounds, viewport.ScreenToSurface);
        var mask = world.Find<BoardMask>() is { IsShown: true } shown ? shown : null;
        bool isMasking = false;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[keysFit ? (int)(keys[i] & IndexMask) : i];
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
        boardKeys.Clear();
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
        var inPixels = node.Components.Count > 0 ? Matrix3x2.CreateScale(unitsPerPixel) * transform : default;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual visual && IsInView(visual, inPixels, visible))
            {
                Add(new Item(visual, inPixels, alpha, visual.SortOrder, z, boardItems.Count));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], transform, unitsPerPixel, z, alpha, visible);
        }
    }

    /// <summary>
    /// Files an item with its sorting key: its order, its depth from far to near and its place in the tree, packed into a
    /// number whose plain order is that of <see cref="BackToFront"/>, which sorts far faster than items do. An order or a
    /// count of items too big for the key, or a depth that is not a number (which that comparison finds equal to another,
    /// whatever their places), sorts the items themselves.
    /// </summary>
    private void Add(in Item item)
    {
        boardItems.Add(item);
        if (item.Order is < short.MinValue or > short.MaxValue || item.Index > IndexMask || float.IsNaN(item.Z))
        {
            keysFit = false;
            return;
        }

        boardKeys.Add(((ulong)(item.Order - short.MinValue) << 48) | ((ulong)~AscendingBits(item.Z) << 16) | (uint)item.Index);
    }

    /// <summary>Bits whose order as a whole number is that of a number's, with both zeros alike.</summary>
    private static uint AscendingBits(float z)
    {
        uint bits = BitConverter.SingleToUInt32Bits(z == 0 ? 0 : z);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 Transform, float Alpha, int Order, float Z, int Index);
}
