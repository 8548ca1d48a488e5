namespace Wardrobia.Platform;

/// <summary>A way of drawing that drains colour.</summary>
/// <param name="Saturation">1 keeps the colours, 0 leaves gray.</param>
/// <param name="Lightening">The share of the way towards white that every colour is moved.</param>
public sealed record Material(float Saturation, float Lightening = 0);
