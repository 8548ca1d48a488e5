namespace Wardrobia.Platform;

/// <summary>Shows whichever entry of a list it is handed, wherever that entry is at the moment.</summary>
/// <typeparam name="TContext">What a list shares with all its cells.</typeparam>
public abstract class ListCell<TItem, TContext> : Behaviour
{
    /// <summary>The entry that it shows; -1 while it is spare.</summary>
    public int Index { get; internal set; } = -1;

    public TContext Context { get; private set; } = default!;

    /// <summary>Once, before the first entry. The context is there.</summary>
    public virtual void Initialize() { }

    public abstract void UpdateContent(TItem item);

    /// <param name="position">0 where entries leave at the top, 1 where they leave at the bottom.</param>
    public abstract void UpdatePosition(float position);

    /// <summary>Makes a spare cell from a hidden one that serves as the pattern.</summary>
    internal static TCell CopyOf<TCell>(Transform pattern, Transform parent, TContext context)
        where TCell : ListCell<TItem, TContext>
    {
        var cell = pattern.Clone(parent).Get<TCell>();
        cell.Context = context;
        cell.Initialize();
        return cell;
    }

    internal void Release() => (Index, Node.Active) = (-1, false);
}
