namespace Tumblecube.Engine;

/// <summary>How a partly filled visual is revealed.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A component that draws. It works in pixels round its node's position, y up, in every space.</summary>
public abstract class Visual : Component
{
    /// <summary>A tint multiplied over the visual's own colours; white restores them.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>On the board, a higher order is drawn in front. The interface is drawn in tree order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether this is seen only inside the <see cref="BoardMask"/>.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Whether an unscaled sprite shifts to whole pixels to stay sharp. Pieces that must line up exactly turn it off.</summary>
    public bool SnapsToPixels { get; set; } = true;

    /// <summary>How much of the node's box is shown. More than 1 counts as 1, and NaN as 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>What the visual may cover, so that it can be skipped when out of view; null when that is not known.</summary>
    public virtual Rect? Bounds => null;

    public abstract void Draw(Painter painter);

    /// <summary>A copy for another node. Visuals with changing state of their own override this to part ways.</summary>
    protected internal virtual Visual Copy() => (Visual)CloneUnborn();
}
