/// <summary>One digit on a wheel. Its look at each place of the wheel is a still from its "scroll" clip.</summary>
public sealed class AgeItemScrollView : ListCell<BaseItemData, BaseContext>
{
    public const string ScrollClip = "scroll";

    const float Middle = 0.5f, MiddleReach = 0.1f;

    static readonly int ScrollHash = Animator.HashOf(ScrollClip);

    public required Animator animator;
    public required Text message;
    public required Button button;
    public bool selected;

    /// <summary>On the tens wheel.</summary>
    public bool isShiAge;

    float currentPosition;

    /// <summary>
    /// Runs again whenever the list refreshes, so a selected cell repeats its broadcast. The flag
    /// tells AgePanel which of its two digits to replace.
    /// </summary>
    public override void UpdateContent(BaseItemData item)
    {
        message.Value = $"{item.ID}";
        selected = Context.SelectedIndex == Index;
        if (selected)
            EventCenter.Broadcast(AgeEvent.SelectAgeShi, isShiAge, item.ID);
    }

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        // Playing the clip from position and then stopping it holds one still frame, so scrolling
        // alone moves the digit.
        if (animator.IsRunning)
        {
            animator.Play(ScrollHash, position);
            animator.Speed = 0;
        }

        // Positions from 0.4 to 0.6 count as the middle; a selected cell at 0.7 broadcasts false.
        if (selected)
            EventCenter.Broadcast(AgeEvent.SelectAge, Math.Abs(position - Middle) <= MiddleReach);
    }

    protected override void OnStart() => button.Clicked += () => Context.OnCellClicked?.Invoke(Index);

    /// <summary>
    /// Poses the cell again from the last known position, since a position that came while the
    /// animator was not running was stored but not shown.
    /// </summary>
    protected override void OnEnable() => UpdatePosition(currentPosition);
}
