/*
 * Holds resource paths without file extensions; LoadingPanel.OnInit takes its PanelPath from here.
 */
namespace VX;

/// <summary>The framework's own resources.</summary>
public static class AssetsPath
{
    public const string LoadingPanel = "Prefabs/Public/LoadingPanel";
    public const string ToastTip = "Prefabs/Common/ToastTip";
    public const string Toast = "Windows/Toast";
    public const string Language = "Table/default_language";
}
