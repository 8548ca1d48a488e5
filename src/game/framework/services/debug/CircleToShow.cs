/// <summary>Opens the debug panel when one finger draws three loops without lifting.</summary>
public sealed class CircleToShow : Behaviour
{
    const float PointSpacing = 10;
    const int FewestPoints = 10;
    const int ShortestLoop = (Stage.Width + Stage.Height) / 4, WidestGap = (Stage.Width + Stage.Height) / 8;

    public static CircleToShow Instance = null!;

    public int numOfCircleToShow = 3;

    /// <summary>The points of the loop that is being drawn.</summary>
    readonly List<Vector2> gestureDetector = [];
    Vector2 gestureSum;
    float gestureLength;
    int gestureCount;
    bool isShowing;
    Transform? gmPanel;

    public void CloseGMPanel()
    {
        gmPanel?.Destroy();
        (gestureCount, isShowing) = (0, false);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (isShowing)
            return;

        FollowTouch();
        if (!CompletesLoop() || ++gestureCount < numOfCircleToShow || gmPanel.Exists())
            return;

        var layer = PanelController.Instance.panelOrders[PanelOrder.CanvasAD];
        gmPanel = Resources.Require<Template>(GMPanel.TemplatePath).Instantiate(layer);
        (gestureCount, isShowing) = (0, true);
    }

    void FollowTouch()
    {
        // Only a frame without a touch starts over: a stroke that follows the last at once carries its loops on.
        if (Input.Touches is not [var touch])
            StartOver();
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            gestureDetector.Clear();
        else if (touch.Phase == TouchPhase.Moved && IsNewPoint(touch.Position))
            gestureDetector.Add(touch.Position);
    }

    bool IsNewPoint(Vector2 point) => gestureDetector is not [.., var last] || Vector2.Distance(last, point) > PointSpacing;

    /// <summary>A loop is a long way, with no sharp corner, that ends near where it began.</summary>
    bool CompletesLoop()
    {
        if (gestureDetector.Count < FewestPoints)
            return false;

        (gestureSum, gestureLength) = (Vector2.Zero, 0);
        var previous = Vector2.Zero;
        for (var i = 0; i < gestureDetector.Count - 2; i++)
        {
            var segment = gestureDetector[i + 1] - gestureDetector[i];
            gestureSum += segment;
            gestureLength += segment.Length();
            if (Vector2.Dot(segment, previous) < 0)
            {
                StartOver();
                return false;
            }

            previous = segment;
        }

        if (gestureLength <= ShortestLoop || gestureSum.Length() >= WidestGap)
            return false;

        gestureDetector.Clear();
        return true;
    }

    void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
