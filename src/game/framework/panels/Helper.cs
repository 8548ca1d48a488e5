namespace VX;

public static partial class Helper
{
    /// <summary>Shows or hides a group, and its input with it.</summary>
    public static void SetActive(CanvasGroup group, bool show)
    {
        group.BlocksPresses = group.Interactable = show;
        group.Alpha = show ? 1 : 0;
    }
}
