using System.Collections.Immutable;
using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// A node of the scene: a named rectangle with children and behaviours. A later sibling is drawn over an earlier one.
/// A new node sleeps until it is put under a node of the <see cref="Stage"/>, so a whole view can be built and bound first.
/// </summary>
public sealed partial class Transform(string name) : SceneObject
{
    public string Name { get; set; } = name;
    public Transform? Parent { get; private set; }

    /// <summary>A snapshot: walking it is safe while children come and go.</summary>
    public ImmutableArray<Transform> Children { get; private set; } = [];

    /// <summary>The node's own switch. It shows only while its ancestors' are on as well.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.Layout?.Invalidate();
            RefreshPresence();
        }
    } = true;

    public bool IsShown { get; private set; }

    /// <summary>A press inside this node's rectangle stops here. Controls turn it on for themselves.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>A promise that the node paints the whole screen opaquely, so that nothing under it need be drawn.</summary>
    public bool CoversScreen { get; set => Change(ref field, value); }

    /// <summary>
    /// A promise that the node's image is a plain tint over the whole screen, as a popup's dimmer is. The host tints the
    /// rest of the window alike, as far as the tint shows.
    /// </summary>
    public bool DimsWindow { get; set => Change(ref field, value); }

    public bool KeptAcrossScenes { get; set; }

    /// <summary>
    /// A hint that what lies below this node changes seldom, though the node itself may move, as a dressed figure does.
    /// Drawn on the processor, the picture of its children is kept and put on the screen whole while nothing below it
    /// changes; the node's origin keeps to whole pixels, so that the picture fits wherever it goes.
    /// </summary>
    public bool KeepsPicture
    {
        get;
        set
        {
            if (!Change(ref field, value) || value)
                return;

            KeptPicture?.Dispose();
            KeptPicture = null;
        }
    }

    /// <summary>While it <see cref="KeepsPicture"/>, counts every change below it, shown or not.</summary>
    internal int ChangesBelow { get; private set; }

    internal KeptPicture? KeptPicture { get; set; }

    public int SiblingIndex => Parent?.Children.IndexOf(this) ?? 0;

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null || Parent == Stage.Root ? Name : $"{Parent.Path}/{Name}";

    internal bool IsOnStage { get; private set; }

    /// <summary>When the screen was last drawn, a later sibling hid this node completely.</summary>
    internal bool IsCovered { get; set; }

    /// <summary>Where on the screen this node and all below it drew when the screen was last drawn.</summary>
    internal Rect DrawnBounds { get; set; }

    /// <summary>Changed since the screen was last drawn: where it draws now has yet to join the damage.</summary>
    internal bool IsDamaged { get; set; }

    /// <summary>A change to this node would show on the screen.</summary>
    internal bool ShowsChanges => IsShown && !IsUnderCover;

    bool IsUnderCover => IsCovered || (Parent?.IsUnderCover ?? false);

    internal static Transform CreateRoot(Vector2 size) =>
        new("Stage") { Pivot = Vector2.Zero, Size = size, IsOnStage = true, IsShown = true };

    /// <summary>Makes this node the last child of another.</summary>
    /// <param name="keepWorldPlacement">Stay put on screen, instead of keeping the anchored position, scale and rotation.</param>
    public void SetParent(Transform parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot be put inside itself.");

        var world = keepWorldPlacement ? WorldMatrix : default;
        var size = Size;
        LeaveParent();
        Parent = parent;
        parent.Children = parent.Children.Add(this);
        parent.Layout?.Invalidate();
        if (keepWorldPlacement)
            PlaceAt(world, size);

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshPresence();
    }

    public void BringToFront() => MoveAmongSiblings(int.MaxValue);

    public void SendToBack() => MoveAmongSiblings(0);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "bg/saveBtn/Text", active or not.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public Transform Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no \"{path}\".");

    /// <summary>The behaviour of the descendant at a path.</summary>
    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public Transform? TryFind(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.TryFind(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it, active or not, in drawing order.</summary>
    public IEnumerable<Transform> Descendants()
    {
        var pending = new Stack<Transform>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Length - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>
    /// Copies this node and all below it as they are now. Event handlers, tweens and routines stay with the original.
    /// </summary>
    public Transform Clone(Transform? parent = null) => Template.Place(Cloner.Copy(this), parent);

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        Redraw();
        LeaveParent();
        Dismantle();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Path;

    // A screen that goes on moving under another must not keep a still one drawing. What the node drew is damaged at
    // once, as it may leave the scene before the next drawing; where it will draw is found then.
    protected internal override void Redraw()
    {
        NoteChangeBelow(Parent);
        if (!ShowsChanges)
            return;

        Stage.NeedsRedraw = true;
        if (IsDamaged)
            return;

        IsDamaged = true;
        Damage.Add(DrawnBounds);
    }

    /// <summary>What a change below a node leaves out of date. A change under cover counts too: the cover may go.</summary>
    internal static void NoteChangeBelow(Transform? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.KeepsPicture)
                node.ChangesBelow++;
    }

    void Dismantle()
    {
        IsDestroyed = true;
        KeptPicture?.Dispose();
        KeptPicture = null;
        IsOnStage = IsShown = false;
        foreach (var behaviour in Behaviours)
            behaviour.Retire();
        foreach (var child in Children)
            child.Dismantle();
    }

    void LeaveParent()
    {
        if (Parent is null)
            return;

        // Where it drew is damaged while it still shows there: under its next parent it may be off the stage or covered.
        Redraw();
        Parent.Children = Parent.Children.Remove(this);
        Parent.Layout?.Invalidate();
        (Parent, IsCovered) = (null, false);
    }

    void MoveAmongSiblings(int index)
    {
        if (Parent is null)
            return;

        var others = Parent.Children.Remove(this);
        Parent.Children = others.Insert(Math.Min(index, others.Length), this);
        Parent.Layout?.Invalidate();
        IsCovered = false;
        Redraw();
    }

    void RefreshPresence()
    {
        if (Parent is not { IsOnStage: true })
            return;

        // Every flag is settled before the first hook runs, since a hook may look anywhere in the view.
        Redraw();
        InheritPresence();
        Redraw();
        SyncBehaviours();
    }

    void InheritPresence()
    {
        IsOnStage = true;
        IsShown = Active && Parent!.IsShown;
        foreach (var child in Children)
            child.InheritPresence();
    }

    void SyncBehaviours()
    {
        foreach (var behaviour in Behaviours)
            behaviour.Sync();
        foreach (var child in Children)
            child.SyncBehaviours();
    }
}
