using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumblecube.Engine;

// The board is drawn by sorting order and depth, not in tree order, and partly through its mask.
public sealed partial class Renderer
{
    private const int IndexMask = 0xFFFF;

    private static readonly Comparison<Item> BackToFront = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Index.CompareTo(b.Index);

    private readonly List<Item> boardItems = [];
    private readonly List<ulong> boardKeys = [];
    private bool keysFit;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    /// <remarks>Compiled in full at once, as <see cref="DrawTree"/> is.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        var components = Span(node.Components);
        var inPixels = components.Length > 0 ? Matrix3x2.CreateScale(unitsPerPixel) * transform : default;
        foreach (var component in components)
        {
            if (component is Visual visual && IsInView(visual, inPixels, visible))
            {
                Add(new Item(visual, inPixels, alpha, visual.SortOrder, z, boardItems.Count));
            }
        }

        foreach (var child in Span(node.Children))
        {
            Collect(child, transform, unitsPerPixel, z, alpha, visible);
        }
    }

    private void Add(in Item item)
    {
        boardItems.Add(item);
        if (keysFit && KeyOf(item.Order, item.Z, item.Index) is { } key)
        {
            boardKeys.Add(key);
        }
        else
        {
            keysFit = false;
        }
    }

    /// <summary>
    /// An item's order, its depth from far to near and its place in the tree, packed into a number whose plain order is that
    /// of <see cref="BackToFront"/>: numbers sort far faster than items do. None for an order or a place too big for it, or
    /// a depth that is not a number (which that comparison finds level with another, whatever their places).
    /// </summary>
    internal static ulong? KeyOf(int order, float z, int index)
    {
        if (order is < short.MinValue or > short.MaxValue || index is < 0 or > IndexMask || float.IsNaN(z))
        {
            return null;
        }

        // Both zeros alike; then the bits of a negative number turned over, and a positive one's sign bit set, count up as
        // the numbers do, and all of them turned over count down.
        uint bits = BitConverter.SingleToUInt32Bits(z == 0 ? 0 : z);
        uint farFirst = ~((bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000);
        return ((ulong)(order - short.MinValue) << 48) | ((ulong)farFirst << 16) | (uint)index;
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 Transform, float Alpha, int Order, float Z, int Index);
}
