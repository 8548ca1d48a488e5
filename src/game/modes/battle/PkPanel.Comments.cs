// The audience. Two columns of bubbles follow each other up the screen as one endless belt.
public sealed partial class PkPanel
{
    /// <summary>A column that is exactly this tall meets the other without a gap.</summary>
    public const float ColumnHeight = 1300;
    public const int BubblesInColumn = 10;

    const float ColumnSeconds = 10;

    public Tween? DialogTween, DialogTween2;

    readonly List<PKDialog> DialogList = [], DialogList2 = [];
    Template dialogItem = null!;

    /// <summary>Gives every bubble of column 1 or 2 a new comment.</summary>
    public void ResetDialogList(int column) =>
        (column == 1 ? DialogList : DialogList2).ForEach(bubble => bubble.ResetDialogData());

    void StartComments()
    {
        var (first, second) = (_component.DialogPanel, _component.DialogPanel2);
        DialogList.AddRange(Bubbles(first));
        DialogList2.AddRange(Bubbles(second));
        ResetDialogList(1);
        ResetDialogList(2);

        DialogTween = Tween.Sequence(this)
            .Then(Rise(first, to: ColumnHeight))
            .Then(() => first.LocalPosition = first.LocalPosition with { Y = -ColumnHeight })
            .Then(Rise(first, to: 0))
            .Looped();
        DialogTween2 = Tween.Sequence(this)
            .Then(Rise(second, to: 0))
            .Then(Rise(second, to: ColumnHeight))
            .Looped().OnLoop(() =>
            {
                second.AnchoredPosition = new Vector2(0, -ColumnHeight);
                ResetDialogList(2);
            });
    }

    IEnumerable<PKDialog> Bubbles(Transform column) =>
        Enumerable.Range(0, BubblesInColumn).Select(_ => new PKDialog(dialogItem.Instantiate(column)));

    static Tween Rise(Transform column, float to) => column.MoveYTo(to, ColumnSeconds).Eased(Ease.Flash);
}
