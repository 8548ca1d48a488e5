namespace VX;

public enum FrameEventType
{
    OnMouseClickDown,
    FrameWorkInit,
    FrameWorkLanuch,
    CustomInit,
    Update,
    OnAppHome,

    /// <summary>Carries the seconds spent away, as a float.</summary>
    OnAppBack,
}

public enum PanelEventType
{
    /// <summary>Carries the closed panel's name.</summary>
    PanelClose,
}
