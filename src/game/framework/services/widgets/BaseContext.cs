/// <summary>What a list with a selection shares with its cells.</summary>
public class BaseContext : GridContext
{
    /// <summary>-1 while nothing is selected.</summary>
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}
