using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// An upright track whose thumb shows, and drags, the visible part of a list. It hides while the whole list fits.
/// </summary>
public sealed class Scrollbar : Control, IDragHandler
{
    const float ShortestThumb = 0.12f;

    float grabbedAt;

    public required IScrollable View { get; init; }
    public required Transform Track { get; init; }

    /// <summary>A child of the track.</summary>
    public required Transform Thumb { get; init; }

    float ThumbShare => Math.Max(ShortestThumb, View.ViewLength / (View.ViewLength + View.MaxOffset));

    public void OnDragStart(Touch touch) => grabbedAt = View.Offset - OffsetAt(touch);

    public void OnDrag(Touch touch) => View.Offset = Math.Clamp(grabbedAt + OffsetAt(touch), 0, View.MaxOffset);

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        Layout.Refresh();
        Track.Active = View.MaxOffset > 0;
        if (!Track.Active)
            return;

        var top = 1 - Math.Clamp(View.Offset / View.MaxOffset, 0, 1) * (1 - ThumbShare);
        Thumb.AnchorMin = new Vector2(0, top - ThumbShare);
        Thumb.AnchorMax = new Vector2(1, top);
    }

    float OffsetAt(Touch touch) =>
        View.MaxOffset > 0 ? -Track.ToLocal(touch.Position).Y / (Track.Size.Y * (1 - ThumbShare)) * View.MaxOffset : 0;
}
