using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// Places its node's active children, again only after one of them has come, gone, moved in order or changed size.
/// </summary>
public abstract class Layout : Behaviour
{
    protected static readonly Vector2 TopLeft = new(0, 1);

    static readonly Queue<Layout> stale = new();

    bool isStale;

    public Insets Padding { get; init; }

    /// <summary>Grows and shrinks the node to hold its children, as the content of a scroll view must.</summary>
    public bool FitsChildren { get; init; }

    /// <summary>Brings every layout up to date. Drawing, hit tests and scroll positions do this for themselves.</summary>
    public static void Refresh()
    {
        while (stale.TryDequeue(out var layout))
        {
            if (!layout.IsDestroyed)
                layout.Arrange();
            layout.isStale = false;
        }
    }

    internal void Invalidate()
    {
        if (isStale || !Node.IsOnStage)
            return;

        isStale = true;
        stale.Enqueue(this);
    }

    protected override void OnWake()
    {
        isStale = false;
        Invalidate();
    }

    protected abstract void Arrange();

    /// <param name="corner">The child's top left corner, measured right and down from this node's.</param>
    protected static void Place(Transform child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }
}
