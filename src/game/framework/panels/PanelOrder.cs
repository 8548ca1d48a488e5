namespace VX;

/// <summary>The layers, bottom first. Each is the child of "CanvasRoot" with the same name.</summary>
public enum PanelOrder { Canvas, CanvasEffect, CanvasWindows, CanvasTips, CanvasAD }

/// <summary>What becomes of a panel that is closed.</summary>
public enum CacheType
{
    /// <summary>Kept hidden and reused.</summary>
    Always,

    /// <summary>Kept hidden for a few seconds, then destroyed unless it was reopened.</summary>
    Cache,

    /// <summary>Destroyed at once.</summary>
    RealTime,
}
