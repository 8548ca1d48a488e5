namespace Wardrobia.Platform;

/// <summary>A cell of a <see cref="RowList{TItem, TContext}"/>: it slides up and down with the list.</summary>
public abstract class RowCell<TItem, TContext> : ListCell<TItem, TContext>
{
    /// <summary>The whole way from just above the viewport to just below it.</summary>
    internal float Travel { get; set; }

    public sealed override void UpdatePosition(float position) => UpdatePosition(position, (0.5f - position) * Travel);

    /// <param name="localPosition">How far the cell belongs above the viewport's middle.</param>
    protected virtual void UpdatePosition(float normalizedPosition, float localPosition) =>
        Node.LocalPosition = Node.LocalPosition with { Y = localPosition };
}
