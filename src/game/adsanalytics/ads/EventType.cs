namespace VX;

/// <summary>The ad layer's events. The game's own are the global <c>EventType</c>.</summary>
public enum EventType { HideBanner }
