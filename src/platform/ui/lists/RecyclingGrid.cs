namespace Wardrobia.Platform;

/// <summary>A recycling list whose entries are dealt into rows of <see cref="Columns"/> cells.</summary>
public abstract class RecyclingGrid<TItem, TContext> : RowList<TItem[], TContext> where TContext : GridContext, new()
{
    Transform rowTemplate = null!;

    public required int Columns { get => Context.Columns; init => Context.Columns = value; }

    public float ColumnSpacing
    {
        get => Context.ColumnSpacing;
        set
        {
            Context.ColumnSpacing = value;
            Relayout();
        }
    }

    protected sealed override Transform CellTemplate => rowTemplate;

    public override void Initialize()
    {
        base.Initialize();
        SetupCellTemplate();
    }

    public void UpdateContents(IEnumerable<TItem> items) => base.UpdateContents([.. items.Chunk(Columns)]);

    /// <summary>Must call <see cref="Setup"/>.</summary>
    protected abstract void SetupCellTemplate();

    /// <param name="cell">Sits on a hidden node; every cell is a copy.</param>
    protected void Setup<TRow>(RowCell<TItem, TContext> cell) where TRow : GridRow<TItem, TContext>, new()
    {
        Context.CellTemplate = cell.Node;
        rowTemplate = new Transform("Row") { Active = false, Size = cell.Node.Size with { X = Viewport.Size.X } };
        rowTemplate.Add<TRow>();
    }

    protected sealed override int RowOf(int index) => index / Columns;
}
